using Quillmoor.Puzzles.FindTheWay;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// FindTheWay: every map is read and won; from the fourth level on a wrong choice loses; in the last five a
/// player picking at random among the moves that don't lose on the spot wins at most one time in four;
/// between them the maps use every occupant, bridges, TNT, turrets, poison and all three ways to win.
/// </summary>
public sealed class FindTheWayCheck : ILevelCheck
{
    public string Kind => "FindTheWay";

    public IReadOnlyList<string> Run(string? contentRoot)
    {
        var problems = new List<string>();
        var kinds = new HashSet<Occupant>();
        var rules = new HashSet<WinRule>();
        bool bridges = false, traps = false, turrets = false;
        for (var level = 1; level <= FindTheWayLevels.Count; level++)
        {
            FindTheWayMap map;
            try { map = FindTheWayLevels.Load(level, contentRoot); }
            catch (Exception e) when (e is FindTheWayMapException or IOException)
            {
                problems.Add($"level {level}: {e.Message}");
                continue;
            }
            foreach (var n in map.Nodes)
            {
                kinds.Add(n.Kind);
                bridges |= n.Bridge > 0;
            }
            traps |= map.Traps.Count > 0;
            turrets |= map.Turrets.Count > 0;
            rules.Add(map.Rule);
            var solver = new FindTheWaySolver(map);
            var win = solver.Win();
            var wrong = solver.WrongChoice();
            var odds = solver.RandomPlayerOdds();
            Console.WriteLine($"level {level} ({map.Rule}): odds {odds} ({odds.ToDouble():0.###}); win {Line(win)}; wrong {Line(wrong)}");
            if (win is null) problems.Add($"level {level}: no line wins");
            if (level >= FindTheWayLevels.WrongLosesFrom && wrong is null) problems.Add($"level {level}: no wrong choice loses");
            if (level >= FindTheWayLevels.HardFrom && odds > FindTheWayLevels.HardOdds)
                problems.Add($"level {level}: a random player wins {odds} ({odds.ToDouble():0.###}), above {FindTheWayLevels.HardOdds}");
        }
        foreach (var kind in Enum.GetValues<Occupant>())
            if (!kinds.Contains(kind)) problems.Add($"no map holds a {kind}");
        foreach (var rule in Enum.GetValues<WinRule>())
            if (!rules.Contains(rule)) problems.Add($"no map is won by {rule}");
        if (!bridges) problems.Add("no map has a bridge");
        if (!traps) problems.Add("no map has a TNT trap");
        if (!turrets) problems.Add("no map has a turret");
        return problems;
    }

    private static string Line(List<string>? line) => line is null ? "none" : string.Join(" ", line);
}
