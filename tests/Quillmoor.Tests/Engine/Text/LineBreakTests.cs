/*
 * Tests how LineBreaker.Break splits shaped text into lines for a given width. Widths are in ems
 * and come from measuring sample text with the fixture's fonts, so the cases do not depend on
 * fixed glyph sizes. Break fills the list it is given and returns whether the lines fit.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Text;

public sealed class LineBreakTests(FontsFixture fx) : IClassFixture<FontsFixture>
{
    public static TheoryData<string, string, string[]> Cases => new()
    {
        // text, the widest text that must fit on a line, expected lines
        { "one two three", "one two", ["one two", "three"] },
        { "two one", "two", ["two", "one"] },
        { "Hello world!", "Hello world", ["Hello", "world!"] },
        { "well-known fact", "well-kn", ["well-", "known", "fact"] },
        { "เล่น\u200Bเลย", "เล่น", ["เล่น", "เลย"] },
        { "รวม\u200Bฮีโร่ แล้ว", "รวมฮีโร่", ["รวม\u200Bฮีโร่", "แล้ว"] },
        { "지금 플레이", "지금 플레", ["지금", "플레이"] },
        { "물리치고 그 힘을", "물리치고 그 힘", ["물리치고 그", "힘을"] },
        { "a\n\nb c", "a b c", ["a", "", "b c"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Lines_break_at_allowed_places(string text, string widest, string[] expected)
    {
        var shaped = fx.Shape(text);
        var lines = new List<TextLine>();
        // The small extra keeps float rounding from pushing out a line exactly as wide as the
        // sample. With "Hello world" as the widest, the "!" no longer fits, and the whole word
        // moves down instead of the mark alone.
        var fits = LineBreaker.Break(shaped, fx.Fonts, fx.Width(widest) + 0.01f, splitWords: false, lines);
        Assert.Equal(expected, lines.Select(shaped.LineText));
        Assert.True(fits);
    }

    [Fact]
    public void Trailing_spaces_do_not_count_in_the_width()
    {
        var shaped = fx.Shape("one   two");
        var lines = new List<TextLine>();
        LineBreaker.Break(shaped, fx.Fonts, fx.Width("one") + 0.01f, splitWords: false, lines);
        Assert.Equal(fx.Width("one"), lines[0].Width, 4);
        Assert.Equal(["one", "two"], lines.Select(shaped.LineText));
    }

    [Fact]
    public void Thai_without_marked_breaks_stays_whole_unless_words_may_split()
    {
        var shaped = fx.Shape("เล่นเลยนะ");
        var lines = new List<TextLine>();
        var max = fx.Width("เล่น") + 0.01f;
        // With no place to break, the text stays on one line wider than the limit, and the result
        // is false.
        Assert.False(LineBreaker.Break(shaped, fx.Fonts, max, splitWords: false, lines));
        Assert.Single(lines);

        // Splitting inside a word still returns false, although each line now keeps to the limit.
        // The same list is passed again; the joined text below shows that the earlier line was
        // cleared from it.
        Assert.False(LineBreaker.Break(shaped, fx.Fonts, max, splitWords: true, lines));
        Assert.True(lines.Count > 1);
        Assert.All(lines, l => Assert.True(l.Width <= max));
        Assert.Equal("เล่นเลยนะ", string.Concat(lines.Select(shaped.LineText)));
        // A split never separates a mark from its consonant.
        Assert.All(lines, l => Assert.False(TextChars.IsCombining(shaped.LineText(l)[0])));
    }
}
