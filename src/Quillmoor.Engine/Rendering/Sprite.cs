using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// A drawing made from an SVG whose origin is its pivot. One SVG unit is one reference pixel. The vector
/// picture is rasterised once per size bucket at the size it is shown and reused; it is never replayed per frame.
/// An optional border (attribute <c>data-slice="left top right bottom"</c> on the root) allows nine-slice drawing.
/// </summary>
public sealed partial class Sprite : IDisposable
{
    /// <summary>SVG units (reference pixels) per world unit: a stage camera shows 12 units on 1920 pixels.</summary>
    public const float PixelsPerUnit = 160f;

    // Rasters by size bucket, counted by the run's budget, which may let any of them go between uses.
    private readonly Dictionary<int, RasterBudget.Entry> raster = [];
    private readonly Dictionary<int, RasterBudget.Entry> tiles = [];

    private Sprite(string name, SKPicture picture, SKRect bounds, SliceBorder border)
    {
        Name = name;
        Picture = picture;
        Bounds = bounds;
        Border = border;
    }

    public string Name { get; }

    /// <summary>The vector picture, in SVG units with the pivot at (0, 0), y down.</summary>
    public SKPicture Picture { get; }

    /// <summary>Extent around the pivot in SVG units, y down (as in the file).</summary>
    public SKRect Bounds { get; }

    public SliceBorder Border { get; }

    public float Width => Bounds.Width;
    public float Height => Bounds.Height;

    public static Sprite FromSvg(string name, string svgText)
    {
        using var svg = Svg.Skia.SKSvg.CreateFromSvg(svgText);
        var source = svg.Picture ?? throw new InvalidDataException($"SVG '{name}' has no picture.");
        var viewBox = ParseViewBox(svgText) ?? source.CullRect;
        // Re-record so that the picture's origin is the SVG origin (the pivot), whatever the viewBox.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(viewBox);
        canvas.Translate(viewBox.Left, viewBox.Top);
        canvas.Scale(viewBox.Width / Math.Max(1, source.CullRect.Width), viewBox.Height / Math.Max(1, source.CullRect.Height));
        canvas.DrawPicture(source);
        var picture = recorder.EndRecording();
        return new Sprite(name, picture, viewBox, ParseSlice(svgText));
    }

    /// <summary>
    /// The raster of the whole drawing at about <paramref name="scale"/> pixels per SVG unit, from a cache of
    /// size buckets (steps of 1/8 of a doubling) so that a scale tween doesn't rasterise every frame.
    /// Returns the image and the scale it was made at.
    /// </summary>
    public (SKImage Image, float Scale) Rasterize(float scale) => Rasterize(scale, pixels: false);

    /// <summary>
    /// <see cref="Rasterize(float)"/>, as pixels whatever draws it when <paramref name="pixels"/> is set: for a
    /// drawing with mipmaps, whose smaller levels a GPU would make from a texture a little differently.
    /// </summary>
    internal (SKImage Image, float Scale) Rasterize(float scale, bool pixels)
    {
        var bucket = BucketOf(scale);
        var bucketScale = BucketScale(bucket);
        // Rasters are in the platform's own pixel order, which the CPU path blends fastest.
        if (raster.TryGetValue(bucket, out var kept) && Drawable(kept, pixels))
        {
            if (kept.Window.IsEmpty)
            {
                kept.Budget?.Touch(kept);
                return (kept.Image, bucketScale);
            }
            kept.Budget!.LetGo(kept);
        }
        var (w, h) = RasterSize(Bounds, bucketScale);
        MakeRoom(raster, bucket, w, h);
        var image = Render(w, h, bucketScale, bucketScale);
        if (!pixels) image = ForDrawing(image);
        raster[bucket] = Keep(bucket, tile: false, image, null);
        return (image, bucketScale);
    }

