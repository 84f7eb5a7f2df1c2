/*
 * Drives the pet window of a headless game by taps and checks what buying, being refused and using
 * a pet do to the purse, the stored choice and the preview. Open boots the menu with an arranged
 * player and shows the window, and the tests then tap cards by path and read the result from
 * GameManager.Instance and the popup singletons. Two selections are kept apart here: PopupPet's
 * petIDSelected is the pet being previewed, while PetDataPrefs.petIDSelected is the pet in use.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Pets;

public sealed class PetCollectionTests
{
    /// <summary>
    /// Ends in a space because the pet id is appended directly, as in Cards + "2/ButtonPrice".
    /// </summary>
    private const string Cards = "Popups/PopupPet/Panel/Body/List/Content/ItemPet ";

    /// <summary>
    /// The arranging callback runs during boot, before the menu scene loads, so the window opens on
    /// the finished state rather than having to be refreshed.
    /// </summary>
    private static GameDriver Open(Action<GameManager>? arrange = null)
    {
        var d = MetaBoot.Menu(arrange);
        PopupPet.Show();
        d.Seconds(0.5f);
        return d;
    }

    /// <summary>
    /// False both for a path that finds nothing and for an inactive object, so a negative check
    /// here also passes on a mistyped path.
    /// </summary>
    private static bool Shown(GameDriver d, string path) => ObjectPath.Find(d.Run, path) is { } o && o.ActiveInHierarchy;

    /// <summary>
    /// Goes by the holder's active state first, so text left in a hidden label is not mistaken for
    /// a shown one.
    /// </summary>
    private static string StarLabel => PopupPet.Instance!.objStarCollect!.ActiveSelf ? PopupPet.Instance.txtHeroStar!.Text : "";

    [Fact]
    public void A_chosen_pet_not_owned_opens_in_the_preview_with_its_stars_and_buying_it_keeps_the_choice()
    {
        using var d = Open(s =>
        {
            s.PetDataPrefs.petIDSelected = 2;
            s.totalGem = 30;
        });
        Assert.Equal(2, PopupPet.Instance!.petIDSelected);
        Assert.Equal("+150", StarLabel);
        Assert.True(Shown(d, Cards + "2/ButtonPrice"));
        d.Tap(Cards + "2/ButtonPrice");
        var s = GameManager.Instance;
        Assert.True(s.PetDataPrefs.Unlocked(2));
        // The price is 25 gems: 30 less 25 leaves 5.
        Assert.Equal(5, s.totalGem);
        Assert.Equal(2, s.PetDataPrefs.petIDSelected);
        Assert.Equal(BuyType.Gem, PopupPetInfo.Instance!.buyType);
        Assert.Equal(Data.starReward_Gem, s.GameInfoPrefs.star);
    }

    [Fact]
    public void After_buying_the_later_button_leaves_the_star_label_and_the_use_button_takes_the_pet()
    {
        using var d = Open(s => s.totalCoin = 600);
        d.Tap(Cards + "1/ButtonPrice");
        Assert.Equal(300, GameManager.Instance.totalCoin);
        d.Seconds(0.5f);
        d.Tap("Popups/PopupPetInfo/Panel/ButtonClose");
        Assert.Equal("+100", StarLabel);
        // Buying and then closing leaves pet 0 in use; only the use button changes the stored
        // choice.
        Assert.Equal(0, GameManager.Instance.PetDataPrefs.petIDSelected);

        // The use button needs an open info popup, which the first game has already closed, so a
        // second game starts again from 600 coins.
        using var again = Open(s => s.totalCoin = 600);
        again.Tap(Cards + "1/ButtonPrice");
        again.Seconds(0.5f);
        // Starts at -1 because 0 is a real pet id and could not show that nothing was heard.
        var heard = -1;
        Action<int> listen = id => heard = id;
        Game.Common.Server.Get<OnPetIDChanged>().AddListener(listen);
        again.Tap("Popups/PopupPetInfo/Panel/ButtonUse");
        Game.Common.Server.Get<OnPetIDChanged>().RemoveListener(listen);
        Assert.Equal("", StarLabel);
        Assert.Equal(1, GameManager.Instance.PetDataPrefs.petIDSelected);
        Assert.Equal(1, heard);
        Assert.False(Shown(again, Cards + "1/ButtonSelect"));
        Assert.True(Shown(again, Cards + "0/ButtonSelect"));
    }

    [Fact]
    public void Without_the_coins_only_the_preview_moves()
    {
        // One coin short of the 300 that pet 1 costs, which pins the boundary of the refusal.
        using var d = Open(s => s.totalCoin = 299);
        d.Tap(Cards + "1/ButtonPrice");
        Assert.False(GameManager.Instance.PetDataPrefs.Unlocked(1));
        Assert.Equal(299, GameManager.Instance.totalCoin);
        Assert.Equal(1, PopupPet.Instance!.petIDSelected);
        Assert.Null(PopupPetInfo.Instance);
        Assert.True(PopupPet.Instance.anim!.Data is not null);
        Assert.True(PopupPet.Instance.lstItemPet[1].imgIcon!.Grey);
    }

    [Fact]
    public void A_pet_priced_in_stars_shows_the_gem_icon_and_cannot_be_bought()
    {
        using var d = Open(s => s.GameInfoPrefs.star = 500);
        // The pet table outlives this test's game, so the price must be put back in the finally
        // block or later tests would meet a pet priced in stars.
        Tables.Pet.GetModel(1).SetReward([new RewardInfo(CurrencyType.Star, 10)]);
        try
        {
            var card = PopupPet.Instance!.lstItemPet[1];
            // The card was drawn with the coin price when the window opened, so it has to be
            // redrawn to pick up the new one.
            card.UpdateUI();
            Assert.Same(KitArt.Find(KitArt.CurrencyIcon(CurrencyType.Gem)), card.imgPriceIcon!.Sprite);
            d.Tap(Cards + "1/ButtonPrice");
            Assert.False(GameManager.Instance.PetDataPrefs.Unlocked(1));
            // With 500 stars against a price of 10, the refusal cannot come from a lack of stars.
            Assert.Equal(500, GameManager.Instance.GameInfoPrefs.star);
        }
        finally
        {
            Tables.Pet.GetModel(1).SetReward([new RewardInfo(CurrencyType.Coin, 300)]);
        }
    }
}
