/*
 * Checks how the player state credits and spends currencies, unlocks and picks heroes, and chooses
 * the stage scene. Tests start their own CoreRun, set fields of run.State directly, call an
 * operation, and then compare the balance, the events sent and the achievement counters. Writing a
 * field directly sends no event, so a recorded list shows what the operation itself announced.
 * Recorders are attached before the operation they observe.
 */
using Game.Common;
using Quillmoor.Core;

namespace Quillmoor.Tests.Core;

public sealed class PlayerOperationsTests
{
    [Fact]
    public void Credits_send_the_new_totals_and_coins_count_one_wealth_step_a_credit()
    {
        using var run = CoreRun.Start();
        var recorder = Recorder.On(run);
        var s = run.State;
        var coins = CoreRun.Record<OnCoinChanged>();
        var gems = CoreRun.Record<OnGemChanged>();
        var stars = CoreRun.Record<Quillmoor.Core.OnStarChanged>();
        var hearts = CoreRun.Record<OnHeartChanged>();
        var dots = new List<string>();
        Server.Get<OnShowDotNotifi>().AddListener(dots.Add);
        s.totalCoin = 20;
        s.AddCurrency(new RewardInfo(CurrencyType.Coin, 0));
        s.AddCurrency(new RewardInfo(CurrencyType.Coin, 500));
        s.AddCurrency(new RewardInfo(CurrencyType.Gem, 4));
        s.AddCurrency(new RewardInfo(CurrencyType.Star, 6));
        s.key_heart = 4;
        s.AddCurrency(new RewardInfo(CurrencyType.Heart, 3));
        // The credit of 0 still announces 20, and the 500 then announces 520: the event carries
        // the new total, not the amount added.
        Assert.Equal([20, 520], coins);
        Assert.Equal([4], gems);
        Assert.Equal([6], stars);
        // The heart credit raises the balance from 4 to 7 without sending OnHeartChanged, unlike a
        // heart spend.
        Assert.Empty(hearts);
        Assert.Equal(7, s.key_heart);
        Assert.Equal(["decor", "decor", "decor"], dots);
        // Category 3 counts coin credits, not coins, so 0 and 500 add one step apiece and give 2.
        Assert.Equal(2, s.AchievementPrefs.lstAchievementData[3].count);
        Assert.Equal(["send star"], recorder.Calls);
    }

    [Fact]
    public void Spending_needs_the_balance_and_only_coins_and_gems_show_a_message()
    {
        using var run = CoreRun.Start();
        var recorder = Recorder.On(run);
        var s = run.State;
        var coins = CoreRun.Record<OnCoinChanged>();
        var hearts = CoreRun.Record<OnHeartChanged>();
        s.totalCoin = 10;
        // A price equal to the balance is allowed: 10 - 10 leaves 0, and the next request for 1 is
        // refused.
        Assert.True(s.SubCoin(10));
        Assert.False(s.SubCoin(1));
        Assert.Equal("Not enough coins!", PopupNotification.Instance!.content);
        Assert.False(s.SubGem(1));
        s.key_heart = 5;
        Assert.True(s.SubHeart(1));
        s.key_heart = 0;
        Assert.False(s.SubHeart(1));
        // The refused spend sends nothing, so the single entry is the 0 left by the successful
        // one.
        Assert.Equal([0], coins);
        Assert.Equal([4], hearts);
        Assert.Empty(recorder.Calls);
        // The heart refusal came after the gem refusal, yet the gem text is still showing, which
        // proves that missing hearts put up no message.
        Assert.Equal("Not enough gems!", PopupNotification.Instance.content);
    }

    /// <summary>
    /// Coins at 5 with -8 would reach -3 and stop at 0, while gems at 3 with -1 simply become 2.
    /// The last row would wrap to a negative number in plain int arithmetic, so it must stop at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Coin, 5, -8, 0)]
    [InlineData(CurrencyType.Gem, 3, -1, 2)]
    [InlineData(CurrencyType.Heart, 2, -5, 0)]
    [InlineData(CurrencyType.Star, 4, -10, 0)]
    [InlineData(CurrencyType.Coin, int.MaxValue - 1, 5, int.MaxValue)]
    public void A_credit_never_takes_a_balance_below_0_or_round_past_the_largest_number(CurrencyType type, int start, int amount, int expected)
    {
        using var run = CoreRun.Start();
        Recorder.On(run);
        var s = run.State;
        // A ref local makes the write before the credit and the read after it use the state's own
        // field. A plain int copy would never reach the state.
        ref var balance = ref s.totalCoin;
        if (type == CurrencyType.Gem) balance = ref s.totalGem;
        else if (type == CurrencyType.Heart) balance = ref s.key_heart;
        else if (type == CurrencyType.Star) balance = ref s.GameInfoPrefs.star;
        balance = start;
        s.AddCurrency(new RewardInfo(type, amount));
        Assert.Equal(expected, balance);
    }

