using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Steers the camera on its object so that every target stands in view with some padding: it moves to the
/// middle of the targets and sets the orthographic size, within bounds, easing there over
/// <see cref="SmoothTime"/>. Disable it to hand the camera to something else (a closing zoom).
/// </summary>
public sealed class CameraZoomToFit : Component
{
    public List<Transform> Targets { get; } = [];

    /// <summary>World units kept clear around the targets.</summary>
    public float Padding { get; set; } = 1f;

    public float MinSize { get; set; } = 3f;
    public float MaxSize { get; set; } = 12f;

    /// <summary>About how long the camera takes to catch up, in unscaled seconds; 0 snaps at once.</summary>
    public float SmoothTime { get; set; } = 0.3f;

    protected internal override void OnLateUpdate()
    {
        var camera = GetComponent<Camera>();
        if (camera is null || !TryFrame(out var centre, out var size)) return;
        var dt = Time.UnscaledDeltaTime;
        var t = SmoothTime <= 0f ? 1f : 1f - MathF.Exp(-dt / SmoothTime * 3f);
        var p = Transform.Position;
        Transform.Position = new Vector3(Vector2.Lerp(new Vector2(p.X, p.Y), centre, t), p.Z);
        camera.OrthographicSize += (size - camera.OrthographicSize) * t;
    }

    /// <summary>The centre and orthographic size that fit the live targets; false when there are none.</summary>
    public bool TryFrame(out Vector2 centre, out float orthographicSize)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var any = false;
        for (var i = 0; i < Targets.Count; i++)
        {
            var target = Targets[i];
            if (!target.IsAlive() || !target.SceneObject.ActiveInHierarchy) continue;
            var p = target.Position;
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
            any = true;
        }
        if (!any)
        {
            centre = default;
            orthographicSize = 0;
            return false;
        }
        centre = (min + max) / 2f;
        var half = (max - min) / 2f + new Vector2(Padding);
        // Half the height shown, enough for the half width at the screen's aspect too.
        var needed = MathF.Max(half.Y, half.X / Screen.Aspect);
        var lo = MathF.Min(MinSize, MaxSize);
        orthographicSize = Math.Clamp(needed, lo, MathF.Max(MinSize, MaxSize));
        return true;
    }
}
