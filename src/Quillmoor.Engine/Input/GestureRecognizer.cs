using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Turns fingers into touch gestures: a touch start with the world object under the finger, a drag once the
/// finger has moved far enough from where it went down, and a swipe for a quick stroke on release. Distances
/// are in reference pixels of the 1920-high screen and scale with the real one.
/// </summary>
public sealed class GestureRecognizer
{
    private readonly List<Track> tracks = [];

    /// <summary>When on, a press that starts over the interface is not delivered to the world at all.</summary>
    public bool UiCompatibility { get; set; } = true;

    /// <summary>The layers that a touch start picks from.</summary>
    public LayerMask PickMask { get; set; } = LayerMask.Default;

    public float DragThreshold { get; set; } = 20f;
    public float SwipeMinDistance { get; set; } = 100f;
    public float SwipeMaxSeconds { get; set; } = 0.5f;

    internal HandlerList<TouchGesture> TouchStart { get; } = new("touch start");
    internal HandlerList<TouchGesture> TouchEnd { get; } = new("touch end");
    internal HandlerList<TouchGesture> DragStart { get; } = new("drag start");
    internal HandlerList<TouchGesture> Drag { get; } = new("drag");
    internal HandlerList<TouchGesture> DragEnd { get; } = new("drag end");
    internal HandlerList<SwipeGesture> Swipe { get; } = new("swipe");

    internal void Step(List<Finger> fingers)
    {
        var scale = Screen.Height / Screen.ReferenceHeight;
        foreach (var f in fingers)
        {
            if (f.WentDown) Begin(f);
            var track = Find(f);
            if (track is null) continue;
            if (!track.Dragging && Vector2.Distance(f.ScreenPosition, f.StartScreenPosition) >= DragThreshold * scale)
            {
                track.Dragging = true;
                DragStart.Raise(new TouchGesture(f, track.Picked, Vector2.Zero));
                Drag.Raise(new TouchGesture(f, track.Picked, f.ScreenPosition - f.StartScreenPosition));
            }
            else if (track.Dragging && f.ScreenDelta != Vector2.Zero)
            {
                Drag.Raise(new TouchGesture(f, track.Picked, f.ScreenDelta));
            }
            if (f.WentUp) End(f, track, scale);
        }
    }

    private void Begin(Finger f)
    {
        if (UiCompatibility && f.StartedOverUi) return;
        var picked = f.StartedOverUi ? null : WorldPick.At(f.StartScreenPosition, PickMask);
        tracks.Add(new Track(f, picked));
        TouchStart.Raise(new TouchGesture(f, picked, Vector2.Zero));
    }

    private void End(Finger f, Track track, float scale)
    {
        tracks.Remove(track);
        if (track.Dragging) DragEnd.Raise(new TouchGesture(f, track.Picked, Vector2.Zero));
        var stroke = f.ScreenPosition - f.StartScreenPosition;
        var length = stroke.Length();
        if (length >= SwipeMinDistance * scale && f.Age <= SwipeMaxSeconds)
            Swipe.Raise(new SwipeGesture(f, track.Picked, stroke / length, length / MathF.Max(f.Age, TimeState.Step)));
        TouchEnd.Raise(new TouchGesture(f, track.Picked, Vector2.Zero));
    }

    private Track? Find(Finger f)
    {
        foreach (var t in tracks)
            if (t.Finger == f) return t;
        return null;
    }

    private sealed class Track(Finger finger, SceneObject? picked)
    {
        public Finger Finger { get; } = finger;
        public SceneObject? Picked { get; } = picked;
        public bool Dragging { get; set; }
    }
}
