/*
 * Follows one player through the whole decor feature in a single run. The steps build on each
 * other: entering from the menu, the free tutorial purchase, furnishing room 1, two star
 * collections and buying room 2. The preferences file is then copied and a second game booted from
 * the copy, to show that rooms, furniture and stars persist. Waits are built from the popups' own
 * timing constants where these exist, so a step moved out of order would tap something not yet on
 * screen.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Decor;

public sealed class DecorJourneyTests
{
    [Fact]
    public void A_player_follows_the_tutorial_furnishes_a_room_collects_its_stars_buys_the_next_room_and_finds_it_all_after_a_restart()
    {
        // Both values outlive the first game, which is disposed before the second one is booted
        // from the saved copy.
        string saved;
        int starsAfter;
        var room1 = RoomType.Room_1;
        using (var s = DecorStage.Boot(p =>
        {
            // Stage 10 is too early for room 2 to be open, so it has to be bought later on.
            p.key_stage = 10;
            p.TutorialPrefs.tutFirstBuyDecorComplete = false;
            p.totalCoin = 3000;
            p.totalGem = 150;
            p.unlockHero[2] = 1;
            // Only the first three heroes walk in the rooms.
            p.unlockHero[3] = 1;
        }, open: false))
        {
            var d = s.D;
            // In through the menu's bar: its cover closes, the decor loads, the arrival cover lifts.
            d.Run.Scenes.LoadNow(SceneKeys.Menu);
            d.Frames(2);
            d.Tap("Popups/PopupMenuSelect/BottomBar/ButtonDecor");
            // Ends just after the scene change, while the arrival cover is still down; the next
            // wait sees it lifted.
            d.Seconds(PopupDecorLoading.NextSceneWait + 0.1f);
            Assert.Equal(SceneKeys.Decor, d.Run.Scenes.Active.Name);
            d.Seconds(PopupDecorLoading.LoadingWait + 0.3f);
            Assert.Null(PopupDecorLoading.Instance);
            Assert.Equal([0, 2], s.Game.heroDecors.Select(h => h.heroID));

            // The first-purchase tutorial: the pointer on the shop button, then the free buy of the tea table.
            Assert.True(PopupTutorial.Instance is { } tip && tip.SceneObject.ActiveSelf);
            d.Tap(DecorStage.Shop);
            d.Seconds(0.4f);
            var free = s.Row(ItemShopDecor.TutorialGroup);
            // For the tutorial's group the free button takes the place of the coin button.
            Assert.True(free.btnBuyFree!.ActiveSelf);
            Assert.False(free.btnBuyByCoin!.ActiveSelf);
            d.Tap(free.btnBuyFree);
            d.Seconds(1.6f);
            Assert.False(GameManager.Instance.TutorialPrefs.IsTutFirstBuyDecor());
            // The coins are untouched, so the full 3000 is still there to reckon the later
            // purchases from.
            Assert.Equal(3000, GameManager.Instance.totalCoin);
            Assert.True(s.Room(room1).objGroup_2[0].ActiveSelf);

            // The rest of the room: coins and gems from the hammers, and one item by a video.
            s.VideoFromHammer(room1, 4);
            // Adds up coin prices only. Gem purchases count as 0 here and are checked below by the
            // gem total having dropped under 150.
            var prices = 0;
            for (var g = 0; g < 5; g++)
            {
                var group = DecorStage.Prefs.GetDecorPrefs_Item(room1, g);
                // Buys until the group has no next item. The price is read before the purchase,
                // since buying moves the group on to its following item.
                while (group.GetCurrencyItem(out var next))
                {
                    var price = Tables.Decor.GetModel(g, room1).GetCurrencyModel(next);
                    prices += price.currencyType == CurrencyType.Coin ? price.number : 0;
                    s.BuyFromHammer(room1, g);
                }
            }
            Assert.True(DecorStage.Prefs.CheckUnlockedAllItemCurrentRoom(room1));
            Assert.Equal(3000 - prices, GameManager.Instance.totalCoin);
            Assert.True(GameManager.Instance.totalGem < 150);
            // A hammer stands for something left to buy, so a full room shows none.
            Assert.All(s.Room(room1).Hammers, h => Assert.False(h.SceneObject.ActiveSelf));
            Assert.All(Enumerable.Range(0, 5), g => Assert.All(s.Room(room1).Group(g), o => Assert.True(o.ActiveSelf)));
            Assert.Equal(1, s.Review.Asks);

            // Stars: the last purchase filled the room's clock; after a collect it runs five hours again.
            Assert.Equal("Collect now!", d.Find("Canvas/Bar/DecorStar/ButtonDecorStar/Countdown/Time").GetComponent<Label>()!.Text);
            var before = GameManager.Instance.GameInfoPrefs.star;
            d.Tap(DecorStage.Stars);
            d.Seconds(0.4f);
            // The full pot is 75 stars. It is collected twice, so the total ends 150 above the
            // reading taken before.
            Assert.Equal(15 * 5, PopupDecorStar.Instance!.numberStar);
            d.Tap("Popups/PopupDecorStar/Panel/ButtonCollect");
            d.Seconds(1.5f);
            Assert.Equal(before + 75, GameManager.Instance.GameInfoPrefs.star);
            Assert.Equal(0, PopupDecorStar.Instance!.numberStar);
            d.Tap("Popups/PopupDecorStar/Panel/ButtonClose");
            d.Seconds(0.4f);
            // One second into the new countdown of five hours.
            Assert.Equal("04:59:59", d.Find("Canvas/Bar/DecorStar/ButtonDecorStar/Countdown/Time").GetComponent<Label>()!.Text);
            // Moves the clock on by the full five hours, which fills the pot again without
            // waiting.
            DecorStage.Later(TimeSpan.FromHours(5));
            d.Tap(DecorStage.Stars);
            d.Seconds(0.4f);
            Assert.Equal(75, PopupDecorStar.Instance!.numberStar);
            d.Tap("Popups/PopupDecorStar/Panel/ButtonCollect");
            d.Seconds(1.5f);
            d.Tap("Popups/PopupDecorStar/Panel/ButtonClose");
            d.Seconds(0.4f);
            starsAfter = GameManager.Instance.GameInfoPrefs.star;
            Assert.Equal(before + 150, starsAfter);

            // The second room, bought with gems before its stage, and shown behind the room cover.
            var gems = GameManager.Instance.totalGem;
            d.Tap(DecorStage.Rooms);
            d.Seconds(0.4f);
            Assert.True(PopupMapDecor.Instance!.objLockRooms[1].ActiveSelf);
            d.Tap("Popups/PopupMapDecor/Panel/Body/ButtonMap2");
            d.Seconds(0.4f);
            d.Tap("Popups/PopupUnlockRoom/Panel/ButtonBuy");
            d.Seconds(0.4f);
            Assert.Equal(gems - Data.priceRoom2, GameManager.Instance.totalGem);
            Assert.False(PopupMapDecor.Instance!.objLockRooms[1].ActiveSelf);
            d.Seconds(1.2f);
            d.Tap("Popups/PopupMapDecor/Panel/Body/ButtonMap2");
            // The swap happens behind the cover: the room has changed by now, and the cover goes
            // only after the second wait.
            d.Seconds(PopupDecorLoading.NextRoomWait + 0.1f);
            Assert.Equal(RoomType.Room_2, s.Game.RoomType);
            Assert.False(s.Room(room1).SceneObject.ActiveSelf);
            // The heroes must hold the very point set of room 2, not merely one like it.
            Assert.All(s.Game.heroDecors, h => Assert.Same(s.Room(RoomType.Room_2).heroPoint, h.heroPoint));
            Assert.Equal([0, 2], s.Game.heroDecors.Select(h => h.heroID));
            d.Seconds(PopupDecorLoading.NextRoomAfter + 0.1f);
            Assert.Null(PopupDecorLoading.Instance);

            d.Run.Quit();
            // The copy is taken after the quit, and its random name keeps runs at the same time
            // from sharing a file.
            saved = Path.Combine(Path.GetTempPath(), "quillmoor-decor-" + Guid.NewGuid().ToString("N") + ".json");
            File.Copy(Path.Combine(d.DataDirectory, "preferences.json"), saved);
        }

        // After a restart the decor opens on the second room, the first stays furnished and the stars are kept.
        try
        {
            using var again = DecorStage.Boot(savedPreferences: saved);
            Assert.Equal(RoomType.Room_2, again.Game.RoomType);
            Assert.True(DecorStage.Prefs.isUnlockRoom2);
            Assert.Equal(starsAfter, GameManager.Instance.GameInfoPrefs.star);
            Assert.All(again.Room(RoomType.Room_2).Hammers, h => Assert.True(h.SceneObject.ActiveSelf));
            // Room 1 is not the one shown after the restart, so it is brought up before its items
            // and hammers are checked.
            again.D.Tap(DecorStage.Rooms);
            again.D.Seconds(0.4f);
            again.D.Tap("Popups/PopupMapDecor/Panel/Body/ButtonMap1");
            again.D.Seconds(PopupDecorLoading.NextRoomWait + PopupDecorLoading.NextRoomAfter + 0.2f);
            Assert.All(Enumerable.Range(0, 5), g => Assert.All(again.Room(room1).Group(g), o => Assert.True(o.ActiveSelf)));
            Assert.All(again.Room(room1).Hammers, h => Assert.False(h.SceneObject.ActiveSelf));
        }
        finally
        {
            // Runs even when a check fails, and after the second game has been disposed at the end
            // of the try block.
            File.Delete(saved);
        }
    }
}
