using Quillmoor.Core;

namespace Quillmoor.Tools.Solvers;

/// <summary>What the solver finds out about one Rescue stage.</summary>
public sealed record RescueReport(int Id, int Groups, List<int>? Win, int WinningOrders, List<int> SafeFirst, List<int>? WrongOrder);

/// <summary>
/// The rules the Rescue stages are made to: twenty, each won by the solver; each brings in at most one piece not
/// seen before; from the fourth on a wrong pick loses; in the last five at most two groups can be beaten first.
/// Problems come back as lines that name the stage.
/// </summary>
public static class RescueLevelCheck
{
    public const int Count = 20;
    public const int OrderMattersFrom = 3;
    public const int HardFrom = 15;
    public const int HardSafeFirst = 2;

    public static RescueReport Report(StageRescue row)
    {
        var solver = new RescueSolver(row);
        var wins = solver.WinningOrders();
        return new(row.id, solver.Groups.Count, wins.Count > 0 ? wins[0] : null, wins.Count, solver.SafeFirst(), solver.WrongOrder());
    }

    public static List<string> Check(IReadOnlyList<StageRescue> rows)
    {
        var problems = new List<string>();
        if (rows.Count != Count) problems.Add($"{rows.Count} stages where {Count} are wanted");
        var seen = new HashSet<string>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.id != i) problems.Add($"stage {i}: its id is {row.id}");
            RescueSolver solver;
            try { solver = new RescueSolver(row); }
            catch (ArgumentException e)
            {
                problems.Add($"stage {row.id}: {e.Message}");
                continue;
            }
            if (solver.Groups.Count == 0) problems.Add($"stage {row.id}: no group counts");
            if (solver.Win() is null) problems.Add($"stage {row.id}: no order of groups wins");
            var fresh = Pieces(row, solver).Where(seen.Add).ToList();
            if (i > 0 && fresh.Count > 1) problems.Add($"stage {row.id}: brings in {string.Join(", ", fresh)} at once");
            if (i >= OrderMattersFrom && solver.WrongOrder() is null) problems.Add($"stage {row.id}: no pick of a group ever loses");
            if (i >= HardFrom && solver.SafeFirst() is { Count: > HardSafeFirst } safe)
                problems.Add($"stage {row.id}: {safe.Count} groups can be beaten first, above {HardSafeFirst}");
        }
        return problems;
    }

    /// <summary>What a stage shows a player: how many groups, each group's make-up, and a group left empty.</summary>
    public static List<string> Pieces(StageRescue row, RescueSolver solver)
    {
        var pieces = new List<string>();
        pieces.Add(solver.Groups.Count > 3 ? $"{solver.Groups.Count} groups" : "3 groups or fewer");
        foreach (var g in solver.Groups)
        {
            var allies = g.Shape.Count(c => c == 'A');
            var enemies = g.Shape.Count(c => c == 'E');
            if (allies > 0) pieces.Add($"{allies} allies");
            pieces.Add($"{enemies} enemies");
            if (g.Shape.Contains('0')) pieces.Add("a gap in a cage row");
            if (g.Shape[0] == 'E' && allies > 0) pieces.Add("allies behind the leader");
        }
        var teams = Stages.UIGamePlayRescue.Teams(row);
        var last = solver.Groups.Count > 0 ? solver.Groups[^1].Index : -1;
        for (var k = 0; k < last; k++)
            if (teams[k].Trim() == "0") pieces.Add("an empty place between groups");
        return pieces.Distinct().ToList();
    }
}

/// <summary>check-levels for the Rescue stages.</summary>
internal sealed class RescueCheck : ILevelCheck
{
    public string Kind => "Rescue";

    public IReadOnlyList<string> Run(string? contentRoot)
    {
        var rows = RescueLevels.Load(contentRoot);
        foreach (var row in rows)
        {
            var r = RescueLevelCheck.Report(row);
            var win = r.Win is null ? "none" : string.Join(" ", r.Win);
            var wrong = r.WrongOrder is null ? "none" : string.Join(" ", r.WrongOrder);
            Console.WriteLine($"Rescue {r.Id}: {r.Groups} groups, win {win} ({r.WinningOrders} orders), safe first {r.SafeFirst.Count}, losing line {wrong}");
        }
        return RescueLevelCheck.Check(rows);
    }
}
