/*
 * Opens boards in the real scene and compares which pieces are marked within reach and which the
 * angry boss traps with the expected nodes. The first test walks all loaded levels in one driver
 * and takes its expectations from FindHomeRules; the others lay out small boards and state the
 * nodes by hand. Marks appear within a couple of frames, but traps need a wait past
 * AngryBoss.CheckDelay, so each test waits before reading them. Nodes turns the stage's units into
 * sorted node numbers for these comparisons.
 */
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Stages.FindHome;

/// <summary>The real scene's reach scan and angry-boss casts against the rules model the levels were designed with.</summary>
public sealed class FindHomeBoardTests
{
    [Fact]
    public void Every_level_marks_and_traps_what_the_model_says()
    {
        var rows = FindHomeLevels.Load();
        using var driver = FindHomePlaythrough.Boot();
        driver.Frames(1);
        var play = new FindHomePlaythrough(driver);
        // Mismatches are gathered and asserted once at the end, so a single run reports every
        // level that differs.
        var problems = new List<string>();
        foreach (var row in rows)
        {
            var board = FindHomeLevels.Board(row);
            play.Open(row.id);
            driver.Frames(2);
            var marked = Nodes(play.Stage, u => u.canClick);
            var reach = FindHomeRules.Nodes(board.ReachFrom(board.HeroNode)).ToList();
            // The comparison is by position, so the model's nodes must come in ascending order
            // like those from Nodes.
            if (!marked.SequenceEqual(reach)) problems.Add($"level {row.id}: marks [{string.Join(" ", marked)}], the model reaches [{string.Join(" ", reach)}]");
            driver.Seconds(AngryBoss.CheckDelay + 0.1f);
            var trapped = Nodes(play.Stage, u => u.isTrap);
            var traps = FindHomeRules.Nodes(board.Trapped).ToList();
            if (!trapped.SequenceEqual(traps)) problems.Add($"level {row.id}: traps [{string.Join(" ", trapped)}], the model traps [{string.Join(" ", traps)}]");
        }
        Assert.Empty(problems);
    }

    public static TheoryData<int[], int[]> Bees => new()
    {
        // The bee on node 13 with a piece on every cell round it and on the cells two away: only the four beside it.
        { [8, 9, 10, 12, 14, 16, 17, 18, 5, 15, 21], [9, 12, 14, 17] },
        // The cells between empty: the pieces two away stay out of its sting.
        { [5, 15, 21], [] },
    };

    [Theory]
    [MemberData(nameof(Bees))]
    public void The_angry_boss_traps_only_the_pieces_beside_it(int[] allies, int[] expected)
    {
        // Each listed node gets a piece of code 2, so [5, 15, 21] becomes (5, 2), (15, 2), (21, 2)
        // plus the angry boss on 13. The piece on node 1 gives the hero on node 0 a move, which
        // keeps the stuck rule from ending the stage.
        var cells = allies.Select(n => (n, 2)).Append((13, UIGamePlayFindHome.AngryBossCode)).Append((1, 1)).ToArray();
        using var stage = FindHomeStage.Board(50, 0, 999, 3, cells);
        stage.Driver.Seconds(AngryBoss.CheckDelay + 0.1f);

        Assert.Equal(expected, Nodes(stage.Controller, u => u.isTrap));
    }

    [Fact]
    public void An_angry_boss_beside_the_stage_boss_leaves_it_alone()
    {
        // Node 26 touches both the stage boss on 27 and the piece on 22, so the cast has a piece
        // to trap and a boss to pass over.
        using var stage = FindHomeStage.Board(50, 0, 999, 27, (26, UIGamePlayFindHome.AngryBossCode), (22, 2), (1, 1));
        stage.Driver.Seconds(AngryBoss.CheckDelay + 0.1f);

        Assert.False(stage.Controller.bossTemp!.isTrap);
        Assert.Equal([22], Nodes(stage.Controller, u => u.isTrap));
    }

    [Fact]
    public void Taking_a_trapped_piece_lets_the_angry_boss_strike_and_the_stage_is_lost()
    {
        using var stage = FindHomeStage.Board(5, 0, 999, 27, (1, 3), (2, UIGamePlayFindHome.AngryBossCode), (4, 1));
        stage.Driver.Seconds(AngryBoss.CheckDelay + 0.1f);

        stage.Play.TapNode(1);
        stage.Driver.Until(() => stage.Play.Result is not null, 15, "the loss");

        Assert.False(stage.Play.Result);
        Assert.Equal(StageEnd.Lost, stage.Display.Ended);
        // The search has to include inactive objects, because the angry boss is switched off by
        // the time the stage is lost.
        Assert.False(SceneObject.FindFirst<AngryBoss>(includeInactive: true)!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Pieces that are no longer active are skipped, and a unit whose cell is not on the grid would
    /// show up as -1.
    /// </summary>
    private static List<int> Nodes(UIGamePlayFindHome stage, Func<EnemyFindHome, bool> which)
    {
        var nodes = new List<int>();
        foreach (var unit in stage.listEnemyFindHome)
            if (unit.SceneObject.ActiveInHierarchy && which(unit)) nodes.Add(Array.IndexOf(stage.gridMap!.nodeMaps, unit.nodeMap));
        nodes.Sort();
        return nodes;
    }
}
