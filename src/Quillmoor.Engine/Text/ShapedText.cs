using System.Text;

namespace Quillmoor.Engine;

/// <summary>One shaped glyph, in ems so that it can be laid out at any size. Offsets are y up.</summary>
public readonly record struct ShapedGlyph(ushort Id, byte Face, int Cluster, float Advance, float OffsetX, float OffsetY);

/// <summary>A paragraph (text between explicit line ends) as a range of glyphs.</summary>
public readonly record struct TextParagraph(int GlyphStart, int GlyphEnd);

/// <summary>
/// A text shaped once with HarfBuzz: split into runs by face and script, shaped in font units, and marked
/// with the places where a line may break. Laying it out at another size or width needs no reshaping.
/// </summary>
public sealed class ShapedText
{
    private char[] text = [];
    private ShapedGlyph[] glyphs = [];
    private TextParagraph[] paragraphs = [];
    private bool[] breakBefore = [];
    private bool[] clusterStart = [];
    private bool[] space = [];
    private bool[] breaks = [];
    private readonly List<ShapedGlyph> shaping = [];
    private readonly List<TextParagraph> paragraphsShaped = [];

    private ShapedText() { }

    public ReadOnlySpan<char> Text => text;
    public ShapedGlyph[] Glyphs => glyphs;
    public TextParagraph[] Paragraphs => paragraphs;

    /// <summary>Per glyph: a line may start here.</summary>
    internal bool[] BreakBefore => breakBefore;

    /// <summary>Per glyph: first glyph of its cluster (a line never splits a cluster).</summary>
    internal bool[] ClusterStart => clusterStart;

    /// <summary>Per glyph: it draws a space, which a line may end on without counting it.</summary>
    internal bool[] IsSpace => space;

    /// <summary>How many characters no face had a glyph for; they are left out rather than drawn as empty boxes.</summary>
    public int MissingGlyphs { get; private set; }

    /// <summary>The characters a line shows, without the spaces it ends on.</summary>
    public string LineText(TextLine line)
    {
        if (line.GlyphEnd <= line.GlyphStart) return "";
        var start = Glyphs[line.GlyphStart].Cluster;
        var end = line.GlyphEnd < Glyphs.Length && Glyphs[line.GlyphEnd].Cluster > start ? Glyphs[line.GlyphEnd].Cluster : text.Length;
        return new string(text, start, end - start).TrimEnd('\n', '\r');
    }

    public static ShapedText Shape(FontSet fonts, string text) => Shape(fonts, text, null);

    /// <summary>
    /// Shapes a text into <paramref name="reuse"/> when given (a label's earlier text), whose arrays are kept
    /// when the new text has as many characters and glyphs: a changing number or clock allocates nothing.
    /// </summary>
    internal static ShapedText Shape(FontSet fonts, ReadOnlySpan<char> text, ShapedText? reuse)
    {
        var shaped = reuse ?? new ShapedText();
        shaped.Fill(fonts, text);
        return shaped;
    }

    private void Fill(FontSet fonts, ReadOnlySpan<char> source)
    {
        text = Sized(text, source.Length);
        source.CopyTo(text);
        shaping.Clear();
        paragraphsShaped.Clear();
        var missing = 0;
        var scratch = fonts.RentScratch();
        try
        {
            var paraStart = 0;
            for (var i = 0; i <= text.Length; i++)
            {
                if (i < text.Length && text[i] != '\n') continue;
                var paraEnd = i > paraStart && text[i - 1] == '\r' ? i - 1 : i;
                var first = shaping.Count;
                ShapeParagraph(fonts, text, paraStart, paraEnd, scratch.Shaping, shaping, ref missing);
                paragraphsShaped.Add(new TextParagraph(first, shaping.Count));
                paraStart = i + 1;
            }
        }
        finally
        {
            fonts.Return(scratch);
        }

        breaks = Sized(breaks, text.Length + 1);
        BreakOpportunities(text, breaks);
        var n = shaping.Count;
        glyphs = Sized(glyphs, n);
        shaping.CopyTo(glyphs);
        paragraphs = Sized(paragraphs, paragraphsShaped.Count);
        paragraphsShaped.CopyTo(paragraphs);
        breakBefore = Sized(breakBefore, n);
        clusterStart = Sized(clusterStart, n);
        space = Sized(space, n);
        for (var g = 0; g < n; g++)
        {
            var c = glyphs[g].Cluster;
            clusterStart[g] = g == 0 || glyphs[g - 1].Cluster != c;
            breakBefore[g] = clusterStart[g] && breaks[c];
            space[g] = TextChars.IsSpace(text[c]) || text[c] == TextChars.BreakPoint;
        }
        MissingGlyphs = missing;
    }

