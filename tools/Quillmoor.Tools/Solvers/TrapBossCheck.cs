namespace Quillmoor.Tools.Solvers;

/// <summary>TrapBoss: each board with its winning line through the sensei, a losing order, the random player's chance and the safe lines.</summary>
internal sealed class TrapBossCheck : ILevelCheck
{
    public string Kind => "TrapBoss";

    public IReadOnlyList<string> Run(string? contentRoot)
    {
        var rows = TrapBossLevels.Load(contentRoot);
        foreach (var row in rows)
        {
            var r = TrapBossLevelCheck.Report(row);
            Console.WriteLine($"stage {r.Id}: odds {r.Odds} ({r.Odds.ToDouble():0.###}), lines won {r.WinningLines} lost {r.LosingLines}, sensei on node {row.posTrap}");
            Console.Write(r.Board);
            Console.WriteLine($"  win:   {Line(TrapBossSolutions.ThroughSensei(TrapBossLevels.Board(row), row.posTrap))}");
            Console.WriteLine($"  wrong: {Line(r.WrongOrder)}");
        }
        return TrapBossLevelCheck.Check(rows);
    }

    private static string Line(List<int>? line) => line is null ? "none" : string.Join(" ", line);
}
