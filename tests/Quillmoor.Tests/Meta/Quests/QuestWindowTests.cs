/*
 * Covers the quests window itself: its tabs, the claiming of tiers, which categories get rows, and
 * the pictures on them. Tests arrange the saved progress through QuestStage before the window
 * opens, because the rows are then built from it. Tests of daily rows call Daily first, since that
 * list stays empty until its tab is shown. Events are collected in lists so that a test can also
 * prove that none was raised.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Quests;

public sealed class QuestWindowTests
{
    [Fact]
    public void It_opens_on_the_achievements_and_the_tabs_swap_panels_colours_and_pictures()
    {
        var s = QuestStage.Open();
        using var d = s.D;
        var popup = s.Popup;
        Assert.Equal(PopupQuest.Mission.Achievement, popup.mission);
        Assert.True(popup.BGAchievement!.SceneObject.ActiveSelf);
        Assert.False(popup.BGQuest!.SceneObject.ActiveSelf);
        // The first sprite and colour mark the selected tab, the second the other one. Button 2
        // belongs to the achievements and button 1 to the daily quests, so the pairs swap when the
        // tab changes.
        Assert.Same(popup.sprButton_1, popup.imgButton_2!.Sprite);
        Assert.Same(popup.sprButton_2, popup.imgButton_1!.Sprite);
        Assert.Equal(popup.color_1, popup.txtAchievement!.Color);
        Assert.Equal(popup.color_2, popup.txtQuest!.Color);
        Assert.Equal(Tables.Achievement.Count, s.AchievementRows.Count);
        Assert.Empty(s.QuestRows);                                         // the daily rows are made when first shown

        s.Daily();
        Assert.Equal(PopupQuest.Mission.Quest, popup.mission);
        Assert.True(popup.BGQuest.SceneObject.ActiveSelf);
        Assert.False(popup.BGAchievement.SceneObject.ActiveSelf);
        Assert.Same(popup.sprButton_1, popup.imgButton_1.Sprite);
        Assert.Equal(popup.color_1, popup.txtQuest.Color);
        Assert.Equal(Tables.Quest.Count, s.QuestRows.Count);
        Assert.Equal("Boss Hunt: 1", s.QuestRows[0].txtName!.Text);
        Assert.Equal("0/1", s.QuestRows[0].txtNumber!.Text);
        Assert.All(s.QuestRows, r => Assert.Equal("go", QuestStage.StateOf(r)));

        d.Tap("PopupQuest/Panel/ButtonClose");
        Assert.Null(PopupQuest.Instance);
        PopupQuest.Show(null, null);                                       // reopened: the achievements again
        Assert.Equal(PopupQuest.Mission.Achievement, s.Popup.mission);
    }

    [Fact]
    public void A_count_past_several_targets_claims_tier_after_tier_then_the_category_reads_max_at_the_bottom()
    {
        // Winning stages has targets 2, 5 and 10; twelve wins reach them all.
        var s = QuestStage.Open((quests, _) => quests.lstQuestData[2].count = 12);
        // The count is set before opening and doesn't change during the test; only the claimed
        // flags move the row on.
        using var d = s.D;
        s.Daily();
        var row = s.QuestRows[2];
        var coins = GameManager.Instance.totalCoin;
        var dots = new List<string>();
        Server.Get<OnShowDotNotifi>().AddListener(dots.Add);
        string[] shown = ["2/2", "5/5", "10/10"];
        // The row shows count over target with the count held at the target: twelve wins read 2/2,
        // then 5/5, then 10/10. It stays claimable and on top until the third claim.
        for (var tier = 0; tier < 3; tier++)
        {
            Assert.Equal(shown[tier], row.txtNumber!.Text);
            Assert.Equal("claim", QuestStage.StateOf(row));
            Assert.Equal(0, QuestStage.Place(row));
            d.Tap(row.objButtonClaim!);
            s.CloseReward();
        }
        // Three claims add 60 coins in total, so a tier paid twice or skipped would show here.
        Assert.Equal(coins + 20 + 40, GameManager.Instance.totalCoin);        // each tier's rewards, once
        Assert.All(GameManager.Instance.QuestPrefs.lstQuestData[2].quests, q => Assert.True(q.IsClaimed()));
        Assert.Equal("max/max", row.txtNumber!.Text);
        Assert.Equal(1f, QuestBarFill.Get(row.imgBar), 3);
        Assert.Equal("tick", QuestStage.StateOf(row));
        // A finished category drops below every other shown row; places count from 0.
        Assert.Equal(s.QuestRows.Count - 1, QuestStage.Place(row));
        // Filtered by key, as other badges may be announced through the same event.
        Assert.Equal(["quest", "quest", "quest"], dots.Where(k => k == DotKeys.quest));
    }

    [Fact]
    public void Claiming_an_achievement_pays_its_step_and_raises_its_badge_but_not_the_chest_bar()
    {
        var s = QuestStage.Open((_, achievements) => achievements.lstAchievementData[0].count = 3);
        using var d = s.D;
        var bars = new List<int>();
        Server.Get<OnQuestBarChanged>().AddListener(bars.Add);
        var dots = new List<string>();
        Server.Get<OnShowDotNotifi>().AddListener(dots.Add);
        var gems = GameManager.Instance.totalGem;
        var row = s.AchievementRows[0];
        d.Tap(row.objButtonClaim!);
        // The gems are in the balance before the reward popup is closed.
        Assert.Equal(gems + 2, GameManager.Instance.totalGem);
        Assert.Contains(DotKeys.achievement, dots);
        // Progress carries over: the count of 3 is kept and measured against the next target, 5.
        Assert.Equal("3/5", row.txtNumber!.Text);                          // the next step, not yet reached
        Assert.Equal("go", QuestStage.StateOf(row));
        s.CloseReward();
        // Checked after the reward is closed, so a bar change raised by the closing would be
        // caught too.
        Assert.Empty(bars);
    }

    [Fact]
    public void Only_the_categories_both_the_table_and_the_save_have_get_rows()
    {
        var s = QuestStage.Open((quests, achievements) =>
        {
            // Only quest categories 0 to 3 stay in the save, while the achievements get one more
            // than their table has.
            quests.lstQuestData.RemoveRange(4, quests.lstQuestData.Count - 4);
            achievements.lstAchievementData.Add(new AchievementData());
        });
        using var d = s.D;
        Assert.Equal(Tables.Achievement.Count, s.AchievementRows.Count);
        Assert.All(s.AchievementRows, r => Assert.True(r.SceneObject.ActiveSelf));
        s.Daily();
        // Rows 4 and 5 still exist but are inactive, so the length of the row list doesn't tell
        // how many are shown.
        Assert.Equal([true, true, true, true, false, false], s.QuestRows.Select(r => r.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Every_category_has_its_own_icon_and_the_quest_rows_show_the_first_rewards_currency()
    {
        var s = QuestStage.Open();
        using var d = s.D;
        s.Daily();
        for (var i = 0; i < QuestIcons.Drawn; i++)
        {
            Assert.Equal($"achievement/quest/{i}", s.QuestRows[i].imgIcon!.Sprite!.Name);
            Assert.Equal($"achievement/{i}", s.AchievementRows[i].imgIcon!.Sprite!.Name);
        }
        Assert.Equal("currency/Coin", s.QuestRows[0].imgIconReward!.Sprite!.Name);
        Assert.Equal("20", s.QuestRows[0].txtReward!.Text);
        PopupAchievementNotification.Show("Beat 5 bosses", 3);               // the banner finds the same pictures
        Assert.Equal("achievement/3", PopupAchievementNotification.Instance!.icon!.Sprite!.Name);
    }
}
