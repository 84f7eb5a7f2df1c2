namespace Quillmoor.Tests.Puzzles.JoinHero;

/// <summary>A board waiting for its chain, and one held still mid-drag, allocate nothing a frame.</summary>
[Collection(AllocationCollection.Name)]
public sealed class JoinHeroAllocationTests
{
    [Fact]
    public void A_waiting_board_and_a_held_chain_allocate_nothing_a_frame()
    {
        // No pet: its wander starts a tween every two seconds, which is motion, not an idle frame.
        using var s = JoinHeroStage.Level(1, () =>
        {
            foreach (var pet in Quillmoor.Core.GameManager.Instance.PetDataPrefs.lstPet) pet.rewardState = Quillmoor.Core.RewardState.LOCKED;
        });
        s.Driver.Seconds(2f);
        var waiting = Allocated(s);
        Assert.Equal(0, waiting);

        s.Play.DragChain(s.Play.BestChain(1), release: false);
        s.Driver.Seconds(1f);
        Assert.True(s.Chain.Count >= 2);
        Assert.Equal(0, Allocated(s));
    }

    // The run stepped directly: the driver's own bookkeeping is no part of the game's frame.
    private static long Allocated(JoinHeroStage s)
    {
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 60; i++) s.Driver.Run.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
