using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// A touch gesture at one moment: the finger, the world object picked when it went down (none over the
/// interface or over empty ground), and how far it moved since the last report of this gesture.
/// </summary>
public readonly record struct TouchGesture(Finger Finger, SceneObject? Picked, Vector2 ScreenDelta)
{
    public Vector2 ScreenPosition => Finger.ScreenPosition;

    /// <summary>The movement in world units, through the main camera.</summary>
    public Vector2 WorldDelta => Camera.Main is { } c ? ScreenDelta * c.UnitsPerPixel : Vector2.Zero;

    /// <summary>The finger's world point through the main camera, at depth z.</summary>
    public Vector3 WorldPosition(float z = 0) => Finger.WorldPosition(null, z);
}

/// <summary>A quick stroke: its unit direction on the screen and its speed in screen pixels a second.</summary>
public readonly record struct SwipeGesture(Finger Finger, SceneObject? Picked, Vector2 Direction, float Speed);
