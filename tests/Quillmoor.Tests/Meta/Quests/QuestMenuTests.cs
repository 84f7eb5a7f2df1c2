/*
 * Plays one daily claim from the real menu: open the window, switch to the daily tab, claim, close
 * the reward and let the chest pay. The claim completes a second finished category, which is what
 * earns the first chest. Balances are read beforehand, so the checks measure only the gain.
 */
using Quillmoor.Core;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Quests;

public sealed class QuestMenuTests
{
    [Fact]
    public void From_the_menu_a_player_claims_the_quest_that_finishes_a_second_kind_and_its_chest_pays_stars()
    {
        using var d = MetaBoot.Menu(s =>
        {
            QuestStage.Finish(s.QuestPrefs.lstQuestData[0]);
            // With two tiers already claimed, a count of 3 leaves one tier to claim.
            s.QuestPrefs.lstQuestData[4].count = 3;
            s.QuestPrefs.lstQuestData[4].quests[0].SetClaimed();
            s.QuestPrefs.lstQuestData[4].quests[1].SetClaimed();
        });
        var state = GameManager.Instance;
        var (stars, gems) = (state.GameInfoPrefs.star, state.totalGem);
        d.Tap("Canvas/ButtonQuest");
        d.Seconds(0.5f);
        Assert.Same(MetaBoot.Controller, PopupQuest.Instance!.menu);
        d.Tap("PopupQuest/Panel/ButtonQuest");
        d.Seconds(0.2f);
        d.Tap(PopupQuest.Instance!.BGQuest!.lstItemQuest[4].objButtonClaim!);
        d.Seconds(0.5f);
        d.Tap("PopupReward/Panel/ButtonClose");
        d.Seconds(2f);
        Assert.Equal(gems + 2, state.totalGem);
        Assert.Equal(stars + 3 + Data.starReward_Quest_1, state.GameInfoPrefs.star);
        Assert.True(state.QuestPrefs.lstQuestBox[0].IsClaimed());
        Assert.NotNull(PopupQuest.Instance);                                 // the window stays for more claims
    }
}
