using Quillmoor.Core;

namespace Quillmoor.Tests.Meta.Decor;

[Collection(AllocationCollection.Name)]
public sealed class DecorAllocationTests
{
    [Fact]
    public void A_furnished_room_with_its_moving_items_allocates_nothing_in_a_frame_between_the_timer_ticks()
    {
        using var s = DecorStage.Boot(p =>
        {
            foreach (var group in p.decorPrefs.decorPrefs_Items_Room_1)
                while (group.Unlock()) { }
            p.decorPrefs.timeStar_Room_1 = TrustedTime.NowValue;
        });
        // Half a second past a tick of the countdown, so that the frames measured hold none.
        s.D.Seconds(0.5f);
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 20; i++) s.D.Run.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
