using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Meta.Shop;

public sealed class SystemShopTests
{
    private const string Window = "Popups/SystemShop/Panel/Body";

    private static GameDriver Open(Action<GameManager> arrange)
    {
        var d = MetaBoot.Menu(arrange);
        MetaBoot.Controller.OnclickShop();
        d.Seconds(0.4f);
        return d;
    }

    [Theory]
    [InlineData(5, 0, 4)]
    [InlineData(12, 7, 6)]
    public void A_heart_costs_five_gems_written_straight_in_with_no_cap(int gems, int gemsAfter, int heartsAfter)
    {
        using var d = Open(s =>
        {
            s.totalGem = gems;
            // One less than expected afterwards, so the second case goes from 5 hearts to 6 and
            // shows that buying isn't capped.
            s.key_heart = heartsAfter - 1;
        });
        var stamp = GameManager.Instance.saveTimeCooldownHeart;
        var gemEvents = 0;
        Action<int> count = _ => gemEvents++;
        Server.Get<OnGemChanged>().AddListener(count);
        d.Tap(Window + "/Heart/ButtonBuy");
        Server.Get<OnGemChanged>().RemoveListener(count);
        Assert.Equal(gemsAfter, GameManager.Instance.totalGem);
        Assert.Equal(heartsAfter, GameManager.Instance.key_heart);
        // The gem total changes without its event, so listeners to OnGemChanged hear nothing of
        // this purchase.
        Assert.Equal(0, gemEvents);
        // Buying a heart leaves the saved cooldown time as it was.
        Assert.Equal(stamp, GameManager.Instance.saveTimeCooldownHeart);
    }

    [Fact]
    public void Four_gems_buy_nothing_and_the_toast_says_so()
    {
        using var d = Open(s =>
        {
            // One gem short of the price of 5.
            s.totalGem = 4;
            s.key_heart = 5;
        });
        d.Tap(Window + "/Heart/ButtonBuy");
        Assert.Equal(4, GameManager.Instance.totalGem);
        Assert.Equal(5, GameManager.Instance.key_heart);
        Assert.Equal("Not enough gems!", GameManager.Instance.Noti!.GetComponent<NotificationToast>()!.textNotifice!.Text);
    }

    [Theory]
    [InlineData("Coin", 100, 0)]
    [InlineData("Gem", 0, 10)]
    public void A_video_pays_through_one_row_of_the_reward_popup(string card, int coins, int gems)
    {
        using var d = Open(s =>
        {
            s.totalCoin = 0;
            s.totalGem = 0;
        });
        d.Tap($"{Window}/{card}/ButtonWatch");
        d.Seconds(StandInAdNetwork.VideoSeconds + 0.5f);
        var popup = PopupReward.Instance!;
        Assert.Single(popup.rewardInfos);
        Assert.Equal(coins, GameManager.Instance.totalCoin);
        Assert.Equal(gems, GameManager.Instance.totalGem);
        d.Tap("Popups/PopupReward/Panel/ButtonClose");
        // Closing the popup must not pay again: the coins were already added when it appeared.
        Assert.Equal(coins, GameManager.Instance.totalCoin);
    }

    [Fact]
    public void A_video_with_no_video_ready_pays_nothing()
    {
        // Built by hand because the ad network has to be replaced during boot, after Install and
        // before the menu loads.
        using var d = new GameDriver(new DriverOptions
        {
            Boot = run =>
            {
                QuillmoorGame.Install(run);
                run.SetService<IAdNetwork>(new StandInAdNetwork(new AdFill { Rewarded = false }));
            },
        });
        GameManager.Instance.tutorialMain = 2;
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Frames(1);
        MetaBoot.Controller.OnclickShop();
        d.Seconds(0.4f);
        d.Tap(Window + "/Gem/ButtonWatch");
        d.Seconds(StandInAdNetwork.VideoSeconds + 0.5f);
        Assert.Null(PopupReward.Instance);
        Assert.Equal(0, GameManager.Instance.totalGem);
    }
}
