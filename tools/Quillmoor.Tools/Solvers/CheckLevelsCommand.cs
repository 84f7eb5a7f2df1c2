using System.CommandLine;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// <c>check-levels</c>: solves every FindHome stage, prints each board with its winning line, a losing order,
/// the random player's chance and how many safe lines win and lose, then the problems, if any.
/// </summary>
internal static class CheckLevelsCommand
{
    public static Command Create()
    {
        var content = new Option<string?>("--content") { Description = "The content folder (default: the repository's)." };
        var command = new Command("check-levels", "Solve and check the FindHome stages.") { content };
        command.SetAction(parse => Run(parse.GetValue(content)));
        return command;
    }

    private static int Run(string? contentRoot)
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
        var problems = FindHomeLevelCheck.Check(rows);
        foreach (var p in problems) Console.Error.WriteLine(p);
        Console.WriteLine($"check-levels: {rows.Count} stages, {(problems.Count == 0 ? "ok" : $"{problems.Count} problems")}");
        return problems.Count == 0 ? 0 : 1;
    }

    private static string Line(List<int>? line) => line is null ? "none" : string.Join(" ", line);
}
