namespace Quillmoor.Tools.Solvers;

/// <summary>The numbers a kind of stage on the FindHome board is made to.</summary>
/// <param name="Count">How many stages the kind has.</param>
/// <param name="OrderMattersFrom">From this stage on a wrong order of safe taps must lose.</param>
/// <param name="HardFrom">From this stage on a random player may win at most <paramref name="HardOdds"/>.</param>
public sealed record BoardLevelRules(int Count, int OrderMattersFrom, int HardFrom, Fraction HardOdds);

/// <summary>
/// The rules every kind of stage played on the FindHome board is held to: the right number of stages, ids in
/// order, a board that reads and differs from the ones before, a winning order of taps, at most one new kind of
/// piece a stage, a wrong order that loses and a random player's odds. A kind adds its own rules by a hook
/// that runs after the win is looked for.
/// </summary>
public static class BoardLevelCheck
{
    /// <summary>The solver's findings on one board.</summary>
    public static FindHomeReport Report(int id, FindHomeBoard board)
    {
        var solver = new FindHomeSolver(board);
        var (won, lost) = solver.CountLines();
        return new(id, solver.Win(), solver.WrongOrder(), solver.RandomPlayerOdds(), won, lost, solver.Board.ToString());
    }

    /// <param name="rows">The stages in order.</param>
    /// <param name="rules">The kind's numbers.</param>
    /// <param name="id">A row's id.</param>
    /// <param name="board">A row's board; throws <see cref="ArgumentException"/> where the row does not make one.</param>
    /// <param name="more">The kind's own problems with stage N (its row, board and whether any order wins).</param>
    public static List<string> Check<TRow>(IReadOnlyList<TRow> rows, BoardLevelRules rules, Func<TRow, int> id,
        Func<TRow, FindHomeBoard> board, Func<int, TRow, FindHomeBoard, bool, IEnumerable<string>> more)
    {
        var problems = new List<string>();
        if (rows.Count != rules.Count) problems.Add($"{rows.Count} stages where {rules.Count} are wanted");
        var seen = new HashSet<FindHomePiece>();
        var layouts = new HashSet<string>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var rowId = id(row);
            if (rowId != i) problems.Add($"stage {i}: its id is {rowId}");
            FindHomeBoard b;
            try { b = board(row); }
            catch (ArgumentException e)
            {
                problems.Add($"stage {rowId}: {e.Message}");
                continue;
            }
            if (!layouts.Add(b.ToString())) problems.Add($"stage {rowId}: the same board as an earlier stage");
            var solver = new FindHomeSolver(b);
            var wins = solver.Win() is not null;
            if (!wins) problems.Add($"stage {rowId}: no order of taps wins\n{b}");
            problems.AddRange(more(i, row, b, wins));
            var fresh = NewPieces(b, seen);
            if (i > 0 && fresh.Count > 1) problems.Add($"stage {rowId}: brings in {string.Join(", ", fresh)} at once");
            if (i >= rules.OrderMattersFrom && solver.WrongOrder() is null) problems.Add($"stage {rowId}: no order of safe taps loses\n{b}");
            if (i >= rules.HardFrom && solver.RandomPlayerOdds() is var odds && odds > rules.HardOdds)
                problems.Add($"stage {rowId}: a random player wins {odds} ({odds.ToDouble():0.###}), above {rules.HardOdds}\n{b}");
        }
        return problems;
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
