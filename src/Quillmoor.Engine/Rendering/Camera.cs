using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// An orthographic camera: <see cref="OrthographicSize"/> is half the height it shows, in world units.
/// The main camera is the enabled one with the highest <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 6f;
    public Color Background { get; set; } = Color.FromHex("#8FD3F4");
    public bool ClearsBackground { get; set; } = true;
    public int Depth { get; set; }

    /// <summary>Offset added by shakes, on top of the transform.</summary>
    public Vector2 ShakeOffset { get; set; }

    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var c in GameRun.Current.System<RenderList>().Cameras)
                if (c.IsActiveAndEnabled && (best is null || c.Depth > best.Depth)) best = c;
            return best;
        }
    }

    /// <summary>Pixel size of what the camera draws into (the game area of the window).</summary>
    public static Vector2 PixelSize => Screen.Size;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => OrthographicSize * 2f / Screen.Size.Y;

    public Vector2 Center => new Vector2(Transform.Position.X, Transform.Position.Y) + ShakeOffset;

    /// <summary>From world to screen pixels (origin bottom-left, y up).</summary>
    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        var ppu = 1f / UnitsPerPixel;
        return (world - Center) * ppu + Screen.Size / 2f;
    }

    /// <summary>From screen pixels (origin bottom-left, y up) to world units.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var w = (screen - Screen.Size / 2f) * UnitsPerPixel + Center;
        return new Vector3(w, 0);
    }

    /// <summary>The world rectangle the camera shows: (min, max).</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds()
    {
        var half = new Vector2(OrthographicSize * Screen.Aspect, OrthographicSize);
        return (Center - half, Center + half);
    }

    protected internal override void OnEnable() => GameRun.Current.System<RenderList>().Cameras.Add(this);

    protected internal override void OnDisable() => GameRun.Current.System<RenderList>().Cameras.Remove(this);
}

/// <summary>The game area: always 9:16, in real pixels of the window (1080x1920 reference).</summary>
public static class Screen
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    private static readonly RunStatic<Vector2> size = new(() => new Vector2(ReferenceWidth, ReferenceHeight));

    public static Vector2 Size
    {
        get => size.Value;
        set => size.Value = value;
    }

    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
