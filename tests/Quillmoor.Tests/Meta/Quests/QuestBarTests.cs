/*
 * Checks the daily quest bar: how far it fills, which chest ticks it shows and when a chest pays
 * its stars. The tests arrange finished categories through QuestStage, open the daily tab and then
 * let a claim, or a hand-sent OnQuestBarChanged event, report how many categories are finished.
 * The fill and ticks follow the stored state, but payment needs the event to arrive while the bar
 * is shown. That makes the order of opening the tab and sending the event matter.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Quests;

public sealed class QuestBarTests
{
    [Fact]
    public void Finishing_the_second_category_by_a_claim_fills_a_third_ticks_the_first_chest_and_pays_it_once()
    {
        // Category 0 is finished; category 1 waits on its last tier.
        var s = QuestStage.Open((quests, _) =>
        {
            // One finished category out of six gives the starting fill of 1/6, and claiming the
            // last tier of category 1 brings it to 2/6, the 1/3 checked later.
            QuestStage.Finish(quests.lstQuestData[0]);
            quests.lstQuestData[1].count = 3;
            quests.lstQuestData[1].quests[0].SetClaimed();
            quests.lstQuestData[1].quests[1].SetClaimed();
        });
        using var d = s.D;
        var heard = new List<int>();
        Server.Get<OnQuestBarChanged>().AddListener(heard.Add);
        s.Daily();
        var bar = s.Popup.BGQuest!.SceneObject.GetComponentInChildren<GameQuestBar>()!;
        Assert.Equal(1f / 6, QuestBarFill.Get(bar.imgBar), 3);
        Assert.All(bar.ticks, t => Assert.False(t.ActiveSelf));
        // Read just before the claim, so the later difference holds only the tier's own stars and
        // the chest's.
        var stars = GameManager.Instance.GameInfoPrefs.star;

        d.Tap(s.QuestRows[1].objButtonClaim!);
        Assert.Empty(heard);                                               // not until the rewards are closed
        var rewardStars = 3;                                               // the last tier pays gems and 3 stars
        s.CloseReward();
        Assert.Equal([2], heard);
        Assert.Equal(stars + rewardStars + Data.starReward_Quest_1, GameManager.Instance.GameInfoPrefs.star);
        Assert.True(GameManager.Instance.QuestPrefs.lstQuestBox[0].IsClaimed());
        Assert.Equal([true, false, false], bar.ticks.Select(t => t.ActiveSelf));
        Assert.Equal(1f / 3, QuestBarFill.Get(bar.imgBar), 3);

        // The chest was marked claimed by the first event, so repeating the same number must leave
        // the star total alone.
        Server.Get<OnQuestBarChanged>().Dispatch(2);                       // heard again the same day: nothing more
        Assert.Equal(stars + rewardStars + Data.starReward_Quest_1, GameManager.Instance.GameInfoPrefs.star);
    }

    /// <summary>
    /// A box of -1 equals no index, so the loop below then requires that no chest is claimed. With
    /// 3 finished, the first chest's mark of 2 has been passed, yet nothing is paid, because
    /// payment goes by the exact number reported.
    /// </summary>
    [Theory]
    [InlineData(2, Data.starReward_Quest_1, 0)]
    [InlineData(4, Data.starReward_Quest_2, 1)]
    [InlineData(6, Data.starReward_Quest_3, 2)]
    [InlineData(3, 0, -1)]
    [InlineData(5, 0, -1)]
    public void A_chest_pays_only_on_its_own_number(int finished, int paid, int box)
    {
        var s = QuestStage.Open((quests, _) =>
        {
            for (var i = 0; i < finished; i++) QuestStage.Finish(quests.lstQuestData[i]);
        });
        using var d = s.D;
        s.Daily();
        var bar = s.Popup.BGQuest!.SceneObject.GetComponentInChildren<GameQuestBar>()!;
        var stars = GameManager.Instance.GameInfoPrefs.star;
        // Sent only after the daily tab is open, since a bar that is not shown would miss it.
        Server.Get<OnQuestBarChanged>().Dispatch(finished);
        // The fill takes FillSeconds to arrive, so reading it earlier could catch it partway.
        d.Seconds(GameQuestBar.FillSeconds + 0.1f);
        Assert.Equal(stars + paid, GameManager.Instance.GameInfoPrefs.star);
        var boxes = GameManager.Instance.QuestPrefs.lstQuestBox;
        for (var j = 0; j < boxes.Count; j++) Assert.Equal(j == box, boxes[j].IsClaimed());
        // Ticks, unlike payment, go by thresholds of 2, 4 and 6. With 5 finished, the first two
        // are lit and the third is not, although no chest was paid.
        Assert.Equal(Enumerable.Range(0, 3).Select(j => finished >= 2 * (j + 1)), bar.ticks.Select(t => t.ActiveSelf));
        Assert.Equal(finished / 6f, QuestBarFill.Get(bar.imgBar), 3);
    }

    [Fact]
    public void A_bar_that_is_not_shown_when_the_number_is_reached_does_not_pay_later()
    {
        var s = QuestStage.Open((quests, _) =>
        {
            QuestStage.Finish(quests.lstQuestData[0]);
            QuestStage.Finish(quests.lstQuestData[1]);
        });
        using var d = s.D;
        // Taken before both the event and the opening of the tab, so a payment at either moment
        // would show up as a difference.
        var stars = GameManager.Instance.GameInfoPrefs.star;
        Server.Get<OnQuestBarChanged>().Dispatch(2);                       // the achievements tab is shown: no bar listens
        s.Daily();
        Assert.Equal(stars, GameManager.Instance.GameInfoPrefs.star);
        Assert.False(GameManager.Instance.QuestPrefs.lstQuestBox[0].IsClaimed());
        var bar = s.Popup.BGQuest!.SceneObject.GetComponentInChildren<GameQuestBar>()!;
        Assert.True(bar.ticks[0].ActiveSelf);                               // it still shows where things stand
    }
}
