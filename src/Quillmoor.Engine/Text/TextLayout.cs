using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Glyphs of one colour, ready to draw: index -1 is the label's own colour, else the palette's.</summary>
public readonly record struct ColoredBlob(TextBlob Blob, int ColorIndex);

/// <summary>
/// A text laid out in its box: the size it ended at, its lines, and one text blob per colour, in pixels with
/// the box's top-left at (0, 0) and y down. Made once per change of text, size or box and then only drawn; a
/// label lays its new text out into its old layout (<see cref="Version"/> tells them apart), which keeps its
/// arrays while the text has as many lines, glyphs and colours.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private TextLine[] lines = [];
    private float[] baselines = [];
    private float[] lineX = [];
    private ColoredBlob[] blobs = [];
    private Color[] palette = [];
    private readonly List<TextLine> breaking = [];
    private readonly List<Color> paletteFound = [];
    private readonly List<ColoredBlob> built = [];
    private int[] glyphColor = [];
    private int[] charColor = [];
    private ushort[] ids = [];
    private SKPoint[] points = [];

    private TextLayout() { }

    /// <summary>The font size used, after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>False when the text overflows its box even at this size (or had a word split).</summary>
    public bool Fits { get; private set; }

    /// <summary>Counts the texts laid out into this layout: a picture made of it is stale once it changes.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Baseline of each line, pixels from the box's top.</summary>
    public IReadOnlyList<float> Baselines => baselines;

    /// <summary>Left edge of each line, pixels from the box's left.</summary>
    public IReadOnlyList<float> LineX => lineX;

    /// <summary>Where the lines' boxes lie (left, top, right, bottom), before the outline.</summary>
    public SKRect TextRect { get; private set; }

    public IReadOnlyList<ColoredBlob> Blobs => blobs;
    public IReadOnlyList<Color> Palette => palette;

    public static TextLayout Create(ShapedText shaped, IReadOnlyList<ColorSpan> colors, TextSettings settings, FontSet fonts) =>
        Create(shaped, colors, settings, fonts, null);

    /// <summary>Lays a text out into <paramref name="reuse"/> when given, releasing what it held.</summary>
    internal static TextLayout Create(ShapedText shaped, IReadOnlyList<ColorSpan> colors, TextSettings settings, FontSet fonts, TextLayout? reuse)
    {
        var layout = reuse ?? new TextLayout();
        layout.Fill(shaped, colors, settings, fonts);
        return layout;
    }

    private void Fill(ShapedText shaped, IReadOnlyList<ColorSpan> colors, TextSettings settings, FontSet fonts)
    {
        ReleaseBlobs();
        Version++;
        var size = FitSize(shaped, settings, fonts, breaking);
        var fits = FitsAt(shaped, settings, fonts, size, breaking, splitWords: settings.Wrap);
        var height = TextHeight(breaking, settings.LineSpacing) * size;

        var top = settings.VerticalAlign switch
        {
            TextVerticalAlign.Top => 0f,
            TextVerticalAlign.Bottom => settings.Height - height,
            _ => (settings.Height - height) / 2f,
        };
        var count = breaking.Count;
        lines = ShapedText.Sized(lines, count);
        breaking.CopyTo(lines);
        baselines = ShapedText.Sized(baselines, count);
        lineX = ShapedText.Sized(lineX, count);
        var y = top;
        float minX = float.MaxValue, maxX = float.MinValue;
        for (var i = 0; i < count; i++)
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
        paletteFound.Clear();
        GlyphColors(shaped, colors);
        palette = ShapedText.Sized(palette, paletteFound.Count);
        paletteFound.CopyTo(palette);
        BuildBlobs(shaped, fonts, size);
        FontSize = size;
        Fits = fits;
        TextRect = count == 0 ? SKRect.Empty : new SKRect(minX, top, maxX, top + height);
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

    /// <summary>Fills <see cref="glyphColor"/>: each glyph's palette index, -1 for the label's own colour.</summary>
    private void GlyphColors(ShapedText shaped, IReadOnlyList<ColorSpan> colors)
    {
        var glyphs = shaped.Glyphs;
        glyphColor = ShapedText.Sized(glyphColor, glyphs.Length);
        Array.Fill(glyphColor, -1);
        if (colors.Count == 0) return;
        charColor = ShapedText.Sized(charColor, shaped.Text.Length);
        Array.Fill(charColor, -1);
        foreach (var span in colors)
        {
            var index = paletteFound.IndexOf(span.Color);
            if (index < 0)
            {
                index = paletteFound.Count;
                paletteFound.Add(span.Color);
            }
            var end = Math.Min(span.Start + span.Length, charColor.Length);
            for (var i = Math.Max(0, span.Start); i < end; i++) charColor[i] = index;
        }
        for (var g = 0; g < glyphColor.Length; g++) glyphColor[g] = charColor[glyphs[g].Cluster];
    }

    private void BuildBlobs(ShapedText shaped, FontSet fonts, float size)
    {
        var glyphs = shaped.Glyphs;
        ids = ShapedText.Sized(ids, glyphs.Length);
        points = ShapedText.Sized(points, glyphs.Length);
        for (var i = 0; i < lines.Length; i++)
        {
            var x = lineX[i];
            for (var g = lines[i].GlyphStart; g < lines[i].GlyphEnd; g++)
            {
                ids[g] = glyphs[g].Id;
                points[g] = new SKPoint(x + glyphs[g].OffsetX * size, baselines[i] - glyphs[g].OffsetY * size);
                x += glyphs[g].Advance * size;
            }
        }
        built.Clear();
        var scratch = fonts.RentScratch();
        try
        {
            foreach (var f in scratch.Fonts) f.Size = size;
            var builder = scratch.Builder;
            for (var color = -1; color < palette.Length; color++)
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
                        builder.AddPositionedRun(ids.AsSpan(g, runEnd - g), scratch.Fonts[glyphs[g].Face], points.AsSpan(g, runEnd - g));
                        any = true;
                        g = runEnd;
                    }
                }
                if (!any) continue;
                var blob = TextBlob.Build(builder);
                if (!blob.IsEmpty) built.Add(new ColoredBlob(blob, color));
            }
        }
        finally
        {
            fonts.Return(scratch);
        }
        blobs = ShapedText.Sized(blobs, built.Count);
        built.CopyTo(blobs);
    }

    private void ReleaseBlobs()
    {
        foreach (var b in blobs) b.Blob.Release();
        Array.Clear(blobs);
    }

    public void Dispose()
    {
        ReleaseBlobs();
        blobs = [];
    }
}
