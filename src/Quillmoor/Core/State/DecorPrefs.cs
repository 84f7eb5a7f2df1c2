using Game.Common;

namespace Quillmoor.Core;

/// <summary>
/// What has been bought in the three decor rooms, which rooms are open and the star timers. Variants of a
/// group are bought strictly in order, so its CLAIMED variants are always its first ones.
/// </summary>
public sealed class DecorPrefs : BasePrefs
{
    public List<DecorPrefs_Item> decorPrefs_Items_Room_1 = [];
    public List<DecorPrefs_Item> decorPrefs_Items_Room_2 = [];
    public List<DecorPrefs_Item> decorPrefs_Items_Room_3 = [];
    public long timeStar_Room_1;
    public long timeStar_Room_2;
    public long timeStar_Room_3;
    public bool isUnlockRoom2;
    public bool isUnlockRoom3;
    public RoomType currentRoom;

    /// <summary>Rooms 1 and 2 filled from the table, every timer at now; the repair fills room 3.</summary>
    public static DecorPrefs Default()
    {
        var now = TrustedTime.NowValue;
        var prefs = new DecorPrefs { timeStar_Room_1 = now, timeStar_Room_2 = now, timeStar_Room_3 = now };
        prefs.Init();
        return prefs;
    }

    public void Init()
    {
        Init_Room_1();
        Init_Room_2();
    }

    public void Init_Room_1() => Fill(decorPrefs_Items_Room_1 ??= [], RoomType.Room_1);

    public void Init_Room_2() => Fill(decorPrefs_Items_Room_2 ??= [], RoomType.Room_2);

    public void Init_Room_3() => Fill(decorPrefs_Items_Room_3 ??= [], RoomType.Room_3);

    /// <summary>Appends the groups the table has beyond the stored list; nothing is removed or lengthened.</summary>
    private static void Fill(List<DecorPrefs_Item> items, RoomType room)
    {
        for (var k = items.Count; k < Tables.Decor.Count(room); k++) items.Add(Fresh(k, room));
    }

    public override void CheckData()
    {
        decorPrefs_Items_Room_1 = CheckRoom(decorPrefs_Items_Room_1, RoomType.Room_1);
        decorPrefs_Items_Room_2 = CheckRoom(decorPrefs_Items_Room_2, RoomType.Room_2);
        decorPrefs_Items_Room_3 = CheckRoom(decorPrefs_Items_Room_3, RoomType.Room_3);
        Init_Room_1();
        Init_Room_2();
        Init_Room_3();
        timeStar_Room_1 = StoredRange.Moment(timeStar_Room_1, 0, "room 1 star time");
        timeStar_Room_2 = StoredRange.Moment(timeStar_Room_2, 0, "room 2 star time");
        timeStar_Room_3 = StoredRange.Moment(timeStar_Room_3, 0, "room 3 star time");
        var now = TrustedTime.NowValue;
        if (timeStar_Room_1 == 0) timeStar_Room_1 = now;
        if (timeStar_Room_2 == 0) timeStar_Room_2 = now;
        if (timeStar_Room_3 == 0) timeStar_Room_3 = now;
        currentRoom = (RoomType)StoredRange.Within((int)currentRoom, 0, 2, 0, "decor room");
    }

    /// <summary>A missing group becomes the group as the table starts it; each group's states and timer in range.</summary>
    private static List<DecorPrefs_Item> CheckRoom(List<DecorPrefs_Item>? items, RoomType room)
    {
        items = StoredRange.Entries(items, k => Fresh(k, room), $"decor {room}");
        foreach (var item in items)
        {
            item.rewardStates ??= [];
            for (var i = 0; i < item.rewardStates.Count; i++) item.rewardStates[i] = StoredRange.State(item.rewardStates[i], "decor variant");
            item.timeRewarded = StoredRange.Moment(item.timeRewarded, 0, "decor group time");
            item.timeRewardedState = StoredRange.State(item.timeRewardedState, "decor group timer");
        }
        return items;
    }

    /// <summary>A group with one locked state per price; a group the table no longer has gets none.</summary>
    private static DecorPrefs_Item Fresh(int group, RoomType room)
    {
        var item = new DecorPrefs_Item();
        var table = Tables.Decor;
        if (group >= table.Count(room)) return item;
        foreach (var _ in table.GetModel(group, room).currencyModels) item.rewardStates.Add(RewardState.LOCKED);
        return item;
    }

    public bool CheckUnlockedDecor() => GameManager.State.key_stage >= Data.levelShowDecor;

