using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Stages.FindHome;

/// <summary>The first stage's tutorial, step by step through the driver, and the tutorial hands on later stages.</summary>
public sealed class FindHomeTutorialTests
{
    [Fact]
    public void The_first_stage_walks_the_player_from_the_hero_to_a_target_and_on_to_the_boss()
    {
        using var stage = FindHomeStage.Level(0);
        var controller = stage.Controller;
        var target = stage.On(5);
        Assert.True(controller.isTut);
        Assert.Same(stage.On(0), controller.enemy30);
        Assert.Equal(Text(UIGamePlayFindHome.TermHero, 4), Bubble());

        Continue(stage);
        Assert.True(GameManager.Instance.popupTutorialIsActive);
        Assert.Equal(Text(UIGamePlayFindHome.TermTarget, 2), Bubble());

        Continue(stage);
        Assert.False(GameManager.Instance.popupTutorialIsActive);
        Assert.True(PopupTutorialNotification.Instance is { } note && note.SceneObject.ActiveInHierarchy);
        var hand = controller.tutFindHome!.objHand!;
        Assert.True(hand.ActiveInHierarchy);
        Assert.Equal(target.trans.Position.X, hand.Transform.Position.X, 3);

        stage.Play.TapNode(5);
        Assert.False(hand.ActiveSelf);
        stage.Driver.Until(() => !controller.isClick, 20, "the end of the first fight");
        // Once, in words: how strong the hero has grown and what the boss has.
        Assert.True(GameManager.Instance.popupTutorialIsActive);
        Assert.True(PopupTutorial.Instance!.tutorialContent!.bg!.ActiveSelf);
        Assert.Equal(Text(UIGamePlayFindHome.TermGrow, 6, 12), Bubble());
        Assert.True(PopupTutorial.Instance.objTutorialAnim!.ActiveSelf);

        // The hand goes on to what the hero of 6 can take next, not to the boss of 12.
        Continue(stage);
        Assert.False(GameManager.Instance.popupTutorialIsActive);
        Assert.True(hand.ActiveInHierarchy);
        Assert.Equal(stage.On(10).trans.Position.X, hand.Transform.Position.X, 3);

        // The first piece in the list can't be taken for the rest of the stage, even within reach.
        stage.Driver.Frames(2);
        Assert.True(controller.enemy30!.canClick);
        var heroAt = stage.Hero.trans.Position;
        stage.Driver.Tap(controller.enemy30.SceneObject);
        stage.Driver.Seconds(0.5f);
        Assert.False(controller.isClick);
        Assert.Equal(heroAt, stage.Hero.trans.Position);

        // Later actions bring no overlay, only the hand; at 9 the boss is still out of the hero's league.
        stage.Play.TapNode(10);
        stage.Driver.Until(() => !controller.isClick, 20, "the end of the second fight");
        stage.Driver.Frames(2);
        Assert.False(GameManager.Instance.popupTutorialIsActive);
        Assert.Equal(stage.On(13).trans.Position.X, hand.Transform.Position.X, 3);
        Assert.False(PopupTutorialNotification.Instance is { } none && none.SceneObject.ActiveInHierarchy);

        // At 14 the hero beats the boss: the message says so once and the hand is on the boss.
        stage.Play.TapNode(13);
        stage.Driver.Until(() => !controller.isClick, 20, "the end of the third fight");
        Assert.False(GameManager.Instance.popupTutorialIsActive);
        Assert.True(hand.ActiveInHierarchy);
        Assert.Equal(controller.bossTemp!.trans.Position.X, hand.Transform.Position.X, 3);
        Assert.Equal(Localisation.Get(UIGamePlayFindHome.TermBoss), PopupTutorialNotification.Instance!.txtContent!.Text);
        Assert.True(PopupTutorialNotification.Instance.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_stage_where_a_path_first_gets_stuck_says_the_reach_rule_until_the_first_action_ends()
    {
        using var stage = FindHomeStage.Level(ShowUIWinLose.ReachLessonLevel);
        stage.Driver.Seconds(1f);
        var note = PopupTutorialNotification.Instance!;
        Assert.True(note.SceneObject.ActiveInHierarchy);
        Assert.Equal(Localisation.Get(UIGamePlayFindHome.TermReach), note.txtContent!.Text);
        stage.Play.TapNode(FindHomeSolutions.Line(ShowUIWinLose.ReachLessonLevel)[0]);
        stage.Driver.Until(() => !stage.Controller.isClick, 20, "the end of the first action");
        stage.Driver.Seconds(1f);
        Assert.False(PopupTutorialNotification.Instance.OrNull() is { SceneObject.ActiveInHierarchy: true });
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(19)]
    public void On_later_stages_no_tutorial_hand_is_in_view(int level)
    {
        using var stage = FindHomeStage.Level(level);
        stage.Driver.Seconds(1f);

        Assert.False(stage.Controller.isTut);
        Assert.False(stage.Controller.tutFindHome!.objHand!.ActiveInHierarchy);
        var marker = SceneObject.FindFirst<TutorialFindHome>()!.tutorial!;
        Assert.False(marker.ActiveInHierarchy);
        // Even shown, it would stand off the screen.
        var at = marker.Transform.Position;
        var p = Camera.Main!.WorldToScreenPoint(new System.Numerics.Vector2(at.X, at.Y));
        Assert.False(p.Y >= 0 && p.Y < Screen.Size.Y && p.X >= 0 && p.X < Screen.Size.X);
    }

    private static void Continue(FindHomeStage stage)
    {
        stage.Driver.Until(() => ObjectPath.Find(stage.Driver.Run, FindHomePlaythrough.ContinueButton) is { ActiveInHierarchy: true }, 5, "the continue button");
        stage.Driver.Tap(FindHomePlaythrough.ContinueButton);
    }

    private static string Bubble() => PopupTutorial.Instance!.tutorialContent!.txtContent!.Text;

    private static string Text(string term, params object[] numbers) => string.Format(CultureInfo.InvariantCulture, Localisation.Get(term), numbers);
}
