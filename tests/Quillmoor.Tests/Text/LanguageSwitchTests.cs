using Quillmoor.Engine;
using Quillmoor.Tests.Meta;

namespace Quillmoor.Tests.Text;

/// <summary>A language applied in the settings window shows on every label at once, set by a layout or by code.</summary>
public sealed class LanguageSwitchTests
{
    private const string Window = "Popups/SystemSetting";
    private const string Board = Window + "/BoardLanguage";

    public static TheoryData<int, string> Picks => new() { { 5, "ko" }, { 10, "de" }, { 9, "th" } };

    [Theory]
    [MemberData(nameof(Picks))]
    public void Applying_a_language_in_the_settings_window_changes_every_label_on_the_screen_at_once(int id, string code)
    {
        var content = ContentPaths.FindContentRoot();
        var english = TermList.Load(content, "en").Texts;
        var language = TermList.Load(content, code).Texts;
        var matcher = new TermMatcher(english);
        using var d = MetaBoot.Menu();
        d.Tap("ButtonSetting");
        d.Seconds(0.4f);
        // The menu and the window show English terms before: a walk that found none would prove nothing.
        Assert.True(StillEnglish(matcher, language).Count > 10);

        d.Tap(Window + "/Panel/Body/Language/ButtonLanguage");
        d.Tap($"{Board}/Panel/Body/Language{id}");
        d.Tap(Board + "/Panel/ButtonApply");
        d.Frames(1);

        Assert.Equal(code, Localisation.Language.Code);
        var stale = StillEnglish(matcher, language);
        Assert.True(stale.Count == 0, "still in English:\n" + string.Join("\n", stale));
        Assert.Contains(SceneObject.FindAll<Label>(), l => l.Text == language["Setting/Title"]);
    }

    /// <summary>The labels showing whose text, put into the language, would read otherwise than it does.</summary>
    private static List<string> StillEnglish(TermMatcher matcher, IReadOnlyDictionary<string, string> language)
    {
        var stale = new List<string>();
        foreach (var box in LabelBox.Showing("menu"))
            if (matcher.Translate(box.Text, language) is { } shown && shown.Text != box.Text)
                stale.Add($"{box.Where}: \"{box.Text}\" ({string.Join(", ", shown.Keys)})");
        return stale;
    }
}