    /// <summary>
    /// The raster of a drawing at about <paramref name="scale"/> pixels per SVG unit, made only where a canvas shows
    /// it when it is large and mostly off the canvas (a backdrop wider and taller than the screen) on a GPU: a
    /// window of the whole raster, rasterised by itself (the same picture, its antialiased edges here and there a
    /// step or two off the whole's, as the coordinates round differently). <paramref name="toDevice"/> maps the
    /// drawing's units (its bounds' top-left corner at 0, 0, y down) to the canvas's pixels, and
    /// <paramref name="clip"/> is what the canvas shows. The window is in the whole raster's pixels (0, 0 to its size when it is the whole); a null
    /// image when nothing of it is shown. A kept raster whose window holds what is shown, or the whole one, is
    /// drawn again as it is.
    /// </summary>
    internal (SKImage? Image, float Scale, SKRectI Window) RasterizeShown(float scale, SKMatrix toDevice, SKRectI clip)
    {
        var bucket = BucketOf(scale);
        var bucketScale = BucketScale(bucket);
        var (w, h) = RasterSize(Bounds, bucketScale);
        var whole = new SKRectI(0, 0, w, h);
        if ((long)w * h * 4 < RasterBudget.LargeBytes || RasterBudget.OfRun is not { ForGpu: true } budget
            || !toDevice.PreConcat(SKMatrix.CreateScale(1f / bucketScale, 1f / bucketScale)).TryInvert(out var toPixels))
            return WholeAt(scale, whole);
        var shown = toPixels.MapRect(new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom));
        var wanted = Aligned(shown, whole);
        if (wanted.IsEmpty) return (null, bucketScale, wanted);
        if (raster.TryGetValue(bucket, out var kept) && Drawable(kept, pixels: false))
        {
            if (kept.Window.IsEmpty || kept.Window.Contains(wanted))
            {
                budget.Touch(kept);
                return (kept.Image, bucketScale, kept.Window.IsEmpty ? whole : kept.Window);
            }
            // Shown twice this frame in different places: one window for both, so that neither makes it again.
            if (budget.UsedThisFrame(kept)) wanted.Union(kept.Window);
            budget.LetGo(kept);
        }
        // A window nearly the whole is made whole, which any later view of it can draw from.
        if ((long)wanted.Width * wanted.Height * 4 > (long)w * h * 3) return WholeAt(scale, whole);
        MakeRoom(raster, bucket, w, h);
        var image = ForDrawing(Render(wanted.Width, wanted.Height, bucketScale, bucketScale, wanted.Left, wanted.Top));
        var entry = Keep(bucket, tile: false, image, null);
        entry.Window = wanted;
        raster[bucket] = entry;
        return (image, bucketScale, wanted);
    }

    private (SKImage? Image, float Scale, SKRectI Window) WholeAt(float scale, SKRectI whole)
    {
        var (image, s) = Rasterize(scale);
        return (image, s, whole);
    }

    /// <summary>Pixels a window reaches past what is shown, for the filter's neighbours and small moves of the view.</summary>
    private const int WindowMargin = 16;

    /// <summary>
    /// The whole pixels that hold a shown rectangle of the raster and a margin, on a grid of 32 (a multiple of the
    /// dither's pattern, so that a window's gradients are dithered as the whole raster's are), within the whole.
    /// </summary>
    private static SKRectI Aligned(SKRect shown, SKRectI whole)
    {
        const int grid = 32;
        static int Down(float v) => (int)MathF.Floor(Math.Clamp(v, -1e6f, 1e6f) / grid) * grid;
        static int Up(float v) => (int)MathF.Ceiling(Math.Clamp(v, -1e6f, 1e6f) / grid) * grid;
        var r = new SKRectI(Down(shown.Left - WindowMargin), Down(shown.Top - WindowMargin), Up(shown.Right + WindowMargin), Up(shown.Bottom + WindowMargin));
        return SKRectI.Intersect(r, whole);
    }

    /// <summary>
    /// A shader that repeats the drawing in both directions, with a tile's top-left corner at (0, 0). The tile
    /// is rasterised at a whole number of pixels near <paramref name="scale"/> (so repeats meet without a seam)
    /// and kept per size bucket like <see cref="Rasterize(float)"/>; <c>Image</c> is one tile.
    /// </summary>
    public (SKShader Shader, SKImage Image) TileShader(float scale)
    {
        var bucket = BucketOf(scale);
        if (tiles.TryGetValue(bucket, out var kept) && Drawable(kept, pixels: false))
        {
            kept.Budget?.Touch(kept);
            return (kept.Shader!, kept.Image);
        }
        var bucketScale = BucketScale(bucket);
        var w = Math.Max(1, (int)MathF.Round(Bounds.Width * bucketScale));
        var h = Math.Max(1, (int)MathF.Round(Bounds.Height * bucketScale));
        MakeRoom(tiles, bucket, w, h);
        var image = ForDrawing(Render(w, h, w / Math.Max(1f, Bounds.Width), h / Math.Max(1f, Bounds.Height)));
        var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        tiles[bucket] = Keep(bucket, tile: true, image, shader);
        return (shader, image);
    }

    /// <summary>
    /// Whether a kept raster can be drawn in the frame being drawn: one kept as a texture only on the GPU it is on,
    /// and not where pixels are asked for. One that can't is let go, and made again as the frame needs it.
    /// </summary>
    private static bool Drawable(RasterBudget.Entry entry, bool pixels)
    {
        // Told by what was kept rather than asked of the image: this is every sprite's every drawing.
        if (entry.OnGpu is null || entry.Budget is not { } budget) return true;
        if (!pixels && ReferenceEquals(budget.Gpu, entry.OnGpu)) return true;
        budget.LetGo(entry);
        return false;
    }

    /// <summary>
    /// On a GPU a raster is kept as a texture only: made on the CPU as always, the same pixels, then handed to the
    /// GPU and its pixels let go, rather than kept twice over, as pixels and as the texture the GPU would make of
    /// them when first drawing them.
    /// </summary>
    private static SKImage ForDrawing(SKImage pixels)
    {
        if (RasterBudget.OfRun?.Gpu is not { } gpu) return pixels;
        var texture = pixels.ToTextureImage(gpu);
        if (texture is null) return pixels;
        pixels.Dispose();
        return texture;
    }

    /// <summary>Hands a new raster to the run's budget (which may let older ones go, this sprite's too).</summary>
    private static RasterBudget.Entry KeepIn(RasterBudget? budget, Sprite owner, int bucket, bool tile, SKImage image, SKShader? shader) =>
        budget?.Add(owner, bucket, tile, image, shader) ?? new RasterBudget.Entry(null, owner, bucket, tile, image, shader, (long)image.Width * image.Height * 4);

    private RasterBudget.Entry Keep(int bucket, bool tile, SKImage image, SKShader? shader) =>
        KeepIn(RasterBudget.OfRun, this, bucket, tile, image, shader);

    /// <summary>
    /// Before a large raster of w by h pixels is made, lets go of the picture's other sizes that this frame
    /// hasn't drawn (see <see cref="LetGoOtherSizes"/>), so that the old and the new are not held at once.
    /// </summary>
    private static void MakeRoom(Dictionary<int, RasterBudget.Entry> sizes, int bucket, int w, int h)
    {
        if (RasterBudget.OfRun is { } budget && (long)w * h * 4 >= RasterBudget.LargeBytes) LetGoOtherSizes(budget, sizes, bucket);
    }

    /// <summary>
    /// Lets go of the kept sizes of a large picture that this frame hasn't drawn, when a new size is made: what
    /// scales as it is shown (a camera zooming in) keeps one raster rather than one for each size passed. A
    /// size drawn this frame beside the new one (the same picture shown twice) stays.
    /// </summary>
    private static void LetGoOtherSizes(RasterBudget budget, Dictionary<int, RasterBudget.Entry> sizes, int made)
    {
        while (true)
        {
            RasterBudget.Entry? stale = null;
            foreach (var (bucket, entry) in sizes)
                if (bucket != made && !budget.UsedThisFrame(entry))
                {
                    stale = entry;
                    break;
                }
            if (stale is null) return;
            budget.LetGo(stale);
        }
    }

    /// <summary>Lets go of a raster the budget chose; it is made again if asked for.</summary>
    internal void Drop(RasterBudget.Entry entry)
    {
        var from = entry.Tile ? tiles : raster;
        if (from.TryGetValue(entry.Key, out var held) && ReferenceEquals(held, entry)) from.Remove(entry.Key);
        entry.Release();
    }

    /// <summary>Bytes of the rasters this sprite keeps now.</summary>
    internal long RasterBytes
    {
        get
        {
            long n = 0;
            foreach (var e in raster.Values) n += e.Bytes;
            foreach (var e in tiles.Values) n += e.Bytes;
            return n;
        }
    }

    /// <summary>
    /// Draws the picture into a new raster of w by h pixels at the given scales: the whole raster's pixels from
    /// (left, top) on. A new raster surface comes cleared (its pixels are allocated zeroed), so on the CPU it is
    /// not cleared again: for a large backdrop that was a pass over all its pixels, about a third of its making.
    /// </summary>
    private SKImage Render(int w, int h, float scaleX, float scaleY, int left = 0, int top = 0)
    {
        if (RasterBudget.OfRun is not { ForGpu: true })
        {
            using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
                ?? throw new InvalidOperationException($"Can't rasterise '{Name}' at {w}x{h}.");
            RenderInto(surface.Canvas, -left, -top, scaleX, scaleY);
            return surface.Snapshot().ToRasterImage(ensurePixelData: true);
        }
        var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul)))
        {
            bitmap.Dispose();
            throw new InvalidOperationException($"Can't rasterise '{Name}' at {w}x{h}.");
        }
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            RenderInto(canvas, -left, -top, scaleX, scaleY);
        }
        // On a GPU a raster with no pixel to see through is told so: drawn over others it then needs no blending
        // (the same pixels as blended, for less work).
        using var pixels = bitmap.PeekPixels();
        using var told = Opaque(pixels.GetPixelSpan<uint>()) ? pixels.WithAlphaType(SKAlphaType.Opaque) : null;
        return SKImage.FromPixels(told ?? pixels, (_, _) => bitmap.Dispose())
            ?? throw new InvalidOperationException($"Can't rasterise '{Name}' at {w}x{h}.");
    }

    /// <summary>Whether every pixel of 32-bit pixels (alpha in the top byte, as both byte orders have it) is opaque.</summary>
    internal static bool Opaque(ReadOnlySpan<uint> pixels)
    {
        const uint alpha = 0xFF000000;
        var i = 0;
        if (System.Numerics.Vector.IsHardwareAccelerated)
        {
            var mask = new System.Numerics.Vector<uint>(alpha);
            var vectors = System.Runtime.InteropServices.MemoryMarshal.Cast<uint, System.Numerics.Vector<uint>>(pixels);
            foreach (var v in vectors)
                if (!System.Numerics.Vector.EqualsAll(v & mask, mask)) return false;
            i = vectors.Length * System.Numerics.Vector<uint>.Count;
        }
        for (; i < pixels.Length; i++)
            if ((pixels[i] & alpha) != alpha) return false;
        return true;
    }

    /// <summary>Draws the picture at the given scales with its bounds' top-left corner at (x, y) of a canvas.</summary>
    internal void RenderInto(SKCanvas canvas, float x, float y, float scaleX, float scaleY)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scaleX, scaleY);
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }

    /// <summary>The size bucket of a scale: steps of 1/8 of a doubling, rounded up so rasters are never enlarged.</summary>
    internal static int BucketOf(float scale) => (int)MathF.Ceiling(MathF.Log2(Math.Clamp(scale, 1f / 64f, 16f)) * 8f);

    /// <summary>
    /// <see cref="Rasterize(float)"/> for a scale read back from a matrix that turns, which comes back a few units in the
    /// last place off: one that far past a bucket's own stays in that bucket (about 0.01%). Else like sprites
    /// turned at different angles would be drawn from two rasters, changing from frame to frame, and a GPU could
    /// not draw them as one batch.
    /// </summary>
    internal (SKImage Image, float Scale) RasterizeTurned(float scale) => Rasterize(scale * (1f - ScaleTolerance));

    internal const float ScaleTolerance = 1e-4f;

    /// <summary>Whether a raster of the drawing at this scale is large enough to be made only where it is shown.</summary>
    internal bool LargeAt(float scale) => Width * scale * Height * scale * 4f >= RasterBudget.LargeBytes;

    internal static float BucketScale(int bucket) => MathF.Pow(2f, bucket / 8f);

    /// <summary>The whole pixels that a drawing with these bounds takes at a scale.</summary>
    internal static (int Width, int Height) RasterSize(SKRect bounds, float scale) =>
        (Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale)), Math.Max(1, (int)MathF.Ceiling(bounds.Height * scale)));

    public void Dispose()
    {
        foreach (var entry in tiles.Values)
        {
            entry.Budget?.Forget(entry);
            entry.Release();
        }
        tiles.Clear();
        foreach (var entry in raster.Values)
        {
            entry.Budget?.Forget(entry);
            entry.Release();
        }
        raster.Clear();
        Picture.Dispose();
    }

    private static SKRect? ParseViewBox(string svg)
    {
        var m = ViewBoxPattern().Match(svg);
        if (!m.Success) return null;
        var parts = m.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4) return null;
        var v = parts.Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        return SKRect.Create(v[0], v[1], v[2], v[3]);
    }

    private static SliceBorder ParseSlice(string svg)
    {
        var m = SlicePattern().Match(svg);
        if (!m.Success) return default;
        var v = m.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        return v.Length == 4 ? new SliceBorder(v[0], v[1], v[2], v[3]) : default;
    }

    [GeneratedRegex("<svg[^>]*\\sviewBox=\"([^\"]+)\"", RegexOptions.CultureInvariant)]
    private static partial Regex ViewBoxPattern();

    [GeneratedRegex("<svg[^>]*\\sdata-slice=\"([^\"]+)\"", RegexOptions.CultureInvariant)]
    private static partial Regex SlicePattern();
}

/// <summary>Nine-slice borders in SVG units: the parts that keep their size when a sprite is stretched.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Left <= 0 && Top <= 0 && Right <= 0 && Bottom <= 0;
}
