/*
 * Checks what a press on a bottom tab changes: the selected type, the icon sizes, the open window,
 * the click count and the logged events. The Menu helper boots the menu with a recording analytics
 * service, and TheBar then reads the live bar through PopupMenuSelect.Instance, so Menu has to run
 * first. Most tests wait half a second after a tap, which lets scaling and window changes finish
 * before the next step.
 */
using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Services;
using Quillmoor.Tests.Services;

namespace Quillmoor.Tests.Meta.Menu;

/// <summary>The menu's bottom bar, driven by taps on its tabs and by the two bus events.</summary>
public sealed class BottomBarTests
{
    private const string Bar = "Popups/PopupMenuSelect/BottomBar/";

    private static BotMainMenu TheBar => PopupMenuSelect.Instance!.botMainMenu!;

    /// <summary>The menu with analytics recorded and logging on, as on a store install once its check is done.</summary>
    private static GameDriver Menu(RecordingAnalytics sdk, int keyStage = 20)
    {
        // The stage goes into the saved state before the menu opens because it decides whether the
        // decor tab is locked.
        var d = MetaBoot.Menu(s => s.key_stage = keyStage);
        d.Run.SetService<IAnalyticsSdk>(sdk);
        FirebaseManager.Instance.isLogEvent = true;
        d.Seconds(0.5f);
        return d;
    }

    /// <summary>
    /// The bar starts on home, so only the hero row needs a first tap to select its tab. The counts
    /// and the window are read after that tap, so the comparison covers the second press alone.
    /// </summary>
    [Theory]
    [InlineData("ButtonHome", FutureMainMenuType.Home)]
    [InlineData("ButtonHero", FutureMainMenuType.Hero)]
    public void Pressing_the_current_tab_does_nothing_at_all(string tab, FutureMainMenuType type)
    {
        var sdk = new RecordingAnalytics();
        using var d = Menu(sdk);
        if (type != FutureMainMenuType.Home) d.Tap(Bar + tab);
        d.Seconds(0.5f);
        var clicks = GameManager.Instance.countClickMain;
        var events = sdk.Events.Count;
        var window = SystemSoldier.Instance;
        d.Tap(Bar + tab);
        d.Frames(2);
        Assert.Equal(type, TheBar.curFutureMainMenuType);
        Assert.Equal(clicks, GameManager.Instance.countClickMain);
        Assert.Equal(events, sdk.Events.Count);
        // The same instance shows that the window was neither closed nor opened anew; in the home
        // row both sides are null.
        Assert.Same(window, SystemSoldier.Instance);
        Assert.Equal(TheBar.sizeDeltaSelected, SizeOf(TheBar, type));
    }

    /// <summary>
    /// One stage below Data.levelShowDecor is the last stage at which the tab is still locked, so
    /// this tests the edge of the lock.
    /// </summary>
    [Fact]
    public void The_locked_decor_tab_says_when_it_opens_keeps_the_tab_but_counts_and_logs_the_click()
    {
        var sdk = new RecordingAnalytics();
        using var d = Menu(sdk, keyStage: Data.levelShowDecor - 1);
        d.Tap(Bar + "ButtonDecor");
        d.Frames(1);
        Assert.Equal(SceneKeys.Menu, d.Run.Scenes.Active.Name);
        Assert.Equal(FutureMainMenuType.Home, TheBar.curFutureMainMenuType);
        Assert.Contains(Data.levelShowDecor.ToString(System.Globalization.CultureInfo.InvariantCulture), PopupNotification.Instance!.content, StringComparison.Ordinal);
        Assert.Equal(1, GameManager.Instance.countClickMain);
        Assert.Equal(["click_decor"], sdk.Events);
    }

    /// <summary>
    /// Hero is selected first so that pet starts from the hidden size. Four frames into the growth
    /// both sides must lie at least 1 inside the two end sizes, which rules out a jump to the end
    /// as well as a growth that has not begun. After durationScale the end sizes must be exact.
    /// </summary>
    [Fact]
    public void A_new_tab_grows_from_its_own_size_in_its_time_and_the_others_shrink()
    {
        var sdk = new RecordingAnalytics();
        using var d = Menu(sdk);
        d.Tap(Bar + "ButtonHero");
        d.Seconds(0.5f);
        var bar = TheBar;
        Assert.Equal(bar.sizeDeltaHide, bar.imgPet!.SizeDelta);
        d.Tap(Bar + "ButtonPet");
        d.Frames(4);
        var growing = bar.imgPet.SizeDelta;
        Assert.InRange(growing.X, bar.sizeDeltaHide.X + 1, bar.sizeDeltaSelected.X - 1);
        Assert.InRange(growing.Y, bar.sizeDeltaHide.Y + 1, bar.sizeDeltaSelected.Y - 1);
        d.Seconds(bar.durationScale);
        Assert.Equal(bar.sizeDeltaSelected, bar.imgPet.SizeDelta);
        Assert.Equal(bar.sizeDeltaHide, bar.imgHero!.SizeDelta);
        Assert.Equal((BotMainMenu.SelectedIcon, BotMainMenu.SelectedIcon), (bar.tfIconPet!.LocalScale.X, bar.tfIconPet.LocalScale.Y));
        Assert.Equal((BotMainMenu.HiddenIcon, BotMainMenu.HiddenIcon), (bar.tfIconHero!.LocalScale.X, bar.tfIconHero.LocalScale.Y));
        Assert.Equal(["click_hero", "click_pet"], sdk.Events);
    }

