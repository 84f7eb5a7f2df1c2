using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// Solves a DragRope map by playing it: a rope's move takes its first end to the free peg next to its other end,
/// which opens the way the rope closed; each order of the ropes' moves is played in the booted game to its end.
/// </summary>
public static class DragRopeSolver
{
    /// <summary>The move of each rope of a map, in the legend's order: its first end to the free peg next to its other end.</summary>
    public static List<RopeMove> Moves(MapData map)
    {
        var taken = new HashSet<char>();
        foreach (var r in map.Ropes)
        {
            taken.Add(r.From);
            taken.Add(r.To);
        }
        var moves = new List<RopeMove>();
        for (var i = 0; i < map.Ropes.Count; i++)
        {
            var rope = map.Ropes[i];
            var other = map.Pegs.Find(p => p.Id == rope.To)!;
            var from = map.Pegs.Find(p => p.Id == rope.From)!;
            // The free pegs next to the other end; one that goes on along the rope's own line comes first.
            var spare = map.Pegs.Where(p => !taken.Contains(p.Id) && Math.Abs(p.X - other.X) + Math.Abs(p.Y - other.Y) == 1)
                .OrderBy(p => Math.Sign(p.X - other.X) == Math.Sign(other.X - from.X) && Math.Sign(p.Y - other.Y) == Math.Sign(other.Y - from.Y) ? 0 : 1)
                .FirstOrDefault()
                ?? throw new InvalidOperationException($"{map.File}: rope {i + 1} has no free peg beside its end '{rope.To}'");
            moves.Add(new RopeMove(i, rope.From, spare.Id));
        }
        return moves;
    }

    /// <summary>Every order of the moves, as rope numbers from 1 ("21": rope 2, then rope 1), and how each ends.</summary>
    public static DungeonOrders Explore(GameDriver driver, int level, MapData map, float speed = DungeonSolver.Speed)
    {
        var play = new DungeonPlaythrough(driver) { Speed = speed, Bare = true };
        var moves = Moves(map);
        var orders = new List<(string, PlayOutcome)>();
        Walk(play, level, moves, "", orders);
        return new DungeonOrders(level, orders);
    }

    /// <summary>The moves of an order written as rope numbers.</summary>
    public static List<RopeMove> Line(MapData map, string order)
    {
        var moves = Moves(map);
        return order.Select(c => moves[c - '1']).ToList();
    }

    private static void Walk(DungeonPlaythrough play, int level, List<RopeMove> moves, string prefix, List<(string, PlayOutcome)> orders)
    {
        for (var i = 0; i < moves.Count; i++)
        {
            var id = (char)('1' + i);
            if (prefix.Contains(id, StringComparison.Ordinal)) continue;
            var line = prefix + id;
            play.OpenDragRope(level);
            var outcome = play.PlayRopes(line.Select(c => moves[c - '1']).ToList());
            if (outcome == PlayOutcome.Failed && line.Length < moves.Count) Walk(play, level, moves, line, orders);
            else orders.Add((line, outcome));
        }
    }
}
