/*
 * Checks which window a menu button or bottom tab opens, and what the back key does while one is
 * open. Some windows hold the back key, which shows as showWindow on the controller: back closes
 * them first and quits only from the bare menu. Others do not hold it, and back must then do
 * nothing until their own close button is used. Open maps a window's name to its live instance, so
 * the theories can pass windows as plain strings and take null to mean closed.
 */
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Menu;

public sealed class MenuWindowsTests
{
    private const string Bar = "Popups/PopupMenuSelect/BottomBar/";

    /// <summary>
    /// A name without an arm throws, so a misspelt or new window fails loudly and is not mistaken
    /// for a closed one.
    /// </summary>
    private static BasePopup? Open(string window) => window switch
    {
        nameof(SystemSoldier) => SystemSoldier.Instance,
        nameof(PopupPet) => PopupPet.Instance,
        nameof(SystemSetting) => SystemSetting.Instance,
        nameof(SystemShop) => SystemShop.Instance,
        nameof(PopupQuest) => PopupQuest.Instance,
        nameof(WindowStage) => WindowStage.Instance,
        nameof(DailyReward) => Quillmoor.Meta.DailyReward.Instance,
        nameof(Brisvane.LuckyWheel) => Brisvane.LuckyWheel.Instance,
        _ => throw new ArgumentOutOfRangeException(nameof(window)),
    };

    /// <summary>
    /// Names listed here need an arm in Open, since the test below looks up the whole list after a
    /// single tap.
    /// </summary>
    private static readonly string[] Windows =
        [nameof(SystemSoldier), nameof(PopupPet), nameof(SystemSetting), nameof(SystemShop), nameof(PopupQuest), nameof(WindowStage),
        nameof(DailyReward), nameof(Brisvane.LuckyWheel)];

    /// <summary>
    /// The flag in each row tells whether the window holds the back key. Windows opened from the
    /// canvas leave the bar on home, even the hero window, which selects the hero tab only when
    /// opened from the bar.
    /// </summary>
    [Theory]
    [InlineData("Canvas/Hero/ButtonSoldier", nameof(SystemSoldier), true, FutureMainMenuType.Home)]
    [InlineData("Canvas/ButtonSetting", nameof(SystemSetting), true, FutureMainMenuType.Home)]
    [InlineData("Canvas/ButtonShop", nameof(SystemShop), true, FutureMainMenuType.Home)]
    [InlineData("Canvas/ButtonStage", nameof(WindowStage), true, FutureMainMenuType.Home)]
    [InlineData("Canvas/ButtonQuest", nameof(PopupQuest), false, FutureMainMenuType.Home)]
    [InlineData("Canvas/ButtonDaily", nameof(DailyReward), false, FutureMainMenuType.Home)]
    [InlineData("Canvas/ButtonSpin", nameof(Brisvane.LuckyWheel), false, FutureMainMenuType.Home)]
    [InlineData(Bar + "ButtonHero", nameof(SystemSoldier), true, FutureMainMenuType.Hero)]
    [InlineData(Bar + "ButtonPet", nameof(PopupPet), true, FutureMainMenuType.Pet)]
    public void Each_menu_button_and_tab_opens_its_window_and_only_that(string button, string window, bool holdsBackKey, FutureMainMenuType tab)
    {
        using var d = MetaBoot.Menu();
        d.Tap(button);
        d.Seconds(0.5f);
        foreach (var other in Windows)
        {
            var popup = Open(other);
            // Compares two truths: the expected window has to be open and the others closed. The
            // message names the window that broke the rule, as one row checks the whole list.
            Assert.True((other == window) == (popup is not null && popup.SceneObject.ActiveInHierarchy), $"{other} after {button}");
        }
        Assert.Equal(holdsBackKey, MetaBoot.Controller.showWindow);
        Assert.Equal(tab, PopupMenuSelect.Instance!.botMainMenu!.curFutureMainMenuType);
        Assert.Equal(1, GameManager.Instance.countClickMain);
    }

    /// <summary>
    /// The two tabs are pressed without closing the first window by hand, so the bar itself has to
    /// close it.
    /// </summary>
    [Fact]
    public void Switching_tabs_closes_the_other_tab_window_and_keeps_the_bar_in_front_of_the_new_one()
    {
        using var d = MetaBoot.Menu();
        d.Tap(Bar + "ButtonHero");
        d.Seconds(0.5f);
        d.Tap(Bar + "ButtonPet");
        d.Seconds(0.5f);
        Assert.Null(SystemSoldier.Instance);
        Assert.True(PopupPet.Instance!.SceneObject.ActiveInHierarchy);
        var layer = PopupManager.Instance!.Transform.Children;
        // The last child lies in front, so the bar has to be moved behind no window when a new one
        // opens.
        Assert.Same(PopupMenuSelect.Instance!.Transform, layer[^1]);

        // The bar is still pressable over the pet window, and home closes it.
        d.Tap(Bar + "ButtonHome");
        d.Seconds(0.5f);
        Assert.Null(PopupPet.Instance);
        Assert.Equal(FutureMainMenuType.Home, PopupMenuSelect.Instance!.botMainMenu!.curFutureMainMenuType);
    }

