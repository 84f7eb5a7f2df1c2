/*
 * Tests TextLayout apart from labels and scenes: shrinking to fit, alignment inside the box, and
 * the grouping of glyphs by colour. Lay takes the same path for each test: it parses the markup,
 * shapes the remaining text and creates the layout from both and the settings. The expected
 * positions are worked out from the box, the inset and the measured text, not from stored numbers.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Text;

public sealed class TextLayoutTests(FontsFixture fx) : IClassFixture<FontsFixture>
{
    /// <summary>
    /// The colour spans count positions in the text without its tags, so it is marked.Text that
    /// must be shaped, not the source.
    /// </summary>
    private TextLayout Lay(string text, TextSettings settings)
    {
        var marked = TextMarkup.Parse(text);
        return TextLayout.Create(fx.Shape(marked.Text), marked.Colors, settings, fx.Fonts);
    }

    /// <summary>
    /// Each text is too large for its box at size 80, some for the width, like "99999" in 120, and
    /// some for the height, like three lines in 120.
    /// </summary>
    public static TheoryData<string, bool, float, float> Crowded => new()
    {
        { "Defeat the boss!", false, 230, 130 },
        { "99999", false, 120, 200 },
        { "Merge heroes to grow stronger, then tap a smaller number", true, 400, 140 },
        { "รวม\u200Bฮีโร่\u200Bเพื่อ\u200Bให้\u200Bแข็งแกร่ง\u200Bขึ้น", true, 260, 120 },
        { "Line one\nLine two\nLine three", false, 600, 120 },
    };

    [Theory]
    [MemberData(nameof(Crowded))]
    public void Shrink_to_fit_ends_inside_the_box(string text, bool wrap, float width, float height)
    {
        var settings = new TextSettings(80, width, height, Wrap: wrap, ShrinkToFit: true, MinFontSize: 10, Inset: 4);
        var layout = Lay(text, settings);
        Assert.True(layout.FontSize < 80);
        Assert.True(layout.Fits);
        // The inset of 4 narrows the box at the left and right only; the top and bottom are
        // checked against the full height.
        Assert.True(layout.TextRect.Left >= 4 - 0.01f && layout.TextRect.Right <= width - 4 + 0.01f, $"{layout.TextRect}");
        Assert.True(layout.TextRect.Top >= -0.01f && layout.TextRect.Bottom <= height + 0.01f, $"{layout.TextRect}");
        // Not needlessly small: a size a little larger would no longer fit.
        Assert.False(Lay(text, settings with { FontSize = layout.FontSize * 1.03f, ShrinkToFit = false }).Fits);
    }

    [Fact]
    public void Shrinking_keeps_a_fitting_size_and_stops_at_the_minimum()
    {
        Assert.Equal(48, Lay("12", new TextSettings(48, 300, 100, ShrinkToFit: true)).FontSize);
        var empty = Lay("", new TextSettings(48, 300, 100, Wrap: true, ShrinkToFit: true));
        Assert.True(empty.Fits);
        Assert.Empty(empty.Blobs);
        // Too long even at the minimum: the size stops at 14 and Fits reports the overflow.
        var hopeless = Lay("A very long sentence for a tiny box", new TextSettings(48, 60, 20, Wrap: true, ShrinkToFit: true, MinFontSize: 14));
        Assert.Equal(14, hopeless.FontSize);
        Assert.False(hopeless.Fits);
    }

    public static TheoryData<TextAlign, TextVerticalAlign> Alignments => new()
    {
        { TextAlign.Left, TextVerticalAlign.Top },
        { TextAlign.Center, TextVerticalAlign.Middle },
        { TextAlign.Right, TextVerticalAlign.Bottom },
    };

    [Theory]
    [MemberData(nameof(Alignments))]
    public void Lines_sit_where_they_are_aligned(TextAlign align, TextVerticalAlign vertical)
    {
        var layout = Lay("Stage 14\nDefeat the boss!", new TextSettings(40, 500, 300, Align: align, VerticalAlign: vertical, Inset: 5));
        var r = layout.TextRect;
        // With an inset of 5 in a box of 500, text starts at 5 or ends at 495. Centred text needs
        // no inset, as it is equal on both sides.
        var expectLeft = align switch { TextAlign.Left => 5f, TextAlign.Right => 495f - r.Width, _ => (500f - r.Width) / 2 };
        var expectTop = vertical switch { TextVerticalAlign.Top => 0f, TextVerticalAlign.Bottom => 300f - r.Height, _ => (300f - r.Height) / 2 };
        Assert.Equal(expectLeft, r.Left, 2);
        Assert.Equal(expectTop, r.Top, 2);
        // Each line is aligned on its own: the short first line moves with the alignment.
        var first = layout.LineX[0];
        // Line widths are in ems, so the font size of 40 turns them into the units of the box.
        var firstWidth = layout.Lines[0].Width * 40;
        var expected = align switch { TextAlign.Left => 5f, TextAlign.Right => 495f - firstWidth, _ => (500f - firstWidth) / 2 };
        Assert.Equal(expected, first, 2);
        Assert.True(layout.Baselines[1] > layout.Baselines[0]);
    }

    [Fact]
    public void Colours_make_one_blob_each()
    {
        var layout = Lay("<color=#FFD43B>12</color> coins and <color=#FFD43B>3</color> <color=#F00>gems</color>", new TextSettings(40, 0, 0));
        Assert.Equal([Color.FromHex("#FFD43B"), Color.FromHex("#FF0000")], layout.Palette);
        // Text without a colour has index -1. The two gold numbers share one blob although they
        // stand apart, and the palette lists colours in the order they first appear.
        Assert.Equal([-1, 0, 1], layout.Blobs.Select(b => b.ColorIndex));
    }
}
