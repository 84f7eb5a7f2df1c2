using System.Diagnostics;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// Where a scene's frames go: the drawing time of every renderer over the measured frames, summed by the kind
/// of renderer and its object's place in the tree, printed longest first.
/// </summary>
internal sealed class DrawProfile
{
    private readonly Dictionary<Renderer, string> keys = [];
    private readonly Dictionary<string, (long Ticks, int Count)> totals = [];
    private int frames;

    /// <summary>Counts one renderer's drawing (the hook given to the render list).</summary>
    public void Add(Renderer renderer, long ticks)
    {
        if (!keys.TryGetValue(renderer, out var key))
        {
            key = $"{renderer.GetType().Name} {PathOf(renderer.SceneObject)}";
            keys[renderer] = key;
        }
        totals.TryGetValue(key, out var total);
        totals[key] = (total.Ticks + ticks, total.Count + 1);
    }

    public void EndFrame() => frames++;

    public void Print(TextWriter output, string scene, int top)
    {
        output.WriteLine($"profile of {scene}, ms a frame over {frames} frames (a canvas includes its tree):");
        foreach (var (key, total) in totals.OrderByDescending(t => t.Value.Ticks).Take(top))
        {
            var ms = total.Ticks * 1000.0 / Stopwatch.Frequency / Math.Max(1, frames);
            output.WriteLine($"  {ms,8:F3}  x{total.Count / Math.Max(1, frames),-4} {key}");
        }
    }

    private static string PathOf(SceneObject obj)
    {
        var parts = new List<string>();
        for (var t = obj.Transform; t is not null && parts.Count < 4; t = t.Parent) parts.Add(t.SceneObject.Name);
        parts.Reverse();
        return string.Join('/', parts);
    }
}
