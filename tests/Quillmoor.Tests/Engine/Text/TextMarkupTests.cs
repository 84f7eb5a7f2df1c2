/*
 * Tests TextMarkup, which takes colour tags out of a text and returns the plain text with the
 * spans they coloured. Parse is checked against exact results, and Escape by parsing its output
 * and expecting the input back.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Text;

public sealed class TextMarkupTests
{
    private static readonly Color Gold = Color.FromHex("#FFD43B");
    private static readonly Color Red = Color.FromHex("#FF0000");
    private static readonly Color Green = Color.FromHex("#00FF00");

    /// <summary>
    /// A span is start, length and colour, counted in the text without tags. When a nested colour
    /// closes, the outer one resumes as a new span, so "abcd" gets red, green and red, and "d"
    /// none. A tag left open runs to the end: start 2, length 15.
    /// </summary>
    public static TheoryData<string, string, ColorSpan[]> Cases => new()
    {
        { "<color=#FFD43B>12</color> coins", "12 coins", [new(0, 2, Gold)] },
        { "<color=#F00>a<color=#0F0>b</color>c</color>d", "abcd", [new(0, 1, Red), new(1, 1, Green), new(2, 1, Red)] },
        { "x <color=\"#ff0000\">open to the end", "x open to the end", [new(2, 15, Red)] },
        { "<color=#FF000080>half</color>", "half", [new(0, 4, Red.WithAlpha(128 / 255f))] },
        // Anything that is not our markup is shown as written.
        { "<b>bold</b> <size=9>", "<b>bold</b> <size=9>", [] },
        { "<color=red>x</color>", "<color=red>x</color>", [] },
        { "<color=#12345>x", "<color=#12345>x", [] },
        { "a </color> b <color=#F00", "a </color> b <color=#F00", [] },
        { "3 < 5 and <<b>>", "3 < 5 and <b>>", [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parses_colours_and_leaves_the_rest_as_text(string source, string text, ColorSpan[] spans)
    {
        var marked = TextMarkup.Parse(source);
        Assert.Equal(text, marked.Text);
        Assert.Equal(spans, marked.Colors);
    }

    [Theory]
    [InlineData("<color=#F00>not a colour</color>")]
    [InlineData("<<color=#F00>> << <")]
    [InlineData("plain")]
    public void Escaped_text_shows_exactly_as_given(string untrusted)
    {
        // Escaping must survive input that already holds doubled brackets, which Parse would
        // otherwise turn into single ones.
        var marked = TextMarkup.Parse(TextMarkup.Escape(untrusted));
        Assert.Equal(untrusted, marked.Text);
        Assert.Empty(marked.Colors);
    }
}
