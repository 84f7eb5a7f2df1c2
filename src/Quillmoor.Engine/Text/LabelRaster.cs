using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// A label's text drawn once into a picture at the size it is shown, and from then on drawn as that picture:
/// outlined glyphs cost far more to draw than an image. The picture is made again only when the layout, a
/// colour, the outline, the shadow, or the size or turn it is shown at changes; moving it costs nothing. The
/// picture is made in the canvas's own pixels and drawn pixel for pixel, so it is as sharp as the glyphs drawn
/// directly. A canvas group's fade is applied when drawing, so a fading label is not drawn again. A label
/// whose text changes draws the new text into its old picture when it fits there, the rest left clear, so a
/// counting clock makes no new picture each second.
/// </summary>
internal sealed class LabelRaster : IDisposable
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Nearest, SKMipmapMode.None);

    private readonly LabelPaints paints = new();
    private readonly SKPaint imagePaint = new() { IsAntialias = false };
    private SKSurface? surface;
    private int surfaceWidth;
    private int surfaceHeight;
    private bool drawn;
    private Key key;

    // The matrix without its move, that the picture was made for; the move is whole pixels plus a phase.
    private SKMatrix linear;

    // Where the picture's top-left corner lies from the layout's origin, in canvas pixels, and the part of a
    // pixel by which the text was shifted within it.
    private SKPoint corner;
    private SKPoint phase;

    /// <summary>Draws the layout with the canvas's matrix (layout pixels, y down); <paramref name="alpha"/> fades it.</summary>
    public void Draw(SKCanvas canvas, TextLayout layout, Label label, float alpha)
    {
        if (alpha <= 0f) return;
        var m = canvas.TotalMatrix;
        var wanted = new Key(layout, layout.Version, label.Color, label.Tint, label.OutlineColor, label.OutlineWidth, label.ShadowColor, label.ShadowOffset.X, label.ShadowOffset.Y, label.ShadowBlur);
        if (!drawn || wanted != key || !SameShape(m, linear)) Make(layout, label, wanted, m);
        if (!drawn) return;

        // The picture's pixels go onto whole pixels of the canvas, where its text was meant to be; the text
        // itself was placed within them to the part of a pixel, as the glyphs would be drawn.
        var x = MathF.Round(m.TransX + corner.X - phase.X);
        var y = MathF.Round(m.TransY + corner.Y - phase.Y);
        imagePaint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255));
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateTranslation(x, y));
        canvas.DrawSurface(surface, 0, 0, Sampling, imagePaint);
        canvas.Restore();
    }

    private void Make(TextLayout layout, Label label, Key wanted, SKMatrix m)
    {
        var again = drawn;
        drawn = false;
        key = wanted;
        linear = m with { TransX = 0f, TransY = 0f };
        var bounds = InkBounds(layout, label);
        if (bounds.IsEmpty) return;
        var shown = linear.MapRect(bounds);
        corner = new SKPoint(shown.Left, shown.Top);
        var dx = m.TransX + shown.Left;
        var dy = m.TransY + shown.Top;
        phase = new SKPoint(dx - MathF.Floor(dx), dy - MathF.Floor(dy));
        var w = (int)MathF.Ceiling(shown.Width + phase.X) + 1;
        var h = (int)MathF.Ceiling(shown.Height + phase.Y) + 1;
        if (w <= 1 || h <= 1 || w > 8192 || h > 8192) return;
        if (!Fits(w, h))
        {
            surface?.Dispose();
            // Made again for a label already drawn (its text changes), the picture gets room to grow a little.
            surfaceWidth = again ? Math.Min(8192, w + w / 4 + 8) : w;
            surfaceHeight = again ? Math.Min(8192, h + h / 8 + 4) : h;
            surface = SKSurface.Create(new SKImageInfo(surfaceWidth, surfaceHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            if (surface is null) return;
        }
        var c = surface!.Canvas;
        c.ResetMatrix();
        c.Clear(SKColors.Transparent);
        c.Translate(phase.X - shown.Left, phase.Y - shown.Top);
        c.Concat(linear);
        paints.Draw(c, layout, label, 1f);
        c.ResetMatrix();
        drawn = true;
    }

    /// <summary>Whether the picture has room for a text this big, and not far too much of it.</summary>
    private bool Fits(int w, int h) =>
        surface is not null && w <= surfaceWidth && h <= surfaceHeight && (long)surfaceWidth * surfaceHeight <= 2L * w * h + 256;

    /// <summary>Whether two matrices scale, turn and mirror alike (their moves may differ).</summary>
    private static bool SameShape(SKMatrix a, SKMatrix b) =>
        Near(a.ScaleX, b.ScaleX) && Near(a.SkewX, b.SkewX) && Near(a.SkewY, b.SkewY) && Near(a.ScaleY, b.ScaleY)
        && a.Persp0 == b.Persp0 && a.Persp1 == b.Persp1 && a.Persp2 == b.Persp2;

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-5f;

    /// <summary>Where the text's ink can reach, in layout pixels: glyphs, outline and shadow.</summary>
    private static SKRect InkBounds(TextLayout layout, Label label)
    {
        var blobs = layout.Blobs;
        if (blobs.Count == 0) return SKRect.Empty;
        var r = blobs[0].Blob.Bounds;
        for (var i = 1; i < blobs.Count; i++) r.Union(blobs[i].Blob.Bounds);
        var ink = MathF.Max(0f, label.OutlineWidth) + 1f;
        r.Inflate(ink, ink);
        if (label.ShadowColor.A > 0)
        {
            var blur = MathF.Max(0f, label.ShadowBlur) * 1.5f + 1f;
            var shadow = SKRect.Inflate(r, blur, blur);
            shadow.Offset(label.ShadowOffset.X, label.ShadowOffset.Y);
            r.Union(shadow);
        }
        return r;
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        drawn = false;
        imagePaint.Dispose();
        paints.Dispose();
    }

    private readonly record struct Key(TextLayout Layout, int Version, Color Fill, Color Tint, Color Outline, float OutlineWidth, Color Shadow, float ShadowX, float ShadowY, float ShadowBlur);
}
