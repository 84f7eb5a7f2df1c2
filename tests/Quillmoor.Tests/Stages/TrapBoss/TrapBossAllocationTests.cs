namespace Quillmoor.Tests.Stages.TrapBoss;

/// <summary>The TrapBoss board waiting for a tap, and the sensei's marker swinging, allocate nothing a frame.</summary>
[Collection(AllocationCollection.Name)]
public sealed class TrapBossAllocationTests
{
    [Fact]
    public void A_waiting_board_and_a_swinging_marker_allocate_nothing_a_frame()
    {
        using var s = TrapBossStage.Board(5, 32, 99, 2, 3, 27, (31, 1), (26, -2), (10, 1001));
        s.Driver.Seconds(1f);
        Assert.NotEmpty(s.Marked());
        AssertNoAllocation(s);

        s.Play.TapNode(27);
        s.Driver.Until(() => s.Controller.uiAttackSensei is { ActiveInHierarchy: true }, 10, "the sensei's screen");
        s.Driver.Seconds(1.5f);
        AssertNoAllocation(s);
    }

    private static void AssertNoAllocation(TrapBossStage s)
    {
        var before = AllocatedBytes.Baseline();
        // The run stepped directly: the driver's own bookkeeping is no part of the game's frame.
        for (var i = 0; i < 60; i++) s.Driver.Run.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
