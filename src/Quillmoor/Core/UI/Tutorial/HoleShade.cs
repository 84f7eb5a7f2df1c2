using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Core;

/// <summary>
/// A dark sheet with up to two round holes, each the rectangle of an element of the same canvas wherever it is
/// and however it is scaled, ringed with gold. A press inside a hole goes through to what lies beneath.
/// </summary>
public sealed class HoleShade : Graphic
{
    public Transform? hole;
    public Transform? hole2;
    public Color rimColor = KitStyle.Gold;
    public float rimWidth = 12f;

    private SKPaint? fill;
    private SKPaint? rim;
    private SKRoundRect? scratch;

    public override void Draw(DrawContext context)
    {
        var color = EffectiveColor(context);
        if (color.A <= 0) return;
        var rect = LocalRect;
        var a = Bounds(hole);
        var b = Bounds(hole2);
        var canvas = context.Canvas;
        var saved = canvas.Save();
        var f = fill ??= new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        f.Color = color.ToSk();
        if (a is { } h1) ClipOut(canvas, h1);
        if (b is { } h2) ClipOut(canvas, h2);
        canvas.DrawRect(rect, f);
        canvas.RestoreToCount(saved);
        var r = rim ??= new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        r.StrokeWidth = rimWidth;
        r.Color = (rimColor with { A = rimColor.A * context.Alpha }).ToSk();
        if (a is { } o1) canvas.DrawOval(o1, r);
        if (b is { } o2) canvas.DrawOval(o2, r);
    }

    public override bool HitTest(Vector2 local)
    {
        if (!base.HitTest(local)) return false;
        return !Inside(Bounds(hole), local) && !Inside(Bounds(hole2), local);
    }

    private void ClipOut(SKCanvas canvas, SKRect oval)
    {
        var round = scratch ??= new SKRoundRect();
        round.SetRect(oval, oval.Width / 2, oval.Height / 2);
        canvas.ClipRoundRect(round, SKClipOperation.Difference, antialias: true);
    }

    private static bool Inside(SKRect? oval, Vector2 p)
    {
        if (oval is not { } o || o.Width <= 0 || o.Height <= 0) return false;
        var cut = new CutOut(new Vector2(o.MidX, o.MidY), new Vector2(o.Width, o.Height));
        return cut.Contains(p);
    }

    /// <summary>A hole's oval in this sheet's local units; none while the hole is hidden or not made.</summary>
    private SKRect? Bounds(Transform? target)
    {
        if (!target.IsAlive() || !target!.SceneObject.ActiveInHierarchy) return null;
        if (target.SceneObject.GetComponent<RectTransform>() is not { } rt) return null;
        var (min, max) = rt.BoundsIn(Transform);
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }
}
