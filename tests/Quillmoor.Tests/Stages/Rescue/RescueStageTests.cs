/*
 * Opens Rescue stages through RescueStage and checks the controller, the groups and the hero after
 * driven taps and waits. Tests that need known numbers write their own teams, where a negative
 * value is an enemy and "0" an empty team; the others open shipped levels. Take returns once the
 * stage has ended or a group can be tapped again, while a bare TapGroup leaves the fight running
 * so that its middle can be examined.
 */
using Quillmoor.Core;
using Quillmoor.Stages;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Stages.Rescue;

/// <summary>The stage round the groups: set-up, taps, help calls, the tutorial and the ending.</summary>
public sealed class RescueStageTests
{
    /// <summary>
    /// Only teams that are not "0" count towards the limit: the second row has four texts but three
    /// groups, so it still gets the lowered layout.
    /// </summary>
    [Theory]
    [InlineData(new[] { "-1", "-1", "-1" }, true)]
    [InlineData(new[] { "-1", "0", "-1", "-1" }, true)]
    [InlineData(new[] { "-1", "-1", "-1", "-1" }, false)]
    [InlineData(new[] { "-1", "-1", "-1", "-1", "-1" }, false)]
    public void Three_groups_or_fewer_sit_lower_and_take_the_later_decor(string[] teams, bool few)
    {
        using var stage = RescueStage.Teams(50, teams);
        // Only the first three places drop. The fourth keeps its height in both layouts, even when
        // its team is empty.
        for (var k = 0; k < 3; k++)
        {
            var expected = RescueLayout.GroupPlaces[k].Y - (few ? UIGamePlayRescue.FewGroupsDrop : 0);
            Assert.Equal(expected, stage.Group(k).Transform.Position.Y, 3);
        }
        Assert.Equal(RescueLayout.GroupPlaces[3].Y, stage.Group(3).Transform.Position.Y, 3);
        Assert.InRange(stage.Controller.DecorIndex, few ? 5 : 0, few ? 9 : 4);
        Assert.NotNull(stage.Controller.pointDecor!.GetChild(0));
    }

    [Fact]
    public void An_empty_team_is_at_war_from_the_start_hidden_and_not_counted()
    {
        // The empty team sits between two real ones, so a count or help call that went by position
        // instead of by team would show up here.
        using var stage = RescueStage.Teams(50, "-1", "0", "-2");
        var empty = stage.Group(1);
        Assert.True(empty.isWar);
        Assert.False(empty.box!.Enabled);
        Assert.All(empty.boxRope, piece => Assert.False(piece.ActiveSelf));
        Assert.All(empty.enemyRescue, slot => Assert.False(slot.SceneObject.ActiveSelf));
        Assert.Equal(2, stage.Controller.countHaveRescue);

        // Help calls never go to it, and two groups speak while two wait.
        stage.Driver.Seconds(UIGamePlayRescue.HelpEvery);
        Assert.Equal(2, Speaking(stage));
        stage.Take(0);
        // Group 0 is resolved by now, which leaves group 2 as the only one that can call; the half
        // second is slack on top of one full interval.
        stage.Driver.Until(() => stage.Group(2).enemyRescue[0].bgText!.ActiveSelf, UIGamePlayRescue.HelpEvery + 0.5f, "the last group's call");
        Assert.Equal(1, Speaking(stage));
    }

    /// <summary>
    /// Counts speaking members, not groups, over all five places, so a call made by an empty team
    /// would raise the number too.
    /// </summary>
    private static int Speaking(RescueStage stage)
    {
        var speaking = 0;
        for (var k = 0; k < 5; k++)
            foreach (var slot in stage.Group(k).enemyRescue)
                if (slot.bgText!.ActiveSelf) speaking++;
        return speaking;
    }

    [Fact]
    public void A_tap_closes_every_group_until_its_fight_is_won_and_the_last_win_ends_the_stage()
    {
        // The numbers let the hero win in the order 1, 0, 2: 5 beats 2 and becomes 7, beats 1 and
        // becomes 8, then beats 3.
        using var stage = RescueStage.Teams(5, "-1", "-2", "-3");
        var onFirst = stage.Driver.ScreenPointOf(Quillmoor.Engine.ObjectPath.Of(stage.Group(0).SceneObject));
        stage.Play.TapGroup(1);
        var tapped = stage.Controller.positionOld;
        Assert.Equal(0, stage.OpenGroups());
        // A second tap on another group changes nothing while the first is being resolved.
        stage.Driver.TapAt(onFirst);
        Assert.False(stage.Group(0).isWar);

        // The group's enemy list filling up is the sign that the lock has broken; the hero's place
        // is read then.
        stage.Driver.Until(() => stage.Group(1).listEnemy.Count > 0, 10, "the lock to break");
        var stand = stage.Hero.trans.Position;
        // The hero stands one unit from the tapped point towards the middle: a tap at X 2 puts it
        // at 1, one at -2 puts it at -1. A tap at X 0 counts as the left side and gives 1.
        var side = tapped.X > 0 ? -1 : 1;
        Assert.Equal(tapped.X + side, stand.X, 3);
        Assert.Equal(tapped.Y - 0.6f, stand.Y, 3);

        stage.Driver.Until(() => stage.OpenGroups() == 2, 20, "the others to open");
        Assert.False(stage.Group(1).box!.Enabled);
        stage.Take(0);
        Assert.False(stage.Controller.Ended);
        stage.Take(2);
        Assert.True(stage.Controller.Ended);
        Assert.Equal(UIGamePlayRescue.WinTimeScale, Quillmoor.Engine.Time.TimeScale);
        stage.Driver.Until(() => stage.Play.Result is not null, 10, "the win popup");
        Assert.True(stage.Play.Result);
    }

