namespace Quillmoor.Tests.Puzzles.FindTheWay;

/// <summary>A map waiting for a choice, its turret looking every frame, allocates nothing.</summary>
[Collection(AllocationCollection.Name)]
public sealed class FindTheWayAllocationTests
{
    [Fact]
    public void A_waiting_map_allocates_nothing_a_frame()
    {
        using var stage = FindTheWayStage.Level(9);
        stage.Driver.Seconds(2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) stage.Driver.Run.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
