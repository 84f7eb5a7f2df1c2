/*
 * Drives the chest popup in a running menu, from Show through the timed reveal to a tap on one of
 * its two buttons. The claim pays at once and raises a reward popup; closing that one calls the
 * continuation and removes the chest. Currency is compared with a reading taken before Show, so
 * the starting balance does not matter.
 */
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Chest;

/// <summary>The chest popup by taps: the chest's clips and its reveal, the late claim button, and what each claim pays.</summary>
public sealed class PopupChestRewardTests
{
    private const string Root = "Popups/PopupChestReward/Panel";
    private const string Claim = Root + "/ButtonClaim";
    private const string Video = Root + "/ButtonVideo";

    /// <summary>
    /// The last value is the whole amount paid: the video turns 10 coins into 100, but 2 gems into
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(PopupChestReward.ChestReward.Coin, false, 10)]
    [InlineData(PopupChestReward.ChestReward.Coin, true, 100)]
    [InlineData(PopupChestReward.ChestReward.Gem, false, 2)]
    [InlineData(PopupChestReward.ChestReward.Gem, true, 10)]
    public void The_chest_opens_shows_its_prize_and_pays_it_once_claimed_then_the_stage_goes_on(PopupChestReward.ChestReward kind, bool video, int paid)
    {
        using var d = MenuWindowStage.Start();
        var s = d.State();
        var before = kind == PopupChestReward.ChestReward.Gem ? s.totalGem : s.totalCoin;
        var goneOn = 0;
        PopupChestReward.Show(kind, () => goneOn++, null);
        var chest = PopupChestReward.Instance!;
        // The two waits bracket the button's arrival: still hidden at 3.9 seconds, shown by 4.1,
        // with the prize already out.
        d.Seconds(3.9f);
        Assert.False(d.Shows(Claim));
        Assert.True(chest.tfReward!.SceneObject.ActiveSelf);
        Assert.Equal(kind == PopupChestReward.ChestReward.Gem, chest.objImageGem!.ActiveSelf);
        Assert.Equal(kind == PopupChestReward.ChestReward.Gem ? "x2" : "x10", chest.txtReward!.Text);
        Assert.Equal("idle_Open", chest.anim!.GetCurrent(0)!.Name);
        d.Seconds(0.2f);
        Assert.True(d.Shows(Claim));

        if (video)
        {
            d.Tap(Video);
            d.Until(() => d.Shows(MenuWindowStage.RewardClaim), 6, "the video's reward");
        }
        else
        {
            d.Tap(Claim);
        }
        // Payment is checked before the reward popup is closed, and the continuation must not have
        // run yet.
        Assert.Equal(paid, (kind == PopupChestReward.ChestReward.Gem ? s.totalGem : s.totalCoin) - before);
        Assert.Equal(0, goneOn);
        d.Tap(MenuWindowStage.RewardClaim);
        d.Seconds(0.5f);
        Assert.Equal(1, goneOn);
        Assert.Null(PopupChestReward.Instance);
        Assert.False(d.Shows("Popups/PopupChestReward"));
    }

    [Fact]
    public void A_chest_opened_without_a_continuation_pays_nothing_and_stays()
    {
        using var d = MenuWindowStage.Start();
        var s = d.State();
        var coins = s.totalCoin;
        // With a null continuation the tap on the claim button neither pays nor closes the popup.
        PopupChestReward.Show(PopupChestReward.ChestReward.Coin, null, null);
        d.Seconds(4.2f);
        d.Tap(Claim);
        d.Seconds(0.5f);
        Assert.Equal(coins, s.totalCoin);
        Assert.True(d.Shows("Popups/PopupChestReward"));
        Assert.False(d.Shows("Popups/PopupReward"));
    }
}