    /// <summary>
    /// Against a hero of 5 the first team would lose its fight and the second would win it, so both
    /// endings are tried after the stage has already been won.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("-50")]
    public void A_skip_won_during_a_fight_leaves_the_fight_s_end_without_effect(string team)
    {
        using var stage = RescueStage.Teams(5, team, "-1");
        stage.Play.TapGroup(0);
        // What the skip's video pays: the display wins the stage at once.
        stage.Controller.showUIWinLose!.ShowWin(false);
        stage.Driver.Until(() => stage.Controller.Ended, 20, "the fight's end");

        // No slow motion, no victory pose and no muted music under the win popup, and no loss after it.
        Assert.Equal(1f, Quillmoor.Engine.Time.TimeScale);
        Assert.False(stage.Hero.isWin);
        Assert.False(Data.offMSGamePlay);
        Assert.Equal(StageEnd.Won, stage.Controller.showUIWinLose.Ended);
        // Running past WinDelay gives a late reaction time to appear. Group 1 was never fought, so
        // no open group means that the finished fight did not reopen it.
        stage.Driver.Seconds(UIGamePlayRescue.WinDelay + 0.5f);
        Assert.Equal(0, stage.OpenGroups());
        Assert.True(stage.Play.Result);
    }

    [Fact]
    public void The_first_stage_s_hand_starts_at_the_first_cage_hides_at_each_tap_and_moves_on()
    {
        using var stage = RescueStage.Level(0);
        var hand = stage.Controller.tutorialRescue!.tutorial!;
        var firstLock = stage.Group(0).enemyRescue[0].lockMyself!.Transform.Position;
        Assert.True(stage.Controller.isTutorial);
        Assert.True(hand.ActiveInHierarchy);
        // The hand's first place uses ShowOffset from the lock; each later place is checked with
        // ContinueOffset, so the two offsets are not interchangeable.
        Assert.Equal(firstLock + TutorialRescue.ShowOffset, hand.Transform.Position);

        stage.Play.TapGroup(0);
        Assert.False(hand.ActiveInHierarchy);
        stage.Driver.Until(() => stage.OpenGroups() > 0, 20, "the first group's end");
        Assert.True(hand.ActiveInHierarchy);
        Assert.Equal(stage.Group(1).enemyRescue[0].lockMyself!.Transform.Position + TutorialRescue.ContinueOffset, hand.Transform.Position);

        // With the second cage gone the hand moves to the third.
        stage.Take(1);
        Assert.Equal(stage.Group(2).enemyRescue[0].lockMyself!.Transform.Position + TutorialRescue.ContinueOffset, hand.Transform.Position);
        stage.Take(2);
        stage.Driver.Until(() => stage.Play.Result is not null, 10, "the win");
        Assert.True(stage.Play.Result);
    }

    [Fact]
    public void A_later_stage_keeps_the_hand_off_the_screen()
    {
        using var stage = RescueStage.Level(7);
        var hand = stage.Controller.tutorialRescue!.tutorial!;
        Assert.False(stage.Controller.isTutorial);
        // Either state passes: the hand is inactive, or it is still active but parked below Y -20.
        Assert.True(!hand.ActiveInHierarchy || hand.Transform.Position.Y < -20);
    }

    [Fact]
    public void The_shipped_levels_keep_their_rules()
    {
        // The check returns the broken rules it finds, so an empty result is the pass.
        Assert.Empty(RescueLevelCheck.Check(RescueLevels.Load()));
    }

    [Fact]
    public void Hero_7_wins_a_level_with_its_pet_beside_it()
    {
        // The hero is chosen while the stage is being opened, before the level is built, and the
        // pet is looked for only after the whole level has been played.
        using var stage = RescueStage.Level(12, hero: HeroTower.PetHero);
        var result = stage.Play.Play(12, RescueLevels.Line(12));
        Assert.Equal(Quillmoor.Tools.Playthrough.PlayOutcome.Won, result.Outcome);
        Assert.NotNull(Quillmoor.Engine.SceneObject.FindFirst<Pet>());
    }
}
