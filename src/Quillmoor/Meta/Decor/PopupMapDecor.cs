/*
 * Lets the player pick a room or buy a closed one. Show stores the callback and the shown room
 * before Activate, and Init's Refresh then sets the locks and lights. Pressing an open room
 * reports it and closes the map, while pressing a closed one opens PopupUnlockRoom with Refresh as
 * its callback, so the map stays up and redraws its locks.
 */
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The room map: the three rooms, the shown one lit and the closed ones locked; a closed room is for sale.</summary>
public sealed class PopupMapDecor : BasePopup<PopupMapDecor>
{
    public Action<RoomType>? actRoomType;
    public SceneObject[] objLockRooms = [];
    public SceneObject[] objLights = [];
    public RoomType currentRoom;

    private readonly Action onRoomBought;

    public PopupMapDecor() => onRoomBought = Refresh;

    public static void Show(Action<RoomType>? actRoomType, RoomType currentRoom)
    {
        var popup = Open();
        popup.actRoomType = actRoomType;
        popup.currentRoom = currentRoom;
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
        // The array index is cast to RoomType, so both arrays must be filled in the order of that
        // enum's values.
        for (var r = 0; r < objLockRooms.Length; r++) objLockRooms[r].SetActive(!decor.CheckUnlockedRoom((RoomType)r));
        for (var r = 0; r < objLights.Length; r++) objLights[r].SetActive(r == (int)currentRoom);
    }

    /// <summary>
    /// Room 1 is chosen without a lock check, so it can never be offered for sale.
    /// </summary>
    public void ButtonMap1() => Choose(RoomType.Room_1);

    public void ButtonMap2() => ChooseOrSell(RoomType.Room_2);

    public void ButtonMap3() => ChooseOrSell(RoomType.Room_3);

    public void ButtonClose() => Dismiss();

    private void ChooseOrSell(RoomType room)
    {
        if (GameManager.Instance.decorPrefs.CheckUnlockedRoom(room)) Choose(room);
        else PopupUnlockRoom.Show(onRoomBought, room);
    }

    private void Choose(RoomType room)
    {
        // With no callback the press only closes the map.
        if (actRoomType is { } chosen)
        {
            currentRoom = room;
            chosen(room);
        }
        Dismiss();
    }
}
