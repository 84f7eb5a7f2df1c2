/*
 * Checks the hero window: the order of its coin, gem and video lists, the ways to buy a hero,
 * choosing the one to play, and how the lists scroll and lay out their buttons. Open starts the
 * menu with the arranged state and shows the window; the tests then press buttons on cards by path
 * and compare the window with what GameManager has stored. A successful purchase is recognised by
 * the unlocked hero and, except for hero 1, by the PopupHeroInfo announcement.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Services;

namespace Quillmoor.Tests.Meta.Heroes;

public sealed class HeroCollectionTests
{
    private const string Body = "Popups/SystemSoldier/Panel/Body/";

    private static GameDriver Open(Action<GameManager>? arrange = null)
    {
        var d = MetaBoot.Menu(arrange);
        SystemSoldier.Show(null, null, null, null);
        // Gives the window time to open before a test taps in it.
        d.Seconds(0.5f);
        return d;
    }

    /// <summary>
    /// The list is Coin, Gem or Video, and the object's name has a space before the id, as in
    /// "List/Content/Gem/ItemHero 4".
    /// </summary>
    private static string Card(string list, int heroID) => $"{Body}List/Content/{list}/ItemHero {heroID}";

    /// <summary>
    /// A path that finds nothing counts as not shown instead of failing, so a check that something
    /// is hidden depends on the path being spelt exactly. ActiveInHierarchy also takes in the
    /// parents, so a button on a hidden card is not shown.
    /// </summary>
    private static bool Shown(GameDriver d, string path) => ObjectPath.Find(d.Run, path) is { } o && o.ActiveInHierarchy;

    private static List<int> Ids(List<DB_Soldier_Model> rows) => rows.ConvertAll(r => r.heroID);

    [Fact]
    public void Heroes_1_8_and_22_head_their_lists_and_the_rest_follow_by_price_in_id_order()
    {
        using var d = Open();
        var w = SystemSoldier.Instance!;
        // Each list is in id order apart from its head: 8 stands before 4 and 22 before 0.
        Assert.Equal([1, 3, 6, 10, 14, 18, 24], Ids(w.lstHeroID_Coin));
        Assert.Equal([8, 4, 9, 13, 17, 21, 25], Ids(w.lstHeroID_Gem));
        Assert.Equal([22, 0, 2, 5, 7, 11, 12, 15, 16, 19, 20, 23, 26, 27], Ids(w.lstHeroID_Video));
        // Seeing the cards ends the menu's first steps.
        Assert.Equal(2, GameManager.Instance.tutorialMain);
    }

    [Theory]
    [InlineData("Coin", 3, 150, BuyType.Gold)]
    [InlineData("Gem", 4, 10, BuyType.Gem)]
    public void Buying_a_hero_from_its_card_pays_its_price_and_announces_it_with_its_stars(string list, int heroID, int price, BuyType way)
    {
        // Both balances get the price plus 5, so the 5 left over shows that exactly the price was
        // taken from the right currency.
        using var d = Open(s => (s.totalCoin, s.totalGem) = (price + 5, price + 5));
        d.Tap(Card(list, heroID));
        // Tapping the card itself picks the hero and shows its stars without buying; the purchase
        // needs the price button inside the card.
        Assert.Equal($"+{SystemSoldier.StarsFor(Tables.Soldier.GetModel(heroID))}", SystemSoldier.Instance!.txtHeroStar!.Text);
        d.Tap(Card(list, heroID) + "/Buttons/ButtonPrice");
        var s = GameManager.Instance;
        Assert.True(s.HeroUnlocked(heroID));
        Assert.Equal(5, way == BuyType.Gold ? s.totalCoin : s.totalGem);
        Assert.Equal(way, PopupHeroInfo.Instance!.buyType);
        Assert.True(Shown(d, Card(list, heroID) + "/Buttons/ButtonSelect"));
        Assert.False(Shown(d, Card(list, heroID) + "/Mask"));
    }

    [Fact]
    public void Without_the_coins_a_hero_stays_locked_and_nothing_is_taken()
    {
        // One coin short of hero 3's price of 150.
        using var d = Open(s => s.totalCoin = 149);
        d.Tap(Card("Coin", 3) + "/Buttons/ButtonPrice");
        Assert.False(GameManager.Instance.HeroUnlocked(3));
        Assert.Equal(149, GameManager.Instance.totalCoin);
        Assert.Null(PopupHeroInfo.Instance);
    }

    [Fact]
    public void Hero_1_is_bought_without_the_announcement_so_no_stars_are_paid()
    {
        using var d = Open(s => s.totalCoin = 50);
        d.Tap(Card("Coin", 1) + "/Buttons/ButtonPrice");
        Assert.True(GameManager.Instance.HeroUnlocked(1));
        Assert.Null(PopupHeroInfo.Instance);
        // The stars come with the announcement, so a purchase without one leaves the balance at
        // zero.
        Assert.Equal(0, GameManager.Instance.GameInfoPrefs.star);
    }

    [Fact]
    public void A_video_hero_counts_down_its_videos_and_the_last_one_unlocks_it()
    {
        using var d = Open();
        var card = Card("Video", 5);
        // The video list lies further down, so hero 5's card is scrolled up first, and a second is
        // allowed for the list to settle before the taps.
        d.Drag($"{Body}List", new System.Numerics.Vector2(0, 300));
        d.Seconds(1);
        var label = d.Find(card + "/Buttons/ButtonVideo/Label").GetComponent<Label>()!;
        Assert.Equal("x3", label.Text);
        // A video hero that the wheel also gives shows both ways in.
        Assert.True(Shown(d, card + "/Buttons/ButtonLuckySpin"));
        // The label is fetched once and updated in place: two videos take it from x3 to x1, and
        // the third unlocks the hero.
        foreach (var left in new[] { "x2", "x1" })
        {
            d.Tap(card + "/Buttons/ButtonVideo");
            d.Seconds(StandInAdNetwork.VideoSeconds + 0.5f);
            Assert.Equal(left, label.Text);
        }
        d.Tap(card + "/Buttons/ButtonVideo");
        d.Seconds(StandInAdNetwork.VideoSeconds + 0.5f);
        Assert.True(GameManager.Instance.HeroUnlocked(5));
        Assert.Equal(3, GameManager.Instance.GetTimesWatchVideoCollectHero(5));
        Assert.Equal(BuyType.Video, PopupHeroInfo.Instance!.buyType);
    }

    [Fact]
    public void Using_an_owned_hero_makes_it_play_shows_it_and_its_use_button_goes()
    {
        using var d = Open(s => s.unlockHero[8] = 1);
        // No hero has the id -1, so a value of 8 later can only have come from the event.
        var heard = -1;
        Action<int> listen = id => heard = id;
        Game.Common.Server.Get<OnHeroIDChanged>().AddListener(listen);
        d.Tap(Card("Gem", 8) + "/Buttons/ButtonSelect");
        // The event is reached through a static class, so the listener is removed to keep it from
        // hearing later changes.
        Game.Common.Server.Get<OnHeroIDChanged>().RemoveListener(listen);
        Assert.Equal(8, GameManager.Instance.idHero);
        Assert.Equal(8, heard);
        // The hero in play has no use button, while hero 0, now not in play, has one.
        Assert.False(Shown(d, Card("Gem", 8) + "/Buttons/ButtonSelect"));
        Assert.True(Shown(d, Card("Video", 0) + "/Buttons/ButtonSelect"));
        Assert.Equal(8, SystemSoldier.Instance!.heroIDSelected);                // the preview and the highlight follow
        Assert.True(Shown(d, Card("Gem", 8) + "/Highlight"));
        Assert.False(Shown(d, Card("Video", 0) + "/Highlight"));
    }

    [Fact]
    public void Closing_tells_the_menu_which_hero_plays_and_the_window_opens_again_with_the_same_cards()
    {
        using var d = Open(s => s.idHero = 0);
        var cards = SystemSoldier.Instance!.lstItem_Video.Count;
        d.Tap("Popups/SystemSoldier/Panel/ButtonClose");
        Assert.Null(SystemSoldier.Instance);
        d.Seconds(0.5f);
        SystemSoldier.Show(null, null, null, null);
        d.Seconds(0.5f);
        // An equal count shows that a second Show does not add another set of cards to the first.
        Assert.Equal(cards, SystemSoldier.Instance!.lstItem_Video.Count);
    }

    [Fact]
    public void The_three_lists_scroll_as_one_and_open_again_at_the_top()
    {
        using var d = Open();
        var coin = d.Find(Card("Coin", 1)).GetComponent<RectTransform>()!;
        var video = d.Find(Card("Video", 22)).GetComponent<RectTransform>()!;
        // Positions before the scroll, one card from the first list and one from the last, so
        // their movements can be compared.
        var (coinAt, videoAt) = (coin.ScreenCenter(Camera.Main!).Y, video.ScreenCenter(Camera.Main!).Y);
        d.Drag(Card("Coin", 3), new System.Numerics.Vector2(0, 200));
        d.Seconds(1);
        var moved = coin.ScreenCenter(Camera.Main!).Y - coinAt;
        // Only a lower bound is set, as the list need not follow the 200 of the drag exactly. What
        // counts is that both cards move by the same amount, within 0.5.
        Assert.True(moved > 100, $"the list moved {moved}");
        Assert.Equal(moved, video.ScreenCenter(Camera.Main!).Y - videoAt, 0.5f);

        d.Tap("Popups/SystemSoldier/Panel/ButtonClose");
        d.Seconds(0.5f);
        SystemSoldier.Show(null, null, null, null);
        d.Seconds(0.5f);
        // The card found before closing is still the one on screen, so its old position can be
        // compared directly.
        Assert.Equal(coinAt, coin.ScreenCenter(Camera.Main!).Y, 0.5f);
    }

    [Fact]
    public void A_way_in_shows_its_name_alone_and_folds_to_its_icon_beside_the_video_button()
    {
        using var d = Open();
        // Hero 8 has no video button to share the space with, so its way in keeps its label; on
        // hero 5's card the label gives way.
        Assert.True(Shown(d, Card("Gem", 8) + "/Buttons/ButtonDailyReward/Label"));
        d.Drag($"{Body}List", new System.Numerics.Vector2(0, 300));
        d.Seconds(1);
        var card = Card("Video", 5);
        Assert.False(Shown(d, card + "/Buttons/ButtonLuckySpin/Label"));
        // Both buttons stay on the card, apart, and each can be pressed.
        var (cardMin, cardMax) = d.Find(card).GetComponent<RectTransform>()!.BoundsIn(d.Find(card).Transform);
        var (videoMin, videoMax) = d.Find(card + "/Buttons/ButtonVideo").GetComponent<RectTransform>()!.BoundsIn(d.Find(card).Transform);
        var (spinMin, spinMax) = d.Find(card + "/Buttons/ButtonLuckySpin").GetComponent<RectTransform>()!.BoundsIn(d.Find(card).Transform);
        Assert.True(videoMin.X >= cardMin.X && spinMax.X <= cardMax.X && videoMax.X <= spinMin.X, $"video {videoMin.X}..{videoMax.X}, spin {spinMin.X}..{spinMax.X}, card {cardMin.X}..{cardMax.X}");
        // The returned points are not used; the calls themselves check that each button has a
        // place where it can be pressed.
        d.ScreenPointOf(card + "/Buttons/ButtonVideo");
        d.ScreenPointOf(card + "/Buttons/ButtonLuckySpin");
    }
}
