namespace Quillmoor.Tools.Bench;

/// <summary>
/// What one scene measured in one window: times in milliseconds, bytes allocated a frame, and the frames of its
/// scene switch and popup opening.
/// </summary>
internal sealed class FrameStats(string name)
{
    private readonly List<double> frames = [];
    private readonly List<double> updates = [];
    private readonly List<long> allocations = [];

    public string Name { get; } = name;
    public string Renderer { get; set; } = "";

    /// <summary>The switch into the scene: the frame in which the load took effect and the new scene was drawn.</summary>
    public double SwitchMs { get; set; }

    /// <summary>What the switch's frame did: its step (the new scene built), its drawing, the change in rasters held and the collections.</summary>
    public string SwitchDetail { get; set; } = "";

    /// <summary>The popup's first opening: the call and the frame that first drew it; zero without a popup.</summary>
    public double PopupMs { get; set; }

    public void Add(double frameMs, double updateMs, long allocated)
    {
        frames.Add(frameMs);
        updates.Add(updateMs);
        allocations.Add(allocated);
    }

    /// <summary>Takes in another window's frames of the same scene; the slower switch and popup stand.</summary>
    public void Join(FrameStats other)
    {
        frames.AddRange(other.frames);
        updates.AddRange(other.updates);
        allocations.AddRange(other.allocations);
        SwitchMs = Math.Max(SwitchMs, other.SwitchMs);
        PopupMs = Math.Max(PopupMs, other.PopupMs);
    }

    public int Count => frames.Count;
    public double FrameMedian => Percentile(frames, 0.5);
    public double Frame99 => Percentile(frames, 0.99);
    public double UpdateMedian => Percentile(updates, 0.5);
    public double BytesPerFrame => allocations.Count == 0 ? 0 : allocations.Average();

    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        var index = (int)Math.Ceiling(p * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
