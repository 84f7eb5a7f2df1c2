using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// One page of a <see cref="RasterAtlas"/>: pixels that rasters are drawn into, filled shelf by shelf, and the
/// image last made of them.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly SKBitmap pixels = new(new SKImageInfo(RasterAtlas.PageSize, RasterAtlas.PageSize, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    private readonly SKCanvas canvas;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public AtlasPage()
    {
        canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Transparent);
    }

    /// <summary>The image of the page as it was at the last commit; null before the first.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>How many rasters the page holds.</summary>
    public int Count { get; private set; }

    /// <summary>How many of them <see cref="Image"/> shows.</summary>
    public int Committed { get; private set; }

    /// <summary>The top-left corner of a free box of w by h pixels, or null when the page is full.</summary>
    public (int X, int Y)? Place(int w, int h)
    {
        if (w > RasterAtlas.PageSize || h > RasterAtlas.PageSize) return null;
        if (shelfX + w > RasterAtlas.PageSize)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (shelfY + h > RasterAtlas.PageSize) return null;
        var spot = (shelfX, shelfY);
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        return spot;
    }

    /// <summary>Rasterises a sprite into a box of the page; returns its number in the page.</summary>
    public int Draw(Sprite sprite, SKRectI box, float scale)
    {
        // A picture may reach past its bounds; here that would spill into a neighbour.
        canvas.Save();
        canvas.ClipRect(box);
        sprite.RenderInto(canvas, box.Left, box.Top, scale, scale);
        canvas.Restore();
        return Count++;
    }

    /// <summary>
    /// Makes a new image of the page to show its new rasters. The image looks into the page's own pixels rather
    /// than a copy of them: what it shows never changes after, since rasters are only drawn into boxes no
    /// committed raster uses (on a GPU the texture made of it is only ever made again for a new image). A page
    /// that no raster will be added to, drawn on a GPU, then keeps the texture alone and lets its pixels go.
    /// </summary>
    public void Commit(GRContext? gpu, bool closed)
    {
        if (TextureOnly) return;
        if (Committed != Count)
        {
            canvas.Flush();
            Image?.Dispose();
            Image = SKImage.FromPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            Committed = Count;
        }
        if (!closed || gpu is null || Image?.ToTextureImage(gpu) is not { } texture) return;
        Image.Dispose();
        Image = texture;
        canvas.Dispose();
        pixels.Dispose();
        OnGpu = gpu;
    }

    /// <summary>The GPU the page is kept on as a texture alone, its pixels let go; null while it has them.</summary>
    public GRContext? OnGpu { get; private set; }

    private bool TextureOnly => OnGpu is not null;

    public void Dispose()
    {
        Image?.Dispose();
        canvas.Dispose();
        pixels.Dispose();
    }
}
