/*
 * Checks how single stage units take their number, fight, lose, trap and run away, using a
 * BattleRun in place of a full stage scene. Each test builds units through the run's Unit or Bare
 * and advances time with Frames or Seconds. The run's Stage records the calls that units make on
 * it as strings such as "result boss" or "double 6", so many assertions read that record instead
 * of an outcome on screen. Where a unit fights, loses or runs away, SetInfo comes first; it brings
 * the number and, except for a rescue unit, which is given rescueTeam, the stage to report to.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages;

public sealed class EnemyUnitTests
{
    /// <summary>
    /// Seconds for one pass of the attack clip, which plays at one and a half times normal speed;
    /// fight waits are multiples of this.
    /// </summary>
    private const float Loop = BattleRun.ClipSeconds / 1.5f;

    /// <summary>
    /// Reads track 0, and gives null when nothing is playing there.
    /// </summary>
    private static string? Clip(EnemyUnit unit) => unit.skeletonEnemies!.GetCurrent(0)?.Name;

    /// <summary>
    /// The kinds treat odd values differently: FindHome drops the sign but turns 0 into 1, TrapBoss
    /// drops the sign and keeps 0, Tower raises -3 to 1, and Rescue turns -4 into 4.
    /// </summary>
    [Theory]
    [InlineData("FindHome", -1, 1)]
    [InlineData("FindHome", 0, 1)]
    [InlineData("FindHome", 1, 1)]
    [InlineData("FindHome", -5, 5)]
    [InlineData("TrapBoss", -1, 1)]
    [InlineData("TrapBoss", 0, 0)]
    [InlineData("TrapBoss", -9, 9)]
    [InlineData("Tower", 1, 1)]
    [InlineData("Tower", -3, 1)]
    [InlineData("Tower", 7, 7)]
    [InlineData("Rescue", -4, 4)]
    public void A_cell_value_gives_the_units_number(string kind, int value, int hp)
    {
        using var b = BattleRun.Start();
        EnemyUnit unit = kind switch
        {
            "FindHome" => b.Bare<EnemyFindHome>(),
            "TrapBoss" => b.Bare<EnemyTrapBoss>(),
            "Tower" => b.Bare<EnemyTower>(),
            _ => b.Bare<EnemyRescue>(),
        };
        // SetInfo has a different shape per kind, so the call needs the concrete type; the
        // GridUnit case serves both FindHome and TrapBoss.
        switch (unit)
        {
            case GridUnit g: g.SetInfo(value, b.Stage); break;
            case EnemyTower t: t.SetInfo(value, b.Stage); break;
            case EnemyRescue r: r.SetInfo(false, value); break;
        }
        Assert.Equal(hp, unit.hp);
    }

    [Fact]
    public void Labels_show_plus_for_allies_and_the_bare_number_for_enemies_and_follow_a_win()
    {
        using var b = BattleRun.Start();
        var ally = b.Unit<EnemyFindHome>(UnitLayout.Unit + "0");
        var enemy = b.Unit<EnemyFindHome>(UnitLayout.Enemies);
        var twice = b.Unit<EnemyFindHome>(UnitLayout.UnitDouble);
        ally.SetInfo(4, b.Stage);
        enemy.SetInfo(-6, b.Stage);
        twice.SetInfo(1001, b.Stage);
        // The win adds to the number and must redraw the label: -6 is held as 6, and 6 + 5 shows
        // as "11". The code 1001 is shown as "x2", not as a number.
        enemy.Winner(5);
        Assert.Equal(("+4", "11", "x2"), (ally.textHealth!.Text, enemy.textHealth!.Text, twice.textHealth!.Text));
    }

    [Fact]
    public void A_rescue_label_is_white_for_an_ally_and_orange_for_an_enemy_again_after_each_change()
    {
        using var b = BattleRun.Start();
        var ally = b.Bare<EnemyRescue>();
        var enemy = b.Bare<EnemyRescue>();
        ally.SetInfo(true, 3);
        enemy.SetInfo(false, -2);
        // Black is neither team's colour, so the later check passes only if Winner paints the
        // label again as well as raising 3 to 5.
        ally.textHealth!.Color = Color.Black;
        ally.Winner(2);
        Assert.Equal(("+5", EnemyRescue.AllyColor), (ally.textHealth.Text, ally.textHealth.Color));
        Assert.Equal(("2", EnemyRescue.EnemyColor), (enemy.textHealth!.Text, enemy.textHealth.Color));
        Assert.Equal(EnemyRescue.EnemyFigure, enemy.skeletonEnemies!.DataPath);
    }

    /// <summary>
    /// Each number is the attack loops before the result is asked. The tower's must stay equal to
    /// the maxAtk of 2 written in the test, and the rescue's to that unit's own count, since only
    /// FindHome takes its maxAtk from here.
    /// </summary>
    public static TheoryData<string, int> Fights() => new() { { "FindHome", 3 }, { "Tower", 2 }, { "Rescue", 2 } };

    [Theory]
    [MemberData(nameof(Fights))]
    public void The_result_is_asked_once_the_attack_has_looped_its_set_number_of_times_not_at_a_hit(string kind, int loops)
    {
        using var b = BattleRun.Start();
        EnemyUnit unit;
        switch (kind)
        {
            case "FindHome":
                var g = b.Bare<EnemyFindHome>(u => u.maxAtk = loops);
                g.SetInfo(-3, b.Stage);
                unit = g;
                break;
            case "Tower":
                var t = b.Bare<EnemyTower>(u => u.maxAtk = 2);
                t.SetInfo(3, b.Stage);
                unit = t;
                break;
            default:
                var r = b.Bare<EnemyRescue>(u => u.rescueTeam = b.Stage);
                r.SetInfo(false, 3);
                unit = r;
                break;
        }
        b.Frames(1);
        unit.Attack();
        // The last loop's hit has landed, and the loop has not yet ended.
        b.Seconds((loops - 0.25f) * Loop);
        Assert.Equal(loops, b.Stage.Count("hit hero"));
        Assert.DoesNotContain(b.Stage.Calls, c => c.StartsWith("result", StringComparison.Ordinal));
        // Moves from a quarter loop before the end to 0.05 of a loop after it: with 3 loops, from
        // 2.75 to 3.05. The result must be asked within that short window.
        b.Seconds(0.3f * Loop);
        Assert.Equal(1, b.Stage.Count("result"));
        Assert.Equal(AnimKeys.idle, Clip(unit));
    }

    [Fact]
    public void The_boss_asks_for_a_boss_result_and_its_defeat_counts_for_the_progress()
    {
        using var b = BattleRun.Start();
        var boss = b.Unit<EnemyFindHome>(UnitLayout.Boss);
        boss.SetInfo(-9, b.Stage);
        b.Frames(1);
        boss.Attack();
        b.Seconds(UnitLayout.FightLoops * Loop + 0.05f);
        Assert.Equal(1, b.Stage.Count("result boss"));
        // Compared as a difference, so the test does not depend on what the counter held
        // beforehand.
        var before = GameManager.Instance.AchievementPrefs.lstAchievementData[0].count;
        boss.AnimLose();
        Assert.Equal(before + 1, GameManager.Instance.AchievementPrefs.lstAchievementData[0].count);
        Assert.Equal(("", AnimKeys.lose), (boss.textHealth!.Text, Clip(boss)));
    }

    [Fact]
    public void A_dead_unit_stays_on_the_last_frame_of_its_death_clip_off_the_enemy_layer()
    {
        using var b = BattleRun.Start();
        var enemy = b.Unit<EnemyFindHome>(UnitLayout.Enemies);
        enemy.SetInfo(-3, b.Stage);
        b.Frames(1);
        enemy.Lose();
        // Either death clip is accepted, so the test does not rely on which one the unit picks.
        Assert.Contains(Clip(enemy), (string[])[AnimKeys.die_A, AnimKeys.die_B]);
        b.Seconds(BattleRun.ClipSeconds + 0.1f);
        // A time scale of zero once the clip has run out is what holds the figure on its last
        // frame.
        Assert.Equal(0f, enemy.skeletonEnemies!.TimeScale);
        Assert.Equal(("", Layers.Default, true), (enemy.textHealth!.Text, enemy.SceneObject.Layer, enemy.isLose));
        // A further second shows that nothing still pending writes the number back into the label.
        b.Seconds(1f);
        Assert.Equal("", enemy.textHealth.Text);
    }

    [Fact]
    public void A_trapboss_trap_unit_that_loses_vanishes_at_once()
    {
        using var b = BattleRun.Start();
        var trap = b.Bare<EnemyTrapBoss>(u => u.isTrap = true);
        trap.SetInfo(-2, b.Stage);
        trap.Lose();
        // No frame is run after Lose, so the object has to be switched off within the call itself.
        Assert.False(trap.SceneObject.ActiveSelf);
    }

    [Fact]
    public void When_the_stage_is_won_a_plain_enemy_runs_off_the_side_it_faces_and_the_rest_stay()
    {
        using var b = BattleRun.Start();
        var runner = b.Unit<EnemyFindHome>(UnitLayout.Enemies, x: 1, y: 2);
        var boss = b.Unit<EnemyFindHome>(UnitLayout.Boss, x: -1);
        var ally = b.Unit<EnemyFindHome>(UnitLayout.Unit + "1", x: 0.5f);
        var dead = b.Unit<EnemyFindHome>(UnitLayout.Enemies, x: -0.5f);
        var trap = b.Bare<EnemyTrapBoss>(u => u.isTrap = true);
        // All five get the same negative number, so what keeps four of them in place is their
        // template, their trap flag or being dead, not their value.
        foreach (var u in (GridUnit[])[runner, boss, ally, dead, trap]) u.SetInfo(-2, b.Stage);
        b.Frames(1);
        dead.Lose();
        // The facing is read from the unit, so the test holds whichever way it starts out.
        var side = runner.isRight ? GridUnit.RunAwayX : -GridUnit.RunAwayX;
        foreach (var u in (GridUnit[])[runner, boss, ally, dead, trap])
        {
            u.RunAway();
            // The repeating turn must be cancelled even on units that stay; on the runner it could
            // flip the figure in mid-run.
            Assert.False(u.IsInvoking(u.ChangeDir));
        }
        // Half the travel time from the start at x = 1. The runner must then be at least 0.5 away
        // from both the start and its goal, which rules out a jump straight to the edge.
        b.Seconds(Math.Abs(side - 1) / GridUnit.RunAwaySpeed / 2);
        Assert.InRange(runner.trans.Position.X, Math.Min(1, side) + 0.5f, Math.Max(1, side) - 0.5f);
        b.Seconds(Math.Abs(side - 1) / GridUnit.RunAwaySpeed / 2 + 0.1f);
        Assert.Equal(new Vector2(side, 2), new Vector2(runner.trans.Position.X, runner.trans.Position.Y));
        Assert.Equal(AnimKeys.run, Clip(runner));
        Assert.Equal((-1f, 0.5f, -0.5f), (boss.trans.Position.X, ally.trans.Position.X, dead.trans.Position.X));
    }

    [Fact]
    public void An_enemy_turns_while_it_waits_and_stops_turning_when_it_attacks()
    {
        using var b = BattleRun.Start();
        var enemy = b.Unit<EnemyFindHome>(UnitLayout.Enemies);
        enemy.SetInfo(-2, b.Stage);
        var facing = enemy.isRight;
        // Facing right is drawn with a negative horizontal scale.
        Assert.Equal(facing ? -1f : 1f, enemy.skeletonEnemies!.ScaleX);
        b.Seconds(enemy.timeChangeDir + 0.05f);
        Assert.NotEqual(facing, enemy.isRight);
        enemy.Attack();
        // Long enough for further turns to come due, had the attack not stopped them; the unit
        // must still face the way its first turn left it.
        b.Seconds(13f);
        Assert.NotEqual(facing, enemy.isRight);
    }

    [Fact]
    public void An_angry_boss_traps_any_unit_but_the_boss_and_strikes_when_the_trapped_one_is_taken()
    {
        using var b = BattleRun.Start();
        var boss = b.Unit<EnemyFindHome>(UnitLayout.Boss);
        var ally = b.Unit<EnemyFindHome>(UnitLayout.Unit + "0");
        // The boss gets the same call as the ally, but has to ignore it.
        boss.BecomeTrap(b.Stage);
        ally.BecomeTrap(b.Stage);
        Assert.Equal((false, true), (boss.GetTrap(), ally.GetTrap()));
        Assert.True(ally.bgUnder!.SceneObject.ActiveSelf);
        // Called on the trapped unit, not on the angry boss: the unit passes the strike on to the
        // stage it was given in BecomeTrap.
        ally.AngryBossAttack();
        Assert.Equal(1, b.Stage.Count("angry boss"));
    }

    [Fact]
    public void Reach_marks_the_unit_and_its_cell()
    {
        using var b = BattleRun.Start();
        var board = b.Make(GridMapLayout.Path, 0, 0).GetComponentInChildren<GridMap>()!;
        var unit = b.Unit<EnemyFindHome>(UnitLayout.Enemies);
        unit.SetInfo(-2, b.Stage);
        // The cell is assigned by hand because SetCanClick and CloseCanClick switch the highlight
        // through nodeMap.
        unit.nodeMap = board.GetNodeMap(5);
        unit.SetCanClick();
        Assert.Equal((true, true, true), (unit.canClick, unit.effCanAtk!.ActiveSelf, unit.nodeMap.objHighlight!.ActiveSelf));
        unit.CloseCanClick();
        Assert.Equal((false, false, false), (unit.canClick, unit.effCanAtk.ActiveSelf, unit.nodeMap.objHighlight.ActiveSelf));
    }

    [Fact]
    public void A_tower_x2_enemy_gives_way_two_seconds_after_it_swells()
    {
        using var b = BattleRun.Start();
        var enemy = b.Bare<EnemyTower>(u => u.maxAtk = 2);
        enemy.SetInfo(6, b.Stage);
        enemy.ShowDouble();
        // Stops 0.1 seconds short of the swell's end, when the stage must have heard nothing; the
        // next wait ends 0.1 seconds past it.
        b.Seconds(EnemyTower.SwellSeconds - 0.1f);
        Assert.Empty(b.Stage.Calls);
        b.Seconds(0.2f);
        // Comparing the whole record also proves the call came once, carrying the 6 from SetInfo.
        Assert.Equal(["double 6"], b.Stage.Calls);
        Assert.True(enemy.SceneObject.IsDestroyed);
        Assert.Empty(b.Run.Log.Errors);
    }

    [Fact]
    public void A_freed_ally_may_thank_and_a_call_for_help_closes_after_three_seconds()
    {
        using var b = BattleRun.Start();
        // Starts hidden, so seeing it active later can only come from the call for help.
        var bubble = new SceneObject("Bubble").Inactive();
        var said = new Label();
        var unit = b.Bare<EnemyRescue>(u =>
        {
            u.bgText = bubble;
            u.textTroll = said;
        });
        unit.SceneObject.Add(new SceneObject("Text") { said });
        unit.SceneObject.Add(bubble);
        unit.SetInfo(false, 2);
        unit.ShowTextHelpMe();
        Assert.True(bubble.ActiveSelf);
        b.Seconds(EnemyRescue.HelpSeconds + 0.05f);
        Assert.False(bubble.ActiveSelf);
        unit.BreakLock();
        Assert.False(bubble.ActiveSelf);
    }
}
