/*
 * Checks the bar that fills with each win towards a free hero, and the popup it opens when full.
 * AfterWin builds a small scene, raises the count as a win does and calls Init; the bar then moves
 * as game time passes. The count in freeHeroPrefs is what bar and popup share: five is full, and
 * taking or declining the hero leaves it at zero. Taking the hero leads on to its announcement
 * and, once that is closed, to the star reward.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Heroes;

public sealed class FreeHeroTests
{
    private const string Stage = "FreeHeroStage";

    /// <summary>The bar on a canvas with the popup layer, as the win popup holds it, after a win has raised the count.</summary>
    private static (GameDriver Driver, FreeHeroes Bar) AfterWin(int countBefore, Action<GameManager>? arrange = null)
    {
        var d = MetaBoot.Start(s =>
        {
            s.tutorialMain = 2;
            s.freeHeroPrefs.count = countBefore;
            // Runs after the defaults, so a test can override them.
            arrange?.Invoke(s);
        });
        d.Run.Scenes.Register(Stage, scene =>
        {
            scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6 } }.At(0, 0, -10));
            scene.Add(new SceneObject("Canvas") { new Canvas(), new PointerCaster(), FreeHeroesLayout.Build() });
            scene.Add(PopupFrameworkLayout.Manager());
        });
        d.Run.Scenes.LoadNow(Stage);
        // The count must go up before Init, which starts the bar one win lower: a count of 2
        // becomes 3 and the bar runs from 40% to 60%.
        GameManager.Instance.freeHeroPrefs.AddTimesFreeHero();
        var bar = SceneObject.FindFirst<FreeHeroes>()!;
        bar.Init(null, true);
        return (d, bar);
    }

    /// <summary>
    /// Each win is worth 20%. A count already at 5 gives the same run as 4, from 80% to 100%, so a
    /// further win does not take the bar past full.
    /// </summary>
    [Theory]
    [InlineData(0, "0%", "20%", false)]
    [InlineData(2, "40%", "60%", false)]
    [InlineData(4, "80%", "100%", true)]
    [InlineData(5, "80%", "100%", true)]
    public void The_bar_runs_from_before_the_win_to_now_and_opens_the_popup_when_full(int before, string first, string last, bool popup)
    {
        var (d, bar) = AfterWin(before);
        // The driver came out of a tuple, so this declaration is what disposes it when the test
        // ends.
        using var _ = d;
        Assert.Equal(first, bar.txtTimes!.Text);
        d.Seconds(0.9f);
        // The bar rests on the old value for at least 0.9 seconds and has reached the new one by
        // 1.4.
        Assert.Equal(first, bar.txtTimes.Text);
        d.Seconds(0.5f);
        Assert.Equal(last, bar.txtTimes.Text);
        Assert.Equal(popup, PopupFreeHeroes.Instance is not null);
        Assert.False(bar.objPanel!.ActiveSelf);
    }

    [Fact]
    public void With_every_hero_but_hero_1_owned_the_bar_stays_hidden_even_when_full()
    {
        // A 1 in unlockHero marks a hero as owned. With every slot filled there is no hero to
        // offer, so the full bar neither shows nor opens the popup.
        var (d, bar) = AfterWin(5, s => Array.Fill(s.unlockHero, 1));
        using var _ = d;
        d.Seconds(2f);
        Assert.False(bar.SceneObject.ActiveSelf);
        Assert.Null(PopupFreeHeroes.Instance);
    }

    [Fact]
    public void Declining_the_free_hero_after_its_close_button_shows_leaves_the_count_at_zero()
    {
        var (d, _) = AfterWin(4);
        using var __ = d;
        d.Seconds(1.5f);
        var close = "Popups/PopupFreeHeroes/Panel/ButtonClose";
        // Find throws when the object cannot be found: after 1.5 seconds the popup is open but has
        // no close button to reach yet. It can be tapped 2.2 seconds later.
        Assert.Throws<DriverException>(() => d.Find(close));
        d.Seconds(2.2f);
        d.Tap(close);
        Assert.Equal(0, GameManager.Instance.freeHeroPrefs.count);
        Assert.Null(PopupFreeHeroes.Instance);
        Assert.False(GameManager.Instance.HeroUnlocked(2));
    }

    [Fact]
    public void Taking_the_free_hero_unlocks_it_shows_it_and_pays_fifty_stars()
    {
        var (d, _) = AfterWin(4);
        using var __ = d;
        d.Seconds(1.5f);
        var offered = PopupFreeHeroes.Instance!.heroID;
        Assert.Equal(GameManager.Instance.GetCurrentHero_PlayGame(), offered);
        // Called directly in place of watching the video, so no video time has to pass.
        PopupFreeHeroes.Instance.OnVideoSuccess();
        Assert.True(GameManager.Instance.HeroUnlocked(offered));
        Assert.Equal(0, GameManager.Instance.freeHeroPrefs.count);
        Assert.Equal(offered, PopupHeroInfo.Instance!.heroID);
        Assert.Equal(BuyType.None, PopupHeroInfo.Instance.buyType);
        Assert.Null(PopupFreeHeroes.Instance);
        // The stars' reward list waits for the new hero to be closed, then opens and pays.
        d.Seconds(0.5f);
        Assert.False(d.Shows("Popups/PopupReward"));
        Assert.Equal(0, GameManager.Instance.GameInfoPrefs.star);
        PopupHeroInfo.Instance.ButtonClose();
        d.Seconds(0.5f);
        Assert.True(d.Shows("Popups/PopupReward"));
        Assert.Equal(Data.starReward_Ads, GameManager.Instance.GameInfoPrefs.star);
    }
}
