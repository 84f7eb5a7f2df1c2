using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Plain sprites drawn one after another from the same raster with the same paint, waiting to be drawn in one
/// batched call. Its buffers are made up front for runs of up to a thousand sprites, so that a frame allocates
/// nothing; a longer run grows them once.
/// </summary>
internal sealed class SpriteRun
{
    /// <summary>Longest batched draw; a longer run is drawn in several.</summary>
    private const int LongestDraw = 1024;

    private SKRect[] sources = new SKRect[LongestDraw];
    private SKRotationScaleMatrix[] forms = new SKRotationScaleMatrix[LongestDraw];

    // The batched call takes whole arrays: one pair for each power of two, filled from the buffers.
    private readonly SKRect[][] chunkSources = new SKRect[11][];
    private readonly SKRotationScaleMatrix[][] chunkForms = new SKRotationScaleMatrix[11][];

    public SpriteRun()
    {
        for (var i = 0; i < chunkSources.Length; i++)
        {
            chunkSources[i] = new SKRect[1 << i];
            chunkForms[i] = new SKRotationScaleMatrix[1 << i];
        }
    }

    public int Count { get; private set; }
    public SKImage? Image { get; private set; }
    public byte Alpha { get; private set; }
    public SKColorFilter? Filter { get; private set; }

    /// <summary>The first sprite's own matrix and rectangle, for a run of one drawn the usual way.</summary>
    public SKMatrix FirstMatrix { get; private set; }
    public SKRect FirstRect { get; private set; }

    public ReadOnlySpan<SKRect> Sources => sources.AsSpan(0, Count);

    public bool Continues(SKImage image, byte alpha, SKColorFilter? filter) =>
        ReferenceEquals(image, Image) && alpha == Alpha && ReferenceEquals(filter, Filter);

    public void Start(SKImage image, byte alpha, SKColorFilter? filter, SKMatrix matrix, SKRect rect)
    {
        (Image, Alpha, Filter, FirstMatrix, FirstRect) = (image, alpha, filter, matrix, rect);
    }

    public void Add(SKRect source, SKRotationScaleMatrix form)
    {
        if (Count == sources.Length)
        {
            Array.Resize(ref sources, Count * 2);
            Array.Resize(ref forms, Count * 2);
        }
        sources[Count] = source;
        forms[Count] = form;
        Count++;
    }

    /// <summary>The next batch from <paramref name="start"/>: as many as the largest power of two that is left.</summary>
    public (SKRect[] Sources, SKRotationScaleMatrix[] Forms) Chunk(int start, out int n)
    {
        var left = Math.Min(Count - start, LongestDraw);
        var power = 31 - int.LeadingZeroCount(left);
        n = 1 << power;
        var (s, f) = (chunkSources[power], chunkForms[power]);
        Array.Copy(sources, start, s, 0, n);
        Array.Copy(forms, start, f, 0, n);
        return (s, f);
    }

    public void Clear()
    {
        Count = 0;
        (Image, Filter) = (null, null);
    }
}
