namespace Quillmoor.Tests.Stages.Tower;

/// <summary>A tower waiting for a drag, its clouds drifting and its camera fitting, allocates nothing.</summary>
[Collection(AllocationCollection.Name)]
public sealed class TowerAllocationTests
{
    [Fact]
    public void A_waiting_tower_allocates_nothing_a_frame()
    {
        using var stage = TowerStage.Level(19);
        stage.Play.WaitForHero(0);
        stage.Driver.Seconds(1f);

        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 60; i++) stage.Driver.Run.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
