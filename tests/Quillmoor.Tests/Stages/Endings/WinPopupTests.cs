using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Stages;
using Quillmoor.Tests.Meta;

namespace Quillmoor.Tests.Stages.Endings;

/// <summary>What a win pays and advances, and what it shows after: the free-hero offer, an interstitial or nothing.</summary>
public sealed class WinPopupTests
{
    /// <summary>Wins the stage <paramref name="stage"/> in a freshly opened scene; the win popup is returned.</summary>
    private static SystemWin Win(GameDriver d, int stage, bool isShowAdFull = true)
    {
        Data.stage = stage;
        d.Run.Scenes.LoadNow(SceneKeys.FindHome);
        d.Frames(1);
        EndingStage.Hud.ShowWin(isShowAdFull);
        d.Frames(1);
        return SystemWin.Instance!;
    }

    [Fact]
    public void On_the_early_stages_every_other_win_shows_an_interstitial()
    {
        var ads = new FakeAds { InterstitialReady = true };
        using var d = EndingStage.Boot(ads);
        var state = GameManager.Instance;
        state.key_stage = 3;
        var shown = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            state.freeHeroPrefs.count = 0;             // no free hero due, which would hold the interstitial back
            var before = ads.Interstitials.Count;
            Win(d, 2);
            shown.Add(ads.Interstitials.Count - before);
        }
        Assert.Equal([1, 0, 1, 0, 1], shown);
        Assert.All(ads.Interstitials, p => Assert.Equal("full_win", p));
        Assert.Equal(3, state.key_stage);
    }

    [Fact]
    public void Every_fifth_win_brings_the_interstitial_once_rated_even_after_skips_and_a_free_hero_win_is_not_counted()
    {
        var ads = new FakeAds { InterstitialReady = true };
        using var d = EndingStage.Boot(ads);
        var state = GameManager.Instance;
        state.key_stage = 10;
        state.GameInfoPrefs.isRate = true;
        var shown = new List<int>();
        foreach (var freeHeroDue in new[] { false, false, false, true, false, false })
        {
            state.freeHeroPrefs.count = freeHeroDue ? 4 : 0;
            var before = ads.Interstitials.Count;
            Win(d, 4, isShowAdFull: false);            // skipped by video: only the every-fifth-win rule may show one
            shown.Add(ads.Interstitials.Count - before);
        }
        Assert.Equal([0, 0, 0, 0, 0, 1], shown);
    }

    [Theory]
    // The fifth win fills the bar: the free hero is offered and no interstitial plays over it.
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void A_win_that_fills_the_free_hero_bar_offers_the_hero_in_place_of_an_interstitial(int countBefore, bool offered)
    {
        var ads = new FakeAds { InterstitialReady = true };
        using var d = EndingStage.Boot(ads);
        var state = GameManager.Instance;
        state.key_stage = 10;                          // far enough on that every win may bring an interstitial
        state.freeHeroPrefs.count = countBefore;
        var hero = state.GetCurrentHero_PlayGame();
        var win = Win(d, 4);

        Assert.Equal(offered ? 0 : 1, ads.Interstitials.Count);
        var bar = win.FreeHeroes!;
        Assert.True(bar.SceneObject.ActiveInHierarchy);
        Assert.Equal(countBefore * 20 + "%", bar.txtTimes!.Text);
        d.Seconds(1.5f);
        Assert.Equal(offered, PopupFreeHeroes.Instance is { } popup && popup.SceneObject.ActiveInHierarchy);
        if (!offered) return;
        Assert.Equal(hero, PopupFreeHeroes.Instance!.heroID);
        d.Seconds(2.5f);                               // its close button comes after two seconds
        d.Tap(PopupFreeHeroes.Instance.objButtonClose!);
        Assert.Equal(0, state.freeHeroPrefs.count);
    }

    [Fact]
    public void The_free_hero_taken_and_used_cheers_on_the_win_popup_in_place_of_the_old_one()
    {
        var ads = new FakeAds();
        using var d = EndingStage.Boot(ads);
        var state = GameManager.Instance;
        state.freeHeroPrefs.count = 4;
        var hero = state.GetCurrentHero_PlayGame();
        var win = Win(d, 4);
        Assert.Equal($"SkeletonHero/{state.idHero}", win.heroFigure!.DataPath);
        d.Seconds(1.5f);
        d.Tap("Popups/PopupFreeHeroes/Panel/ButtonUnlockHero");
        ads.Pay();
        d.Seconds(1f);
        if (d.Shows("Popups/PopupReward/Panel/ButtonClose")) d.Tap("Popups/PopupReward/Panel/ButtonClose");
        d.Seconds(1f);
        d.Tap("Popups/PopupHeroInfo/Panel/ButtonUse");
        Assert.Equal(hero, state.idHero);
        Assert.Equal($"SkeletonHero/{hero}", win.heroFigure.DataPath);
        Assert.Equal(AnimKeys.victory, win.heroFigure.GetCurrent(0)?.Name);
    }

    [Fact]
    public void The_free_hero_bar_stays_hidden_once_every_hero_is_owned()
    {
        using var d = EndingStage.Boot(new FakeAds());
        var state = GameManager.Instance;
        Array.Fill(state.unlockHero, 1);
        state.freeHeroPrefs.count = 4;
        var win = Win(d, 0);
        d.Seconds(1.5f);
        Assert.False(win.FreeHeroes!.SceneObject.ActiveInHierarchy);
        Assert.Null(PopupFreeHeroes.Instance);
    }

    [Fact]
    public void The_first_clear_of_the_eighth_stage_opens_the_decor_button_with_the_hand_and_a_replay_pays_no_gem()
    {
        using var d = EndingStage.Boot(new FakeAds());
        var state = GameManager.Instance;
        state.key_stage = 7;
        var gems = state.totalGem;

        var win = Win(d, 7);
        Assert.Equal(8, state.key_stage);
        Assert.Equal(gems + 1, state.totalGem);
        Assert.True(win.gemUI!.ActiveSelf);
        Assert.Equal("1", win.txtGem!.Text);
        Assert.True(win.coinUI!.Transform.LocalPosition.X < 0);          // the coins stand beside the gem
        Assert.True(win.tfButtonDecor!.SceneObject.ActiveSelf);
        Assert.True(win.tfButtonMode!.SceneObject.ActiveSelf);
        Assert.Same(win.tfButtonDecor, PopupTutorial.Instance!.parent);

        win = Win(d, 8);                               // a later first clear shows no hand
        Assert.Equal(9, state.key_stage);
        Assert.True(PopupTutorial.Instance is null || !PopupTutorial.Instance.SceneObject.ActiveInHierarchy);

        gems = state.totalGem;
        win = Win(d, 3);                               // a stage cleared before
        Assert.Equal(9, state.key_stage);
        Assert.Equal(4, Data.stage);                   // next still leads on to the following stage
        Assert.Equal(gems, state.totalGem);
        Assert.False(win.gemUI!.ActiveSelf);
        Assert.Equal(0, win.coinUI!.Transform.LocalPosition.X, 3);         // and alone, in the middle
    }

    [Theory]
    // The last stage: its first clear counts, and there is no next stage to offer.
    [InlineData(EndingStage.Stages - 1, EndingStage.Stages, true, false)]
    // Past the table: nothing advances and no gem is paid, but the rest of the win runs.
    [InlineData(EndingStage.Stages, EndingStage.Stages, false, true)]
    public void The_last_stage_hides_next_and_a_stage_past_the_table_advances_nothing(int stage, int stageAfter, bool firstClear, bool next)
    {
        using var d = EndingStage.Boot(new FakeAds());
        var state = GameManager.Instance;
        state.key_stage = EndingStage.Stages - 1;
        var gems = state.totalGem;
        var coins = state.totalCoin;
        d.Frames(1);
        // A stage past the table can't be opened (its row is missing), so the display is told it directly.
        Data.stage = stage;
        EndingStage.Hud.crrStage = stage;
        EndingStage.Hud.ShowWin(true);
        d.Frames(1);
        var win = SystemWin.Instance!;

        Assert.Equal(stageAfter, Data.stage);
        Assert.Equal(firstClear ? EndingStage.Stages : EndingStage.Stages - 1, state.key_stage);
        Assert.Equal(gems + (firstClear ? 1 : 0), state.totalGem);
        Assert.Equal(next, win.btnNext!.ActiveSelf);
        Assert.True(state.totalCoin > coins);
        Assert.Equal(1, state.freeHeroPrefs.count);
    }
}
