/*
 * Prints the solver's findings for each stored tower in id order, then passes the same rows to
 * TowerLevelCheck.Check, whose problem lines become the result.
 */
namespace Quillmoor.Tools.Solvers;

/// <summary>Tower: each tower with its winning line, a losing order and the random player's chance.</summary>
internal sealed class TowerCheck : ILevelCheck
{
    public string Kind => "Tower";

    public IReadOnlyList<string> Run(string? contentRoot)
    {
        var rows = TowerLevels.Load(contentRoot);
        foreach (var row in rows)
        {
            var r = TowerLevelCheck.Report(row);
            Console.WriteLine($"stage {r.Id}: odds {r.Odds} ({r.Odds.ToDouble():0.###})");
            Console.Write(r.Board);
            Console.WriteLine($"  win:   {Line(r.Win)}");
            Console.WriteLine($"  wrong: {Line(r.WrongOrder)}");
        }
        return TowerLevelCheck.Check(rows);
    }

    /// <summary>
    /// The numbers index the filled floors, not the scene floors the printed board shows: with
    /// FirstFloor 2, a 0 here means floor 2.
    /// </summary>
    private static string Line(List<int>? line) => line is null ? "none" : string.Join(" ", line);
}
