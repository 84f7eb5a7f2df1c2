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
    private static readonly BoardLevelRules Rules =
        new(TrapBossLevels.Count, TrapBossLevels.OrderMattersFrom, TrapBossLevels.HardFrom, TrapBossLevels.HardOdds);

    public static FindHomeReport Report(StageTrapBoss row) => BoardLevelCheck.Report(row.id, TrapBossLevels.Board(row));

    public static List<string> Check(IReadOnlyList<StageTrapBoss> rows) =>
        BoardLevelCheck.Check(rows, Rules, r => r.id, TrapBossLevels.Board, More);

    // A stage that can be won must be won on a line that fights the sensei.
    private static IEnumerable<string> More(int i, StageTrapBoss row, FindHomeBoard board, bool wins)
    {
        if (wins && TrapBossSolutions.ThroughSensei(board, row.posTrap) is null)
            yield return $"stage {row.id}: no winning line fights the sensei\n{board}";
    }
}
