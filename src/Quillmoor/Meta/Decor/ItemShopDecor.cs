/*
 * Sells one decor group's items, one at a time. Init binds the row to its group, and Refresh turns
 * the saved state into the picture, price and visible buttons, leaving the item on sale in itemID
 * and currencyModel. The currency, video and tutorial purchases all end in UnlockItem, which
 * records the purchase, reports it through actUnlockedItem and refreshes the row for the following
 * item. Init has to run first, since nothing unlocks while decorPrefs_Item is null.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// A shop row: a group's name, its ticks, and its next item with the price, bought by coins or gems, by a
/// video, or once for free in the first-purchase tutorial. A group with everything bought reads Max.
/// </summary>
public sealed class ItemShopDecor : Component
{
    /// <summary>The row of this group is the one the first-purchase tutorial points at.</summary>
    public const int TutorialGroup = 2;

    public Label? txtName;
    public Image? imgIcon;
    public Image? imgCurrencyIcon;
    public Label? txtPrice;
    public DecorTick? decorTick;
    public SceneObject? objPrice;
    public SceneObject? objMax;
    public SceneObject? btnBuyFree;
    public SceneObject? btnBuyByCoin;
    public SceneObject? btnButtonWatchVideo;

    public DecorPrefs_Item? decorPrefs_Item;
    public DB_Decor_Model? db_Decor_Model;
    /// <summary>
    /// Price of the item on sale, or null when the group has none left; ButtonBuy and
    /// ButtonWatchVideo both read null as sold out.
    /// </summary>
    public CurrencyModel? currencyModel;
    /// <summary>
    /// Falls back to 0 when nothing is on sale, so test currencyModel, not this, to tell item 0
    /// from no item.
    /// </summary>
    public int itemID;
    public int id;
    public Action<int, int>? actUnlockedItem;
    public RoomType RoomType;
    public int hammerID;

    private readonly Action onVideo;

    public ItemShopDecor() => onVideo = VideoPaid;

    public void Init(int id, DecorPrefs_Item decorPrefs_Item, DB_Decor_Model db_Decor_Model, Action<int, int> actUnlockedItem, RoomType roomType, int hammerID)
    {
        this.id = id;
        this.decorPrefs_Item = decorPrefs_Item;
        this.db_Decor_Model = db_Decor_Model;
        this.actUnlockedItem = actUnlockedItem;
        RoomType = roomType;
        this.hammerID = hammerID;
        Refresh();
        // A caller that runs Init on its rows in ascending order gets them back in that order,
        // which undoes an earlier SetFirst.
        Transform.SetAsLastSibling();
    }

    public void SetDefault()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>The row of the hammer's group goes to the top.</summary>
    public void SetFirst()
    {
        if (id == hammerID) Transform.SetAsFirstSibling();
    }

    private void Refresh()
    {
        if (decorPrefs_Item is null || db_Decor_Model is null) return;
        // Cleared first so that a group that has just sold out does not keep the price of its last
        // item and go on selling.
        currencyModel = null;
        itemID = 0;
        if (txtName is not null) txtName.Text = Localisation.Get(db_Decor_Model.name.Trim());
        decorTick?.Init(decorPrefs_Item.GetItemClaimedLength(), decorPrefs_Item.rewardStates.Count);
        btnBuyFree?.SetActive(false);
        if (decorPrefs_Item.GetCurrencyItem(out var next))
        {
            itemID = next;
            var price = db_Decor_Model.GetCurrencyModel(next);
            currencyModel = price;
            if (txtPrice is not null) txtPrice.Text = price.number.ToString(CultureInfo.InvariantCulture);
            SetSprite(imgCurrencyIcon, DecorArt.Currency(price.currencyType));
            SetSprite(imgIcon, DecorArt.ItemIcon(RoomType, id, next));
            objPrice?.SetActive(true);
            objMax?.SetActive(false);
            btnBuyByCoin?.SetActive(true);
            btnButtonWatchVideo?.SetActive(true);
        }
        else
        {
            objPrice?.SetActive(false);
            objMax?.SetActive(true);
            // The buy button stays up when sold out: it carries the Max label, and a press on it
            // shows the Max notice.
            btnBuyByCoin?.SetActive(true);
            btnButtonWatchVideo?.SetActive(false);
            SetSprite(imgIcon, DecorArt.DoneIcon());
        }
        // Runs after both branches because it overrides the buttons they have just set: only the
        // free one is left showing.
        if (id == TutorialGroup && GameManager.Instance.TutorialPrefs.IsTutFirstBuyDecor())
        {
            btnBuyFree?.SetActive(true);
            btnBuyByCoin?.SetActive(false);
            btnButtonWatchVideo?.SetActive(false);
            if (btnBuyFree is not null) PopupTutorial.Show(btnBuyFree.Transform, TutorialBGType.Default, true, Vector2.Zero, null, 2.5f);
        }
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null) image.Sprite = sprite;
    }

    public void ButtonBuy()
    {
        if (currencyModel is not { } price)
        {
            PopupNotification.Show(Localisation.Get(DecorTerms.Max));
            return;
        }
        var state = GameManager.Instance;
        // A currency other than gems or coins counts as unpaid, so the item stays locked.
        var paid = price.currencyType switch
        {
            CurrencyType.Gem => state.SubGem(price.number),
            CurrencyType.Coin => state.SubCoin(price.number),
            _ => false,
        };
        if (paid) UnlockItem();
    }

    public void ButtonWatchVideo()
    {
        if (currencyModel is null)
        {
            PopupNotification.Show(Localisation.Get(DecorTerms.Max));
            return;
        }
        AdsVideoController.ShowRewarded(PlacementKeys.decor_room_1, onVideo, Transform);
    }

    private void VideoPaid() => UnlockItem();

    public void ButtonBuyFree()
    {
        var tutorial = GameManager.Instance.TutorialPrefs;
        if (!tutorial.IsTutFirstBuyDecor()) return;
        // Completed before UnlockItem, whose Refresh asks IsTutFirstBuyDecor again and would
        // otherwise bring back the free button and the tutorial.
        tutorial.SetCompteteTutFirstBuyDecor();
        UnlockItem();
        PopupTutorial.Dismiss();
    }

    private void UnlockItem()
    {
        // When Unlock refuses, the owner is not told and no quest or achievement progress is
        // counted.
        if (decorPrefs_Item is null || !decorPrefs_Item.Unlock()) return;
        // Must come before Refresh, which moves itemID on to the next item.
        actUnlockedItem?.Invoke(id, itemID);
        Refresh();
        var state = GameManager.Instance;
        state.AchievementPrefs.SetAchievement_DecorateTheRoom(1);
        state.QuestPrefs.SetQuest_2_BuyItemInDecor(1);
        if (GameController.Instance.ShowAdsBuyDecor()) AdsVideoController.ShowAdFull(PlacementKeys.full_decor);
    }
}
