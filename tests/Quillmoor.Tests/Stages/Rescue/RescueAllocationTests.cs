namespace Quillmoor.Tests.Stages.Rescue;

/// <summary>A stage waiting for a tap, its groups idling and calling for help, allocates nothing.</summary>
[Collection(AllocationCollection.Name)]
public sealed class RescueAllocationTests
{
    [Fact]
    public void A_waiting_camp_allocates_nothing_a_frame()
    {
        // No pet: its wander starts a tween every few seconds, which is no part of the camp's own frame.
        using var stage = RescueStage.Level(19, before: _ =>
        {
            foreach (var p in Quillmoor.Core.GameManager.Instance.PetDataPrefs.lstPet) p.rewardState = Quillmoor.Core.RewardState.LOCKED;
        });
        stage.Driver.Seconds(3f);
        Assert.Equal(5, stage.OpenGroups());

        var before = AllocatedBytes.Baseline();
        // The run stepped directly: the driver's own bookkeeping is no part of the game's frame.
        for (var i = 0; i < 60; i++) stage.Driver.Run.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
