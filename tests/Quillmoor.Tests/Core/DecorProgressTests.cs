/*
 * Checks the decoration progress held in DecorPrefs: how rooms are filled from the DB_Decor table,
 * how a group's variants are bought in turn, what opens a room and when a group's timer starts.
 * Rooms builds a small table, and the tests that depend on counts hand it to the run through With
 * before they read any state. The others work on the table the run brings itself. Timer checks
 * lean on the run's clock, which a test moves by hand.
 */
using Quillmoor.Core;

namespace Quillmoor.Tests.Core;

public sealed class DecorProgressTests
{
    /// <summary>
    /// Keys run from 0 to n - 1 in each room, and every group gets three variants (100 coins, 200
    /// coins, 5 gems). That three is the number of reward states the tests expect in a freshly made
    /// group.
    /// </summary>
    private static DB_Decor Rooms(int r1, int r2, int r3)
    {
        var table = new DB_Decor();
        foreach (var (room, n) in (ReadOnlySpan<(Dictionary<int, DB_Decor_Model>, int)>)[(table.room_1, r1), (table.room_2, r2), (table.room_3, r3)])
            for (var g = 0; g < n; g++)
                room[g] = new DB_Decor_Model { currencyModels = [new(CurrencyType.Coin, 100), new(CurrencyType.Coin, 200), new(CurrencyType.Gem, 5)] };
        return table;
    }

    [Fact]
    public void A_first_run_fills_every_room_and_starts_the_room_timers()
    {
        using var run = CoreRun.Start().With("DB_Decor", Rooms(6, 8, 10));
        var d = run.State.decorPrefs;
        Assert.Equal((6, 8, 10), (d.decorPrefs_Items_Room_1.Count, d.decorPrefs_Items_Room_2.Count, d.decorPrefs_Items_Room_3.Count));
        Assert.All(d.decorPrefs_Items_Room_3, g => Assert.Equal(3, g.rewardStates.Count));
        Assert.Equal([TrustedTime.NowValue, TrustedTime.NowValue, TrustedTime.NowValue], [d.timeStar_Room_1, d.timeStar_Room_2, d.timeStar_Room_3]);
    }

    [Fact]
    public void The_repair_appends_groups_the_table_gained_and_removes_none()
    {
        using var run = CoreRun.Start().With("DB_Decor", Rooms(6, 12, 9));
        var d = new DecorPrefs();
        // Three cases in one repair: room 1 has nothing saved against 6 in the table, room 2 has 8
        // against 12, and room 3 has 10 against 9, where the surplus group must stay.
        for (var g = 0; g < 8; g++) d.decorPrefs_Items_Room_2.Add(new DecorPrefs_Item { rewardStates = [RewardState.CLAIMED] });
        for (var g = 0; g < 10; g++) d.decorPrefs_Items_Room_3.Add(new DecorPrefs_Item());
        d.CheckData();
        Assert.Equal((6, 12, 10), (d.decorPrefs_Items_Room_1.Count, d.decorPrefs_Items_Room_2.Count, d.decorPrefs_Items_Room_3.Count));
        // Group 7 was saved with one state and keeps just that one, so the repair doesn't pad old
        // groups. Group 8 is the first appended one and has all three.
        Assert.Single(d.decorPrefs_Items_Room_2[7].rewardStates);
        Assert.Equal(3, d.decorPrefs_Items_Room_2[8].rewardStates.Count);
        Assert.NotEqual(0, d.timeStar_Room_3);
    }

    [Fact]
    public void Variants_are_bought_in_order_and_the_first_locked_one_is_found_across_rooms()
    {
        using var run = CoreRun.Start().With("DB_Decor", Rooms(2, 2, 5));
        var d = run.State.decorPrefs;
        var group = d.GetDecorPrefs_Item(RoomType.Room_1, 0);
        Assert.True(group.Unlock());
        Assert.True(group.GetCurrencyItem(out var next));
        Assert.Equal(1, next);
        // These two take variants 1 and 2, so the next call has nothing left to unlock and returns
        // false.
        group.Unlock();
        group.Unlock();
        Assert.False(group.Unlock());
        Assert.False(group.GetCurrencyItem(out _));
        Assert.True(group.CheckUnlockedAllItem());
        // Counts variants, not groups: three are claimed in group 0 and none in group 1.
        Assert.Equal(3, d.GetItemClaimedLength(RoomType.Room_1));
        // With nothing locked in rooms 1 and 2, the search has to go on into room 3, where group 4
        // has its variant 1 locked.
        foreach (var g in d.decorPrefs_Items_Room_1.Concat(d.decorPrefs_Items_Room_2)) g.rewardStates = [RewardState.CLAIMED];
        for (var g = 0; g < 4; g++) d.decorPrefs_Items_Room_3[g].rewardStates = [RewardState.CLAIMED];
        d.decorPrefs_Items_Room_3[4].rewardStates = [RewardState.CLAIMED, RewardState.LOCKED];
        Assert.True(d.CheckHadItemLocked(out var room, out var at, out var item));
        Assert.Equal((RoomType.Room_3, 4, 1), (room, at, item));
        Assert.True(d.CheckUnlockedAllItemCurrentRoom(RoomType.Room_2));
        Assert.False(d.CheckUnlockedAllItemCurrentRoom((RoomType)3));
    }

    [Fact]
    public void Rooms_open_by_stage_or_purchase()
    {
        using var run = CoreRun.Start();
        var d = run.State.decorPrefs;
        run.State.key_stage = 29;
        Assert.False(d.CheckUnlockedRoom(RoomType.Room_3));
        run.State.key_stage = 30;
        Assert.True(d.CheckUnlockedRoom(RoomType.Room_3));
        // Stage 0 rules out opening by stage, so what opens room 2 below is the purchase alone.
        run.State.key_stage = 0;
        Assert.False(d.CheckUnlockedRoom(RoomType.Room_2));
        d.UnlockRoom(RoomType.Room_2);
        Assert.True(d.CheckUnlockedRoom(RoomType.Room_2));
        Assert.False(d.CheckUnlockedDecor());
    }

    [Fact]
    public void A_group_timer_starts_at_the_first_visit_after_a_purchase_and_keeps_its_start()
    {
        using var run = CoreRun.Start();
        var group = run.State.decorPrefs.decorPrefs_Items_Room_1[0];
        // With nothing bought the check returns false and writes no stamp; after a purchase the
        // same call is what writes it.
        Assert.False(group.CheckUnlockTimeReward());
        Assert.Equal(0, group.timeRewarded);
        group.Unlock();
        Assert.True(group.CheckUnlockTimeReward());
        var start = group.timeRewarded;
        run.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.True(group.CheckUnlockTimeReward());
        Assert.Equal(start, group.timeRewarded);
        // Moves the stamp, not the clock, until more than Data.maxTimeDecor seconds seem to have
        // passed.
        group.SetTimeShowClaim();
        Assert.True(Helper.GetSecondFromTime(TrustedTime.Read(group.timeRewarded), TrustedTime.Now) > Data.maxTimeDecor);
    }
}
