/*
 * Covers the sensei encounter, from grading a stopped marker to the fight that follows it. The
 * timing screen decides only the chest, while the hero's and the sensei's numbers decide the
 * fight. The two played tests cross these outcomes: a miss with a stronger hero, then a timing win
 * with a weaker one.
 */
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.TrapBoss;

public sealed class SenseiTests
{
    /// <summary>
    /// Only the distance counts, not the side. The cases put 8 in grade 3, 20 in grade 2, 40 in
    /// grade 1 and 60 in grade 0; 60.5 already gives -1, a miss.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(8f, 3)]
    [InlineData(-8.5f, 2)]
    [InlineData(20f, 2)]
    [InlineData(40f, 1)]
    [InlineData(-60f, 0)]
    [InlineData(60.5f, -1)]
    [InlineData(-400f, -1)]
    public void A_stop_is_graded_by_its_distance_from_the_centre(float x, int grade) => Assert.Equal(grade, SenseiGrades.Of(x));

    [Fact]
    public void A_missed_stop_still_wins_when_the_hero_is_the_stronger()
    {
        using var s = TrapBossStage.Board(5, 32, 99, 2, 3, 27, (31, 1));
        s.Play.TapNode(27);
        s.Driver.Until(() => s.Controller.uiAttackSensei is { ActiveInHierarchy: true }, 10, "the sensei's screen");
        var screen = s.Controller.uiAttackSensei!.GetComponent<AttackToSensei>()!;
        s.Driver.Seconds(0.9f);
        // The marker swings from the bar's left end: a stop now is far from the centre.
        s.Driver.Tap(screen.buttonStop!);
        Assert.False(screen.isWin);
        // The chest goes with the screen: watch it until then. A miss never opens it.
        var chest = s.Controller.chestRewardSensei!;
        // Starts at the value that means no reward and keeps the highest seen, so an opening at
        // any moment before the chest is destroyed shows up.
        var reward = -1;
        s.Driver.Until(() =>
        {
            if (chest.IsAlive()) reward = Math.Max(reward, chest.lastReward);
            return !screen.IsAlive();
        }, 15, "the screen to hand back");
        Assert.Equal(-1, reward);
        s.Driver.Until(() => !s.Controller.isClick, 10, "the hero to step onto the mat");
        // The hero's 5 takes in the sensei's 3.
        Assert.Equal(8, s.Hero.hp);
        Assert.False(s.Controller.sensei!.SceneObject.ActiveInHierarchy);
        Assert.False(s.Controller.isTrap);
    }

    /// <summary>
    /// The hero's 3 loses to 5, and the winner absorbs it: the sensei ends at 8 and the hero at 0,
    /// whatever the chest gave.
    /// </summary>
    [Fact]
    public void A_timing_win_opens_the_chest_but_a_weaker_hero_still_loses()
    {
        using var s = TrapBossStage.Board(3, 32, 99, 2, 5, 27, (31, 1));
        s.Play.TapNode(27);
        s.Play.PlaySensei();
        Assert.Single(s.Play.Rewards);
        s.Driver.Until(() => s.Controller.Ended, 10, "the stage to end");
        Assert.Equal(0, s.Hero.hp);
        Assert.Equal(8, s.Controller.sensei!.hp);
        s.Driver.Until(() => s.Play.Result == false, 10, "the lose popup");
    }
}