    /// <summary>
    /// The window has to be gone right after the back key, while showWindow is read only after half
    /// a second, once the closing is over.
    /// </summary>
    [Theory]
    [InlineData("Canvas/ButtonSetting", nameof(SystemSetting))]
    [InlineData("Canvas/ButtonShop", nameof(SystemShop))]
    [InlineData("Canvas/ButtonStage", nameof(WindowStage))]
    [InlineData("Canvas/Hero/ButtonSoldier", nameof(SystemSoldier))]
    [InlineData(Bar + "ButtonHero", nameof(SystemSoldier))]
    [InlineData(Bar + "ButtonPet", nameof(PopupPet))]
    public void The_back_key_closes_the_top_window_and_then_quits_the_bare_menu(string button, string window)
    {
        using var d = MetaBoot.Menu();
        d.Tap(button);
        d.Seconds(0.5f);
        d.Back();
        Assert.Null(Open(window));
        Assert.False(d.Run.QuitRequested);
        d.Seconds(0.5f);
        Assert.False(MetaBoot.Controller.showWindow);
        // A window opened from its tab takes the bar home with it, so the tab opens it again.
        Assert.Equal(FutureMainMenuType.Home, PopupMenuSelect.Instance!.botMainMenu!.curFutureMainMenuType);
        // The second press quits only because the first one left no window holding the key.
        d.Back();
        Assert.True(d.Run.QuitRequested);
    }

    /// <summary>
    /// These windows do not close on the back key: it is ignored, the window's own button is still
    /// there to be tapped, and only then does back quit.
    /// </summary>
    [Theory]
    [InlineData("Canvas/ButtonQuest", "PopupQuest")]
    [InlineData("Canvas/ButtonDaily", "DailyReward")]
    [InlineData("Canvas/ButtonSpin", "LuckyWheel")]
    [InlineData("Canvas/ButtonRanking", "PopupLogin")]
    [InlineData(Bar + "ButtonMode", "PopupMode")]
    public void The_back_key_never_quits_from_under_a_window_that_does_not_hold_it(string button, string popup)
    {
        using var d = MetaBoot.Menu();
        d.Tap(button);
        d.Seconds(0.5f);
        d.Back();
        d.Frames(2);
        Assert.False(d.Run.QuitRequested);
        d.Tap($"Popups/{popup}/Panel/ButtonClose");
        d.Seconds(0.5f);
        d.Back();
        Assert.True(d.Run.QuitRequested);
    }

    /// <summary>
    /// Two windows lie on top of each other here, and one press must close just the upper one. The
    /// half second between the presses lets the first closing finish before the pet window gets its
    /// turn.
    /// </summary>
    [Fact]
    public void Over_the_pet_window_the_back_key_closes_the_pet_info_popup_first()
    {
        using var d = MetaBoot.Menu(s => s.totalGem = 40);
        d.Tap(Bar + "ButtonPet");
        d.Seconds(0.5f);
        d.Tap("Popups/PopupPet/Panel/Body/List/Content/ItemPet 2/ButtonPrice");
        d.Seconds(0.5f);
        Assert.NotNull(PopupPetInfo.Instance);
        d.Back();
        Assert.Null(PopupPetInfo.Instance);
        Assert.NotNull(PopupPet.Instance);
        d.Seconds(0.5f);
        d.Back();
        Assert.Null(PopupPet.Instance);
        // Closing the last window uses up the press, so the same key must not quit as well.
        Assert.False(d.Run.QuitRequested);
    }

    [Fact]
    public void During_the_first_run_tutorial_the_bar_cannot_be_reached()
    {
        // MetaBoot.Start leaves the tutorial still to be done and opens no menu, so the scene is
        // loaded by hand and given a frame to put up the overlay.
        using var d = MetaBoot.Start();
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Frames(1);
        // The bar lies under the overlay, so the tap is refused and the hero window must not have
        // opened.
        Assert.Throws<DriverException>(() => d.Tap(Bar + "ButtonHero"));
        Assert.Null(SystemSoldier.Instance);
    }
}
