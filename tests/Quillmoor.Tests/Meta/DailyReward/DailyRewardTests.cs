/*
 * Plays the seven-day reward popup through its buttons, with progress held in the saved array
 * bonusDailyRewards. In a slot, 0 is a day not open yet, 1 a day ready to collect and 2 a day
 * collected. Each test writes the slots before the popup is shown, then checks the buttons, the
 * slots and the currency or heroes gained.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.DailyReward;

/// <summary>The seven days by taps: what each pays, the doubled collect by video, and the buttons of each state.</summary>
public sealed class DailyRewardTests
{
    private const string Root = "Popups/DailyReward/Panel";
    private const string Collect = Root + "/ButtonCollect";
    private const string CollectX2 = Root + "/ButtonCollectX2";

    private static GameDriver Open(int[] slots)
    {
        // The slots are copied into the state as the stage starts, so the popup finds them in
        // place when it is shown.
        var d = MenuWindowStage.Start(s => slots.CopyTo(s.bonusDailyRewards, 0));
        Quillmoor.Meta.DailyReward.Show(null, null);
        d.Seconds(0.5f);
        return d;
    }

    private static Quillmoor.Meta.DailyReward Popup => Quillmoor.Meta.DailyReward.Instance!;

    [Fact]
    public void A_player_collects_all_seven_days_one_a_day_and_is_paid_each()
    {
        using var d = Open([1, 0, 0, 0, 0, 0, 0]);
        var s = d.State();
        // Collects the hero ids in the order their info windows are closed, to be compared with 8
        // and 22 at the end.
        var heroes = new List<int>();
        var coins = s.totalCoin;
        var gems = s.totalGem;
        for (var day = 0; day < 7; day++)
        {
            Assert.True(d.Shows(Collect));
            Assert.Equal(day != DailyRewards.FirstHeroDay, d.Shows(CollectX2));
            d.Tap(Collect);
            d.Seconds(0.5f);
            // A negative hero id marks a day that pays currency and ends in the reward popup;
            // other days open the hero's info window instead.
            if (DailyRewards.Hero(day) < 0) d.Tap(MenuWindowStage.RewardClaim);
            else heroes.Add(d.CloseHeroInfo());
            d.Seconds(0.5f);
            Assert.Equal(2, s.bonusDailyRewards[day]);
            // Until the next day opens its slot, neither collect shows; a line says why.
            Assert.False(d.Shows(Collect) || d.Shows(CollectX2));
            Assert.Equal(day < 6 ? "Come back tomorrow for the next gift!" : "You have collected the whole week!", Popup.txtWaiting!.Text);
            Assert.True(d.Shows(Root + "/Waiting"));
            // The test opens the next slot itself, in place of a new day, then dismisses and shows
            // the popup again to meet the new state.
            if (day < 6) s.bonusDailyRewards[day + 1] = 1;
            Quillmoor.Meta.DailyReward.Dismiss();
            d.Seconds(0.5f);
            Quillmoor.Meta.DailyReward.Show(null, null);
            d.Seconds(0.5f);
        }
        // Five days pay currency, 150 + 300 coins and 50 + 100 + 150 gems; the other two give
        // heroes.
        Assert.Equal(coins + 150 + 300, s.totalCoin);
        Assert.Equal(gems + 50 + 100 + 150, s.totalGem);
        Assert.True(s.HeroUnlocked(8) && s.HeroUnlocked(22));
        Assert.Equal([8, 22], heroes);
        Assert.Equal(7, Popup.idCollect);
        Assert.All(Popup.Ticked, t => Assert.True(t.ActiveSelf));
    }

    [Theory]
    [InlineData(4, CurrencyType.Coin, 600)]
    [InlineData(0, CurrencyType.Gem, 100)]
    public void The_video_doubles_the_day_it_collects(int day, CurrencyType type, int paid)
    {
        var slots = new int[7];
        // Earlier days count as collected: day 4 gives 2, 2, 2, 2, 1, 0, 0.
        for (var i = 0; i < day; i++) slots[i] = 2;
        slots[day] = 1;
        using var d = Open(slots);
        var s = d.State();
        var before = type == CurrencyType.Coin ? s.totalCoin : s.totalGem;
        d.Tap(CollectX2);
        d.Until(() => s.bonusDailyRewards[day] == 2, 6, "the video's collect");
        // Twice the single pay: 300 coins become 600, and 50 gems become 100.
        Assert.Equal(paid, (type == CurrencyType.Coin ? s.totalCoin : s.totalGem) - before);
    }

    [Theory]
    [InlineData(new[] { 2, 0, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 2, 2, 2, 0, 0, 0, 0 })]
    [InlineData(new[] { 2, 2, 2, 2, 2, 2, 2 })]
    public void Without_a_slot_to_collect_no_collect_shows_and_a_late_video_reward_changes_nothing(int[] slots)
    {
        using var d = Open(slots);
        Assert.False(d.Shows(Collect));
        Assert.False(d.Shows(CollectX2));
        var s = d.State();
        var coins = s.totalCoin;
        var gems = s.totalGem;
        var before = (int[])s.bonusDailyRewards.Clone();
        // The handlers are called directly because their buttons are hidden. Slots and currency
        // must stay as they were, and the multiplier heso must still be 1.
        Popup.VideoSuccess();
        Popup.OnclickCollect();
        d.Seconds(0.5f);
        Assert.Equal(before, s.bonusDailyRewards);
        Assert.Equal((coins, gems), (s.totalCoin, s.totalGem));
        Assert.Equal(1, Popup.heso);
        Assert.False(d.Shows("Popups/PopupReward"));
    }

    [Fact]
    public void The_first_hero_day_has_no_doubled_collect_and_the_last_hero_is_the_same_either_way()
    {
        using var d = Open([2, 2, 2, 2, 2, 2, 1]);
        Assert.True(d.Shows(CollectX2));
        Popup.VideoSuccess();
        Assert.True(d.State().HeroUnlocked(22));
        Assert.Equal(2, d.State().bonusDailyRewards[6]);

        using var second = Open([2, 1, 0, 0, 0, 0, 0]);
        Assert.True(second.Shows(Collect));
        Assert.False(second.Shows(CollectX2));
    }
}
