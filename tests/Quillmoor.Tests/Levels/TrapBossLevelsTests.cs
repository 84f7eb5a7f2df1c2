/*
 * Runs the stage checker over the loaded stages and solves the opening ones for a random player's
 * odds.
 */
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Levels;

public sealed class TrapBossLevelsTests
{
    [Fact]
    public void The_twenty_stages_meet_the_level_rules()
    {
        // Each problem names its stage and prints its board.
        Assert.Empty(TrapBossLevelCheck.Check(TrapBossLevels.Load()));
    }

    [Fact]
    public void The_first_three_stages_forgive_every_order()
    {
        var rows = TrapBossLevels.Load();
        // Odds of exactly one mean that no order of moves loses.
        for (var i = 0; i < TrapBossLevels.OrderMattersFrom; i++)
            Assert.Equal(Fraction.One, new FindHomeSolver(TrapBossLevels.Board(rows[i])).RandomPlayerOdds());
    }
}
