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
    private readonly Dictionary<string, (long Ticks, int Count, long Bytes)> totals = [];
    private int frames;
    private long frameBytes;
    private long drawBytes;

    /// <summary>Counts one renderer's drawing (the hook given to the render list).</summary>
    public void Add(Renderer renderer, long ticks, long bytes)
    {
        if (!keys.TryGetValue(renderer, out var key))
        {
            key = $"{renderer.GetType().Name} {PathOf(renderer.SceneObject)}";
            keys[renderer] = key;
        }
        if (!renderer.DrawnByParent) drawBytes += bytes;
        totals.TryGetValue(key, out var total);
        totals[key] = (total.Ticks + ticks, total.Count + 1, total.Bytes + bytes);
    }

    /// <summary>Ends a measured frame that allocated so many bytes in all.</summary>
    public void EndFrame(long bytes)
    {
        frames++;
        frameBytes += bytes;
    }

    public void Print(TextWriter output, string scene, int top)
    {
        output.WriteLine($"profile of {scene}, ms and bytes a frame over {frames} frames (a canvas includes its tree):");
        output.WriteLine($"  {frameBytes} bytes allocated over the frames, {drawBytes} of them drawing");
        foreach (var (key, total) in totals.OrderByDescending(t => t.Value.Ticks).Take(top))
        {
            var ms = total.Ticks * 1000.0 / Stopwatch.Frequency / Math.Max(1, frames);
            output.WriteLine($"  {ms,8:F3} {total.Bytes / Math.Max(1, frames),6}  x{total.Count / Math.Max(1, frames),-4} {key}");
        }
        foreach (var (key, total) in totals)
            if (total.Bytes > 0) output.WriteLine($"  allocating: {total.Bytes} bytes over {frames} frames in {key}");
    }

    private static string PathOf(SceneObject obj)
    {
        var parts = new List<string>();
        for (var t = obj.Transform; t is not null && parts.Count < 4; t = t.Parent) parts.Add(t.SceneObject.Name);
        parts.Reverse();
        return string.Join('/', parts);
    }
}
