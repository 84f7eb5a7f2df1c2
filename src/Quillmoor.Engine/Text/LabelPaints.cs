using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// The paints a label draws with, made once and only recoloured per frame. Outline and fill go through one
/// layer when the label is see-through or has a shadow, so the ink under the fill doesn't show through it.
/// </summary>
internal sealed class LabelPaints : IDisposable
{
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint layer = new();
    private SKImageFilter? shadow;
    private (Color Color, float X, float Y, float Blur) shadowKey;

    /// <summary>Draws in layout pixels; <paramref name="alpha"/> is the canvas group's fade.</summary>
    public void Draw(SKCanvas canvas, TextLayout layout, Label label, float alpha)
    {
        var hasShadow = label.ShadowColor.A > 0;
        var useLayer = hasShadow || (alpha < 1f && label.OutlineWidth > 0);
        var inner = useLayer ? 1f : alpha;
        if (useLayer)
        {
            layer.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255));
            layer.ImageFilter = hasShadow ? Shadow(label) : null;
            canvas.SaveLayer(layer);
        }
        var blobs = layout.Blobs;
        if (label.OutlineWidth > 0)
        {
            stroke.StrokeWidth = label.OutlineWidth * 2f;
            stroke.Color = Faded(label.OutlineColor, inner);
            for (var i = 0; i < blobs.Count; i++) blobs[i].Blob.Draw(canvas, stroke);
        }
        var palette = layout.Palette;
        for (var i = 0; i < blobs.Count; i++)
        {
            var b = blobs[i];
            var c = b.ColorIndex < 0 ? label.Color : palette[b.ColorIndex] with { A = palette[b.ColorIndex].A * label.Color.A };
            // The owning control's tint (a pressed or disabled button) reaches its caption too.
            if (label.Tint != Color.White) c *= label.Tint;
            fill.Color = Faded(c, inner);
            b.Blob.Draw(canvas, fill);
        }
        if (useLayer) canvas.Restore();
    }

    private SKImageFilter Shadow(Label label)
    {
        var key = (label.ShadowColor, label.ShadowOffset.X, label.ShadowOffset.Y, label.ShadowBlur);
        if (shadow is not null && key == shadowKey) return shadow;
        shadow?.Dispose();
        var sigma = MathF.Max(0, label.ShadowBlur) / 2f;
        shadow = SKImageFilter.CreateDropShadow(label.ShadowOffset.X, label.ShadowOffset.Y, sigma, sigma, label.ShadowColor.ToSk());
        shadowKey = key;
        return shadow;
    }

    private static SKColor Faded(Color c, float alpha) => (alpha >= 1f ? c : c with { A = c.A * alpha }).ToSk();

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        layer.Dispose();
        shadow?.Dispose();
    }
}
