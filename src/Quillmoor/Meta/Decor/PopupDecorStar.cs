/*
 * Counts the stars a room has waiting and pays them out. Show stores the room before Activate,
 * because Init's Refresh works out the count from that room's saved clock and bought items.
 * ButtonCollect pays the count last stored in numberStar, then resets the clock and refreshes.
 */
using System.Globalization;
using System.Numerics;
using Game.Common;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// A room's stars: each bought item earns one an hour for up to five hours since the room's clock started.
/// Collecting them starts the clock again; the popup stays open.
/// </summary>
public sealed class PopupDecorStar : BasePopup<PopupDecorStar>
{
    public DecorStarInfo? decorStarInfo;
    public Label? txtNumStar;
    public Label? txtStarOf;
    public Transform? objStarPoint;
    public RoomType roomType;
    public int numberStar;

    public static void Show(RoomType roomType)
    {
        var popup = Open();
        popup.roomType = roomType;
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    private void Refresh()
    {
        var decor = GameManager.Instance.decorPrefs;
        var span = TrustedTime.Now - TrustedTime.Read(decor.GetTimeStarOfRoom(roomType));
        var bought = decor.GetItemClaimedLength(roomType);
        // Bought items times counted hours: 4 items over 3 hours give 12 stars.
        numberStar = bought * DecorStars.RoomHours(span);
        if (txtNumStar is not null) txtNumStar.Text = numberStar.ToString(CultureInfo.InvariantCulture);
        if (txtStarOf is not null) txtStarOf.Text = string.Format(CultureInfo.InvariantCulture, StrKeys.timesDecorStar, bought);
    }

    public void ButtonCollect()
    {
        // Also keeps a second press from paying the same stars, as Refresh has recounted them by
        // then.
        if (numberStar <= 0) return;
        var state = GameManager.Instance;
        state.GameInfoPrefs.AddStar(numberStar);
        // Without a star point the effect starts from the popup itself.
        var from = objStarPoint?.Position ?? Transform.Position;
        GameSpawner.Instance.SpawnStarCollect_UI(new Vector2(from.X, from.Y), 1f);
        // Has to precede Refresh, which reads this clock again.
        state.decorPrefs.ResetAfterClaimStar(roomType);
        Server.Get<OnClaimDecorStar>().Dispatch();
        state.QuestPrefs.SetQuest_4_CollectStarInDecor(1);
        Refresh();
    }

    public void ButtonInfo() => decorStarInfo?.Init();

    public void ButtonClose() => Dismiss();
}
