namespace Quillmoor.Engine;

/// <summary>
/// One laid-out line: its glyphs without the spaces it ends on, its width and its tallest face, all in ems.
/// </summary>
public readonly record struct TextLine(int GlyphStart, int GlyphEnd, float Width, float Ascent, float Descent);

/// <summary>Splits shaped text into lines no wider than a width, at its break opportunities.</summary>
public static class LineBreaker
{
    private const float Slack = 1e-4f;

    /// <summary>
    /// Fills <paramref name="lines"/> and tells whether every line fits <paramref name="maxWidth"/> (ems) at
    /// a break opportunity. With <paramref name="splitWords"/> a word wider than the line is split between
    /// its characters; that still counts as not fitting, so shrink-to-fit prefers a size that keeps words whole.
    /// </summary>
    public static bool Break(ShapedText shaped, FontSet fonts, float maxWidth, bool splitWords, List<TextLine> lines)
    {
        lines.Clear();
        var fits = true;
        foreach (var p in shaped.Paragraphs)
            fits &= BreakParagraph(shaped, fonts, p.GlyphStart, p.GlyphEnd, maxWidth, splitWords, lines);
        return fits;
    }

    private static bool BreakParagraph(ShapedText s, FontSet fonts, int first, int end, float max, bool splitWords, List<TextLine> lines)
    {
        var glyphs = s.Glyphs;
        var fits = true;
        var start = first;
        do
        {
            float pen = 0, contentWidth = 0;
            var contentEnd = start;
            var lastBreak = -1;
            float breakWidth = 0;
            var breakContentEnd = start;
            var next = end;
            var g = start;
            while (g < end)
            {
                var c = g + 1;
                while (c < end && !s.ClusterStart[c]) c++;
                float w = 0;
                for (var k = g; k < c; k++) w += glyphs[k].Advance;
                if (g > start && s.BreakBefore[g])
                {
                    lastBreak = g;
                    breakWidth = contentWidth;
                    breakContentEnd = contentEnd;
                }
                if (!s.IsSpace[g] && g > start && pen + w > max + Slack)
                {
                    if (lastBreak > start)
                    {
                        next = lastBreak;
                        contentWidth = breakWidth;
                        contentEnd = breakContentEnd;
                        break;
                    }
                    if (splitWords)
                    {
                        fits = false;
                        next = g;
                        break;
                    }
                }
                pen += w;
                if (!s.IsSpace[g])
                {
                    contentWidth = pen;
                    contentEnd = c;
                }
                g = c;
            }
            if (contentWidth > max + Slack) fits = false;
            var (ascent, descent) = Extent(s, fonts, start, next);
            lines.Add(new TextLine(start, contentEnd, contentWidth, ascent, descent));
            start = next;
        }
        while (start < end);
        return fits;
    }

    /// <summary>The tallest ascent and deepest descent of the faces in a range (the main face when empty).</summary>
    private static (float Ascent, float Descent) Extent(ShapedText s, FontSet fonts, int start, int end)
    {
        var primary = fonts.Primary;
        float ascent = primary.Ascent, descent = primary.Descent;
        var seen = 1u;
        for (var g = start; g < end; g++)
        {
            var f = s.Glyphs[g].Face;
            if ((seen & (1u << f)) != 0) continue;
            seen |= 1u << f;
            ascent = MathF.Max(ascent, fonts.Faces[f].Ascent);
            descent = MathF.Max(descent, fonts.Faces[f].Descent);
        }
        return (ascent, descent);
    }
}
