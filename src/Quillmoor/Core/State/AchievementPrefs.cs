using Game.Common;

namespace Quillmoor.Core;

/// <summary>Six lifetime achievement categories, each a counter and its steps; index = category.</summary>
public sealed class AchievementPrefs : BasePrefs
{
    public List<AchievementData> lstAchievementData = [];

    /// <summary>One record per table category, with one LOCKED step per row.</summary>
    public static AchievementPrefs Default()
    {
        var prefs = new AchievementPrefs();
        prefs.CheckData();
        return prefs;
    }

    public void SetAchievement_KillTheBoss(int amount) => Add(0, amount);

    public void SetAchievement_RescueTheHostage(int amount) => Add(1, amount);

    public void SetAchievement_DecorateTheRoom(int amount) => Add(2, amount);

    /// <summary>Counts coin credits, one a call, whatever the coins.</summary>
    public void SetAchievement_WealthyFortune(int amount) => Add(3, amount);

    /// <summary>Keeps the highest stage reached rather than a sum.</summary>
    public void SetAchievement_OvercomingChallenges(int amount)
    {
        if (!Has(4)) return;
        lstAchievementData[4].SetPointAchievement(amount);
        Check(4);
    }

    public void SetAchievement_CollectingHroes(int amount) => Add(5, amount);

    /// <summary>The first step not claimed; when all are, the last step, hasCurrent false and count 0.</summary>
    public int GetCurrentAchievement(int id, out bool hasCurrent, out Achievement achievement, out int count)
    {
        var steps = id >= 0 && id < lstAchievementData.Count ? lstAchievementData[id].achievements : null;
        var current = steps is null ? -1 : ProgressSteps.Current(steps);
        hasCurrent = current >= 0;
        if (steps is null || steps.Count == 0)
        {
            achievement = new Achievement();
            count = 0;
            return 0;
        }
        var index = hasCurrent ? current : steps.Count - 1;
        achievement = steps[index];
        count = hasCurrent ? lstAchievementData[id].count : 0;
        return index;
    }

    public bool CheckAchievementUnlocked() => ProgressSteps.AnyUnlocked(Steps());

    /// <summary>Appends the categories the table has beyond the stored list; stored ones stay as they are.</summary>
    public override void CheckData()
    {
        var table = Tables.Achievement;
        lstAchievementData = StoredRange.Entries(lstAchievementData, c => Fresh(table, c), "achievements");
        for (var c = 0; c < lstAchievementData.Count; c++)
        {
            var data = lstAchievementData[c];
            data.count = StoredRange.Clamp(data.count, 0, int.MaxValue, "achievement count");
            data.achievements = StoredRange.Entries(data.achievements ?? StoredRange.Missing(Fresh(table, c).achievements, "achievement steps"),
                static _ => new Achievement(), "achievement steps");
            foreach (var step in data.achievements) step.rewardState = StoredRange.State(step.rewardState, "achievement step");
        }
        for (var c = lstAchievementData.Count; c < table.Count; c++) lstAchievementData.Add(Fresh(table, c));
    }

    /// <summary>A category as a new player has it: count 0, one locked step per table row.</summary>
    private static AchievementData Fresh(DB_Achievement table, int category)
    {
        var data = new AchievementData();
        for (var i = 0; i < table.AchievementCount(category); i++) data.achievements.Add(new Achievement());
        return data;
    }

    private void Add(int category, int amount)
    {
        if (!Has(category)) return;
        lstAchievementData[category].AddPointAchievement(amount);
        Check(category);
    }

    private bool Has(int category)
    {
        if (category < lstAchievementData.Count) return true;
        Deb.LogError("Out of list Achievement: " + category);
        return false;
    }

    private void Check(int category)
    {
        var data = lstAchievementData[category];
        ProgressSteps.Check(category, data.achievements, data.count, static (c, i) =>
        {
            var row = Tables.Achievement.GetModel(c, i);
            return (row.des, row.max);
        }, DotKeys.achievement);
    }

    private IEnumerable<List<Achievement>?> Steps()
    {
        foreach (var d in lstAchievementData) yield return d.achievements;
    }
}

/// <summary>One achievement category: its counter and its steps.</summary>
public sealed class AchievementData
{
    public int count;
    public List<Achievement> achievements = [];

    public void AddPointAchievement(int n) => count += n;

    public void SetPointAchievement(int n)
    {
        if (n > count) count = n;
    }
}

/// <summary>One achievement step.</summary>
public sealed class Achievement : StepState;
