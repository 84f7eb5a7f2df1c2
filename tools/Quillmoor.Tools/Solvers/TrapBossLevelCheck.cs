using Quillmoor.Core;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The rules the TrapBoss stages are made to: each is won by the solver on a line through the sensei; each
/// brings in at most one kind of piece not seen before; from stage 3 on a wrong order of safe taps loses; in
/// the last five a player picking at random among the safe taps wins at most one time in four. Problems come
/// back as lines that name the stage.
/// </summary>
public static class TrapBossLevelCheck
{
    public static FindHomeReport Report(StageTrapBoss row)
    {
        var solver = new FindHomeSolver(TrapBossLevels.Board(row));
        var (won, lost) = solver.CountLines();
        return new(row.id, solver.Win(), solver.WrongOrder(), solver.RandomPlayerOdds(), won, lost, solver.Board.ToString());
    }

    public static List<string> Check(IReadOnlyList<StageTrapBoss> rows)
    {
        var problems = new List<string>();
        if (rows.Count != TrapBossLevels.Count) problems.Add($"{rows.Count} stages where {TrapBossLevels.Count} are wanted");
        var seen = new HashSet<FindHomePiece>();
        var layouts = new HashSet<string>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.id != i) problems.Add($"stage {i}: its id is {row.id}");
            FindHomeBoard board;
            try { board = TrapBossLevels.Board(row); }
            catch (ArgumentException e)
            {
                problems.Add($"stage {row.id}: {e.Message}");
                continue;
            }
            if (!layouts.Add(board.ToString())) problems.Add($"stage {row.id}: the same board as an earlier stage");
            var solver = new FindHomeSolver(board);
            if (solver.Win() is null) problems.Add($"stage {row.id}: no order of taps wins\n{board}");
            else if (TrapBossSolutions.ThroughSensei(board, row.posTrap) is null) problems.Add($"stage {row.id}: no winning line fights the sensei\n{board}");
            var fresh = FindHomeLevelCheck.NewPieces(board, seen);
            if (i > 0 && fresh.Count > 1) problems.Add($"stage {row.id}: brings in {string.Join(", ", fresh)} at once");
            if (i >= TrapBossLevels.OrderMattersFrom && solver.WrongOrder() is null) problems.Add($"stage {row.id}: no order of safe taps loses\n{board}");
            if (i >= TrapBossLevels.HardFrom && solver.RandomPlayerOdds() is var odds && odds > TrapBossLevels.HardOdds)
                problems.Add($"stage {row.id}: a random player wins {odds} ({odds.ToDouble():0.###}), above {TrapBossLevels.HardOdds}\n{board}");
        }
        return problems;
    }
}