    public bool CheckUnlockedRoom(RoomType room)
    {
        var stage = GameManager.State.key_stage;
        switch (room)
        {
            case RoomType.Room_1: return true;
            case RoomType.Room_2: return isUnlockRoom2 || stage >= Data.levelUnlockRoom2;
            case RoomType.Room_3: return isUnlockRoom3 || stage >= Data.levelUnlockRoom3;
            default:
                Deb.LogError("CHeck Room Decor");
                return true;
        }
    }

    public void UnlockRoom(RoomType room)
    {
        if (room == RoomType.Room_2) isUnlockRoom2 = true;
        else if (room == RoomType.Room_3) isUnlockRoom3 = true;
    }

    public RoomType GetCurrentRoom() => currentRoom;

    public void SetCurrentRoom(RoomType room) => currentRoom = room;

    /// <summary>A room's groups; any value other than the three rooms gives room 1's.</summary>
    public List<DecorPrefs_Item> GetDecorPrefsItem(RoomType room)
    {
        switch (room)
        {
            case RoomType.Room_1: return decorPrefs_Items_Room_1;
            case RoomType.Room_2: return decorPrefs_Items_Room_2;
            case RoomType.Room_3: return decorPrefs_Items_Room_3;
            default:
                Deb.LogError("Check PrefsItem");
                return decorPrefs_Items_Room_1;
        }
    }

    /// <summary>A group of a room; an unknown room or group gives group 0 of room 1.</summary>
    public DecorPrefs_Item GetDecorPrefs_Item(RoomType room, int groupID)
    {
        if (room is >= RoomType.Room_1 and <= RoomType.Room_3)
        {
            var items = GetDecorPrefsItem(room);
            if (groupID >= 0 && groupID < items.Count) return items[groupID];
        }
        Deb.LogError("Check decorPrefs_Items_Room");
        return decorPrefs_Items_Room_1.Count > 0 ? decorPrefs_Items_Room_1[0] : new DecorPrefs_Item();
    }

    public bool IsUnlockItem_Tut(int groupID, int itemID) =>
        groupID >= 0 && groupID < decorPrefs_Items_Room_1.Count && decorPrefs_Items_Room_1[groupID].IsUnlockItem(itemID);

    /// <summary>Every group of the room fully bought (true for an empty room, false for an unknown room).</summary>
    public bool CheckUnlockedAllItemCurrentRoom(RoomType room)
    {
        if (room is < RoomType.Room_1 or > RoomType.Room_3) return false;
        foreach (var item in GetDecorPrefsItem(room))
            if (!item.CheckUnlockedAllItem()) return false;
        return true;
    }

    /// <summary>The first LOCKED variant across rooms 1, 2 and 3 in group order.</summary>
    public bool CheckHadItemLocked(out RoomType room, out int group, out int item)
    {
        foreach (var r in (ReadOnlySpan<RoomType>)[RoomType.Room_1, RoomType.Room_2, RoomType.Room_3])
        {
            var items = GetDecorPrefsItem(r);
            for (var g = 0; g < items.Count; g++)
                if (items[g].CheckItemLocked(out var i))
                {
                    (room, group, item) = (r, g, i);
                    return true;
                }
        }
        (room, group, item) = (RoomType.Room_1, 0, 0);
        return false;
    }

    public int GetItemClaimedLength(RoomType room)
    {
        var sum = 0;
        foreach (var item in TimerRoomItems(room)) sum += item.GetItemClaimedLength();
        return sum;
    }

    public long GetTimeStarOfRoom(RoomType room) => TimerSelector(room) switch
    {
        0 => timeStar_Room_1,
        1 => timeStar_Room_2,
        _ => timeStar_Room_3,
    };

    public void SetTimeStarOfRoom(RoomType room) => SetTimer(room, TrustedTime.NowValue);

    public void ResetAfterClaimStar(RoomType room) => SetTimer(room, TrustedTime.NowValue);

    /// <summary>Sets the room's timer a day back, so its star is ready at once.</summary>
    public void SetTimeStarOfRoom_BuyItem(RoomType room) => SetTimer(room, TrustedTime.Write(TrustedTime.Now.AddDays(-1)));

    // The timer operations pick room 1 for 0, room 2 for 1 and room 3 for any other value.
    private static int TimerSelector(RoomType room) => room switch
    {
        RoomType.Room_1 => 0,
        RoomType.Room_2 => 1,
        _ => 2,
    };

    private List<DecorPrefs_Item> TimerRoomItems(RoomType room) => TimerSelector(room) switch
    {
        0 => decorPrefs_Items_Room_1,
        1 => decorPrefs_Items_Room_2,
        _ => decorPrefs_Items_Room_3,
    };

    private void SetTimer(RoomType room, long value)
    {
        switch (TimerSelector(room))
        {
            case 0: timeStar_Room_1 = value; break;
            case 1: timeStar_Room_2 = value; break;
            default: timeStar_Room_3 = value; break;
        }
    }
}
