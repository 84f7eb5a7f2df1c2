namespace Quillmoor.Tests.Engine.Text;

public sealed class FontFallbackTests(FontsFixture fx) : IClassFixture<FontsFixture>
{
    private const string Latin = "Nunito-Black";
    private const string Korean = "Jua-Regular";
    private const string Thai = "Kanit-SemiBold";

    public static TheoryData<string, string[]> Texts => new()
    {
        { "Play now! 1240", [Latin] },
        { "Tiếng Việt: Chơi ngay!", [Latin] },
        { "Pусский: Играть сейчас", [Latin] },
        { "เล่น\u200Bเลย", [Thai] },
        { "지금 플레이", [Korean] },
        // Spaces, digits and punctuation stay in the run they follow; a new script starts a new run.
        { "Lv 5 지금!", [Latin, Korean] },
        { "ชนะ 12 ครั้ง OK", [Thai, Latin] },
        { "지금 เล่น Go", [Korean, Thai, Latin] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Each_script_goes_to_its_font(string text, string[] runs)
    {
        Assert.Equal(runs, fx.Runs(text));
        Assert.Equal(0, fx.Shape(text).MissingGlyphs);
    }

    [Fact]
    public void Thai_marks_attach_to_their_consonant()
    {
        // เ ล ่ น: the tone mark shares the cluster of ล and takes no width of its own.
        var glyphs = fx.Shape("เล่น").Glyphs;
        Assert.Equal(4, glyphs.Length);
        Assert.Equal(glyphs[1].Cluster, glyphs[2].Cluster);
        Assert.Equal(0f, glyphs[2].Advance);
        // Two marks over one consonant stack: ที่ has the vowel and the tone mark on ท.
        var stacked = fx.Shape("ที่").Glyphs;
        Assert.All(stacked, g => Assert.Equal(0, g.Cluster));
        Assert.Equal(fx.Width("ท"), fx.Width("ที่"), 3);
    }

    [Fact]
    public void Vietnamese_marks_compose_whether_typed_whole_or_in_parts()
    {
        var whole = fx.Shape("Việt ngữ");
        var parts = fx.Shape("Vie\u0323\u0302t ngu\u031B\u0303");
        Assert.Equal(whole.Glyphs.Select(g => g.Id), parts.Glyphs.Select(g => g.Id));
    }

    [Fact]
    public void Coverage_reports_only_characters_no_font_has()
    {
        Assert.Empty(fx.Fonts.FindMissing("English Tiếng Việt Pусский ประเทศไทย 한국어 \u200B\n12%"));
        Assert.Equal(['م', 0x1F600], fx.Fonts.FindMissing("Hi مم 😀 ok م"));
        Assert.Equal(2, fx.Shape("a😀م").MissingGlyphs);
    }

    [Theory]
    [InlineData("Ann😀ie", "Annie")]
    [InlineData("👨‍👩‍👧 Bo", " Bo")]
    [InlineData("\u0001Zed\u001b", "Zed")]
    public void Characters_no_font_has_are_left_out_not_drawn_as_boxes(string text, string shown)
    {
        var shaped = fx.Shape(text);
        Assert.DoesNotContain(shaped.Glyphs, g => g.Id == 0);
        Assert.Equal(fx.Width(shown), fx.Width(text), 4);
    }
}
