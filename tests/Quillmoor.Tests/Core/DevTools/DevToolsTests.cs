/*
 * Drives the developer tools through a running game: the cheat button and its popup, the test
 * player, the test hero's scene, and the command line and start-up path that lead to them. The
 * popup tests begin at Splash, which loads the first loading scene with the developer switch on or
 * off, then tap the button and call the popup's handlers directly. Results are read from
 * GameManager.Instance, from the notification popup's text and from the active scene. A scene
 * change asked for by a handler needs one more frame before it can be seen.
 */
using Quillmoor.Core;
using Quillmoor.Desktop;
using Quillmoor.Engine;
using Quillmoor.Tests.Core.Scenes;

namespace Quillmoor.Tests.Core.DevTools;

public sealed class DevToolsTests
{
    private const string Button = "Canvas/Developer/ButtonCheat";

    /// <summary>
    /// The switch is turned on after the game has started but before the scene loads, so the
    /// scene's objects find it set when they come up. The caller owns the driver and must dispose
    /// it.
    /// </summary>
    private static GameDriver Splash(bool developer)
    {
        var d = GameBoot.Start();
        if (developer) DeveloperMode.TurnOn();
        d.Run.Scenes.LoadNow(SceneKeys.LoadingFirst);
        d.Frames(1);
        return d;
    }

    /// <summary>
    /// Null while no notification popup exists, so a comparison with a text then fails instead of
    /// throwing.
    /// </summary>
    private static string? Message() => PopupNotification.Instance?.content;

    [Fact]
    public void The_cheat_button_stays_hidden_unless_the_test_switch_is_on()
    {
        using (var d = Splash(developer: false))
        {
            // Find throws for an object that isn't active, which is how a hidden button shows
            // itself here.
            Assert.Throws<DriverException>(() => d.Find(Button));
            var developer = d.Find("Canvas/Developer");
            // Switching the parent off and on runs the enabling of its children again; the button
            // must not slip into view that way.
            developer.SetActive(false);
            developer.SetActive(true);
            Assert.Throws<DriverException>(() => d.Find(Button));
        }
        using (var d = Splash(developer: true))
            Assert.True(d.Find(Button).ActiveSelf);
    }

    [Fact]
    public void The_popup_opens_with_its_defaults_and_credits_what_the_fields_say()
    {
        using var d = Splash(developer: true);
        d.Tap(Button);
        var cheat = PopupCheat.Instance!;
        Assert.Equal(["1000", "100", "1"], [cheat.txtCoin!.Text, cheat.txtGem!.Text, cheat.txtLevel!.Text]);
        var state = GameManager.Instance;
        var coins = state.totalCoin;
        cheat.ButtonCoin();
        Assert.Equal(coins + 1000, state.totalCoin);
        Assert.Equal("Cheat Successfuly", Message());

        // A negative amount is added like any other: 8 gems and -5 leave 3.
        cheat.txtGem.Text = "-5";
        state.totalGem = 8;
        cheat.ButtonGem();
        Assert.Equal(3, state.totalGem);

        // A lone minus is what a field can hold that is no number.
        cheat.txtCoin.Text = "-";
        // The text can't be read as a number, so the total stays at the one credit from before and
        // the message tells of the failure.
        cheat.ButtonCoin();
        Assert.Equal(coins + 1000, state.totalCoin);
        Assert.Equal("Cheat Failed", Message());
    }

    [Fact]
    public void A_level_past_the_last_stage_reads_as_one_and_level_one_stores_stage_zero_and_goes_to_the_menu()
    {
        using var d = Splash(developer: true);
        d.Tap(Button);
        var cheat = PopupCheat.Instance!;
        // The table's own count is already too high, and the field replaces it with "1" as soon as
        // the text is set. The "0" below stays as typed.
        cheat.txtLevel!.Text = Tables.LevelMap.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal("1", cheat.txtLevel.Text);
        cheat.txtLevel.Text = "0";
        Assert.Equal("0", cheat.txtLevel.Text);
        cheat.txtLevel.Text = "1";
        // Starting from 40 proves that the 0 read afterwards was stored by the button, which saves
        // the level less one.
        GameManager.Instance.key_stage = 40;
        cheat.ButtonLevel();
        Assert.Equal(0, GameManager.Instance.key_stage);
        Assert.Equal("Cheat Successfuly", Message());
        d.Frames(1);
        Assert.Equal(SceneKeys.Menu, d.Run.Scenes.Active.Name);
    }

