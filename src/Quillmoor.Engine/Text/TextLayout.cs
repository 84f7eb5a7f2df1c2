using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Glyphs of one colour, ready to draw: index -1 is the label's own colour, else the palette's.</summary>
public readonly record struct ColoredBlob(SKTextBlob Blob, int ColorIndex);

/// <summary>
/// A text laid out in its box: the size it ended at, its lines, and one text blob per colour, in pixels with
/// the box's top-left at (0, 0) and y down. Made once per change of text, size or box and then only drawn.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private TextLayout(float fontSize, bool fits, TextLine[] lines, float[] baselines, float[] lineX, SKRect textRect, ColoredBlob[] blobs, Color[] palette)
    {
        FontSize = fontSize;
        Fits = fits;
        Lines = lines;
        Baselines = baselines;
        LineX = lineX;
        TextRect = textRect;
        Blobs = blobs;
        Palette = palette;
    }

    /// <summary>The font size used, after any shrinking.</summary>
    public float FontSize { get; }

    /// <summary>False when the text overflows its box even at this size (or had a word split).</summary>
    public bool Fits { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>Baseline of each line, pixels from the box's top.</summary>
    public IReadOnlyList<float> Baselines { get; }

    /// <summary>Left edge of each line, pixels from the box's left.</summary>
    public IReadOnlyList<float> LineX { get; }

    /// <summary>Where the lines' boxes lie (left, top, right, bottom), before the outline.</summary>
    public SKRect TextRect { get; }

    public IReadOnlyList<ColoredBlob> Blobs { get; }
    public IReadOnlyList<Color> Palette { get; }

    public static TextLayout Create(ShapedText shaped, IReadOnlyList<ColorSpan> colors, TextSettings settings, FontSet fonts)
    {
        var lines = new List<TextLine>();
        var size = FitSize(shaped, settings, fonts, lines);
        var fits = FitsAt(shaped, settings, fonts, size, lines, splitWords: settings.Wrap);
        var height = TextHeight(lines, settings.LineSpacing) * size;

        var top = settings.VerticalAlign switch
        {
            TextVerticalAlign.Top => 0f,
            TextVerticalAlign.Bottom => settings.Height - height,
            _ => (settings.Height - height) / 2f,
        };
        var baselines = new float[lines.Count];
        var lineX = new float[lines.Count];
        var y = top;
        float minX = float.MaxValue, maxX = float.MinValue;
        for (var i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            baselines[i] = y + l.Ascent * size;
            y += (l.Ascent + l.Descent) * size * settings.LineSpacing;
            var w = l.Width * size;
            lineX[i] = settings.Align switch
            {
                TextAlign.Left => settings.Inset,
                TextAlign.Right => settings.Width - settings.Inset - w,
                _ => (settings.Width - w) / 2f,
            };
            minX = MathF.Min(minX, lineX[i]);
            maxX = MathF.Max(maxX, lineX[i] + w);
        }
        var palette = new List<Color>();
        var glyphColor = GlyphColors(shaped, colors, palette);
        var blobs = BuildBlobs(shaped, fonts, lines, baselines, lineX, size, glyphColor, palette.Count);
        var rect = lines.Count == 0 ? SKRect.Empty : new SKRect(minX, top, maxX, top + height);
        return new TextLayout(size, fits, [.. lines], baselines, lineX, rect, blobs, [.. palette]);
    }

    /// <summary>The largest size up to the asked one at which the text fits, when shrinking is on.</summary>
    private static float FitSize(ShapedText shaped, TextSettings s, FontSet fonts, List<TextLine> lines)
    {
        var size = s.FontSize;
        if (!s.ShrinkToFit || FitsAt(shaped, s, fonts, size, lines, splitWords: false)) return size;
        var lo = MathF.Min(s.MinFontSize, size);
        if (!FitsAt(shaped, s, fonts, lo, lines, splitWords: false)) return lo;
        var hi = size;
        // Ten halvings get within a thousandth of the range; sizes need no finer step.
        for (var i = 0; i < 10; i++)
        {
            var mid = (lo + hi) / 2f;
            if (FitsAt(shaped, s, fonts, mid, lines, splitWords: false)) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    /// <summary>
    /// Breaks the text into lines at a size and tells whether they fit the box. Splitting words (the final
    /// layout of wrapped text) keeps lines inside the width but still counts as not fitting.
    /// </summary>
    private static bool FitsAt(ShapedText shaped, TextSettings s, FontSet fonts, float size, List<TextLine> lines, bool splitWords)
    {
        var innerWidth = s.Width - 2 * s.Inset;
        var maxEm = innerWidth > 0 ? innerWidth / size : float.PositiveInfinity;
        var fits = LineBreaker.Break(shaped, fonts, s.Wrap ? maxEm : float.PositiveInfinity, splitWords, lines);
        if (!s.Wrap)
            foreach (var l in lines) fits &= l.Width <= maxEm + 1e-4f;
        return fits && (s.Height <= 0 || TextHeight(lines, s.LineSpacing) * size <= s.Height + 0.01f);
    }

    /// <summary>Height of the lines in ems: every line's extent, spaced by the line spacing.</summary>
    private static float TextHeight(List<TextLine> lines, float spacing)
    {
        float h = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var e = lines[i].Ascent + lines[i].Descent;
            h += i == lines.Count - 1 ? e : e * spacing;
        }
        return h;
    }

    private static int[] GlyphColors(ShapedText shaped, IReadOnlyList<ColorSpan> colors, List<Color> palette)
    {
        var result = new int[shaped.Glyphs.Length];
        Array.Fill(result, -1);
        if (colors.Count == 0) return result;
        var charColor = new int[shaped.Text.Length];
        Array.Fill(charColor, -1);
        foreach (var span in colors)
        {
            var index = palette.IndexOf(span.Color);
            if (index < 0)
            {
                index = palette.Count;
                palette.Add(span.Color);
            }
            var end = Math.Min(span.Start + span.Length, charColor.Length);
            for (var i = Math.Max(0, span.Start); i < end; i++) charColor[i] = index;
        }
        for (var g = 0; g < result.Length; g++) result[g] = charColor[shaped.Glyphs[g].Cluster];
        return result;
    }

    private static ColoredBlob[] BuildBlobs(ShapedText shaped, FontSet fonts, List<TextLine> lines, float[] baselines, float[] lineX, float size, int[] glyphColor, int paletteCount)
    {
        var glyphs = shaped.Glyphs;
        var fontsAtSize = new SKFont[fonts.Faces.Count];
        for (var f = 0; f < fontsAtSize.Length; f++)
            fontsAtSize[f] = new SKFont(fonts.Faces[f].Typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        var ids = new ushort[glyphs.Length];
        var points = new SKPoint[glyphs.Length];
        for (var i = 0; i < lines.Count; i++)
        {
            var x = lineX[i];
            for (var g = lines[i].GlyphStart; g < lines[i].GlyphEnd; g++)
            {
                ids[g] = glyphs[g].Id;
                points[g] = new SKPoint(x + glyphs[g].OffsetX * size, baselines[i] - glyphs[g].OffsetY * size);
                x += glyphs[g].Advance * size;
            }
        }
        var result = new List<ColoredBlob>();
        using var builder = new SKTextBlobBuilder();
        for (var color = -1; color < paletteCount; color++)
        {
            var any = false;
            foreach (var line in lines)
            {
                var g = line.GlyphStart;
                while (g < line.GlyphEnd)
                {
                    if (glyphColor[g] != color) { g++; continue; }
                    var runEnd = g + 1;
                    while (runEnd < line.GlyphEnd && glyphColor[runEnd] == color && glyphs[runEnd].Face == glyphs[g].Face) runEnd++;
                    builder.AddPositionedRun(ids.AsSpan(g, runEnd - g), fontsAtSize[glyphs[g].Face], points.AsSpan(g, runEnd - g));
                    any = true;
                    g = runEnd;
                }
            }
            if (!any) continue;
            var blob = builder.Build();
            if (blob is not null) result.Add(new ColoredBlob(blob, color));
        }
        foreach (var f in fontsAtSize) f.Dispose();
        return [.. result];
    }

    public void Dispose()
    {
        foreach (var b in Blobs) b.Blob.Dispose();
    }
}
