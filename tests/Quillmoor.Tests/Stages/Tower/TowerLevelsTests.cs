/*
 * Loads the shipped stages once and judges them through two separate routes. Static checks run
 * `TowerLevelCheck` over the rows, while the arithmetic cases run `TowerRules` alone on small
 * boards. The last test ties solver and scene together by playing a solved order in a booted game.
 */
using Quillmoor.Core;
using Quillmoor.Tools.Playthrough;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Stages.Tower;

/// <summary>The shipped Tower levels against their rules, and a few of them played through the scene.</summary>
public sealed class TowerLevelsTests
{
    private static readonly List<StageTower> Stages = TowerLevels.Load();

    [Fact]
    public void The_twenty_stages_meet_the_level_rules()
    {
        // Each problem names its stage and prints its tower.
        Assert.Empty(TowerLevelCheck.Check(Stages));
    }

    /// <summary>
    /// Weakening the first hero to 1 must raise the early-loss problem. Raising the hero at
    /// `HardFrom` to 999 must raise two at once, as no order loses and random play wins.
    /// </summary>
    [Fact]
    public void The_check_catches_a_stage_that_forgives_too_much_or_loses_too_early()
    {
        // The list is shared by the tests of this class, so the edits below go into copies.
        var rows = Stages.ConvertAll(Copy);
        rows[0].hpPlayer = 1;
        rows[TowerLevels.HardFrom].hpPlayer = 999;
        var problems = TowerLevelCheck.Check(rows);
        Assert.Contains(problems, p => p.StartsWith("stage 0: a drop can lose this early", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith($"stage {TowerLevels.HardFrom}: no order of safe drops loses", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith($"stage {TowerLevels.HardFrom}: a random player wins ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Positive values add, negatives are enemies, 1000 halves with the remainder kept (5 gives 3)
    /// and 1001 doubles. With 3 then -10, 8 grows to 11, beats 10 and ends at 21. A tie loses: 8
    /// against -8.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 1000 }, 4)]
    [InlineData(8, new[] { 1001 }, 16)]
    [InlineData(5, new[] { 1000 }, 3)]
    [InlineData(8, new[] { 3, -10 }, 21)]
    [InlineData(8, new[] { -8 }, null)]
    [InlineData(2, new[] { -1 }, 3)]
    public void The_rules_play_a_floor_as_the_stage_does(int hero, int[] floors, int? after)
    {
        var board = TowerBoard.Of(hero, floors);
        var (won, state) = TowerRules.Play(board, Enumerable.Range(0, floors.Length));
        Assert.Equal(after is not null, won == true);
        if (after is { } h) Assert.Equal(h, state.Hero);
    }

    [Fact]
    public void The_scene_plays_the_first_stage_from_its_tutorial_floor_and_a_wrong_order_to_the_loss()
    {
        var board = TowerLevels.Board(Stages[0]);
        // The solver counts from the board's first listed floor, so the scene's floor index is
        // shifted down by `FirstFloor`.
        var line = new TowerSolver(board).WinFrom(TowerLevels.TutorialFloor - board.FirstFloor)!;
        var results = TowerPlaythrough.PlayAll(FindHomePlaythrough.Boot, [], [TowerLevels.OrderMattersFrom]).ToList();
        using var d = FindHomePlaythrough.Boot();
        d.Frames(1);
        var won = new TowerPlaythrough(d).Play(0, TowerPlaythrough.Floors(board, line));

        Assert.Equal(PlayOutcome.Won, won.Outcome);
        Assert.Equal(PlayOutcome.Lost, Assert.Single(results).Outcome);
    }

    private static StageTower Copy(StageTower r) =>
        new(r.id, r.hpPlayer, r.hpEnemies1, r.hpEnemies2, r.hpEnemies3, r.hpEnemies4, r.hpEnemies5, r.hpEnemies6, r.hpEnemies7, r.hpEnemies8, r.hpEnemies9);
}
