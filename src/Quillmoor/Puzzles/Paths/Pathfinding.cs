using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;

namespace Game.Pathfinding;

/// <summary>
/// The shortest way over a map's grid between two world points, stepping to the eight neighbours at grid
/// distance cost (a side 1, a corner 2). A corner step is taken only when both cells beside it are free, so no
/// unit slips between two walls, a lock or a slanting rope that meet at a corner.
/// </summary>
public sealed class Pathfinding : Component
{
    public Grid? GridReference;

    private readonly List<Node> open = [];
    private readonly HashSet<Node> closed = [];
    private readonly List<Node> neighbours = new(8);

    protected override void OnCreate() => GridReference ??= GetComponent<Grid>();

    /// <summary>The cells from the first step to the goal; empty when start and goal share a cell; none when the goal can't be reached.</summary>
    public List<Node>? FindPath(Vector2 start, Vector2 target)
    {
        var grid = GridReference ?? throw new InvalidOperationException("The path search has no grid.");
        var startNode = grid.NodeFromWorldPoint(start);
        var targetNode = grid.NodeFromWorldPoint(target);
        open.Clear();
        closed.Clear();
        open.Add(startNode);
        while (open.Count > 0)
        {
            var index = 0;
            var current = open[0];
            for (var i = 1; i < open.Count; i++)
            {
                var n = open[i];
                if (n.FCost < current.FCost || (n.FCost == current.FCost && n.ihCost < current.ihCost))
                {
                    current = n;
                    index = i;
                }
            }
            open.RemoveAt(index);
            closed.Add(current);
            if (current == targetNode) return GetFinalPath(startNode, targetNode);
            if (Vector2.Distance(current.vPosition, target) <= grid.fNodeRadius) return GetFinalPath(startNode, current);
            neighbours.Clear();
            grid.AddNeighbours(current, neighbours);
            foreach (var n in neighbours)
            {
                if (n.bIsWall || closed.Contains(n) || CutsCorner(grid, current, n)) continue;
                var newCost = current.igCost + GetManhattenDistance(current, n);
                var inOpen = open.Contains(n);
                if (newCost < n.igCost || !inOpen)
                {
                    n.igCost = newCost;
                    n.ihCost = GetManhattenDistance(n, targetNode);
                    n.ParentNode = current;
                    if (!inOpen) open.Add(n);
                }
            }
        }
        return null;
    }

    public static int GetManhattenDistance(Node a, Node b) => Math.Abs(a.iGridX - b.iGridX) + Math.Abs(a.iGridY - b.iGridY);

    /// <summary>The path from the step after <paramref name="startNode"/> to <paramref name="endNode"/>, by the parents the search left.</summary>
    public static List<Node> GetFinalPath(Node startNode, Node endNode)
    {
        var path = new List<Node>();
        for (var n = endNode; n != startNode && n is not null; n = n.ParentNode) path.Add(n);
        path.Reverse();
        return path;
    }

    // A corner step needs both cells beside it free: two walls meeting at a corner close the way.
    private static bool CutsCorner(Grid grid, Node from, Node to)
    {
        var dx = to.iGridX - from.iGridX;
        var dy = to.iGridY - from.iGridY;
        if (dx == 0 || dy == 0) return false;
        return !grid.IsFree(from.iGridX + dx, from.iGridY) || !grid.IsFree(from.iGridX, from.iGridY + dy);
    }
}
