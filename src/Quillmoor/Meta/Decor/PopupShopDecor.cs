/*
 * Lists a room's decor groups as shop rows and offers two reward videos. Show stores the room and
 * the hammer's group before Activate; Init then creates missing rows, binds each to its group and
 * moves the hammer's row to the top. A sale comes back from the row through onUnlocked to
 * UnlockedItem, which tells the room and closes the shop. The videos end in Pay, which shows the
 * reward.
 */
using System.Globalization;
using System.Numerics;
using Game.Common;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// The decor shop: one row a group of the room, the hammer's group first, each selling its next item; and two
/// videos that hand out free coins and gems.
/// </summary>
public sealed class PopupShopDecor : BasePopup<PopupShopDecor>
{
    /// <summary>
    /// Rows are kept and bound again on each Init; a row's index here is its group's number,
    /// whatever its place on screen.
    /// </summary>
    public List<ItemShopDecor> items = [];
    public Template? itemShopDecorPrefab;
    public Transform? content;
    public Label? txtFreeCoin;
    public Label? txtFreeGem;
    /// <summary>
    /// Feeds both the button's label and the reward, so a change here reaches both.
    /// </summary>
    public int freeCoin = 100;
    public int freeGem = 10;
    public RoomType roomType;
    public int hammerID;

    private readonly Action<int, int> onUnlocked;
    private readonly Action onFreeCoin;
    private readonly Action onFreeGem;

    public PopupShopDecor() => (onUnlocked, onFreeCoin, onFreeGem) = (UnlockedItem, FreeCoinPaid, FreeGemPaid);

    public static void Show(RoomType roomType, int hammerID)
    {
        var popup = Open();
        popup.roomType = roomType;
        popup.hammerID = hammerID;
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        var state = GameManager.Instance.decorPrefs;
        var groups = state.GetDecorPrefsItem(roomType);
        // Only adds rows, so a room with fewer groups than the last one leaves some over for the
        // loop below to hide.
        while (items.Count < groups.Count && itemShopDecorPrefab is not null)
        {
            var row = SceneObject.Instantiate(itemShopDecorPrefab, content).GetComponent<ItemShopDecor>();
            // Without this exit the loop would never end, as the list would not grow.
            if (row is null) break;
            row.SetDefault();
            items.Add(row);
        }
        for (var i = 0; i < items.Count; i++)
        {
            var row = items[i];
            // With 6 rows and 4 groups, rows 4 and 5 are hidden and kept for a larger room.
            if (i >= groups.Count)
            {
                row.SceneObject.SetActive(false);
                continue;
            }
            row.SceneObject.SetActive(true);
            row.Init(i, groups[i], Tables.Decor.GetModel(i, roomType), onUnlocked, roomType, hammerID);
        }
        // Each Init moved its row to the end, so the visible rows now stand in group order; with
        // hammer group 2, rows 0, 1, 2, 3 become 2, 0, 1, 3. Hidden rows are skipped because they
        // may still hold a matching id from an earlier room.
        foreach (var row in items)
            if (row.SceneObject.ActiveSelf) row.SetFirst();
        if (txtFreeCoin is not null) txtFreeCoin.Text = string.Format(CultureInfo.InvariantCulture, StrKeys.plus, freeCoin);
        if (txtFreeGem is not null) txtFreeGem.Text = string.Format(CultureInfo.InvariantCulture, StrKeys.plus, freeGem);
        if (content is not null) content.LocalPosition = new Vector3(content.Position.X, 0, 0);
    }

    // A row sold its next item: the room shows it, the shop closes and the room's star clock fills.
    private void UnlockedItem(int groupID, int itemID)
    {
        // Runs inside the row's UnlockItem, before that row refreshes, so itemID is still the item
        // just sold.
        Server.Get<OnRoom_1>().Dispatch(groupID, itemID);
        Dismiss();
        Server.Get<OnDecorItemUnlocked>().Dispatch(groupID);
        var state = GameManager.Instance;
        // The rating prompt waits until the room has everything, and is skipped once isRate is
        // set.
        if (state.decorPrefs.CheckUnlockedAllItemCurrentRoom(roomType) && !state.GameInfoPrefs.isRate)
            IARManager.Instance.ShowRate();
    }

    public void ButtonClose() => Dismiss();

    public void ButtonFreeCoin() => AdsVideoController.ShowRewarded(PlacementKeys.free_coin_decor, onFreeCoin, Transform);

    public void ButtonFreeGem() => AdsVideoController.ShowRewarded(PlacementKeys.free_gem_decor, onFreeGem, Transform);

    private void FreeCoinPaid() => Pay(CurrencyType.Coin, freeCoin);

    private void FreeGemPaid() => Pay(CurrencyType.Gem, freeGem);

    private static void Pay(CurrencyType type, int amount)
    {
        PopupReward.Show([new RewardInfo(type, amount)]);
        AudioController.Instance.SoundMage();
    }
}
