/*
 * Opens a dungeon or a rope stage and lets it settle for two seconds, so that start-up work falls
 * outside the count, then compares this thread's allocated bytes before and after sixty steps.
 */
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>A stage waiting for the player allocates nothing a frame.</summary>
[Collection(AllocationCollection.Name)]
public sealed class DungeonAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_waiting_map_allocates_nothing_a_frame(bool ropes)
    {
        using var driver = DungeonPlaythrough.Boot();
        var play = new DungeonPlaythrough(driver);
        if (ropes) play.OpenDragRope(20);
        else play.OpenDungeon(19);
        driver.Seconds(2f);
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 60; i++) driver.Run.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
