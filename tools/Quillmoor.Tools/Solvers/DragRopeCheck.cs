using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The rules the DragRope maps are made to, checked by playing every order of their ropes' moves in the game:
/// each order ends in a win or a loss; the stored order wins; from the fourth map on a wrong order loses; the
/// last five need three moves or more. With
/// the Dungeon maps they bring every kind of unit, trap, lock and mission, and several ropes.
/// </summary>
public static class DragRopeCheck
{
    public static List<string> Check(Action<string>? report = null)
    {
        var problems = new List<string>();
        var maps = DungeonCheck.Maps(MapTemplates.DragRopeFolder, problems);
        if (maps.Count != DungeonPlaythrough.Levels) problems.Add($"{maps.Count} maps where {DungeonPlaythrough.Levels} are wanted");
        using var driver = DungeonPlaythrough.Boot();
        for (var i = 0; i < maps.Count; i++)
        {
            var level = i + 1;
            var r = DragRopeSolver.Explore(driver, level, maps[i]);
            report?.Invoke($"DragRope {level}: " + string.Join(" ", r.Orders.Select(o => $"{o.Order}={o.Outcome.ToString().ToLowerInvariant()}")));
            foreach (var (order, outcome) in r.Orders)
                if (outcome == PlayOutcome.Failed) problems.Add($"level {level}: the order {order} ends in neither a win nor a loss");
            var wins = r.Wins.ToList();
            if (wins.Count == 0) problems.Add($"level {level}: no order of rope moves wins");
            if (i < DragRopeSolutions.Count && !wins.Contains(DragRopeSolutions.Win(level))) problems.Add($"level {level}: the stored order {DragRopeSolutions.Win(level)} does not win");
            if (level >= DragRopeSolutions.OrderMattersFrom && !r.Orders.Exists(o => o.Outcome == PlayOutcome.Lost)) problems.Add($"level {level}: no wrong order loses");
            if (level >= DragRopeSolutions.HardFrom && wins.Count > 0 && wins.Min(w => w.Length) < 3) problems.Add($"level {level}: won in fewer than three moves");
        }
        var all = new List<MapData>(maps);
        all.AddRange(DungeonCheck.Maps(MapTemplates.DungeonFolder, []));
        problems.AddRange(DungeonCheck.Coverage(all));
        return problems;
    }
}

/// <summary>The DragRope maps' check for <c>check-levels</c>.</summary>
internal sealed class DragRopeLevelCheck : ILevelCheck
{
    public string Kind => "DragRope";

    public IReadOnlyList<string> Run(string? contentRoot) => DragRopeCheck.Check(Console.WriteLine);
}