    [Fact]
    public void Home_closes_the_tab_windows_without_taking_the_back_key_or_logging()
    {
        var sdk = new RecordingAnalytics();
        using var d = Menu(sdk);
        d.Tap(Bar + "ButtonPet");
        d.Seconds(0.5f);
        // Gives up the back key while the pet tab is still selected, so a false showWindow at the
        // end shows that home did not take it again.
        MetaBoot.Controller.HideHighest();
        // Drops the click logged for the pet tab, so anything left in the list was logged by home.
        sdk.Events.Clear();
        d.Tap(Bar + "ButtonHome");
        d.Seconds(0.5f);
        Assert.Null(PopupPet.Instance);
        Assert.False(MetaBoot.Controller.showWindow);
        Assert.Empty(sdk.Events);
        Assert.Equal(FutureMainMenuType.Home, TheBar.curFutureMainMenuType);
    }

    /// <summary>
    /// Closing a window by its own button must move the bar back to home. If the tab stayed
    /// selected, the second tap would be a press on the current tab, which does nothing, and the
    /// window could not be opened again.
    /// </summary>
    [Theory]
    [InlineData("ButtonHero", "SystemSoldier")]
    [InlineData("ButtonPet", "PopupPet")]
    [InlineData("ButtonMode", "PopupMode")]
    public void A_tab_whose_window_was_closed_goes_back_to_home_and_opens_again(string tab, string window)
    {
        var sdk = new RecordingAnalytics();
        using var d = Menu(sdk);
        d.Tap(Bar + tab);
        d.Seconds(0.5f);
        d.Tap($"Popups/{window}/Panel/ButtonClose");
        d.Seconds(0.5f);
        Assert.Equal(FutureMainMenuType.Home, TheBar.curFutureMainMenuType);
        Assert.Equal(TheBar.sizeDeltaSelected, TheBar.imgHome!.SizeDelta);
        d.Tap(Bar + tab);
        d.Seconds(0.5f);
        Assert.True(d.Find($"Popups/{window}").ActiveInHierarchy);
    }

    [Fact]
    public void A_banner_on_the_screen_leaves_every_tab_to_the_player()
    {
        var sdk = new RecordingAnalytics();
        using var d = Menu(sdk);
        d.Run.SetService<IAdNetwork>(new StandInAdNetwork(new AdFill { Banner = true }));
        AdsVideoController.ShowBanner();
        d.Frames(2);
        // Makes sure the banner is really on the screen, as the taps below would prove nothing
        // without it.
        Assert.NotNull(ObjectPath.Find(d.Run, StandInAdLayout.BannerName));
        // Home comes last because the bar starts there; as the first entry its check would pass
        // without any press having worked.
        foreach (var (tab, type) in new[] { ("ButtonHero", FutureMainMenuType.Hero), ("ButtonPet", FutureMainMenuType.Pet), ("ButtonMode", FutureMainMenuType.Mode), ("ButtonHome", FutureMainMenuType.Home) })
        {
            d.Tap(Bar + tab);
            d.Seconds(0.5f);
            Assert.Equal(type, TheBar.curFutureMainMenuType);
        }
    }

    [Fact]
    public void The_tab_event_presses_the_asked_tab_even_from_the_pet_tab()
    {
        var sdk = new RecordingAnalytics();
        using var d = Menu(sdk);
        d.Tap(Bar + "ButtonPet");
        d.Seconds(0.5f);
        // The first argument names home although the bar is on pet; the bar must follow the second
        // argument, hero.
        Server.Get<OnShowTapMenu>().Dispatch(FutureMainMenuType.Home, FutureMainMenuType.Hero);
        d.Seconds(0.5f);
        Assert.Equal(FutureMainMenuType.Hero, TheBar.curFutureMainMenuType);
        Assert.Null(PopupPet.Instance);
        Assert.True(SystemSoldier.Instance!.SceneObject.ActiveInHierarchy);
        Server.Get<OnShowHomeMenu>().Dispatch();
        d.Seconds(0.5f);
        Assert.Equal(FutureMainMenuType.Home, TheBar.curFutureMainMenuType);
        Assert.Null(SystemSoldier.Instance);
    }

    /// <summary>
    /// The last arm answers for mode and for any type not listed, so a new tab needs its own arm or
    /// its size is read from the mode icon.
    /// </summary>
    private static Vector2 SizeOf(BotMainMenu bar, FutureMainMenuType type) => type switch
    {
        FutureMainMenuType.Hero => bar.imgHero!.SizeDelta,
        FutureMainMenuType.Pet => bar.imgPet!.SizeDelta,
        FutureMainMenuType.Home => bar.imgHome!.SizeDelta,
        FutureMainMenuType.Decor => bar.imgDecor!.SizeDelta,
        _ => bar.imgMode!.SizeDelta,
    };
}
