namespace Quillmoor.Tests.Meta.Quests;

[Collection(AllocationCollection.Name)]
public sealed class QuestAllocationTests
{
    [Fact]
    public void The_open_window_on_either_tab_allocates_nothing_a_frame()
    {
        var s = QuestStage.Open((quests, _) => quests.lstQuestData[2].count = 3);
        using var d = s.D;
        foreach (var tab in (string[])["PopupQuest/Panel/ButtonQuest", "PopupQuest/Panel/ButtonAchievement"])
        {
            d.Tap(tab);
            d.Seconds(1f);
            // Stepped by the run itself: the driver's own bookkeeping is no frame of the game's.
            var before = AllocatedBytes.Baseline();
            for (var i = 0; i < 120; i++) d.Run.Step();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
