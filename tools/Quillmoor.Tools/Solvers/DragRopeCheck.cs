using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The rules the DragRope maps are made to, checked by playing every order of their ropes' moves in the game
/// (see <see cref="RoomRules"/>): each order ends in a win or a loss and the stored order wins. With the Dungeon
/// maps they bring every kind of unit, trap, lock and mission, and several ropes.
/// </summary>
public static class DragRopeCheck
{
    public static List<string> Check(Action<string>? report = null)
    {
        var problems = new List<string>();
        var maps = DungeonCheck.Maps(MapTemplates.DragRopeFolder, problems);
        if (maps.Count != DungeonPlaythrough.Levels) problems.Add($"{maps.Count} maps where {DungeonPlaythrough.Levels} are wanted");
        using (var driver = DungeonPlaythrough.Boot())
        {
            for (var i = 0; i < maps.Count; i++)
            {
                var level = i + 1;
                List<RopeMove> moves;
                try { moves = DragRopeSolver.Moves(maps[i]); }
                catch (InvalidOperationException e)
                {
                    problems.Add($"level {level}: {e.Message}");
                    continue;
                }
                var r = DragRopeSolver.Explore(driver, level, maps[i]);
                var ids = Enumerable.Range(0, moves.Count).Select(m => (char)('1' + m)).ToList();
                report?.Invoke(RoomRules.Judge("DragRope", i, DragRopeSolutions.OrderMattersFrom - 1, DragRopeSolutions.HardFrom - 1, r, ids, problems));
                if (i < DragRopeSolutions.Count && !r.Wins.Contains(DragRopeSolutions.Win(level))) problems.Add($"level {level}: the stored order {DragRopeSolutions.Win(level)} does not win");
            }
        }
        RoomRules.Rooms("DragRope", maps, 1, (play, level) => play.OpenDragRope(level), problems, report);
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
