using Quillmoor.Core;

namespace Quillmoor.Tools.Solvers;

/// <summary>What the solver finds out about one Tower stage.</summary>
public sealed record TowerReport(int Id, List<int>? Win, List<int>? WrongOrder, Fraction Odds, string Board);

/// <summary>
/// The rules the Tower stages are made to: each is won by the solver; the first is won from the floor its
/// tutorial points at; the first three forgive every drop; each brings in at most one kind of piece not seen
/// before; from the fourth on a wrong order of safe drops loses; in the last five a player picking at random
/// among the safe drops wins at most one time in four. Problems come back as lines that name the stage.
/// </summary>
public static class TowerLevelCheck
{
    public static TowerReport Report(StageTower row)
    {
        var solver = new TowerSolver(TowerLevels.Board(row));
        return new(row.id, solver.Win(), solver.WrongOrder(), solver.RandomPlayerOdds(), solver.Board.ToString());
    }

    public static List<string> Check(IReadOnlyList<StageTower> rows)
    {
        var problems = new List<string>();
        if (rows.Count != TowerLevels.Count) problems.Add($"{rows.Count} stages where {TowerLevels.Count} are wanted");
        var seen = new HashSet<TowerPiece>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.id != i) problems.Add($"stage {i}: its id is {row.id}");
            TowerBoard board;
            try { board = TowerLevels.Board(row); }
            catch (ArgumentException e)
            {
                problems.Add($"stage {row.id}: {e.Message}");
                continue;
            }
            var solver = new TowerSolver(board);
            if (solver.Win() is null) problems.Add($"stage {row.id}: no order of drops wins\n{board}");
            if (i == 0 && solver.WinFrom(TowerLevels.TutorialFloor - board.FirstFloor) is null)
                problems.Add($"stage 0: a first drop on floor {TowerLevels.TutorialFloor}, where the tutorial points, doesn't win\n{board}");
            var fresh = NewPieces(board, seen);
            if (i > 0 && fresh.Count > 1) problems.Add($"stage {row.id}: brings in {string.Join(", ", fresh)} at once");
            if (i < TowerLevels.OrderMattersFrom && !solver.Forgiving()) problems.Add($"stage {row.id}: a drop can lose this early\n{board}");
            if (i >= TowerLevels.OrderMattersFrom && solver.WrongOrder() is null) problems.Add($"stage {row.id}: no order of safe drops loses\n{board}");
            if (i >= TowerLevels.HardFrom && solver.RandomPlayerOdds() is var odds && odds > TowerLevels.HardOdds)
                problems.Add($"stage {row.id}: a random player wins {odds} ({odds.ToDouble():0.###}), above {TowerLevels.HardOdds}\n{board}");
        }
        return problems;
    }

    private static List<TowerPiece> NewPieces(TowerBoard board, HashSet<TowerPiece> seen)
    {
        var fresh = new List<TowerPiece>();
        foreach (var v in board.Values)
            if (seen.Add(board.PieceOf(v))) fresh.Add(board.PieceOf(v));
        return fresh;
    }
}
