/*
 * Checks the translations on two levels: each language's term file against the English one, and
 * the translated wording inside the gallery's labels. For the files, TermList reads the terms and
 * TranslationCheck lists the differences. For the labels, TermMatcher finds the English terms in
 * the text on show, swaps in a language's wording, and the label's box says whether the result
 * fits. Both collect their faults before asserting, so one run reports them together. Small
 * made-up term lists test the check and the matcher themselves.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Text;

/// <summary>Every language holds every term, drawable, with English's placeholders, and fits every label that shows it.</summary>
public sealed class TranslationTests
{
    private static readonly string Content = ContentPaths.FindContentRoot();

    public static TheoryData<string> Others => new(Language.Known.Where(l => l != Language.English).Select(l => l.Code));

    [Theory]
    [MemberData(nameof(Others))]
    public void A_language_has_every_english_term_in_order_with_its_placeholders_and_markup_and_drawable_glyphs(string code)
    {
        using var fonts = FontSet.Load(Path.Combine(Content, "fonts"));
        // English goes first because the comparison is one-sided: its keys set what is missing,
        // what is stray and the order.
        var faults = TranslationCheck.Faults(code, TermList.Load(Content, "en"), TermList.Load(Content, code), fonts);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_mission_line_reads_in_english_as_the_format_of_the_key_table()
    {
        var english = TermList.Load(Content, "en").Texts;
        Assert.Equal(Quillmoor.Core.StrKeys.mission, english[Quillmoor.Stages.ShowUIWinLose.MissionTerm]);
    }

    /// <summary>
    /// Each case pairs a language's JSON with the faults expected, joined by "|" in the order the
    /// check adds them: missing terms, stray terms, order, then the faults of each shared term. So
    /// the stray "A/Three" comes before the placeholder fault of "A/One". An empty string expects
    /// no fault.
    /// </summary>
    public static TheoryData<string, string> CheckCases => new()
    {
        { """{ "A/One": "Eins {0}", "A/Two": "<color=#F00>Zwei</color>" }""", "" },
        { """{ "A/One": "Eins {0}" }""", "xx: missing \"A/Two\"" },
        { """{ "A/Two": "<color=#F00>Zwei</color>", "A/One": "Eins {0}" }""", "xx: \"A/Two\" stands where English has \"A/One\"; keep the English order" },
        { """{ "A/One": "Eins", "A/Two": "<color=#F00>Zwei</color>", "A/Three": "Drei" }""",
          "xx: \"A/Three\" is not an English term|xx: \"A/One\" has placeholders none, English has {0}" },
        { """{ "A/One": "Eins {0} {1}", "A/Two": "Zwei" }""",
          "xx: \"A/One\" has placeholders {0} {1}, English has {0}|xx: \"A/Two\" has markup , English has <color=#F00></color>" },
        { """{ "A/One": "Eins {0} \u4E00", "A/Two": "<color=#F00>Zwei</color> \uD83D\uDE00" }""",
          "xx: \"A/One\" has characters no font draws: U+4E00|xx: \"A/Two\" has characters no font draws: U+1F600" },
    };

    [Theory]
    [MemberData(nameof(CheckCases))]
    public void The_check_faults_a_missing_or_stray_term_a_changed_order_placeholder_or_tag_and_an_undrawable_glyph(string json, string expected)
    {
        using var fonts = FontSet.Load(Path.Combine(Content, "fonts"));
        // Every case is held against these two terms, one with a placeholder and one with a colour
        // tag; "xx" only labels the messages.
        var english = TermList.Read("""{ "A/One": "One {0}", "A/Two": "<color=#F00>Two</color>" }""");
        var faults = TranslationCheck.Faults("xx", english, TermList.Read(json), fonts);
        Assert.Equal(expected.Length == 0 ? [] : expected.Split('|'), faults);
    }

    [Fact]
    public void The_matcher_finds_whole_terms_and_formats_longest_first_and_leaves_the_rest()
    {
        // "Stage" also begins "Stage won!", so the matcher must try the longer text first, and
        // "Later" under two keys makes a tie to settle.
        var english = new Dictionary<string, string>
        {
            ["A/Stage"] = "Stage",
            ["A/StageWon"] = "Stage won!",
            ["A/Free"] = "Free in {0}",
            ["A/Later"] = "Later",
            ["B/Later"] = "Later",
        };
        var german = new Dictionary<string, string>
        {
            ["A/Stage"] = "Level",
            ["A/StageWon"] = "Level geschafft!",
            ["A/Free"] = "Gratis in {0}",
            ["A/Later"] = "Später",
            ["B/Later"] = "Ein andermal",
        };
        var matcher = new TermMatcher(english);
        Assert.Equal(("Level 3/120", "A/Stage"), Shown(matcher.Translate("Stage 3/120", german)));
        // The value standing where English has {0}, here "01:05", is captured and put into the
        // German text's {0}.
        Assert.Equal(("Level geschafft! Gratis in 01:05", "A/StageWon A/Free"), Shown(matcher.Translate("Stage won! Free in 01:05", german)));
        // Where two terms read the same in English, the longer text in the language is the one to fit.
        Assert.Equal(("Ein andermal", "B/Later"), Shown(matcher.Translate("Later", german)));
        // "Stage" is refused here because a letter follows it, so no term is found and the result
        // is null.
        Assert.Null(matcher.Translate("Stages 12", german));
        Assert.Null(matcher.Translate("1,250", german));
    }

    /// <summary>
    /// A null result becomes two empty strings, so an unexpected miss fails as a plain difference
    /// between pairs.
    /// </summary>
    private static (string, string) Shown((string Text, List<string> Keys)? found) =>
        found is { } f ? (f.Text, string.Join(" ", f.Keys)) : ("", "");

    [Fact]
    public void Every_label_of_the_gallery_that_shows_a_term_fits_its_box_in_every_language()
    {
        using var fonts = FontSet.Load(Path.Combine(Content, "fonts"));
        var english = TermList.Load(Content, "en").Texts;
        var matcher = new TermMatcher(english);
        var (boxes, faults) = LabelBox.OfGallery();
        var withTerms = 0;
        foreach (var box in boxes)
        {
            // Translating English into English serves as a filter: null means the label holds no
            // term, only numbers or names, say.
            if (matcher.Translate(box.Text, english) is null) continue;
            withTerms++;
            foreach (var language in Language.Known)
            {
                var texts = TermList.Load(Content, language.Code).Texts;
                // A label that names its term takes that term's text directly, with the markup
                // stripped; otherwise the terms are matched out of its English text.
                if ((box.Term is { } term && texts.TryGetValue(term, out var own) ? (TextMarkup.Parse(own).Text, [term]) : matcher.Translate(box.Text, texts)) is not { } shown)
                    continue;
                if (!box.Fits(shown.Text, fonts))
                    faults.Add($"{language.Code}: \"{shown.Text.Replace("\n", "\\n", StringComparison.Ordinal)}\" ({string.Join(", ", shown.Keys)}) leaves {box.Where} ({box.Settings.Width:0}x{box.Settings.Height:0}, {box.Settings.FontSize:0}px{(box.Settings.ShrinkToFit ? $" down to {box.Settings.MinFontSize:0}" : "")}{(box.Settings.Wrap ? ", wrapped" : "")})");
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults.Order(StringComparer.Ordinal)));
        // The walk saw the screens: a gallery that showed nothing would pass by checking no label.
        Assert.True(withTerms > 100, $"only {withTerms} labels with terms were found");
    }
}
