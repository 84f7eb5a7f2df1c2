using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// What a pointer handler is told: where the pointer is on the screen (pixels, y up), how far it moved since
/// the last event, where and on what the press began. One object per pointer is reused for all its events.
/// </summary>
public sealed class PointerArgs
{
    public int PointerId { get; internal set; }

    /// <summary>Screen position in pixels, origin bottom-left, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this pointer, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that took the press (its down or click handler); none when nothing did.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The element the pointer was over when the press began.</summary>
    public Graphic? PressedElement { get; internal set; }

    /// <summary>True once the pointer moved far enough for the press to become a drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>Wheel movement, in notches: positive y scrolls up (towards the start of a list).</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The camera that shows the canvas the pointer was picked on.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The pointer's position in a transform's local units, through the picking camera.</summary>
    public Vector2 LocalPosition(Transform transform) => ToLocal(transform, Position);

    /// <summary>Any screen point in a transform's local units, through the picking camera.</summary>
    public Vector2 ToLocal(Transform transform, Vector2 screen)
    {
        var cam = Camera.OrNull() ?? Camera.Main;
        if (cam is null) return screen;
        var w = cam.ScreenToWorldPoint(screen);
        return transform.InverseTransformPoint(new Vector2(w.X, w.Y));
    }
}
