using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>How an image fills its rectangle with its sprite.</summary>
public enum ImageType
{
    /// <summary>The whole sprite stretched over the rectangle (or fitted, keeping its shape).</summary>
    Simple,

    /// <summary>Nine-slice: the border keeps its size, the middle stretches (panels, buttons).</summary>
    Sliced,

    /// <summary>The sprite repeated at its own size.</summary>
    Tiled,

    /// <summary>Only a part shown, by <see cref="Image.FillAmount"/> (bars, countdown rings).</summary>
    Filled,
}

/// <summary>
/// An interface picture: a sprite drawn into the element's rectangle, or, without a sprite, a plain rectangle
/// of its colour with rounded corners and an optional ink outline (simple panels). A cut-out can be kept clear,
/// as the dark background of a tutorial keeps a hole over its target; the hole also lets the pointer through.
/// </summary>
public sealed class Image : Graphic
{
    private SKPaint? paint;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>How a filled image grows: horizontal by default.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Default;

    /// <summary>How much of a filled image is shown, 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    private float fillAmount = 1f;

    public bool FillClockwise { get; set; } = true;

    /// <summary>Drawn in shades of grey (a locked card, a button that can't be pressed).</summary>
    public bool Grey { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle, centred (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius of a plain rectangle, in local units.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Width of the ink line around a plain rectangle; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Ink;

    /// <summary>A part kept clear, in local units.</summary>
    public CutOut? Hole { get; set; }

    /// <summary>
    /// An element whose rectangle, wherever it is and however it is scaled, is kept clear with the shape of
    /// <see cref="HoleShape"/>; while set it takes the place of <see cref="Hole"/>. A hole that grows with a
    /// scale tween of its target needs nothing more.
    /// </summary>
    public Transform? HoleTarget { get; set; }

    public CutOutShape HoleShape { get; set; } = CutOutShape.Ellipse;

    /// <summary>Reference pixels per local unit: 1 on a canvas, the sprite scale in the world.</summary>
    public float PixelsPerUnit => Canvas is not null ? 1f : Sprite.PixelsPerUnit;

    /// <summary>Sizes the element to its sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        var ppu = PixelsPerUnit;
        if (RectTransform is { } rt) rt.SetSize(Sprite.Width / ppu, Sprite.Height / ppu);
        else WorldSize = new Vector2(Sprite.Width / ppu, Sprite.Height / ppu);
    }

    /// <summary>The hole in local units right now, from its target when there is one; none when it is hidden.</summary>
    public CutOut? CurrentHole()
    {
        var target = HoleTarget;
        if (target is null) return Hole;
        if (!target.IsAlive() || !target.SceneObject.ActiveInHierarchy) return null;
        var (min, max) = target.SceneObject.GetComponent<RectTransform>()?.BoundsIn(Transform) ?? PointBounds(target);
        return new CutOut((min + max) / 2, max - min, HoleShape);
    }

    /// <summary>A unit square around a target without a rectangle, in this image's local units.</summary>
    private (Vector2 Min, Vector2 Max) PointBounds(Transform target)
    {
        var m = target.LocalToWorld * Transform.WorldToLocal;
        var p = Vector2.Transform(new Vector2(-0.5f, -0.5f), m);
        var q = Vector2.Transform(new Vector2(0.5f, 0.5f), m);
        return (Vector2.Min(p, q), Vector2.Max(p, q));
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
        var rect = LocalRect;
        if (CurrentHole() is { } cut)
        {
            var hole = SKRect.Create(cut.Center.X - cut.Size.X / 2, cut.Center.Y - cut.Size.Y / 2, cut.Size.X, cut.Size.Y);
            using (context.ClipOutHole(hole, cut.Shape == CutOutShape.Ellipse ? 1f : 0f))
                DrawBody(context, rect, color);
            return;
        }
        DrawBody(context, rect, color);
    }

    private void DrawBody(DrawContext context, SKRect rect, Color color)
    {
        if (Sprite is { } sprite)
        {
            if (PreserveAspect && Type is ImageType.Simple or ImageType.Filled) rect = Fit(rect, sprite.Width, sprite.Height);
            context.DrawSprite(sprite, rect, color, Style());
            return;
        }
        if (Type == ImageType.Filled) rect = PlainFill(rect);
        DrawPlain(context.Canvas, rect, color);
    }

    private SpriteStyle Style() => new()
    {
        Mode = Type switch
        {
            ImageType.Sliced => SpriteDrawMode.Sliced,
            ImageType.Tiled => SpriteDrawMode.Tiled,
            _ => SpriteDrawMode.Simple,
        },
        Grey = Grey,
        Fill = Type == ImageType.Filled ? (FillMethod == FillMethod.None ? FillMethod.Horizontal : FillMethod) : FillMethod.None,
        FillAmount = fillAmount,
        FillOrigin = FillOrigin,
        FillClockwise = FillClockwise,
        PixelsPerUnit = PixelsPerUnit,
    };

    /// <summary>The shown part of a plain filled rectangle (bars without a sprite); a radial fill shows it whole.</summary>
    private SKRect PlainFill(SKRect r)
    {
        // LocalRect is y up: its Top field holds the lower edge.
        var a = fillAmount;
        return (FillMethod, FillOrigin) switch
        {
            (FillMethod.Vertical, FillOrigin.Top) => new SKRect(r.Left, r.Bottom - r.Height * a, r.Right, r.Bottom),
            (FillMethod.Vertical, _) => new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * a),
            (FillMethod.Radial, _) => r,
            (_, FillOrigin.Right) => new SKRect(r.Right - r.Width * a, r.Top, r.Right, r.Bottom),
            _ => new SKRect(r.Left, r.Top, r.Left + r.Width * a, r.Bottom),
        };
    }

    private void DrawPlain(SKCanvas canvas, SKRect rect, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var p = paint ??= new SKPaint { IsAntialias = true };
        p.Style = SKPaintStyle.Fill;
        p.Color = (Grey ? GreyOf(color) : color).ToSk();
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        if (radius > 0) canvas.DrawRoundRect(rect, radius, radius, p);
        else canvas.DrawRect(rect, p);
        if (OutlineWidth <= 0) return;
        // The ink line lies inside the rectangle, so neighbours and masks never cut it.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = OutlineWidth;
        p.Color = (OutlineColor with { A = OutlineColor.A * color.A }).ToSk();
        var inset = OutlineWidth / 2;
        var inner = SKRect.Inflate(rect, -inset, -inset);
        var r2 = Math.Max(0, radius - inset);
        if (r2 > 0) canvas.DrawRoundRect(inner, r2, r2, p);
        else canvas.DrawRect(inner, p);
    }

    private static SKRect Fit(SKRect rect, float w, float h)
    {
        if (w <= 0 || h <= 0) return rect;
        var k = Math.Min(rect.Width / w, rect.Height / h);
        return SKRect.Create(rect.MidX - w * k / 2, rect.MidY - h * k / 2, w * k, h * k);
    }

    private static Color GreyOf(Color c)
    {
        var y = 0.30f * c.R + 0.59f * c.G + 0.11f * c.B;
        return new Color(y, y, y, c.A);
    }
}
