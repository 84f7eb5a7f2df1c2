using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>
/// Moves the tutorial hand the way a chain is dragged: from the main cell through a few open neighbours, each
/// the biggest number next to the last, then a pause, over and over. The way is worked out once.
/// </summary>
public sealed class TutorialDrag : Component
{
    public const int Steps = 3;
    public const float StepTime = 0.45f;
    public const float Pause = 0.6f;

    public GameGrid? grid;

    private Vector3[] way = [];
    private float clock;

    protected override void OnStart()
    {
        if (grid is null) return;
        var path = new List<NodeJoinHero>();
        foreach (var row in grid.rows)
            foreach (var node in row.nodes)
                if (node.Type == NodeJoinHeroType.main) path.Add(node);
        if (path.Count == 0) return;
        for (var i = 0; i < Steps; i++)
        {
            var last = path[^1];
            NodeJoinHero? best = null;
            foreach (var (dx, dy) in Neighbours)
            {
                var next = grid.At(last.x + dx, last.y + dy);
                if (next is null || path.Contains(next) || next.Type is NodeJoinHeroType.wall or NodeJoinHeroType.hide) continue;
                if (best is null || next.number > best.number) best = next;
            }
            if (best is null) break;
            path.Add(best);
        }
        way = new Vector3[path.Count];
        for (var i = 0; i < path.Count; i++) way[i] = path[i].Transform.Position;
        Transform.Position = way[0];
    }

    private static readonly (int, int)[] Neighbours = [(1, 0), (-1, 0), (0, -1), (0, 1)];

    protected override void OnUpdate()
    {
        if (way.Length < 2) return;
        var travel = (way.Length - 1) * StepTime;
        clock = (clock + Time.UnscaledDeltaTime) % (travel + Pause);
        var t = Math.Min(clock, travel) / StepTime;
        var i = Math.Min((int)t, way.Length - 2);
        Transform.Position = Vector3.Lerp(way[i], way[i + 1], Math.Clamp(t - i, 0, 1));
    }
}
