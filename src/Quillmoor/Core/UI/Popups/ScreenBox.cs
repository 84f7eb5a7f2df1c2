using System.Numerics;
using Quillmoor.Engine;

namespace Game.UI;

/// <summary>An element's rectangle on the screen, in pixels with y up, through the camera its canvas stands before.</summary>
public readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
{
    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    /// <summary>True when the two share more than an edge, by more than <paramref name="slack"/> pixels each way.</summary>
    public bool Overlaps(ScreenBox other, float slack = 0f) =>
        Math.Min(Max.X, other.Max.X) - Math.Max(Min.X, other.Min.X) > slack
        && Math.Min(Max.Y, other.Max.Y) - Math.Max(Min.Y, other.Min.Y) > slack;

    /// <summary>The same box moved by a screen offset.</summary>
    public ScreenBox Offset(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The box of an element; none when it has no camera to be seen through.</summary>
    public static ScreenBox? Of(RectTransform element)
    {
        var camera = element.GetComponentInParent<Canvas>()?.ViewCamera ?? Camera.Main;
        if (camera is null) return null;
        var (l, b, w, h) = element.Rect;
        var m = element.Transform.LocalToWorld;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(l, b), new(l + w, b), new(l, b + h), new(l + w, b + h)])
        {
            var p = camera.WorldToScreenPoint(Vector2.Transform(corner, m));
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new ScreenBox(min, max);
    }
}
