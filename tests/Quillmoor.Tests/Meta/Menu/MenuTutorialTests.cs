/*
 * Checks the tutorial overlay, which takes a real button out of its place and holds it above a
 * dimming until it is tapped. Two counters, tutorialMain and Data.tutorialNoSave, choose the step:
 * TutorialController.Next turns the pair into the next pair and an action, or null when there is
 * no step. While a button is held its path runs through PointHigh or PointMid, and afterwards it
 * is back under its own parent. The tests cover a fresh install, the walk through the hero window,
 * the step table and the overlay on the stage display.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Tests.Stages.Endings;

namespace Quillmoor.Tests.Meta.Menu;

public sealed class MenuTutorialTests
{
    private const string HeldStart = "Canvas/PointHigh/Tutorial/ButtonStart";

    [Fact]
    public void A_fresh_install_fills_the_hearts_and_holds_the_start_button_and_one_tap_ends_the_tutorial()
    {
        using var d = MetaBoot.Start(s => s.key_heart = 1);
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Frames(1);
        Assert.Equal(5, GameManager.Instance.key_heart);
        // The driver refuses to tap a covered object, so the exception shows that the overlay
        // blocks the rest of the menu.
        Assert.Throws<DriverException>(() => d.Tap("Canvas/ButtonDaily"));
        d.Tap(HeldStart);
        Assert.Equal(2, GameManager.Instance.tutorialMain);
        d.Seconds(0.25f);
        Assert.Equal(SceneKeys.FindHome, d.Run.Scenes.Active.Name);
        // Opens the menu a second time to see that a tutorialMain of 2 brings no overlay back.
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Frames(1);
        Assert.Null(SceneObject.FindFirst<TutorialController>());
        d.Find("Canvas/Start/ButtonStart");
    }

    /// <summary>
    /// The pair (1, 0) is the step that starts a stage. The pair (2, 0) is no step, so the button's
    /// own handler still runs but the overlay and the scene stay.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(1, 0, true)]
    public void A_held_button_runs_its_own_handler_then_the_step_of_the_saved_counters(int t, int n, bool starts)
    {
        using var d = MetaBoot.Menu(s => s.tutorialMain = t);
        Data.tutorialNoSave = n;
        var presses = 0;
        var button = new Game.UI.UIButton();
        button.OnClick.Add(() => presses++);
        var target = new SceneObject("Target") { RectTransform.At(0, 0, 300, 150), new Image(), button };
        SceneObject.Attach(target, d.Find("Canvas").Transform);
        MetaBoot.Controller.ShowTutorial(target.Transform);
        // With T = 1 the menu holds its start button already; this is the second overlay.
        MetaBoot.Controller.tu!.Name = "Shown";
        d.Tap("Canvas/PointHigh/Shown/Target");
        Assert.Equal(1, presses);
        d.Seconds(0.25f);
        Assert.Equal(starts ? SceneKeys.FindHome : SceneKeys.Menu, d.Run.Scenes.Active.Name);
        if (!starts) Assert.NotNull(SceneObject.FindFirst<TutorialController>());
        Assert.Equal(2, GameManager.Instance.tutorialMain);
    }

    private const string Held = "Canvas/PointMid/Tutorial/";

    [Fact]
    public void The_walk_through_the_hero_window_holds_each_real_button_in_turn_and_goes_on_by_taps()
    {
        // The coins start at zero so that the 100 found after the preview are known to come from
        // the walk itself.
        using var d = MetaBoot.Start(s => (s.tutorialMain, s.totalCoin) = (0, 0));
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Frames(1);
        // Everything but the held button lies under the dimming.
        Assert.Throws<DriverException>(() => d.Tap("Canvas/Start/ButtonStart"));
        d.Tap("Canvas/PointHigh/Tutorial/ButtonSoldier");
        Assert.NotNull(SystemSoldier.Instance);
        // The button must be back under its own parent right after the tap, with no frame in
        // between.
        Assert.Equal("Hero", MetaBoot.Controller.btnSoldier!.Parent!.SceneObject.Name);
        d.Seconds(0.5f);

        d.Tap(Held + "ItemHero 1");
        Assert.Equal(100, GameManager.Instance.totalCoin);
        Assert.Equal(1, SystemSoldier.Instance!.heroIDSelected);
        d.Frames(1);
        // The card is back at the head of its list.
        Assert.Equal(0, SystemSoldier.Instance.HeroCard(1)!.Transform.GetSiblingIndex());
        Assert.Throws<DriverException>(() => d.Tap("Popups/SystemSoldier/Panel/Body/List/Content/Coin/ItemHero 3"));

        d.Tap(Held + "ButtonPrice");
        Assert.True(GameManager.Instance.HeroUnlocked(1));
        // Buying within the walk must not open the hero popup, which would get in the way of the
        // next held button.
        Assert.Null(PopupHeroInfo.Instance);
        d.Frames(1);
        // The use button, shown only now, is held where it stands on the card, not where the buy button stood.
        var card = SystemSoldier.Instance.HeroCard(1)!.Transform.Position;
        Assert.InRange(d.Find(Held + "ButtonSelect").Transform.Position.X, card.X - 1f, card.X + 1f);
        d.Tap(Held + "ButtonSelect");
        Assert.Equal(1, GameManager.Instance.idHero);
        d.Frames(1);
        d.Tap(Held + "ButtonClose");
        d.Seconds(0.5f);
        Assert.Null(SystemSoldier.Instance);
        // Closing the window ends the hero part at (1, 0), the pair for which the start button is
        // held next.
        Assert.Equal((1, 0), (GameManager.Instance.tutorialMain, Data.tutorialNoSave));
        Assert.Equal(5, GameManager.Instance.key_heart);
        Assert.Equal("Panel", FindClose().Parent!.SceneObject.Name);
        d.Tap("Canvas/PointHigh/Tutorial/ButtonStart");
        d.Seconds(0.25f);
        Assert.Equal(SceneKeys.FindHome, d.Run.Scenes.Active.Name);
        Assert.Equal(2, GameManager.Instance.tutorialMain);
    }

    /// <summary>
    /// Instance is null once the window is closed, so the search has to include inactive objects.
    /// </summary>
    private static Transform FindClose() => SceneObject.FindFirst<SystemSoldier>(includeInactive: true)!.btnClose!;

    /// <summary>
    /// The columns are tutorialMain and tutorialNoSave before the tap, then the same two after it.
    /// Each row starts from the pair the row above ends with. The last one returns its own pair,
    /// (1, 0), so the tutorial's end is marked by the start itself, which sets tutorialMain to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, TutorialAction.OpenHeroWindow)]
    [InlineData(0, 1, 0, 2, TutorialAction.PreviewHero)]
    [InlineData(0, 2, 1, 9, TutorialAction.Buy)]
    [InlineData(1, 9, 1, 10, TutorialAction.Pick)]
    [InlineData(1, 10, 1, 0, TutorialAction.CloseHeroWindow)]
    [InlineData(1, 0, 1, 0, TutorialAction.StartStage)]
    public void The_hero_window_walk_moves_the_counters_in_order(int t, int n, int nextT, int nextN, TutorialAction action) =>
        Assert.Equal((nextT, nextN, action), TutorialController.Next(t, n));

    /// <summary>
    /// In (0, 9) and (1, 2) both numbers occur in real steps but not together, so Next has to judge
    /// the pair and not one counter.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 9)]
    [InlineData(1, 2)]
    public void Any_other_pair_is_no_step(int t, int n) => Assert.Null(TutorialController.Next(t, n));

    /// <summary>
    /// Both rows hold 10 in tutorialNoSave and only tutorialMain differs. With 0 the tap loads the
    /// menu and clears the 10; with 2 the stage scene stays and the 10 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(2, 10, false)]
    public void An_overlay_on_the_stage_display_goes_home_from_the_back_step_only(int t, int n, bool home)
    {
        using var d = EndingStage.Boot(new FakeAds());
        GameManager.Instance.tutorialMain = t;
        Data.tutorialNoSave = n;
        var hud = EndingStage.Hud;
        var target = new SceneObject("Target") { RectTransform.At(0, 0, 300, 150), new Image(), new Game.UI.UIButton() };
        SceneObject.Attach(target, hud.Transform);
        hud.ShowTutorialWin(target.Transform);
        Assert.Same(hud, hud.tutorialCon!.showUIWinLose);
        Assert.Equal(hud.pointHigh, hud.tu!.Transform.Parent);
        d.Tap(target);
        d.Seconds(0.5f);
        Assert.Equal(home ? SceneKeys.Menu : SceneKeys.FindHome, d.Run.Scenes.Active.Name);
        Assert.Equal(home ? 0 : n, Data.tutorialNoSave);
    }
}
