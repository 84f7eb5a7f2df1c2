namespace Quillmoor.Engine;

/// <summary>A keyed animation: bone and slot timelines and its events, sorted by time.</summary>
public sealed class Clip
{
    internal Clip(string name, float duration, BoneTimeline[] bones, SlotTimeline[] slots, ClipEvent[] events)
    {
        Name = name;
        Duration = duration;
        BoneTimelines = bones;
        SlotTimelines = slots;
        Events = events;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }

    public IReadOnlyList<ClipEvent> Events { get; }
    internal BoneTimeline[] BoneTimelines { get; }
    internal SlotTimeline[] SlotTimelines { get; }

    /// <summary>Puts the clip's pose at a time of one pass on top of the setup pose already in place.</summary>
    internal void Apply(SkeletonPose pose, float time)
    {
        foreach (var t in BoneTimelines) t.Apply(pose, time);
        foreach (var t in SlotTimelines) t.Apply(pose, time);
    }

    public override string ToString() => Name;
}