    /// <summary>The array itself when it has the length, else a new one.</summary>
    internal static T[] Sized<T>(T[] array, int length) => array.Length == length ? array : new T[length];

    private static void ShapeParagraph(FontSet fonts, char[] text, int start, int end, HarfBuzzSharp.Buffer buffer, List<ShapedGlyph> glyphs, ref int missing)
    {
        var runStart = start;
        var face = -1;
        var script = TextScript.Common;
        var i = start;
        while (i < end)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out var len);
            var cp = rune.Value;
            var f = fonts.Pick(cp, face);
            var s = TextChars.ScriptOf(cp);
            var strong = s is not (TextScript.Common or TextScript.Inherited);
            var scriptChanges = strong && script != TextScript.Common && s != script;
            if (face >= 0 && (f != face || scriptChanges))
            {
                ShapeRun(fonts, face, text, runStart, i - runStart, buffer, glyphs, ref missing);
                runStart = i;
                script = TextScript.Common;
            }
            face = f;
            if (strong) script = s;
            i += len;
        }
        if (face >= 0 && end > runStart) ShapeRun(fonts, face, text, runStart, end - runStart, buffer, glyphs, ref missing);
    }

    private static void ShapeRun(FontSet fonts, int face, char[] text, int start, int length, HarfBuzzSharp.Buffer buffer, List<ShapedGlyph> glyphs, ref int missing)
    {
        var font = fonts.Faces[face];
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        font.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var em = 1f / font.UnitsPerEm;
        for (var g = 0; g < infos.Length; g++)
        {
            var info = infos[g];
            var pos = positions[g];
            if (info.Codepoint == 0)
            {
                if (!TextChars.IsIgnorable(text[(int)info.Cluster])) missing++;
                continue;
            }
            glyphs.Add(new ShapedGlyph((ushort)info.Codepoint, (byte)face, (int)info.Cluster, pos.XAdvance * em, pos.XOffset * em, pos.YOffset * em));
        }
    }

    /// <summary>
    /// Per character: a line may start before it. After spaces and U+200B (how Thai marks its word
    /// boundaries), between ideographs, and after a hyphen inside a word; never before closing punctuation,
    /// after opening punctuation or inside a character. Korean puts spaces between its words, so it breaks
    /// there like Latin text and keeps its words whole (only a word wider than the line is split).
    /// </summary>
    /// <remarks>Fills <paramref name="result"/>, one longer than the text.</remarks>
    private static void BreakOpportunities(ReadOnlySpan<char> text, bool[] result)
    {
        Array.Clear(result);
        for (var i = 1; i < text.Length; i++)
        {
            if (char.IsLowSurrogate(text[i])) continue;
            var cp = CodePointAt(text, i);
            var pi = char.IsLowSurrogate(text[i - 1]) && i >= 2 ? i - 2 : i - 1;
            var prev = CodePointAt(text, pi);
            if (cp == '\n' || prev == '\n' || TextChars.IsSpace(cp) || cp == TextChars.BreakPoint) continue;
            if (TextChars.IsCombining(cp) || cp is 0x200D or 0x200C) continue;
            if (prev == TextChars.BreakPoint) { result[i] = true; continue; }
            if (TextChars.IsClosing(cp) || TextChars.IsOpening(prev)) continue;
            if (TextChars.IsSpace(prev)) { result[i] = true; continue; }
            if (TextChars.IsHan(cp) && TextChars.IsHan(prev)) { result[i] = true; continue; }
            if (prev is '-' or '\u2010' or '\u2013' or '/' && pi > 0 && char.IsLetter(text[pi - 1]) && char.IsLetterOrDigit(text[i]))
                result[i] = true;
        }
    }

    /// <summary>The code point at an index, or the lone surrogate itself when the pair is broken.</summary>
    private static int CodePointAt(ReadOnlySpan<char> s, int index) =>
        char.IsHighSurrogate(s[index]) && index + 1 < s.Length && char.IsLowSurrogate(s[index + 1])
            ? char.ConvertToUtf32(s[index], s[index + 1])
            : s[index];
}
