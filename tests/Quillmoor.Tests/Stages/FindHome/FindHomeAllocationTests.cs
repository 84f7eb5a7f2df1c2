namespace Quillmoor.Tests.Stages.FindHome;

/// <summary>A stage waiting for a tap, its scan running every frame, allocates nothing.</summary>
[Collection(AllocationCollection.Name)]
public sealed class FindHomeAllocationTests
{
    [Fact]
    public void A_waiting_board_allocates_nothing_a_frame()
    {
        using var stage = FindHomeStage.Level(19);
        stage.Driver.Seconds(3f);
        Assert.NotEmpty(stage.Marked());

        var before = AllocatedBytes.Baseline();
        // The run stepped directly: the driver's own bookkeeping is no part of the game's frame.
        for (var i = 0; i < 60; i++) stage.Driver.Run.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
