/*
 * Offers one room for a gem price and unlocks it when the player can pay. Show fills in the room,
 * its price, its level and the success callback before activating the popup, since Init turns
 * price and level into text. ButtonBuy then charges, unlocks, closes and reports, in that order.
 */
using System.Globalization;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>Sells a room for gems before the player's progress opens it.</summary>
public sealed class PopupUnlockRoom : BasePopup<PopupUnlockRoom>
{
    public const string ContentTerm = "content/i2_content_unlock_room";
    public const string UnlockedTerm = "content/i2_unlockedroom";

    public int price = 100;
    public int levelUnlockMap;
    public Action? actBuySuccess;
    public Label? txtContent;
    public Label? txtGem;
    public RoomType roomType;

    public static void Show(Action? actBuySuccess, RoomType roomType)
    {
        var popup = Open();
        popup.actBuySuccess = actBuySuccess;
        popup.roomType = roomType;
        // Any other room leaves price and levelUnlockMap as they already stand on the popup.
        if (roomType == RoomType.Room_2) (popup.price, popup.levelUnlockMap) = (Data.priceRoom2, Data.levelUnlockRoom2);
        else if (roomType == RoomType.Room_3) (popup.price, popup.levelUnlockMap) = (Data.priceRoom3, Data.levelUnlockRoom3);
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        if (txtContent is not null) txtContent.Text = string.Format(CultureInfo.InvariantCulture, Localisation.Get(ContentTerm), levelUnlockMap);
        if (txtGem is not null) txtGem.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    public void ButtonBuy()
    {
        var state = GameManager.Instance;
        // A refused payment ends here, with the popup still open and nothing unlocked.
        if (!state.SubGem(price)) return;
        state.decorPrefs.UnlockRoom(roomType);
        Dismiss();
        PopupNotification.Show(Localisation.Get(UnlockedTerm));
        // Runs last, so the callback already finds the room unlocked.
        actBuySuccess?.Invoke();
    }

    public void ButtonClose() => Dismiss();
}