    [Fact]
    public void A_negative_price_buys_nothing_and_pays_nothing()
    {
        using var run = CoreRun.Start();
        var s = run.State;
        (s.totalCoin, s.totalGem, s.key_heart) = (10, 10, 3);
        var coins = CoreRun.Record<OnCoinChanged>();
        // Subtracting -5 would add 5 coins, so a negative price has to be refused before the
        // balance is touched.
        Assert.False(s.SubCoin(-5));
        Assert.False(s.SubGem(-5));
        Assert.False(s.SubHeart(-1));
        Assert.Equal((10, 10, 3), (s.totalCoin, s.totalGem, s.key_heart));
        Assert.Empty(coins);
    }

    [Theory]
    [InlineData(1, -2, true)]
    [InlineData(3, -2, false)]
    public void Unlocking_a_hero_without_its_popup_runs_the_callback_now_and_counts_a_step(int hero, int tutorialMain, bool forceShow)
    {
        using var run = CoreRun.Start();
        Recorder.On(run);
        var s = run.State;
        s.tutorialMain = tutorialMain;
        var called = 0;
        s.UnlockHero(() => called++, BuyType.Gold, hero, null, isTest: false, forceShow: forceShow);
        Assert.True(s.HeroUnlocked(hero));
        // No frame is stepped in between, so the callback must have run inside UnlockHero itself.
        Assert.Equal(1, called);
        Assert.Equal(1, s.AchievementPrefs.lstAchievementData[5].count);
    }

    [Fact]
    public void Unlocking_a_hero_beyond_the_array_runs_the_callback_and_counts_nothing()
    {
        using var run = CoreRun.Start();
        var s = run.State;
        var called = 0;
        // The array's length is the first index past its end. The callback still runs, so a caller
        // that continues from it is not left waiting.
        s.UnlockHero(() => called++, BuyType.Gold, s.unlockHero.Length, null);
        Assert.Equal(1, called);
        Assert.Equal(0, s.AchievementPrefs.lstAchievementData[5].count);
    }

    [Fact]
    public void The_next_hero_to_win_skips_hero_1_and_the_lucky_wheel_only_offers_its_own()
    {
        using var run = CoreRun.Start();
        var s = run.State;
        var heroIds = CoreRun.Record<OnHeroIDChanged>();
        s.unlockHero[1] = 1;
        s.unlockHero[2] = 1;
        // Heroes 0, 1 and 2 are owned here, so play offers 3 while the wheel goes to 5.
        Assert.Equal(3, s.GetCurrentHero_PlayGame());
        Assert.Equal(5, s.GetCurrentHero_LuckySpin());
        Array.Fill(s.unlockHero, 1);
        s.unlockHero[1] = 0;
        // With hero 1 alone missing, play finds nobody to offer and returns -1, yet
        // UnlockedAllHero still counts hero 1 as missing.
        Assert.Equal(-1, s.GetCurrentHero_PlayGame());
        Assert.False(s.UnlockedAllHero());
        s.UseHero(7);
        Assert.Equal((7, 7), (s.idHero, heroIds.Single()));
    }

    [Fact]
    public void The_stage_scene_follows_the_level_map_type_and_an_unknown_type_loads_nothing()
    {
        using var run = CoreRun.Start();
        var map = new DB_LevelMap();
        map.decors[0] = new DB_LevelMap_Model { level = 0, type = 1 };
        map.decors[1] = new DB_LevelMap_Model { level = 1, type = 6 };
        run.With("DB_LevelMap", map);
        run.Run.Scenes.Register(SceneKeys.Tower, _ => { });
        // The unknown type goes first because a load left pending by stage 0 would spoil the null
        // check.
        Data.stage = 1;
        run.State.LoadSceneGamePlay();
        Assert.Null(run.Run.Scenes.PendingLoad);
        Data.stage = 0;
        run.State.LoadSceneGamePlay();
        Assert.Equal(SceneKeys.Tower, run.Run.Scenes.PendingLoad);
    }
}
