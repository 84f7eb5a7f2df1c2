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
    private readonly SpriteRun run = new();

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
    private bool DrawPlain(SpriteRenderer renderer, bool batch)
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
        var scale = MathF.Max(pxX * w / MathF.Max(1f, sprite.Width), pxY * h / MathF.Max(1f, sprite.Height));
        // The rectangle's lower-left corner, y turned down as pictures are, then the flips within it.
        var local = Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(rect.Left, rect.Bottom);
        if (renderer.FlipX) local = new Matrix3x2(-1f, 0f, 0f, 1f, w, 0f) * local;
        if (renderer.FlipY) local = new Matrix3x2(1f, 0f, 0f, -1f, 0f, h) * local;
        var matrix = local * world;

        var paint = plainPaint ??= new SKPaint { IsAntialias = false, Color = SKColors.White };
        var alpha = (byte)Math.Clamp(MathF.Round(color.A * 255f), 0, 255);
        // A full filter cache starts again, which would let go of the filter a waiting run is drawn with.
        if (run.Count > 0 && tints.Full) DrawRun();
        var filter = tints.Get(color, renderer.Grey, paint);
        if (sprite.LargeAt(scale))
        {
            DrawRun();
            SetPlainPaint(paint, alpha, filter);
            Canvas.SetMatrix(ToSk(matrix));
            DrawShown(sprite, scale * (1f - Sprite.ScaleTolerance), w, h, paint);
            return true;
        }
        var (image, s) = sprite.RasterizeTurned(scale);
        var source = new SKRect(0, 0, sprite.Width * s, sprite.Height * s);
        // Only a raster drawn whole: the batched call filters across the edge of a part-rectangle, where the
        // single draw keeps to it.
        if (batch && WholeRaster(image, source) && Turned(matrix, w / source.Width, h / source.Height) is { } form)
        {
            if (run.Count > 0 && !run.Continues(image, alpha, filter)) DrawRun();
            if (run.Count == 0) run.Start(image, alpha, filter, ToSk(matrix), new SKRect(0, 0, w, h));
            run.Add(source, form);
            return true;
        }
        DrawRun();
        SetPlainPaint(paint, alpha, filter);
        Canvas.SetMatrix(ToSk(matrix));
        Canvas.DrawImage(image, source, new SKRect(0, 0, w, h), Sampling, paint);
        return true;
    }

    private void SetPlainPaint(SKPaint paint, byte alpha, SKColorFilter? filter)
    {
        if (alpha != plainAlpha) paint.Color = new SKColor(255, 255, 255, plainAlpha = alpha);
        if (!ReferenceEquals(filter, plainFilter))
            paint.ColorFilter = plainFilter = filter;
    }

    private static bool WholeRaster(SKImage image, SKRect source) =>
        MathF.Abs(source.Width - image.Width) < 1e-3f && MathF.Abs(source.Height - image.Height) < 1e-3f;

    /// <summary>
    /// The turn, scale and place that draw a raster's pixels with this matrix, its pixels first scaled by kx and
    /// ky, when that is a turn and one scale alike in both directions (to about 0.01%); null for a flipped or
    /// stretched sprite, which is drawn on its own.
    /// </summary>
    internal static SKRotationScaleMatrix? Turned(Matrix3x2 m, float kx, float ky)
    {
        var (ax, ay, bx, by) = (m.M11 * kx, m.M12 * kx, m.M21 * ky, m.M22 * ky);
        var scale = MathF.Sqrt(ax * ax + ay * ay);
        var tolerance = scale * 1e-4f;
        if (!(scale > 0f) || MathF.Abs(ax - by) > tolerance || MathF.Abs(ay + bx) > tolerance) return null;
        return new SKRotationScaleMatrix((ax + by) / 2f, (ay - bx) / 2f, m.M31, m.M32);
    }

    /// <summary>
    /// Draws the plain sprites waiting in the run: one in the usual way, more in batched draws of one raster.
    /// Called before anything else is drawn, so that the order on the screen stays as sorted.
    /// </summary>
    internal void DrawRun()
    {
        if (run.Count == 0) return;
        var paint = plainPaint!;
        SetPlainPaint(paint, run.Alpha, run.Filter);
        // A raster the budget let go of mid-frame is not drawn; the next frame makes it again.
        if (run.Image!.Handle != IntPtr.Zero)
        {
            if (run.Count == 1)
            {
                Canvas.SetMatrix(run.FirstMatrix);
                Canvas.DrawImage(run.Image, run.Sources[0], run.FirstRect, Sampling, paint);
            }
            else
            {
                Canvas.ResetMatrix();
                for (var done = 0; done < run.Count;)
                {
                    var (sources, forms) = run.Chunk(done, out var n);
                    Canvas.DrawAtlas(run.Image, sources, forms, Sampling, paint);
                    done += n;
                }
            }
        }
        run.Clear();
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
                if (sprite.LargeAt(scale))
                {
                    DrawShown(sprite, scale, w, h, paint);
                    break;
                }
                var (image, s) = sprite.Rasterize(scale);
                Canvas.DrawImage(image, new SKRect(0, 0, sprite.Width * s, sprite.Height * s), new SKRect(0, 0, w, h), Sampling, paint);
                break;
        }
        Canvas.Restore();
    }

    /// <summary>
    /// Draws a large sprite over the y-down rectangle (0, 0)-(w, h) at the canvas's matrix from a raster made only
    /// where the canvas shows it: the window of the whole raster is drawn over its own part of the rectangle, each
    /// pixel where the whole would put it.
    /// </summary>
    private void DrawShown(Sprite sprite, float scale, float w, float h, SKPaint paint)
    {
        var toDevice = Canvas.TotalMatrix.PreConcat(SKMatrix.CreateScale(w / MathF.Max(1f, sprite.Width), h / MathF.Max(1f, sprite.Height)));
        var (image, s, window) = sprite.RasterizeShown(scale, toDevice, Canvas.DeviceClipBounds);
        if (image is null) return;
        // The whole raster's pixels up to the drawing's own edge span the rectangle, as in the usual drawing.
        var (fullW, fullH) = (sprite.Width * s, sprite.Height * s);
        var (kx, ky) = (w / fullW, h / fullH);
        var right = MathF.Min(window.Right, fullW);
        var bottom = MathF.Min(window.Bottom, fullH);
        var dest = new SKRect(
            window.Left <= 0 ? 0f : window.Left * kx,
            window.Top <= 0 ? 0f : window.Top * ky,
            window.Right >= fullW ? w : right * kx,
            window.Bottom >= fullH ? h : bottom * ky);
        Canvas.DrawImage(image, new SKRect(0, 0, right - window.Left, bottom - window.Top), dest, Sampling, paint);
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
