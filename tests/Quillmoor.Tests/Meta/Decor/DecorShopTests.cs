/*
 * Drives the decor shop popup in the headless game and checks its row order, row contents, free
 * coin video, progress counts and review request. Each test boots its own DecorStage, whose
 * callback edits the player's state before the decor scene opens, so the shop is built from that
 * state. The tests then tap objects by path and let game time pass, because popups and videos need
 * it to finish before the asserts read them. PopupShopDecor.Instance gives the open shop and is
 * null once it has closed.
 */
using Quillmoor.Core;
using Quillmoor.Meta;
using Quillmoor.Services;

namespace Quillmoor.Tests.Meta.Decor;

public sealed class DecorShopTests
{
    [Fact]
    public void The_shop_from_a_hammer_lists_that_group_first_then_the_others_in_order_and_reuses_its_rows()
    {
        using var s = DecorStage.Boot();
        var d = s.D;
        d.Tap(s.Hammer(RoomType.Room_1, 3));
        d.Seconds(0.4f);
        var shop = PopupShopDecor.Instance!;
        // The content's children give the order the player sees, while items is indexed by group.
        // Group 3 moves to the front and the rest keep 0, 1, 2, 4.
        Assert.Equal([3, 0, 1, 2, 4], shop.content!.Children.Select(c => c.SceneObject.GetComponent<ItemShopDecor>()!.id));
        Assert.Equal(["Wall shelf", "Hearth", "Window", "Tea table", "Cosy corner"], shop.content.Children.Select(c => c.SceneObject.GetComponent<ItemShopDecor>()!.txtName!.Text));
        Assert.Equal("+100", shop.txtFreeCoin!.Text);
        Assert.Equal("+10", shop.txtFreeGem!.Text);
        // Copied before the shop closes, so the later comparison is with the rows of the first
        // opening.
        var rows = shop.items.ToList();
        d.Tap("Popups/PopupShopDecor/Panel/ButtonClose");
        d.Seconds(0.4f);
        d.Tap(DecorStage.Shop);
        d.Seconds(0.4f);
        Assert.Equal(rows, PopupShopDecor.Instance!.items);
        // The bar button names no group, so the reused rows must be put back in plain order, with
        // group 0 at the top.
        Assert.Equal(0, PopupShopDecor.Instance.content!.Children[0].SceneObject.GetComponent<ItemShopDecor>()!.id);
    }

    [Fact]
    public void A_row_shows_its_next_price_ticks_and_picture_and_a_finished_group_reads_Max()
    {
        using var s = DecorStage.Boot(p =>
        {
            p.decorPrefs.decorPrefs_Items_Room_1[0].Unlock();
            // Unlock returns false once the group has nothing left to unlock, so the empty loop
            // buys the whole of group 4. Group 0 gets a single item, hence 1/3 below.
            while (p.decorPrefs.decorPrefs_Items_Room_1[4].Unlock()) { }
        });
        var d = s.D;
        d.Tap(DecorStage.Shop);
        d.Seconds(0.4f);
        var row = s.Row(0);
        Assert.Equal("50", row.txtPrice!.Text);
        Assert.Equal("1/3", row.decorTick!.txtTimes!.Text);
        Assert.Equal([true, false, false], row.decorTick.objTicks.Select(t => t.ActiveSelf));
        // With item 0 bought, the row pictures the next one for sale, index 1.
        Assert.Same(DecorArt.ItemIcon(RoomType.Room_1, 0, 1), row.imgIcon!.Sprite);
        Assert.Same(DecorArt.Currency(CurrencyType.Coin), row.imgCurrencyIcon!.Sprite);

        var done = s.Row(4);
        Assert.True(done.objMax!.ActiveSelf);
        Assert.False(done.objPrice!.ActiveSelf);
        // A finished group keeps its buy button, since tapping it is what brings up the Max
        // notice; the price and the video button go.
        Assert.True(done.btnBuyByCoin!.ActiveSelf);
        Assert.False(done.btnButtonWatchVideo!.ActiveSelf);
        Assert.Same(DecorArt.DoneIcon(), done.imgIcon!.Sprite);
        d.Tap(done.btnBuyByCoin);
        d.Frames(2);
        Assert.Equal("Max", PopupNotification.Instance!.txtContent!.Text);
        PopupNotification.Dismiss();
        d.Seconds(0.5f);
        Quillmoor.Engine.Localisation.SetLanguage("Russian");                            // the notice speaks the player's language
        d.Tap(done.btnBuyByCoin);
        d.Frames(2);
        Assert.Equal("Макс.", PopupNotification.Instance!.txtContent!.Text);
    }

    [Fact]
    public void The_free_coin_video_pays_a_hundred_coins_through_the_reward_popup_as_often_as_it_is_watched()
    {
        using var s = DecorStage.Boot(p => p.totalCoin = 7);
        var d = s.D;
        d.Tap(DecorStage.Shop);
        d.Seconds(0.4f);
        for (var k = 1; k <= 2; k++)
        {
            d.Tap("Popups/PopupShopDecor/Panel/Body/ButtonFreeCoin");
            // The extra half second gives the reward popup time to open before its close button is
            // tapped.
            d.Seconds(StandInAdNetwork.VideoSeconds + 0.5f);
            d.Tap("Popups/PopupReward/Panel/ButtonClose");
            d.Seconds(0.4f);
            // Starting from 7 shows that the reward is added and not set: 107 after the first
            // video, 207 after the second.
            Assert.Equal(7 + k * 100, GameManager.Instance.totalCoin);
            Assert.NotNull(PopupShopDecor.Instance);
        }
    }

    [Fact]
    public void Every_unlock_counts_for_the_quest_and_the_achievement_and_is_offered_to_the_interstitial_pacer()
    {
        using var s = DecorStage.Boot(p => p.totalCoin = 1000);
        var pacer = GameController.Instance;
        pacer.countShowAdsBuyDecor = 10;
        s.BuyFromHammer(RoomType.Room_1, 0);
        s.VideoFromHammer(RoomType.Room_1, 2);
        var state = GameManager.Instance;
        Assert.Equal(2, state.QuestPrefs.lstQuestData[1].count);
        Assert.Equal(2, state.AchievementPrefs.lstAchievementData[2].count);
        // The coin purchase and the video purchase each take one off the counter, so 10 becomes 8.
        Assert.Equal(8, pacer.countShowAdsBuyDecor);
        Assert.Equal(0, s.Review.Asks);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_last_item_of_a_room_asks_for_a_review_after_the_shop_closes_unless_the_player_has_rated(bool rated, int asks)
    {
        using var s = DecorStage.Boot(p =>
        {
            p.totalCoin = 1000;
            p.GameInfoPrefs.isRate = rated;
            var room = p.decorPrefs.decorPrefs_Items_Room_1;
            foreach (var group in room) while (group.Unlock()) { }
            // Only the last item of group 4 is locked again, so one purchase completes the room.
            room[4].rewardStates[^1] = RewardState.LOCKED;
        });
        s.BuyFromHammer(RoomType.Room_1, 4);
        Assert.True(DecorStage.Prefs.CheckUnlockedAllItemCurrentRoom(RoomType.Room_1));
        // BuyFromHammer waits 1.6 seconds after its tap, and by then the shop has closed by
        // itself.
        Assert.Null(PopupShopDecor.Instance);
        Assert.Equal(asks, s.Review.Asks);
    }
}
