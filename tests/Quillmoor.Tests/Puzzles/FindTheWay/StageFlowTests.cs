/*
 * Checks how a stage begins, how its tutorials steer the player and how it ends. The shipped
 * levels 1 to 3 are used where the tutorial or the placing matters, and small drawn maps where
 * only the ending does. Once a result is in, the stage must hold on to it.
 */
using Quillmoor.Core;

namespace Quillmoor.Tests.Puzzles.FindTheWay;

public sealed class StageFlowTests
{
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 2f)]
    public void The_tutorial_levels_place_their_map_lower(int level, float y)
    {
        using var stage = FindTheWayStage.Level(level);
        Assert.Equal(y, stage.Game.map!.Transform.Position.Y);
    }

    /// <summary>
    /// With nothing to beat and no king to reach, the win condition is met as soon as a move is
    /// finished, whatever stands on the node.
    /// </summary>
    [Fact]
    public void A_map_without_king_boss_or_enemy_is_won_by_the_first_move()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  A  .  .
            .  .  .  .  .
            .  .  H  .  .
            H: hero 5
            A: x2
            links H-A
            """);
        stage.Play.TapNode("A");
        Assert.True(stage.WaitResult());
    }

    [Fact]
    public void The_second_tutorial_keeps_the_stronger_enemy_locked_until_the_first_accepted_tap()
    {
        using var stage = FindTheWayStage.Level(2);
        var game = stage.Game;
        // The tutorial's button appears some time after the level opens, so the test waits up to 5
        // seconds for it and presses it before trying any node.
        stage.Driver.Until(() => Quillmoor.Engine.ObjectPath.Find(stage.Driver.Run, Tools.Playthrough.FindHomePlaythrough.ContinueButton) is { ActiveInHierarchy: true }, 5, "the tutorial's button");
        stage.Driver.Tap(Tools.Playthrough.FindHomePlaythrough.ContinueButton);
        stage.Driver.Seconds(0.5f);
        Assert.NotNull(game.enemyCheckTut_2);
        stage.TapAnyway("B");
        // Half a second gives a wrongly accepted tap time to start a walk; without it the next
        // check could pass only because nothing had run yet.
        stage.Driver.Seconds(0.5f);
        Assert.Equal("Node_H", stage.Player.wayPoint!.Name);
        stage.Move("A");
        Assert.Null(game.enemyCheckTut_2);
        Assert.Equal(13f, stage.Health);
        // The hand moved on to the second enemy.
        Assert.True(game.tutFindTheWay!.objHand!.ActiveSelf);
    }

    [Fact]
    public void A_late_result_after_the_end_changes_nothing()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  A  .  .
            .  .  .  .  .
            .  .  H  .  .
            H: hero 5
            A: x2
            links H-A
            """);
        stage.Play.TapNode("A");
        Assert.True(stage.WaitResult());
        var game = stage.Game;
        // Both calls go straight to the game, past the taps. The end state must refuse a change
        // back to play as well as a second, opposite result.
        game.ChangeState(FindTheWayState.SelectPoint);
        game.GameOver(false);
        Assert.True(game.IsState(FindTheWayState.GameOver));
        Assert.True(stage.Play.Result);
    }
    [Fact]
    public void The_first_tutorial_s_hint_stays_through_the_play_and_goes_with_the_end_of_the_stage()
    {
        using var stage = FindTheWayStage.Level(1);
        stage.Move("A");
        Assert.True(PopupTutorialNotification.Instance is { SceneObject.ActiveInHierarchy: true });
        stage.Move("B");
        stage.Play.TapNode("C");
        Assert.True(stage.WaitResult());
        // The pattern is also false when there is no popup instance at all, so a destroyed popup
        // counts as gone just like a hidden one.
        Assert.False(PopupTutorialNotification.Instance is { SceneObject.ActiveInHierarchy: true });
    }
}
