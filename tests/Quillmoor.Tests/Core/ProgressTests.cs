/*
 * Checks the step-by-step progress records: achievements, daily quests and chests, pets, spin
 * milestones, mode levels, free heroes and login. Most tests start a CoreRun because the records
 * read their tables through it, sometimes replacing a table with a small one whose targets are
 * easy to follow. Records built by hand need CheckData before use, since it fills in what the
 * table has and the record lacks. Steps go from LOCKED to UNLOCKED when the counter reaches the
 * target, and to CLAIMED by SetClaimed.
 */
using Game.Common;
using Quillmoor.Core;

namespace Quillmoor.Tests.Core;

public sealed class ProgressTests
{
    /// <summary>
    /// Gives the six categories the same targets, so a test can use any of them with the same
    /// numbers. The {0} in the text is filled with the target, as in "Reach 3".
    /// </summary>
    private static DB_Achievement Targets(params int[] max)
    {
        var table = new DB_Achievement();
        for (var c = 0; c < 6; c++)
            table.achievements[c] = [.. max.Select(m => new DB_Achievement_Model { type = c, des = "Reach {0}", max = m })];
        return table;
    }

    [Fact]
    public void One_step_unlocks_a_call_and_a_step_reached_while_another_waits_unlocks_after_the_claim()
    {
        using var run = CoreRun.Start().With("DB_Achievement", Targets(3, 10, 25));
        Recorder.On(run);
        var dots = new List<string>();
        Server.Get<OnShowDotNotifi>().AddListener(dots.Add);
        var a = run.State.AchievementPrefs;
        var steps = a.lstAchievementData[0].achievements;
        a.lstAchievementData[0].count = 2;
        // The counter goes from 2 to 7, which passes 3 but not 10.
        a.SetAchievement_KillTheBoss(5);
        Assert.Equal([RewardState.UNLOCKED, RewardState.LOCKED, RewardState.LOCKED], steps.Select(x => x.rewardState));
        Assert.Equal("Reach 3", PopupAchievementNotification.Instance!.content);
        // The counter is now 27, past both 10 and 25, but step 0 is unlocked and unclaimed, so
        // step 1 has to wait.
        a.SetAchievement_KillTheBoss(20);
        Assert.Equal(RewardState.LOCKED, steps[1].rewardState);
        Assert.True(a.CheckAchievementUnlocked());
        steps[0].SetClaimed();
        // Claiming alone does not open the next step; another call does. At 28 the target 25 is
        // also met, yet one call opens one step, so the third stays locked.
        a.SetAchievement_KillTheBoss(1);
        Assert.Equal([RewardState.CLAIMED, RewardState.UNLOCKED, RewardState.LOCKED], steps.Select(x => x.rewardState));
        // 2 + 5 + 20 + 1: the counter keeps growing even while an unclaimed step holds back the
        // next one.
        Assert.Equal(28, a.lstAchievementData[0].count);
        Assert.Equal("Reach 10", PopupAchievementNotification.Instance!.content);
        Assert.Equal(0, PopupAchievementNotification.Instance.id);
        // Two unlocks raised the dot twice, and the call that unlocked nothing raised none.
        Assert.Equal(["achievement", "achievement"], dots);
    }

    [Fact]
    public void The_completion_banners_name_what_their_counters_count()
    {
        using var run = CoreRun.Start();
        Recorder.On(run);
        var s = run.State;
        s.tutorialMain = -2;                                            // no hero popup over the banner
        s.UnlockHero(null, BuyType.Gold, 1, null);
        s.UnlockHero(null, BuyType.Gold, 2, null);
        // Three heroes with the first one, of which two were unlocked.
        Assert.Equal(3, s.unlockHero.Count(h => h > 0));
        Assert.Equal("Heroes unlocked: 2", PopupAchievementNotification.Instance!.content);
        s.AchievementPrefs.SetAchievement_OvercomingChallenges(5);      // the win of the fifth stage
        Assert.Equal("Stages cleared: 5", PopupAchievementNotification.Instance!.content);
        s.QuestPrefs.SetQuest_4_CollectStarInDecor(1);                  // one claim, however many stars it pays
        Assert.Equal("Decor star claims today: 1", PopupAchievementNotification.Instance!.content);
    }

