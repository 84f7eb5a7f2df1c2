namespace Quillmoor.Tools.Solvers;

/// <summary>FindHome: each board with its winning line, a losing order, the random player's chance and how many safe lines win and lose.</summary>
internal sealed class FindHomeCheck : ILevelCheck
{
    public string Kind => "FindHome";

    public IReadOnlyList<string> Run(string? contentRoot)
    {
        var rows = FindHomeLevels.Load(contentRoot);
        foreach (var row in rows)
        {
            var r = FindHomeLevelCheck.Report(row);
            Console.WriteLine($"stage {r.Id}: odds {r.Odds} ({r.Odds.ToDouble():0.###}), lines won {r.WinningLines} lost {r.LosingLines}");
            Console.Write(r.Board);
            Console.WriteLine($"  win:   {Line(r.Win)}");
            Console.WriteLine($"  wrong: {Line(r.WrongOrder)}");
        }
        return FindHomeLevelCheck.Check(rows);
    }

    private static string Line(List<int>? line) => line is null ? "none" : string.Join(" ", line);
}