    [Fact]
    public void Next_day_puts_every_stamp_a_day_back_stores_it_and_starts_over()
    {
        using var d = Splash(developer: true);
        d.Tap(Button);
        // Taken before the press, hence the tolerance of a second either way on the stamps.
        var dayBack = TrustedTime.Now.AddDays(-1);
        PopupCheat.Instance!.ButtonNextDay();
        var state = GameManager.Instance;
        foreach (var stamp in (long[])[state.decorPrefs.timeStar_Room_1, state.decorPrefs.timeStar_Room_2, state.decorPrefs.timeStar_Room_3])
            Assert.InRange((TrustedTime.Read(stamp) - dayBack).TotalSeconds, -1, 1);
        // Read back at once, the day record sees a new day and moves its stamp to now.
        Assert.True(state.isNextDay);
        Assert.True(Preferences.Store.HasKey(DataKeys.DayPrefs));
        d.Frames(1);
        Assert.Equal(SceneKeys.LoadingFirst, d.Run.Scenes.Active.Name);
    }

    [Fact]
    public void A_test_player_is_far_in_rich_and_owns_every_hero()
    {
        // Owning every hero reaches achievement steps whose banner texts aren't all written yet.
        using var d = GameBoot.Start(failOnErrors: false);
        // A scene with just the popup manager and a TestGame whose isTest is on; loading it is
        // what gives the player its riches.
        d.Run.Scenes.Register("Lab", s =>
        {
            s.Add(PopupFrameworkLayout.Manager());
            s.Add(new SceneObject("Test") { new TestGame { isTest = true } });
        });
        d.Run.Scenes.LoadNow("Lab");
        d.Frames(1);
        var state = GameManager.Instance;
        Assert.Equal((100, 1000, 1000, 100), (state.key_stage, state.totalCoin, state.totalGem, state.key_heart));
        Assert.All(state.unlockHero, h => Assert.Equal(1, h));
        Assert.All(state.bonusDailyRewards, r => Assert.Equal(1, r));
        Assert.All(state.tutorialMode, t => Assert.Equal(0, t));
    }

    [Fact]
    public void The_test_hero_walks_to_a_touch_and_takes_no_new_order_on_the_way()
    {
        using var d = GameBoot.Start();
        d.Run.Scenes.LoadNow(TestSceneLayout.Name);
        d.Frames(1);
        var hero = SceneObject.FindFirst<Hero>()!;
        var camera = Camera.Main!;
        // TapAt wants screen points, so the place in the world goes through the camera first.
        var target = camera.WorldToScreenPoint(new System.Numerics.Vector2(2f, -2.5f));
        d.TapAt(target);
        Assert.Equal("run", hero.skeletonHero!.GetCurrent(0)!.Name);
        Assert.Equal(-1f, hero.skeletonHero.ScaleX);
        // Tapped while the hero is still running. Had this order been taken, the hero wouldn't
        // stand at (2, -2.5) after 1.1 seconds.
        d.TapAt(camera.WorldToScreenPoint(new System.Numerics.Vector2(-2f, 0f)));
        d.Seconds(1.1f);
        Assert.Equal(2f, hero.Transform.Position.X, 2);
        Assert.Equal(-2.5f, hero.Transform.Position.Y, 2);
        Assert.Equal("idle", hero.skeletonHero.GetCurrent(0)!.Name);
    }

    [Theory]
    [InlineData(new[] { "--dev", "--scene", "Test" }, true, "Test", 0)]
    [InlineData(new[] { "--dev" }, true, null, 0)]
    [InlineData(new[] { "--scene", "Test" }, false, null, DesktopCommandLine.UsageError)]
    public void The_desktop_takes_the_developer_switch_and_a_scene_only_with_it(string[] args, bool developer, string? scene, int code)
    {
        var request = DesktopCommandLine.Parse(args, new StringWriter(), new StringWriter(), "Quillmoor");
        Assert.Equal(code, request.ExitCode);
        // A refused command line has no options to compare, so the other columns of the last row
        // go unread.
        if (code != 0) return;
        Assert.Equal(developer, request.Options!.Developer);
        Assert.Equal(scene, request.Options.Scene);
    }

    [Fact]
    public void A_developer_start_opens_the_asked_scene_and_falls_back_to_the_first_one()
    {
        using var d = new GameDriver(new DriverOptions { Boot = run => QuillmoorGame.Start(run, developer: true, scene: TestSceneLayout.Name) });
        Assert.Equal(TestSceneLayout.Name, d.Run.Scenes.Active.Name);
        Assert.True(Tables.Config.isTest);
        // Two ways back to the first scene: a name that isn't registered, and a known name without
        // the developer switch.
        Assert.Equal(QuillmoorGame.FirstScene, DeveloperMode.FirstScene(d.Run, developer: true, scene: "Nowhere"));
        Assert.Equal(QuillmoorGame.FirstScene, DeveloperMode.FirstScene(d.Run, developer: false, scene: TestSceneLayout.Name));
    }
}
