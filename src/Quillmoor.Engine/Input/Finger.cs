using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// A finger on the screen, from the frame it goes down to the frame it comes up; the mouse is finger 0.
/// Positions are in game-area pixels, origin bottom-left, y up.
/// </summary>
public sealed class Finger
{
    internal Finger(int index, Vector2 position, double startTime, bool startedOverUi)
    {
        Index = index;
        ScreenPosition = StartScreenPosition = LastScreenPosition = position;
        StartTime = startTime;
        StartedOverUi = IsOverUi = startedOverUi;
    }

    public int Index { get; }
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 StartScreenPosition { get; }

    /// <summary>Where the finger was at the previous frame (where it went down, in its first frame).</summary>
    public Vector2 LastScreenPosition { get; internal set; }

    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>Seconds of unscaled time since the finger went down.</summary>
    public float Age { get; internal set; }

    /// <summary>The press began over the interface.</summary>
    public bool StartedOverUi { get; }

    /// <summary>The finger is over the interface now.</summary>
    public bool IsOverUi { get; internal set; }

    /// <summary>The finger went down in this frame.</summary>
    public bool WentDown { get; internal set; }

    /// <summary>The finger came up in this frame; it is gone by the next.</summary>
    public bool WentUp { get; internal set; }

    internal double StartTime { get; }

    /// <summary>The finger's world point, seen through a camera (the main one by default), at depth z.</summary>
    public Vector3 WorldPosition(Camera? camera = null, float z = 0)
    {
        var cam = camera ?? Camera.Main ?? throw new InvalidOperationException("No camera to see the finger through.");
        var p = cam.ScreenToWorldPoint(ScreenPosition);
        return new Vector3(p.X, p.Y, z);
    }

    public override string ToString() => $"finger {Index} at {ScreenPosition}";
}
