using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Colour filters for tinted and greyed sprites, made once per colour and kept, so that drawing a tinted sprite
/// every frame allocates nothing. Alpha is left to the paint, so a fade doesn't make a filter a frame.
/// </summary>
internal sealed class TintFilters : IDisposable
{
    // A colour tween makes a new filter each frame it runs; past this many the cache starts again.
    private const int Limit = 256;

    private readonly Dictionary<uint, SKColorFilter> filters = [];

    /// <summary>True when the next new colour starts the cache again, letting go of every filter handed out.</summary>
    public bool Full => filters.Count >= Limit;

    /// <summary>The filter for a tint and grey look, or null when the sprite is drawn as it is.</summary>
    public SKColorFilter? Get(Color tint, bool grey, SKPaint user)
    {
        var c = tint.WithAlpha(1f).ToSk();
        if (!grey && c == SKColors.White) return null;
        var key = (uint)c & 0x00FFFFFFu | (grey ? 1u << 24 : 0u);
        if (filters.TryGetValue(key, out var filter)) return filter;
        if (filters.Count >= Limit)
        {
            user.ColorFilter = null;
            Clear();
        }
        filter = Make(c.Red / 255f, c.Green / 255f, c.Blue / 255f, grey);
        filters[key] = filter;
        return filter;
    }

    /// <summary>Multiplies by the tint; greyed, the tint multiplies the luminance instead.</summary>
    private static SKColorFilter Make(float r, float g, float b, bool grey)
    {
        Span<float> m = stackalloc float[20];
        m.Clear();
        if (grey)
        {
            // Luminance weights of the screen's primaries, so a greyed red stays darker than a greyed yellow.
            ReadOnlySpan<float> lum = [0.299f, 0.587f, 0.114f];
            lum.CopyTo(m[0..3]);
            lum.CopyTo(m[5..8]);
            lum.CopyTo(m[10..13]);
            for (var i = 0; i < 3; i++)
            {
                m[i] *= r;
                m[5 + i] *= g;
                m[10 + i] *= b;
            }
        }
        else
        {
            m[0] = r;
            m[6] = g;
            m[12] = b;
        }
        m[18] = 1f;
        return SKColorFilter.CreateColorMatrix(m);
    }

    private void Clear()
    {
        foreach (var f in filters.Values) f.Dispose();
        filters.Clear();
    }

    public void Dispose() => Clear();
}
