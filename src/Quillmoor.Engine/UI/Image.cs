using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// An interface picture: a sprite drawn into the element's rectangle, or, without a sprite, a plain rectangle
/// of its colour with rounded corners and an optional outline (simple panels). A cut-out can be kept clear:
/// the dark background of a tutorial with a hole over its target. The hole also lets the pointer through.
/// </summary>
public sealed class Image : Graphic
{
    private SKPaint? paint;
    private SKRoundRect? holeShape;
    private SKColorFilter? filter;
    private (Color Color, bool Grey) filterKey;

    public Sprite? Sprite { get; set; }

    /// <summary>Drawn in shades of grey (a locked card, a disabled button).</summary>
    public bool Grey { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle, centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius of a plain rectangle, in local units.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Width of the ink line around a plain rectangle; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Ink;

    /// <summary>A part kept clear, in local units.</summary>
    public CutOut? Hole { get; set; }

    /// <summary>
    /// An element whose rectangle, wherever it is and however it is scaled, is kept clear as an ellipse or
    /// rectangle of <see cref="HoleShape"/>; it takes the place of <see cref="Hole"/> while set.
    /// </summary>
    public Transform? HoleTarget { get; set; }

    public CutOutShape HoleShape { get; set; } = CutOutShape.Ellipse;

    /// <summary>The hole in local units right now, from the target when there is one.</summary>
    public CutOut? CurrentHole()
    {
        var target = HoleTarget;
        if (!target.IsAlive()) return Hole;
        var rt = target!.SceneObject.GetComponent<RectTransform>();
        var (l, b, w, h) = rt?.Rect ?? (-0.5f, -0.5f, 1f, 1f);
        if (!target.SceneObject.ActiveInHierarchy) return null;
        var toLocal = target.LocalToWorld * Transform.WorldToLocal;
        var a = Vector2.Transform(new Vector2(l, b), toLocal);
        var c = Vector2.Transform(new Vector2(l + w, b + h), toLocal);
        var min = Vector2.Min(a, c);
        var max = Vector2.Max(a, c);
        return new CutOut((min + max) / 2, max - min, HoleShape);
    }

    public override bool HitTest(Vector2 local)
    {
        if (!base.HitTest(local)) return false;
        return CurrentHole() is not { } hole || !hole.Contains(local);
    }

    public override void Draw(DrawContext context)
    {
        var color = EffectiveColor(context);
        if (color.A <= 0) return;
        var canvas = context.Canvas;
        var rect = LocalRect;
        var hole = CurrentHole();
        if (hole is { } cut)
        {
            canvas.Save();
            var r = SKRect.Create(cut.Center.X - cut.Size.X / 2, cut.Center.Y - cut.Size.Y / 2, cut.Size.X, cut.Size.Y);
            if (cut.Shape == CutOutShape.Ellipse)
            {
                holeShape ??= new SKRoundRect();
                holeShape.SetOval(r);
                canvas.ClipRoundRect(holeShape, SKClipOperation.Difference, antialias: true);
            }
            else
            {
                canvas.ClipRect(r, SKClipOperation.Difference, antialias: true);
            }
        }
        if (Sprite is null) DrawPlain(canvas, rect, color);
        else DrawSprite(context, rect, color);
        if (hole is not null) canvas.Restore();
    }

    private void DrawPlain(SKCanvas canvas, SKRect rect, Color color)
    {
        var p = Paint();
        p.Style = SKPaintStyle.Fill;
        p.Color = (Grey ? GreyOf(color) : color).ToSk();
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        if (radius > 0) canvas.DrawRoundRect(rect, radius, radius, p);
        else canvas.DrawRect(rect, p);
        if (OutlineWidth <= 0) return;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = OutlineWidth;
        p.Color = (OutlineColor with { A = OutlineColor.A * color.A }).ToSk();
        var inset = OutlineWidth / 2;
        var inner = SKRect.Inflate(rect, -inset, -inset);
        var r2 = Math.Max(0, radius - inset);
        if (r2 > 0) canvas.DrawRoundRect(inner, r2, r2, p);
        else canvas.DrawRect(inner, p);
    }

    private void DrawSprite(DrawContext context, SKRect rect, Color color)
    {
        var sprite = Sprite!;
        if (PreserveAspect) rect = Fit(rect, sprite.Width, sprite.Height);
        var scale = PixelScale(context) * rect.Width / Math.Max(1, sprite.Width);
        var (image, _) = sprite.Rasterize(scale);
        var p = Paint();
        p.Style = SKPaintStyle.Fill;
        p.ColorFilter = ColorFilterOf(color);
        context.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), rect.Left, rect.Top, rect.Width, rect.Height, p);
        p.ColorFilter = null;
    }

    /// <summary>A filter that multiplies every channel by the colour, greying first when asked; kept until they change.</summary>
    private SKColorFilter ColorFilterOf(Color c)
    {
        if (filter is not null && filterKey == (c, Grey)) return filter;
        filter?.Dispose();
        filterKey = (c, Grey);
        var m = new float[20];
        if (Grey)
        {
            for (var row = 0; row < 3; row++)
            {
                m[row * 5 + 0] = 0.30f * (row == 0 ? c.R : row == 1 ? c.G : c.B);
                m[row * 5 + 1] = 0.59f * (row == 0 ? c.R : row == 1 ? c.G : c.B);
                m[row * 5 + 2] = 0.11f * (row == 0 ? c.R : row == 1 ? c.G : c.B);
            }
        }
        else
        {
            m[0] = c.R;
            m[6] = c.G;
            m[12] = c.B;
        }
        m[18] = c.A;
        return filter = SKColorFilter.CreateColorMatrix(m);
    }

    /// <summary>Screen pixels per local unit along x, from the matrix the element is drawn with.</summary>
    private static float PixelScale(DrawContext context)
    {
        var m = context.Canvas.TotalMatrix;
        return MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
    }

    private static SKRect Fit(SKRect rect, float w, float h)
    {
        if (w <= 0 || h <= 0) return rect;
        var k = Math.Min(rect.Width / w, rect.Height / h);
        var cx = rect.MidX;
        var cy = rect.MidY;
        return new SKRect(cx - w * k / 2, cy - h * k / 2, cx + w * k / 2, cy + h * k / 2);
    }

    private static Color GreyOf(Color c)
    {
        var y = 0.30f * c.R + 0.59f * c.G + 0.11f * c.B;
        return new Color(y, y, y, c.A);
    }

    private SKPaint Paint() => paint ??= new SKPaint { IsAntialias = true };
}
