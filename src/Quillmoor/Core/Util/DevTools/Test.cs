/*
 * Aims by the first finger alone, and keeps the last angle when there is no finger or main camera.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Turns its object to point at the finger while it is down.</summary>
public sealed class Test : Component
{
    public SceneObject? objDir;

    protected override void OnUpdate()
    {
        var fingers = Fingers.All;
        var camera = Camera.Main;
        if (fingers.Count == 0 || camera is null) return;
        var finger = fingers[0];
        var world = camera.ScreenToWorldPoint(finger.ScreenPosition);
        var d = new Vector2(world.X, world.Y) - new Vector2(Transform.Position.X, Transform.Position.Y);
        // Atan2 gives radians, converted to degrees: an offset of (0, 1) gives 90.
        Transform.LocalRotationZ = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
    }
}