    [Fact]
    public void The_stage_achievement_keeps_the_highest_and_a_finished_category_only_counts()
    {
        using var run = CoreRun.Start().With("DB_Achievement", Targets(3, 10));
        var a = run.State.AchievementPrefs;
        a.SetAchievement_OvercomingChallenges(12);
        // This category stores the highest stage reached instead of a sum, so 9 after 12 changes
        // nothing.
        a.SetAchievement_OvercomingChallenges(9);
        Assert.Equal(12, a.lstAchievementData[4].count);
        foreach (var step in a.lstAchievementData[2].achievements) step.SetClaimed();
        a.SetAchievement_DecorateTheRoom(50);
        // With both steps claimed there is no current one, so the call returns the last index, 1,
        // along with that last step, and reports a count of 0.
        Assert.Equal(1, a.GetCurrentAchievement(2, out var hasCurrent, out var last, out var count));
        Assert.Equal((false, 0, RewardState.CLAIMED), (hasCurrent, count, last.rewardState));
        Assert.Equal(0, a.GetCurrentAchievement(0, out hasCurrent, out _, out _));
        Assert.True(hasCurrent);
    }

    [Fact]
    public void Repairs_append_missing_categories_and_leave_stored_ones_alone()
    {
        using var run = CoreRun.Start().With("DB_Achievement", Targets(3, 10, 25));
        var stored = new AchievementPrefs();
        // Four categories with a single claimed step are stored, while the table has six
        // categories of three steps.
        for (var c = 0; c < 4; c++) stored.lstAchievementData.Add(new AchievementData { achievements = [new Achievement { rewardState = RewardState.CLAIMED }] });
        stored.CheckData();
        // The stored categories keep their one step, and just categories 4 and 5 are added with
        // three. Rebuilding the others would lose claims.
        Assert.Equal([1, 1, 1, 1, 3, 3], stored.lstAchievementData.Select(d => d.achievements.Count));
        stored.SetAchievement_KillTheBoss(5);
        Assert.Equal(5, stored.lstAchievementData[0].count);
        // This record never had CheckData called, so category 0 does not exist. The call logs an
        // error instead of throwing.
        var none = new AchievementPrefs();
        none.SetAchievement_KillTheBoss(1);
        Assert.Contains("Out of list Achievement: 0", run.Run.Log.Errors[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_day_starts_every_quest_and_chest_over_even_unclaimed_ones()
    {
        var prefs = new StoredPrefs();
        // The stored day lies one day before CoreRun.Noon, which makes the load treat this start
        // as a new day.
        prefs.SetString(DataKeys.DayPrefs, PrefsJson.Write(new DayPrefs { firstTimeOpenApp = DateTimeValue.FromInstant(CoreRun.Noon.AddDays(-1)) }));
        var quests = new QuestPrefs();
        quests.lstQuestData.Add(new QuestData { count = 4, quests = [new Quest { rewardState = RewardState.UNLOCKED }, new Quest { rewardState = RewardState.CLAIMED }] });
        quests.lstQuestBox.Add(new QuestBox { rewardState = RewardState.CLAIMED });
        prefs.SetString(DataKeys.QuestPrefs, PrefsJson.Write(quests));
        using var run = CoreRun.Start(prefs: prefs);
        var q = run.State.QuestPrefs;
        Assert.True(run.State.isNextDay);
        Assert.Equal(0, q.lstQuestData[0].count);
        // Concat is typed to StepState so that quests and chests go through the same check.
        Assert.All(q.lstQuestData.SelectMany(d => d.quests).Concat<StepState>(q.lstQuestBox), x => Assert.Equal(RewardState.LOCKED, x.rewardState));
        // The reset keeps the two stored tiers of category 0 and appends the missing categories
        // with three tiers each.
        Assert.Equal([2, 3, 3, 3, 3, 3], q.lstQuestData.Select(d => d.quests.Count));
        Assert.Equal(3, q.lstQuestBox.Count);
    }

    [Fact]
    public void Claimed_quest_categories_are_counted_and_an_unknown_chest_is_detached()
    {
        using var run = CoreRun.Start();
        var q = run.State.QuestPrefs;
        foreach (var c in (int[])[0, 3])
            foreach (var tier in q.lstQuestData[c].quests) tier.SetClaimed();
        // Both claimed categories have several tiers, but the result is 2 because it counts
        // categories, not tiers.
        Assert.Equal(2, q.GetNumberQuestClaimed());
        // An unknown chest index returns an object outside the list, so claiming it cannot alter a
        // real chest.
        q.GetQuestBox(9).SetClaimed();
        Assert.All(q.lstQuestBox, b => Assert.Equal(RewardState.LOCKED, b.rewardState));
        q.SetQuest_3_WinStage(2);
        Assert.Equal(RewardState.UNLOCKED, q.lstQuestData[2].quests[0].rewardState);
        Assert.True(q.CheckQuestUnlocked());
    }

    [Fact]
    public void Pets_repair_by_appending_table_rows_and_unlock_in_order()
    {
        using var run = CoreRun.Start();
        // Pet 0 is stored as locked, although a first run has it unlocked. The repair adds the two
        // missing table rows and leaves this one as it was.
        var pets = new PetDataPrefs { lstPet = [new PetPrefs { petID = 0, rewardState = RewardState.LOCKED }] };
        pets.CheckData();
        Assert.Equal([RewardState.LOCKED, RewardState.LOCKED, RewardState.LOCKED], pets.lstPet.Select(p => p.rewardState));
        Assert.Equal(0, pets.GetPetID());
        Assert.True(pets.Unlock(0));
        Assert.True(pets.Unlock(1));
        // GetPetID gives the first pet still locked: 0 before the unlocks, and 2 after 0 and 1 are
        // taken.
        Assert.Equal(2, pets.GetPetID());
        Assert.False(pets.UnlockedAllPet());
    }

    [Fact]
    public void Spin_milestones_are_repaired_to_three_and_claimable_once_their_spins_are_in()
    {
        using var run = CoreRun.Start();
        var spin = new SpinPrefs { countRewardSpin = 3, lstSpinRewardPrefs = [new SpinRewardPrefs { id = 0 }] };
        spin.CheckData();
        Assert.Equal([0, 1, 2], spin.lstSpinRewardPrefs.Select(m => m.id));
        Assert.NotEqual(0, spin.time);
        // Three spins are enough for milestone 0 but not for 1 or 2, and index 7 has no milestone
        // to claim.
        Assert.Equal([true, false, false, false], new[] { 0, 1, 2, 7 }.Select(spin.CheckClaimReward));
        spin.SetClaimReward(0);
        Assert.False(spin.CheckClaimReward(0));
        // A milestone that does not exist reports itself as claimed, so nothing can be offered for
        // it.
        Assert.True(spin.GetSpinRewardPrefs(5).IsClaimed());
        run.Clock.Advance(TimeSpan.FromSeconds(90.7));
        // GetTime drops the fraction, so 90.7 elapsed seconds give 90.
        Assert.Equal(90, spin.GetTime());
    }

    [Fact]
    public void Mode_levels_open_one_by_one_up_to_one_past_the_table()
    {
        using var run = CoreRun.Start();
        var table = new DB_MapJoinHero();
        for (var i = 0; i < 10; i++) table.db_MapJoinHero[i] = new DB_MapJoinHero_Model { id = i };
        run.With("DB_MapJoinHero", table);
        var prefs = new JoinHeroPrefs { level = 10 };
        run.State.currentLevel = 10;
        // The level played equals the level reached, so it moves from 10 to 11, one past the ten
        // table rows. There, next is false.
        prefs.NextLevel();
        Assert.Equal(11, prefs.GetCurrentLevel(out var next));
        Assert.False(next);
        run.State.currentLevel = 11;
        // Winning at 11 must not move further, or the level would run away from the table.
        prefs.NextLevel();
        Assert.Equal(11, prefs.level);
        prefs.level = -3;
        prefs.CheckData();
        Assert.Equal(1, prefs.level);
    }

    [Fact]
    public void Free_hero_wins_stop_at_the_cap_and_a_guest_login_still_raises_the_badge()
    {
        using var run = CoreRun.Start();
        var free = new FreeHeroPrefs();
        for (var i = 0; i < 6; i++) free.AddTimesFreeHero();
        // Six wins are added and the sixth is ignored at the cap of 5.
        Assert.Equal(5, free.count);
        var dots = new List<string>();
        Server.Get<OnShowDotNotifi>().AddListener(dots.Add);
        var login = new LoginDataPrefs();
        // The id -1 does not count as logged in, but the ranking dot is raised anyway.
        login.SetLogin(-1, "", "", "");
        Assert.False(login.LoggedIn);
        Assert.Equal(["ranking"], dots);
    }
}
