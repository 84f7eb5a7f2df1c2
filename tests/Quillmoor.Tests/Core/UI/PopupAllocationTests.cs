/*
 * Holds open popups and the tutorial hand to zero managed allocations per frame, by comparing this
 * thread's byte count before and after 120 steps.
 */
using System.Numerics;
using Quillmoor.Core;

namespace Quillmoor.Tests.Core.UI;

[Collection(AllocationCollection.Name)]
public sealed class PopupAllocationTests
{
    [Fact]
    public void Open_popups_and_the_tutorial_with_its_moving_hand_allocate_nothing_a_frame()
    {
        using var d = PopupStage.Boot();
        PopupReward.Show([new RewardInfo(CurrencyType.Coin, 5), new RewardInfo(CurrencyType.Gem, 1)]);
        PopupLoading.Show(null, true);
        PopupTutorial.ShowTutorialHole(d.Find("Unit").Transform, TutorialBGType.Hole, true, new Vector2(0, 2), "Tap", () => { }, 1.2f);
        // Lets the opening animations and first-time work finish, since what they allocate must
        // not count against the steady frames.
        d.Seconds(3f);
        // Stepped by the run itself: the driver's own bookkeeping is no frame of the game's.
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 120; i++) d.Run.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
