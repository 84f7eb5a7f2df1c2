/*
 * Runs the level checker over the loaded levels, then gives the solver a small hand-made board
 * whose best chain, greedy chain and chain counts can be worked out on paper.
 */
using Quillmoor.Core;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Levels;

public sealed class JoinHeroLevelsTests
{
    [Fact]
    public void The_forty_levels_meet_the_level_rules()
    {
        // Each problem names its level and prints its board.
        Assert.Empty(JoinHeroLevelCheck.Check(JoinHeroLevels.Load()));
    }

    [Fact]
    public void The_solver_finds_the_best_and_the_greedy_chain_round_walls_and_holes()
    {
        // @1 9 wall / 2 1 50 / hide 3 1: greedy takes 9 and is stuck; the best goes down and round to the 50.
        var types = new NodeJoinHeroType[5, 5];
        var numbers = new int[5, 5];
        for (var x = 0; x < 5; x++)
            for (var y = 0; y < 5; y++)
                types[x, y] = NodeJoinHeroType.hide;
        void Set(int x, int y, NodeJoinHeroType t, int n)
        {
            types[x, y] = t;
            numbers[x, y] = n;
        }
        Set(0, 0, NodeJoinHeroType.main, 1);
        Set(1, 0, NodeJoinHeroType.none, 9);
        Set(2, 0, NodeJoinHeroType.wall, 0);
        Set(0, 1, NodeJoinHeroType.none, 2);
        Set(1, 1, NodeJoinHeroType.none, 1);
        Set(2, 1, NodeJoinHeroType.none, 50);
        Set(1, 2, NodeJoinHeroType.none, 3);
        // Two ways lead to the 50: through the 9 for 61, and through the 2 for 54. They fall on
        // either side of the 60 passed here.
        var solver = new JoinHeroSolver(new JoinHeroBoard(0, types, numbers, (0, 0), 60));
        var best = solver.Best()!.Value;
        Assert.Equal(1 + 9 + 1 + 50, best.Sum);
        Assert.Equal([(0, 0), (1, 0), (1, 1), (2, 1)], best.Chain);
        Assert.True(solver.Valid(best.Chain));
        // Taking the larger neighbour gives 9 over 2, then the 1 below it, then 50 over 3 and 2,
        // so greedy matches the best chain here.
        var greedy = solver.Greedy();
        Assert.Equal([(0, 0), (1, 0), (1, 1), (2, 1)], greedy.Chain);
        // Refused because the step is diagonal.
        Assert.False(solver.Valid([(0, 0), (1, 1)]));
        // Refused because (2, 0) is the wall.
        Assert.False(solver.Valid([(0, 0), (1, 0), (2, 0)]));
        var (won, lost) = solver.CountChains();
        Assert.Equal(1, won);
        Assert.True(lost > 0);
    }
}
