using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Flat fills and cut-out holes (the tutorial overlay darkens the screen around its target).</summary>
public sealed partial class DrawContext
{
    private SKPaint? fillPaint;

    /// <summary>Fills a local rectangle with a colour (its alpha as given; <see cref="Alpha"/> is not applied).</summary>
    public void FillRect(SKRect rect, Color color)
    {
        if (color.A <= 0f) return;
        Canvas.DrawRect(rect, FillPaint(color));
    }

    /// <summary>
    /// Fills a rectangle except for a hole, which is left clear. <paramref name="roundness"/> runs from 0 (a
    /// rectangle) to 1 (the ellipse inside the hole's rectangle).
    /// </summary>
    public void DrawWithHole(SKRect rect, SKRect hole, float roundness, Color color)
    {
        if (color.A <= 0f) return;
        using (ClipOutHole(hole, roundness))
            Canvas.DrawRect(rect, FillPaint(color));
    }

    /// <summary>
    /// Until the returned scope is disposed, nothing is drawn inside the hole:
    /// <c>using (context.ClipOutHole(hole, 1)) context.DrawSprite(...)</c>.
    /// </summary>
    public CanvasScope ClipOutHole(SKRect hole, float roundness)
    {
        var count = Canvas.Save();
        var r = Math.Clamp(roundness, 0f, 1f);
        var rect = SKRect.Create(MathF.Min(hole.Left, hole.Right), MathF.Min(hole.Top, hole.Bottom), MathF.Abs(hole.Width), MathF.Abs(hole.Height));
        var round = scratchRound ??= new SKRoundRect();
        round.SetRect(rect, r * rect.Width / 2f, r * rect.Height / 2f);
        Canvas.ClipRoundRect(round, SKClipOperation.Difference, antialias: true);
        return new CanvasScope(Canvas, count);
    }

    private SKPaint FillPaint(Color color)
    {
        var paint = fillPaint ??= new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        paint.Color = color.ToSk();
        return paint;
    }
}

/// <summary>Restores the canvas to where it was when disposed (a clip for a block of drawing).</summary>
public readonly struct CanvasScope(SKCanvas canvas, int saveCount) : IDisposable
{
    public void Dispose() => canvas.RestoreToCount(saveCount);
}
