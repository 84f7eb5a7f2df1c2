/*
 * Drives the settings window from the menu: choosing a language, switching music and sound, the
 * version text, and what closing does to the menu. Open starts a game, applies the test's saved
 * settings and shows the window; Shown then reads whichever window is current. Choosing a language
 * takes two steps, a pick in the list and then Apply, and several tests check the state between
 * them. Waits of 0.4 seconds follow opening and closing before the next step.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Settings;

public sealed class SystemSettingTests
{
    private const string Window = "Popups/SystemSetting";
    private const string Board = Window + "/BoardLanguage";

    // Other languages have no terms yet: switching to one logs their absence, which is not this window's fault.
    private static GameDriver Open(Action<GameManager>? arrange = null, bool quietTerms = false)
    {
        var d = quietTerms ? MetaBootQuiet(arrange) : MetaBoot.Menu(arrange);
        MetaBoot.Controller.OnclickSetting();
        d.Seconds(0.4f);
        return d;
    }

    /// <summary>
    /// Builds the same kind of menu start by hand, because the driver must be told not to fail on
    /// logged errors. Tests that switch language need this.
    /// </summary>
    private static GameDriver MetaBootQuiet(Action<GameManager>? arrange)
    {
        var d = new GameDriver(new DriverOptions
        {
            FailOnErrors = false,
            Boot = run =>
            {
                // Installed first, since the lines below use the scenes and the GameManager of
                // this run.
                QuillmoorGame.Install(run);
                run.Scenes.Register(MetaBoot.Blank, scene => scene.Add(PopupFrameworkLayout.Manager()));
                run.Scenes.LoadNow(MetaBoot.Blank);
                GameManager.Instance.tutorialMain = 2;
                // Runs before the menu scene loads, so the menu starts with the arranged values.
                arrange?.Invoke(GameManager.Instance);
            },
        });
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Frames(1);
        return d;
    }

    /// <summary>
    /// Looked up on each use, so after a reopening it gives the new window and not the closed one.
    /// </summary>
    private static SystemSetting Shown => SystemSetting.Instance!;

    /// <summary>
    /// Opens the language list and taps an entry, but leaves Apply to the caller.
    /// </summary>
    private static void Pick(GameDriver d, int id)
    {
        d.Tap(Window + "/Panel/Body/Language/ButtonLanguage");
        d.Tap($"{Board}/Panel/Body/Language{id}");
    }

    [Fact]
    public void Apply_with_nothing_picked_keeps_the_language_shown()
    {
        using var d = Open(s => s.key_language = 3, quietTerms: true);
        // Set by hand to match the stored id 3, so that "fr" after Apply shows no other language
        // was put in its place.
        Localisation.SetLanguage("French");
        d.Tap(Window + "/Panel/Body/Language/ButtonLanguage");
        d.Tap(Board + "/Panel/ButtonApply");
        Assert.Equal(3, GameManager.Instance.key_language);
        Assert.Equal("fr", Localisation.Language.Code);
        Assert.Equal("Français", Shown.textLanguage!.Text);
        Assert.False(Shown.boardLanguage!.ActiveSelf);
    }

    [Theory]
    [InlineData(5, "ko", "한국어")]
    [InlineData(6, "ms", "Malaysia")]
    [InlineData(0, "en", "English")]
    public void Apply_after_a_pick_stores_it_and_hands_it_to_the_localisation(int id, string code, string shown)
    {
        // Starts from an id that none of the cases picks, so each case is a real change.
        using var d = Open(s => s.key_language = 1, quietTerms: true);
        Pick(d, id);
        // The marker moves to the picked entry at once, before Apply stores anything.
        Assert.Same(Shown.btnLanguage[id], Shown.selectLanguage!.Parent);
        d.Tap(Board + "/Panel/ButtonApply");
        Assert.Equal(id, GameManager.Instance.key_language);
        Assert.Equal(code, Localisation.Language.Code);
        Assert.Equal(shown, Shown.textLanguage!.Text);
    }

    [Fact]
    public void Closing_the_list_applies_nothing_but_a_later_apply_in_a_reopened_window_takes_that_pick()
    {
        using var d = Open(s => s.key_language = 0, quietTerms: true);
        // Id 10 is German. Until Apply is tapped, both the stored id and the active language must
        // stay English.
        Pick(d, 10);
        d.Tap(Board + "/Panel/ButtonClose");
        Assert.Equal(0, GameManager.Instance.key_language);
        Assert.Equal("en", Localisation.Language.Code);
        d.Tap(Window + "/Panel/ButtonClose");
        d.Seconds(0.4f);
        MetaBoot.Controller.OnclickSetting();
        d.Seconds(0.4f);
        // The reopened window shows its language's marker, and still holds the earlier pick.
        Assert.Same(Shown.btnLanguage[0], Shown.selectLanguage!.Parent);
        d.Tap(Window + "/Panel/Body/Language/ButtonLanguage");
        d.Tap(Board + "/Panel/ButtonApply");
        // No entry was tapped in the reopened window, so the 10 can only come from the pick made
        // before it was closed.
        Assert.Equal(10, GameManager.Instance.key_language);
        Assert.Equal("de", Localisation.Language.Code);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(7, 0, 1)]
    public void A_switch_flips_its_setting_and_its_face_and_twice_returns_to_on_or_off(int stored, int afterOne, int afterTwo)
    {
        // Any stored value but 0 counts as on. A stored 7 therefore flips to 0, and the second
        // flip writes 1 and doesn't bring the 7 back.
        using var d = Open(s =>
        {
            s.key_music = stored;
            s.key_sound = stored;
        });
        // Face 0 is shown when the setting is on and face 1 when it is off.
        Assert.Equal(stored != 0, Shown.imageBtnMusic[0]!.ActiveSelf);
        Assert.Equal(stored == 0, Shown.imageBtnMusic[1]!.ActiveSelf);
        d.Tap(Window + "/Panel/Body/Music/ButtonMusic");
        d.Tap(Window + "/Panel/Body/Sound/ButtonSound");
        Assert.Equal(afterOne, GameManager.Instance.key_music);
        Assert.Equal(afterOne, GameManager.Instance.key_sound);
        Assert.Equal(afterOne == 1, Shown.imageBtnSound[0]!.ActiveSelf);
        d.Tap(Window + "/Panel/Body/Music/ButtonMusic");
        Assert.Equal(afterTwo, GameManager.Instance.key_music);
    }

    [Fact]
    public void It_shows_the_version_and_from_the_menu_hands_the_back_key_back_when_closed()
    {
        using var d = Open();
        Assert.Equal($"Version:{SystemSetting.AppVersion()}.{Quillmoor.Services.GameController.Instance.versionCode}", Shown.txtVersion!.Text);
        Assert.True(MetaBoot.Controller.showWindow);
        d.Back();
        d.Seconds(0.4f);
        Assert.Null(SystemSetting.Instance);
        Assert.False(MetaBoot.Controller.showWindow);
        // The back key was used up by the window; had it reached the menu as well, it could have
        // asked to quit.
        Assert.False(d.Run.QuitRequested);
    }

    [Fact]
    public void Opened_without_a_menu_its_closing_clears_nothing_on_the_menu()
    {
        using var d = MetaBoot.Menu();
        // Raised by hand, because a window shown with null arguments has no menu to report to. The
        // flag must still be up after closing.
        MetaBoot.Controller.showWindow = true;
        SystemSetting.Show(null, null);
        d.Seconds(0.4f);
        d.Tap(Window + "/Panel/ButtonClose");
        d.Seconds(0.4f);
        Assert.True(MetaBoot.Controller.showWindow);
    }

    [Fact]
    public void The_marker_of_the_pick_leaves_every_name_whole()
    {
        using var d = Open();
        for (var id = 0; id < LanguageChoice.Count; id++)
        {
            Pick(d, id);
            // Both edges are measured in the space of the entry, so they can be compared directly.
            var entry = d.Find($"{Board}/Panel/Body/Language{id}").Transform;
            var name = d.Find($"{Board}/Panel/Body/Language{id}/Name").GetComponent<Label>()!;
            var marker = d.Find($"{Board}/Panel/Body/Language{id}/SelectLanguage").GetComponent<RectTransform>()!;
            Assert.True(name.Layout.Fits, $"\"{name.Text}\" does not fit its entry");
            var nameEnd = name.GetComponent<RectTransform>()!.BoundsIn(entry).Max.X;
            // The right edge of the name may touch the left edge of the marker but not pass it.
            Assert.True(nameEnd <= marker.BoundsIn(entry).Min.X, $"the marker covers the end of \"{name.Text}\"");
            d.Tap($"{Board}/Panel/ButtonClose");
            d.Seconds(0.4f);
        }
    }
}
