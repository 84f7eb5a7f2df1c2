using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Sprite rasters packed into a few shared pages, so that a figure's many parts draw from one image and a GPU
/// canvas can batch them into a single draw instead of switching pictures for every part. A raster asked for
/// the first time is packed at once but only shows from the next frame, when <see cref="Commit"/> remakes its
/// page's image; until then the caller draws the sprite's own raster. Pages are only ever added to, and only the
/// last: on a GPU the ones before it keep their textures alone.
/// </summary>
internal sealed class RasterAtlas : IDisposable
{
    /// <summary>Side of a page in pixels.</summary>
    public const int PageSize = 1024;

    /// <summary>Rasters larger than this on either side are drawn on their own; they would crowd the pages.</summary>
    public const int LargestRaster = 256;

    /// <summary>
    /// Clear pixels drawn with a raster on every side. A part's art is often cut off by its bounds; drawn without
    /// edge smoothing, the quad then still ends in clear pixels, and the filter fades the cut over a pixel much
    /// as smoothing would.
    /// </summary>
    public const int Margin = 1;

    // Clear pixels around each raster: its margin and one more, so that filtering at the margin's outer edge
    // reads only clear pixels and never a neighbour.
    private const int Gutter = 2 * (Margin + 1);
    private const int MaxPages = 8;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite Sprite, int Bucket), AtlasSlot> slots = [];
    private GRContext? gpu;

    /// <summary>How many pages hold rasters.</summary>
    public int PageCount => pages.Count;

    /// <summary>How many rasters the pages' images show.</summary>
    public int Committed
    {
        get
        {
            var n = 0;
            foreach (var page in pages) n += page.Committed;
            return n;
        }
    }

    /// <summary>
    /// The page image and its pixels that hold the sprite at about <paramref name="scale"/> pixels per SVG unit,
    /// with its <see cref="Margin"/> of clear pixels all round, and the scale the raster was made at. False when
    /// the raster isn't in a page's image yet, or never will be.
    /// </summary>
    public bool TryGet(Sprite sprite, float scale, out SKImage image, out SKRect source, out float rasterScale)
    {
        var bucket = Sprite.BucketOf(scale);
        rasterScale = Sprite.BucketScale(bucket);
        var slot = SlotOf(sprite, bucket);
        // A page kept as a texture alone shows on its own GPU only (a picture of the frame drawn on the CPU
        // beside the window's draws the sprite's own raster).
        if (slot.Page >= 0 && pages[slot.Page].Image is { } pageImage && slot.Index < pages[slot.Page].Committed
            && (pages[slot.Page].OnGpu is not { } on || ReferenceEquals(on, gpu)))
        {
            image = pageImage;
            source = slot.Source;
            return true;
        }
        image = null!;
        source = default;
        return false;
    }

    /// <summary>
    /// Makes new images of the pages that were added to, so their new rasters can be drawn, told the GPU the
    /// frame is drawn with (null on the CPU): there the pages before the last, which no raster is added to any
    /// more, are kept as textures alone.
    /// </summary>
    public void Commit(GRRecordingContext? drawingOn = null)
    {
        gpu = drawingOn as GRContext;
        for (var i = 0; i < pages.Count; i++) pages[i].Commit(gpu, closed: i < pages.Count - 1);
    }

    /// <summary>
    /// Packs the sprite's rasters at about this scale and at the sizes either side ahead of their first drawing,
    /// unless they are packed already.
    /// </summary>
    public void Reserve(Sprite sprite, float scale)
    {
        var bucket = Sprite.BucketOf(scale);
        SlotOf(sprite, bucket);
        if (bucket < Sprite.BucketOf(float.MaxValue)) SlotOf(sprite, bucket + 1);
        if (bucket > Sprite.BucketOf(0f)) SlotOf(sprite, bucket - 1);
    }

    private AtlasSlot SlotOf(Sprite sprite, int bucket)
    {
        if (!slots.TryGetValue((sprite, bucket), out var slot))
        {
            slot = Pack(sprite, Sprite.BucketScale(bucket));
            slots[(sprite, bucket)] = slot;
        }
        return slot;
    }

    private AtlasSlot Pack(Sprite sprite, float scale)
    {
        var (w, h) = Sprite.RasterSize(sprite.Bounds, scale);
        if (w > LargestRaster || h > LargestRaster) return AtlasSlot.None;
        var page = pages.Count > 0 ? pages[^1] : null;
        var spot = page?.Place(w + Gutter, h + Gutter);
        if (spot is null)
        {
            if (pages.Count >= MaxPages) return AtlasSlot.None;
            page = new AtlasPage();
            pages.Add(page);
            spot = page.Place(w + Gutter, h + Gutter);
            if (spot is null) return AtlasSlot.None;
        }
        var (x, y) = (spot.Value.X + Gutter / 2, spot.Value.Y + Gutter / 2);
        var box = new SKRectI(x, y, x + w, y + h);
        var index = page!.Draw(sprite, box, scale);
        return new AtlasSlot(pages.Count - 1, index, new SKRect(box.Left - Margin, box.Top - Margin, box.Right + Margin, box.Bottom + Margin));
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        slots.Clear();
    }

    private readonly record struct AtlasSlot(int Page, int Index, SKRect Source)
    {
        public static readonly AtlasSlot None = new(-1, 0, default);
    }
}
