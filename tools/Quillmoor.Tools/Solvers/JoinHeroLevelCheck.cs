using Quillmoor.Core;

namespace Quillmoor.Tools.Solvers;

/// <summary>What the solver finds out about one chain level.</summary>
public sealed record JoinHeroReport(int Id, int Best, int Greedy, int BossHP, int Total, int BestLength, long Won, long Lost, string Board);

/// <summary>
/// The rules the chain levels are made to: 40 of them, each won by its best chain; the boss never above the
/// board's total; walls and hidden cells among them; from the fourth level on the greedy chain (a wrong
/// choice) loses; in the last ten the boss has at least nine tenths of the best chain's sum.
/// </summary>
public static class JoinHeroLevelCheck
{
    public const int Count = 40;
    public const int WrongChoiceLosesFrom = 3;
    public const int HardFrom = 30;
    public const double HardShare = 0.9;

    public static JoinHeroReport Report(DB_MapJoinHero_Model row)
    {
        var board = JoinHeroBoard.Of(row);
        var solver = new JoinHeroSolver(board);
        var best = solver.Best();
        var (won, lost) = solver.CountChains();
        return new(row.id, best?.Sum ?? 0, solver.Greedy().Sum, row.bossHP, board.Total, best?.Chain.Count ?? 0, won, lost, board.ToString());
    }

    public static List<string> Check(IReadOnlyList<DB_MapJoinHero_Model> rows)
    {
        var problems = new List<string>();
        if (rows.Count != Count) problems.Add($"{rows.Count} levels where {Count} are wanted");
        var (walls, hides) = (0, 0);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var level = i + 1;
            if (row.id != i) problems.Add($"level {level}: its id is {row.id}");
            JoinHeroBoard board;
            try { board = JoinHeroBoard.Of(row); }
            catch (ArgumentException e)
            {
                problems.Add($"level {level}: {e.Message}");
                continue;
            }
            walls += board.Count(NodeJoinHeroType.wall);
            hides += board.Count(NodeJoinHeroType.hide);
            var solver = new JoinHeroSolver(board);
            if (solver.Best() is not { } best)
            {
                problems.Add($"level {level}: no chain of two cells\n{board}");
                continue;
            }
            if (row.bossHP > board.Total) problems.Add($"level {level}: the boss's {row.bossHP} is above the board's total {board.Total}");
            if (best.Sum <= row.bossHP) problems.Add($"level {level}: the best chain ({best.Sum}) does not beat the boss ({row.bossHP})\n{board}");
            if (i >= WrongChoiceLosesFrom && solver.Greedy().Sum > row.bossHP)
                problems.Add($"level {level}: the greedy chain ({solver.Greedy().Sum}) beats the boss ({row.bossHP})\n{board}");
            if (i >= HardFrom && row.bossHP < HardShare * best.Sum)
                problems.Add($"level {level}: the boss's {row.bossHP} is below nine tenths of the best chain's {best.Sum}");
        }
        if (walls == 0) problems.Add("no level has a wall");
        if (hides == 0) problems.Add("no level has a hidden cell");
        return problems;
    }
}
