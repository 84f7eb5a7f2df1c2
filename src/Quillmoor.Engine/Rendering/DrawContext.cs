using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// What a renderer draws with: a Skia canvas whose matrix maps the renderer's local units (y up) to pixels.
/// Helpers draw pictures upright despite the flipped y. A render list keeps one context and its paints for
/// every frame, so drawing allocates nothing.
/// </summary>
public sealed partial class DrawContext(SKCanvas canvas, Matrix3x2 view) : IDisposable
{
    public SKCanvas Canvas { get; private set; } = canvas;

    /// <summary>World to pixels.</summary>
    public Matrix3x2 View { get; private set; } = view;

    /// <summary>Multiplies every colour's alpha (a fading canvas group).</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Shared pages of small rasters (a figure's parts), kept with the context from frame to frame.</summary>
    internal RasterAtlas Atlas { get; } = new();

    /// <summary>Large still sprites kept as screen pixels, on a canvas drawn by the CPU.</summary>
    internal StillRasters Stills { get; } = new();

    private SKCanvas? checkedCanvas;
    private bool keepStills;
    private Renderer? drawing;
    private int spriteCalls;

    /// <summary>When set, told the stopwatch ticks and bytes each renderer took to draw (children included).</summary>
    internal Action<Renderer, long, long>? DrawTimes { get; set; }

    /// <summary>Whether the list's plain sprites may wait to be drawn in batched calls.</summary>
    internal bool Batches { get; set; }

    /// <summary>Points the context at a new frame's canvas and view, keeping its paints.</summary>
    public void Begin(SKCanvas canvas, Matrix3x2 view)
    {
        Canvas = canvas;
        View = view;
        Alpha = 1f;
        if (!ReferenceEquals(canvas, checkedCanvas))
        {
            checkedCanvas = canvas;
            // A GPU canvas scales and tints pictures for almost nothing; only the CPU gains from keeping them.
            keepStills = canvas.Context is null;
        }
        Stills.BeginFrame();
        RasterBudget.OfRun?.BeginFrame(canvas.Context);
        // Rasters packed last frame show from this one, so a page image is made again at most once a frame.
        Atlas.Commit(canvas.Context);
    }

    /// <summary>
    /// Draws a whole sprite at the canvas's matrix in its own units (y down, pivot at 0, 0), from the shared
    /// pages when it is there, rasterised at <paramref name="pixelScale"/> pixels per unit.
    /// </summary>
    internal void DrawRaster(Sprite sprite, float pixelScale, SKPaint paint)
    {
        // The whole raster (its size rounded up to whole pixels) spans the bounds, as figures have always been drawn.
        var bounds = sprite.Bounds;
        if (Atlas.TryGet(sprite, pixelScale, out var page, out var source, out _))
        {
            // The clear margin widens the bounds by as many units as it has pixels. Edge smoothing is left to the
            // filter: on the CPU it costs as much again as the drawing itself.
            const float margins = 2 * RasterAtlas.Margin;
            var mx = RasterAtlas.Margin * bounds.Width / (source.Width - margins);
            var my = RasterAtlas.Margin * bounds.Height / (source.Height - margins);
            paint.IsAntialias = false;
            Canvas.DrawImage(page, source, new SKRect(bounds.Left - mx, bounds.Top - my, bounds.Right + mx, bounds.Bottom + my), Sampling, paint);
            return;
        }
        // A raster of its own is inked to its edges, which are smoothed.
        var (image, _) = sprite.Rasterize(pixelScale);
        paint.IsAntialias = true;
        Canvas.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), bounds, Sampling, paint);
    }

    /// <summary>Draws one renderer with its object's world matrix.</summary>
    public void DrawRenderer(Renderer renderer)
    {
        var start = DrawTimes is null ? 0 : System.Diagnostics.Stopwatch.GetTimestamp();
        var bytes = DrawTimes is null ? 0 : GC.GetAllocatedBytesForCurrentThread();
        var (outer, outerCalls) = (drawing, spriteCalls);
        (drawing, spriteCalls) = (renderer, 0);
        // A plain sprite sets its own matrix and needs nothing saved.
        if (DrawTimes is null && renderer is SpriteRenderer plain)
        {
            bool drawn;
            try
            {
                // Only the list's own renderers are batched: one a canvas draws may be drawn between its other pictures.
                drawn = DrawPlain(plain, batch: Batches && outer is null);
            }
            catch (Exception e)
            {
                LogFailure(e, renderer);
                drawn = true;
            }
            if (drawn)
            {
                (drawing, spriteCalls) = (outer, outerCalls);
                return;
            }
        }
        DrawRun();
        Canvas.Save();
        Canvas.SetMatrix(ToSk(renderer.Transform.LocalToWorld * View));
        try
        {
            renderer.Draw(this);
        }
        catch (Exception e)
        {
            LogFailure(e, renderer);
        }
        Canvas.Restore();
        (drawing, spriteCalls) = (outer, outerCalls);
        DrawTimes?.Invoke(renderer, System.Diagnostics.Stopwatch.GetTimestamp() - start, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>
    /// Draws renderers into another canvas with this frame's view (one that keeps nothing, for renderers drawn
    /// ahead of showing), unbatched and unprofiled; the screen's canvas and its way of keeping stills stay.
    /// </summary>
    internal void DrawHidden(List<Renderer> renderers, SKCanvas into)
    {
        DrawRun();
        var (screen, batches, times) = (Canvas, Batches, DrawTimes);
        (Canvas, Batches, DrawTimes) = (into, false, null);
        try
        {
            foreach (var r in renderers)
                if (!r.IsDestroyed) DrawRenderer(r);
        }
        finally
        {
            (Canvas, Batches, DrawTimes) = (screen, batches, times);
        }
    }

    /// <summary>Draws an image upright in the local rectangle given by its centre-relative bounds (y up).</summary>
    public void DrawImage(SKImage image, SKRect sourcePixels, float left, float bottom, float width, float height, SKPaint? paint = null)
    {
        Canvas.Save();
        // Flip y locally so the image is not drawn upside down.
        Canvas.Translate(0, bottom + height + bottom);
        Canvas.Scale(1, -1);
        Canvas.DrawImage(image, sourcePixels, new SKRect(left, bottom, left + width, bottom + height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        Canvas.Restore();
    }

    public void Dispose()
    {
        DisposePaints();
        Atlas.Dispose();
        Stills.Dispose();
    }

    /// <summary>
    /// A renderer that failed is told in the log and the frame goes on. Kept apart from the drawing, whose
    /// optimised code would otherwise make this text's pieces when it is compiled, in the middle of a frame.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void LogFailure(Exception e, Renderer renderer) =>
        GameRun.CurrentOrNull?.Log.Exception(e, $"drawing {renderer.GetType().Name} on '{renderer.Name}'");

    public static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
