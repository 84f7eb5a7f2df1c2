using Quillmoor.Core;

namespace Quillmoor.Tools.Solvers;

/// <summary>What the solver finds out about one stage.</summary>
public sealed record FindHomeReport(int Id, List<int>? Win, List<int>? WrongOrder, Fraction Odds, long WinningLines, long LosingLines, string Board);

/// <summary>
/// The rules the FindHome stages are made to: each is won by the solver; the first teaches with the
/// tutorial's two pieces; each brings in at most one kind of piece not seen before; from stage 3 on a wrong
/// order of safe taps loses; in the last five a player picking at random among the safe taps wins at most
/// one time in four. Problems come back as lines that name the stage.
/// </summary>
public static class FindHomeLevelCheck
{
    public static FindHomeReport Report(StageFindHome row)
    {
        var solver = new FindHomeSolver(FindHomeLevels.Board(row));
        var (won, lost) = solver.CountLines();
        return new(row.id, solver.Win(), solver.WrongOrder(), solver.RandomPlayerOdds(), won, lost, solver.Board.ToString());
    }

    public static List<string> Check(IReadOnlyList<StageFindHome> rows)
    {
        var problems = new List<string>();
        if (rows.Count != FindHomeLevels.Count) problems.Add($"{rows.Count} stages where {FindHomeLevels.Count} are wanted");
        var seen = new HashSet<FindHomePiece>();
        var layouts = new HashSet<string>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.id != i) problems.Add($"stage {i}: its id is {row.id}");
            FindHomeBoard board;
            try { board = FindHomeLevels.Board(row); }
            catch (ArgumentException e)
            {
                problems.Add($"stage {row.id}: {e.Message}");
                continue;
            }
            if (!layouts.Add(board.ToString())) problems.Add($"stage {row.id}: the same board as an earlier stage");
            var solver = new FindHomeSolver(board);
            if (solver.Win() is null) problems.Add($"stage {row.id}: no order of taps wins\n{board}");
            if (i == 0) problems.AddRange(CheckTutorial(board));
            if (BeesIdle(board) is > 0 and var idle) problems.Add($"stage {row.id}: {idle} of its bees guard nothing");
            var fresh = NewPieces(board, seen);
            if (i > 0 && fresh.Count > 1) problems.Add($"stage {row.id}: brings in {string.Join(", ", fresh)} at once");
            if (i >= FindHomeLevels.OrderMattersFrom && solver.WrongOrder() is null) problems.Add($"stage {row.id}: no order of safe taps loses\n{board}");
            if (i >= FindHomeLevels.HardFrom && solver.RandomPlayerOdds() is var odds && odds > FindHomeLevels.HardOdds)
                problems.Add($"stage {row.id}: a random player wins {odds} ({odds.ToDouble():0.###}), above {FindHomeLevels.HardOdds}\n{board}");
        }
        return problems;
    }

    // The tutorial points at the second piece in node order and keeps the first from being tapped, so the
    // second must be in reach at the start and a first tap that still wins.
    private static IEnumerable<string> CheckTutorial(FindHomeBoard board)
    {
        var units = FindHomeRules.Nodes(board.Pieces & ~(1UL << board.BossNode)).Take(2).ToList();
        if (units.Count < 2)
        {
            yield return "stage 0: the tutorial needs two pieces besides the boss";
            yield break;
        }
        var start = FindHomeRules.Start(board);
        if ((FindHomeRules.Moves(board, start) >> units[1] & 1) == 0)
        {
            yield return $"stage 0: the tutorial's target on node {units[1]} is not in reach at the start";
            yield break;
        }
        var step = FindHomeRules.Tap(board, start, units[1]);
        if (step.Lost || (step.Outcome == FindHomeOutcome.Going && new FindHomeSolver(board).WinFrom(step.State) is null))
            yield return $"stage 0: tapping the tutorial's target on node {units[1]} first doesn't win";
    }

    // A bee that traps nothing is scenery.
    private static int BeesIdle(FindHomeBoard board)
    {
        var idle = 0;
        for (var node = 0; node < board.Geometry.Nodes; node++)
            if (board[node].Piece == FindHomePiece.AngryBoss && board.TrappedBy(node) == 0) idle++;
        return idle;
    }

    /// <summary>The kinds of piece on the board that <paramref name="seen"/> did not hold yet, which it now does.</summary>
    internal static List<FindHomePiece> NewPieces(FindHomeBoard board, HashSet<FindHomePiece> seen)
    {
        var fresh = new List<FindHomePiece>();
        for (var node = 0; node < board.Geometry.Nodes; node++)
        {
            var piece = board[node].Piece;
            if (piece != FindHomePiece.Empty && seen.Add(piece)) fresh.Add(piece);
        }
        return fresh;
    }
}
