/*
 * Drives one pet card: PopupPet binds it to a pet through Init, and the card repaints itself
 * whenever the window raises OnItemPetSelected. Its button methods pass the pet back to the
 * window, and also use it or buy it. Two selections are in play: the window's petIDSelected is the
 * pet in the preview and places the highlight, while the one in PetDataPrefs is the pet in use and
 * hides that card's use button.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>One pet's card in the pet window: its icon (grey while locked), and its price or the button to use it.</summary>
public sealed class ItemPet : Component
{
    public PopupPet? PopupPet;
    public int petID;
    public DB_Pet_Model? DB_Pet_Model;
    public Image? imgIcon, imgPriceIcon;
    public Label? txtPrice;
    public SceneObject? objHighlight, objButtonPrice, objButtonSelect;

    /// <summary>
    /// Kept as one delegate so that the instance added to the event is the one later removed; a
    /// fresh lambda would not match.
    /// </summary>
    private readonly Action<int> onSelected;
    /// <summary>
    /// The window whose event this card listens to, or null; PopupPet stays set after OnDisable, so
    /// it can't tell.
    /// </summary>
    private PopupPet? subscribed;

    public ItemPet() => onSelected = _ => UpdateUI();

    public void Init(PopupPet window, int petID, DB_Pet_Model row)
    {
        PopupPet = window;
        this.petID = petID;
        DB_Pet_Model = row;
        SceneObject.Name = string.Concat("ItemPet ", petID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UpdateUI();
        // Init runs again on reused cards, so the old handler goes first; otherwise one event
        // would repaint the card several times.
        if (subscribed is not null) subscribed.OnItemPetSelected -= onSelected;
        window.OnItemPetSelected += onSelected;
        subscribed = window;
    }

    public void SetDefault()
    {
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        Transform.LocalScale = System.Numerics.Vector3.One;
    }

    protected override void OnDisable()
    {
        if (subscribed is not null) subscribed.OnItemPetSelected -= onSelected;
        subscribed = null;
    }

    public void UpdateUI()
    {
        // Until Init has given the card its row there is nothing to draw.
        if (DB_Pet_Model is not { } row) return;
        var prefs = GameManager.Instance.PetDataPrefs;
        if (imgIcon is not null)
            imgIcon.Sprite = Assets.Sprite(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarPetPath, petID));
        objHighlight?.SetActive(PopupPet?.petIDSelected == petID);
        var owned = prefs.Unlocked(petID);
        if (imgIcon is not null) imgIcon.Grey = !owned;
        objButtonPrice?.SetActive(!owned);
        objButtonSelect?.SetActive(owned && prefs.petIDSelected != petID);
        if (owned) return;
        var price = row.GetReward();
        if (imgPriceIcon is not null) imgPriceIcon.Sprite = KitArt.Find(KitArt.CurrencyIcon(price.rewardType == CurrencyType.Coin ? CurrencyType.Coin : CurrencyType.Gem));
        if (txtPrice is not null) txtPrice.Number = price.number;
    }

    public void ButtonPickHero()
    {
        if (PopupPet is { } window && DB_Pet_Model is { } row) window.OnPickPet(petID, row);
    }

    public void ButtonSelectHero()
    {
        // Picking raises the event before UsePet has changed the pet in use, so RaiseSelected
        // follows to repaint the cards: the old pet's use button comes back and this one's goes.
        ButtonPickHero();
        GameManager.Instance.PetDataPrefs.UsePet(petID);
        PopupPet?.RaiseSelected(petID);
    }

    public void ButtonBuy()
    {
        ButtonPickHero();
        if (DB_Pet_Model is not { } row) return;
        var price = row.GetReward();
        var state = GameManager.Instance;
        // The subtraction is also the test: the pet is unlocked only if SubGem or SubCoin returns
        // true. A price in neither currency buys nothing.
        if (price.rewardType == CurrencyType.Gem && state.SubGem(price.number)) OnUnlockPet(BuyType.Gem);
        else if (price.rewardType == CurrencyType.Coin && state.SubCoin(price.number)) OnUnlockPet(BuyType.Gold);
    }

    private void OnUnlockPet(BuyType buyType)
    {
        GameManager.Instance.PetDataPrefs.Unlock(petID);
        UpdateUI();
        // The callback runs from the popup's use button, after UsePet, so the pick and repaint
        // here already see the pet as the one in use.
        PopupPetInfo.Show(petID, buyType, () =>
        {
            ButtonPickHero();
            UpdateUI();
        });
    }
}
