using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Drawing sprites into local rectangles: tinted, greyed, flipped, sliced, tiled and partly filled.</summary>
public sealed partial class DrawContext
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    // Kept pixels sit on the screen's own grid, one to one.
    private static readonly SKSamplingOptions Copying = new(SKFilterMode.Nearest, SKMipmapMode.None);

    private readonly TintFilters tints = new();
    private SKPaint? spritePaint;
    private SKPaint? stillPaint;

    // The plain path's paint, and what was last set on it, so that a run of like sprites sets nothing.
    private SKPaint? plainPaint;
    private byte plainAlpha = 255;
    private SKColorFilter? plainFilter;

    /// <summary>Largest side of a still sprite's kept pixels.</summary>
    private const int MaxStillSide = 2048;
    private SKPath? scratchPath;
    private SKRoundRect? scratchRound;

    /// <summary>
    /// Draws a sprite into a local rectangle, y up (<c>rect.Top</c> holds the lower edge, as in
    /// <see cref="Graphic.LocalRect"/>). The raster is chosen from the canvas's current matrix, so the sprite is
    /// sharp at the size it is shown. The colour tints it and its alpha fades it; the group alpha of
    /// <see cref="Alpha"/> is not applied here (<see cref="Graphic"/> folds it into its colour).
    /// </summary>
    public void DrawSprite(Sprite sprite, SKRect rect, Color color, in SpriteStyle style)
    {
        if (color.A <= 0f || rect.Width <= 0f || rect.Height <= 0f) return;
        if (style.Fill != FillMethod.None && style.FillAmount <= 0f) return;
        if (keepStills && drawing is { } renderer && DrawStill(renderer, spriteCalls++, sprite, rect, color, style)) return;
        DrawSpriteNow(sprite, rect, color, style);
    }

    /// <summary>
    /// Draws a sprite renderer that shows its whole sprite as it is (most of a stage's), as
    /// <see cref="DrawSpriteNow"/> would, with one matrix set and no saved state: the canvas's matrix is left as
    /// it was drawn with, which the next renderer sets anew. False, having drawn nothing, for one the usual way
    /// must draw: another draw mode, or a sprite large enough for its pixels to be kept.
    /// </summary>
    private bool DrawPlain(SpriteRenderer renderer)
    {
        if (renderer.DrawMode != SpriteDrawMode.Simple) return false;
        if (renderer.Sprite is not { } sprite) return true;
        var world = renderer.Transform.LocalToWorld * View;
        var rect = renderer.LocalRect;
        var (w, h) = (rect.Width, rect.Height);
        if (keepStills && MathF.Abs(w * h * (world.M11 * world.M22 - world.M21 * world.M12)) >= StillRasters.SmallestArea) return false;
        var color = Alpha >= 1f ? renderer.Color : renderer.Color with { A = renderer.Color.A * Alpha };
        if (color.A <= 0f || w <= 0f || h <= 0f) return true;

        var pxX = MathF.Sqrt(world.M11 * world.M11 + world.M12 * world.M12);
        var pxY = MathF.Sqrt(world.M21 * world.M21 + world.M22 * world.M22);
        var (image, s) = sprite.RasterizeTurned(MathF.Max(pxX * w / MathF.Max(1f, sprite.Width), pxY * h / MathF.Max(1f, sprite.Height)));
        // The rectangle's lower-left corner, y turned down as pictures are, then the flips within it.
        var local = Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(rect.Left, rect.Bottom);
        if (renderer.FlipX) local = new Matrix3x2(-1f, 0f, 0f, 1f, w, 0f) * local;
        if (renderer.FlipY) local = new Matrix3x2(1f, 0f, 0f, -1f, 0f, h) * local;
        Canvas.SetMatrix(ToSk(local * world));

        var paint = plainPaint ??= new SKPaint { IsAntialias = false, Color = SKColors.White };
        var alpha = (byte)Math.Clamp(MathF.Round(color.A * 255f), 0, 255);
        if (alpha != plainAlpha) paint.Color = new SKColor(255, 255, 255, plainAlpha = alpha);
        var filter = tints.Get(color, renderer.Grey, paint);
        if (!ReferenceEquals(filter, plainFilter))
            paint.ColorFilter = plainFilter = filter;
        Canvas.DrawImage(image, new SKRect(0, 0, sprite.Width * s, sprite.Height * s), new SKRect(0, 0, w, h), Sampling, paint);
        return true;
    }

    /// <summary>
    /// Draws a large sprite from its kept screen pixels, keeping them once it has stood still long enough.
    /// False when it is small, partly off any sensible box, or not yet still: the caller draws it as usual.
    /// </summary>
    private bool DrawStill(Renderer renderer, int call, Sprite sprite, SKRect rect, Color color, in SpriteStyle style)
    {
        var matrix = Canvas.TotalMatrix;
        // The rectangle is y up (Top holds the lower edge); mapping its corners gives the box either way.
        var bounds = matrix.MapRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom));
        var box = new SKRectI((int)MathF.Floor(bounds.Left), (int)MathF.Floor(bounds.Top), (int)MathF.Ceiling(bounds.Right), (int)MathF.Ceiling(bounds.Bottom));
        if (!box.IntersectsWith(Canvas.DeviceClipBounds)) return false;
        box.Intersect(Canvas.DeviceClipBounds);
        // The drawn area whatever the turn, so that a small sprite turning doesn't pass in and out of the cache.
        var area = MathF.Abs(rect.Width * rect.Height * (matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        if (area < StillRasters.SmallestArea || box.Width > MaxStillSide || box.Height > MaxStillSide) return false;

        var tint = (uint)color.WithAlpha(1f).ToSk();
        var look = new StillRasters.Look(sprite, matrix, rect, tint, style, box);
        var image = Stills.Find(renderer, call, look, out var bake);
        if (image is null)
        {
            if (!bake) return false;
            image = Bake(sprite, rect, color.WithAlpha(1f), style, matrix, box);
            if (image is null) return false;
            Stills.Keep(renderer, call, image);
        }
        var paint = stillPaint ??= new SKPaint { IsAntialias = false };
        paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(MathF.Round(color.A * 255f), 0, 255));
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, box.Left, box.Top, Copying, paint);
        Canvas.Restore();
        return true;
    }

    /// <summary>Draws a sprite as it would be drawn on the screen into pixels of its own, the box's corner at 0, 0.</summary>
    private SKImage? Bake(Sprite sprite, SKRect rect, Color opaque, in SpriteStyle style, SKMatrix matrix, SKRectI box)
    {
        using var surface = SKSurface.Create(new SKImageInfo(box.Width, box.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface is null) return null;
        var screen = Canvas;
        Canvas = surface.Canvas;
        try
        {
            Canvas.Clear(SKColors.Transparent);
            Canvas.SetMatrix(SKMatrix.CreateTranslation(-box.Left, -box.Top).PreConcat(matrix));
            DrawSpriteNow(sprite, rect, opaque, style);
        }
        finally
        {
            Canvas = screen;
        }
        return surface.Snapshot();
    }

    private void DrawSpriteNow(Sprite sprite, SKRect rect, Color color, in SpriteStyle style)
    {
        var w = rect.Width;
        var h = rect.Height;

        var ppu = style.PixelsPerUnit > 0f ? style.PixelsPerUnit : 1f;
        var m = Canvas.TotalMatrix;
        var pxX = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        var pxY = MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY);

        Canvas.Save();
        // From here on the rectangle is (0, 0)-(w, h) with y down, as pictures are.
        Canvas.Translate(rect.Left, rect.Bottom);
        Canvas.Scale(1f, -1f);
        if (style.Fill != FillMethod.None && style.FillAmount < 1f) ClipFill(w, h, style);
        if (style.FlipX)
        {
            Canvas.Translate(w, 0);
            Canvas.Scale(-1f, 1f);
        }
        if (style.FlipY)
        {
            Canvas.Translate(0, h);
            Canvas.Scale(1f, -1f);
        }

        // No edge antialiasing: the rasters carry their own soft edges, and it doubles the cost of a turned sprite.
        var paint = spritePaint ??= new SKPaint { IsAntialias = false };
        paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(MathF.Round(color.A * 255f), 0, 255));
        paint.ColorFilter = tints.Get(color, style.Grey, paint);

        var mode = style.Mode;
        if (mode == SpriteDrawMode.Sliced && sprite.Border.IsEmpty) mode = SpriteDrawMode.Simple;
        switch (mode)
        {
            case SpriteDrawMode.Sliced:
                DrawSliced(sprite, w, h, MathF.Max(pxX, pxY) / ppu, ppu, paint);
                break;
            case SpriteDrawMode.Tiled:
                DrawTiled(sprite, w, h, MathF.Max(pxX, pxY) / ppu, ppu, paint);
                break;
            default:
                var scale = MathF.Max(pxX * w / MathF.Max(1f, sprite.Width), pxY * h / MathF.Max(1f, sprite.Height));
                var (image, s) = sprite.Rasterize(scale);
                Canvas.DrawImage(image, new SKRect(0, 0, sprite.Width * s, sprite.Height * s), new SKRect(0, 0, w, h), Sampling, paint);
                break;
        }
        Canvas.Restore();
    }

    /// <summary>The kept filter that multiplies by a colour (its alpha aside), or null for white; may clear the paint's.</summary>
    internal SKColorFilter? TintFilter(Color color, SKPaint paint) => tints.Get(color, grey: false, paint);

    /// <summary>Nine-slice: the border is drawn at its own size (in local units, by the pixels per unit).</summary>
    private void DrawSliced(Sprite sprite, float w, float h, float scale, float ppu, SKPaint paint)
    {
        var (image, s) = sprite.Rasterize(scale);
        var b = sprite.Border;
        var left = (int)MathF.Round(b.Left * s);
        var top = (int)MathF.Round(b.Top * s);
        var right = Math.Max(left + 1, (int)MathF.Round((sprite.Width - b.Right) * s));
        var bottom = Math.Max(top + 1, (int)MathF.Round((sprite.Height - b.Bottom) * s));
        var center = new SKRectI(left, top, Math.Min(right, image.Width), Math.Min(bottom, image.Height));
        // Work in raster pixels, so that the border's pixels map one to one onto the local units it stands for.
        var k = 1f / (s * ppu);
        Canvas.Scale(k);
        Canvas.DrawImageNinePatch(image, center, new SKRect(0, 0, w / k, h / k), SKFilterMode.Linear, paint);
    }

    /// <summary>Repeats the drawing at its own size from the rectangle's top-left corner.</summary>
    private void DrawTiled(Sprite sprite, float w, float h, float scale, float ppu, SKPaint paint)
    {
        var (shader, tile) = sprite.TileShader(scale);
        // One tile pixel is this many local units; x and y differ slightly as the tile has whole pixels.
        var kx = sprite.Width / ppu / tile.Width;
        var ky = sprite.Height / ppu / tile.Height;
        Canvas.Scale(kx, ky);
        paint.Shader = shader;
        Canvas.DrawRect(0, 0, w / kx, h / ky, paint);
        paint.Shader = null;
    }

    /// <summary>Clips to the shown part of a partial fill, in the y-down rectangle (0, 0)-(w, h).</summary>
    private void ClipFill(float w, float h, in SpriteStyle style)
    {
        var a = Math.Clamp(style.FillAmount, 0f, 1f);
        switch (style.Fill)
        {
            case FillMethod.Horizontal:
                Canvas.ClipRect(style.FillOrigin == FillOrigin.Right ? new SKRect(w * (1 - a), 0, w, h) : new SKRect(0, 0, w * a, h), antialias: true);
                break;
            case FillMethod.Vertical:
                Canvas.ClipRect(style.FillOrigin == FillOrigin.Top ? new SKRect(0, 0, w, h * a) : new SKRect(0, h * (1 - a), w, h), antialias: true);
                break;
            case FillMethod.Radial:
                // Angles grow clockwise on the screen here, since y points down.
                var start = style.FillOrigin switch
                {
                    FillOrigin.Right => 0f,
                    FillOrigin.Bottom => 90f,
                    FillOrigin.Left => 180f,
                    _ => -90f,
                };
                var sweep = 360f * a * (style.FillClockwise ? 1f : -1f);
                var r = MathF.Sqrt(w * w + h * h) / 2f + 1f;
                Canvas.ClipPath(Wedge(w / 2f, h / 2f, r, start, sweep), SKClipOperation.Intersect, antialias: true);
                break;
        }
    }

    // The path builder makes a new path object each time; refilling one kept path lets a filled bar or ring
    // be drawn every frame without allocating.
#pragma warning disable CS0618
    private SKPath Wedge(float cx, float cy, float r, float start, float sweep)
    {
        var path = scratchPath ??= new SKPath();
        path.Reset();
        path.MoveTo(cx, cy);
        path.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep, false);
        path.Close();
        return path;
    }
#pragma warning restore CS0618

    private void DisposePaints()
    {
        spritePaint?.Dispose();
        stillPaint?.Dispose();
        plainPaint?.Dispose();
        fillPaint?.Dispose();
        scratchPath?.Dispose();
        scratchRound?.Dispose();
        tints.Dispose();
    }
}
