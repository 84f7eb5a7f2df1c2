/*
 * Follows the tutorial hand by its world position while the driver advances the game. The first
 * stage must show a full trip to the target floor and back, then lose the hand for good once the
 * hero is dropped. Later stages may keep the hand object, provided it is hidden or parked.
 */
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.Tower;

/// <summary>The drag tutorial's hand on the first stage, and on the stages that never start it.</summary>
public sealed class TowerTutorialTests
{
    [Fact]
    public void On_the_first_stage_the_hand_drags_from_the_hero_to_the_fifth_floor_until_the_hero_is_dropped()
    {
        using var stage = TowerStage.Level(0);
        var hand = SceneObject.FindFirst<TutorialTower>()!.tutorial!;
        var target = stage.Floor(TutorialTower.TargetFloor).Transform.Position;
        stage.Driver.Until(() => Vector(hand.Transform.Position, target) < 0.01f, 5, "the hand to reach the fifth floor");
        // Waiting for the target first matters: a hand that never left the hero would meet this
        // condition alone.
        stage.Driver.Until(() => Vector(hand.Transform.Position, stage.Hero.Transform.Position) < 0.01f, 3, "the hand to come back to the hero");
        Assert.True(hand.ActiveSelf);

        stage.Take(TutorialTower.TargetFloor);
        Assert.False(hand.ActiveSelf);
        // Time passes before the second look, so a hand that starts its loop again after the drop
        // is caught.
        stage.Driver.Seconds(3f);
        Assert.False(hand.ActiveSelf);
    }

    [Theory]
    [InlineData(TowerStage.PlainLevel)]
    [InlineData(TowerStage.DoublingLevel)]
    public void On_later_stages_the_hand_never_comes_into_view(int level)
    {
        using var stage = TowerStage.Level(level);
        var hand = SceneObject.FindFirst<TutorialTower>()!.tutorial!;
        stage.Play.WaitForHero(0);
        // An active hand passes only at exactly `HandRest`, the layout's parking place.
        Assert.True(!hand.ActiveSelf || hand.Transform.Position == TowerLayout.HandRest);
    }

    private static float Vector(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => System.Numerics.Vector3.Distance(a, b);
}
