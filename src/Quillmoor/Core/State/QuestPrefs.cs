using Game.Common;

namespace Quillmoor.Core;

/// <summary>Six daily quest categories and the quest chests; everything starts over on a new day.</summary>
public sealed class QuestPrefs : BasePrefs
{
    public List<QuestData> lstQuestData = [];
    public List<QuestBox> lstQuestBox = [];

    public static QuestPrefs Default()
    {
        var prefs = new QuestPrefs();
        prefs.Fill();
        return prefs;
    }

    public void SetQuest_1_KillTheBoss(int amount) => Add(0, amount);

    public void SetQuest_2_BuyItemInDecor(int amount) => Add(1, amount);

    public void SetQuest_3_WinStage(int amount) => Add(2, amount);

    public void SetQuest_4_CollectStarInDecor(int amount) => Add(3, amount);

    public void SetQuest_5_Spin(int amount) => Add(4, amount);

    public void SetQuest_6_WatchAds(int amount) => Add(5, amount);

    /// <summary>The first tier not claimed; when all are, the last tier, hasCurrent false and count 0.</summary>
    public int GetCurrentQuest(int id, out bool hasCurrent, out Quest quest, out int count)
    {
        var tiers = id >= 0 && id < lstQuestData.Count ? lstQuestData[id].quests : null;
        var current = tiers is null ? -1 : ProgressSteps.Current(tiers);
        hasCurrent = current >= 0;
        if (tiers is null || tiers.Count == 0)
        {
            quest = new Quest();
            count = 0;
            return 0;
        }
        var index = hasCurrent ? current : tiers.Count - 1;
        quest = tiers[index];
        count = hasCurrent ? lstQuestData[id].count : 0;
        return index;
    }

    public bool CheckQuestUnlocked() => ProgressSteps.AnyUnlocked(Tiers());

    /// <summary>The number of categories with every tier claimed.</summary>
    public int GetNumberQuestClaimed()
    {
        var n = 0;
        foreach (var q in lstQuestData)
            if (q.IsClaimed()) n++;
        return n;
    }

    /// <summary>A chest; an unknown id gives a detached LOCKED chest.</summary>
    public QuestBox GetQuestBox(int questBoxID)
    {
        if (questBoxID >= 0 && questBoxID < lstQuestBox.Count) return lstQuestBox[questBoxID];
        Deb.LogError("Out of quest Box: " + questBoxID);
        return new QuestBox();
    }

    /// <summary>Appends missing categories and chests; a new day then starts every counter, tier and chest over.</summary>
    public override void CheckData()
    {
        Fill();
        if (!GameManager.State.isNextDay) return;
        foreach (var q in lstQuestData) q.ResetQuest();
        foreach (var box in lstQuestBox) box.ResetQuest();
    }

    private void Fill()
    {
        var table = Tables.Quest;
        lstQuestData = StoredRange.Entries(lstQuestData, c => Fresh(table, c), "quests");
        for (var c = 0; c < lstQuestData.Count; c++)
        {
            var data = lstQuestData[c];
            data.count = StoredRange.Clamp(data.count, 0, int.MaxValue, "quest count");
            data.quests = StoredRange.Entries(data.quests ?? StoredRange.Missing(Fresh(table, c).quests, "quest tiers"), static _ => new Quest(), "quest tiers");
            foreach (var tier in data.quests) tier.rewardState = StoredRange.State(tier.rewardState, "quest tier");
        }
        lstQuestBox = StoredRange.Entries(lstQuestBox, static _ => new QuestBox(), "quest chests");
        foreach (var box in lstQuestBox) box.rewardState = StoredRange.State(box.rewardState, "quest chest");
        for (var c = lstQuestData.Count; c < table.Count; c++) lstQuestData.Add(Fresh(table, c));
        while (lstQuestBox.Count < table.numberQuestBox) lstQuestBox.Add(new QuestBox());
    }

    /// <summary>A category as a new day has it: count 0, one locked tier per table row.</summary>
    private static QuestData Fresh(DB_Quest table, int category)
    {
        var data = new QuestData();
        for (var i = 0; i < table.QuestCount(category); i++) data.quests.Add(new Quest());
        return data;
    }

    private void Add(int category, int amount)
    {
        if (category >= lstQuestData.Count)
        {
            Deb.LogError("Out of list Quest: " + category);
            return;
        }
        var data = lstQuestData[category];
        data.AddPointQuest(amount);
        ProgressSteps.Check(category, data.quests, data.count, static (c, i) =>
        {
            var row = Tables.Quest.GetModel(c, i);
            return (row.des, row.max);
        }, DotKeys.quest);
    }

    private IEnumerable<List<Quest>?> Tiers()
    {
        foreach (var d in lstQuestData) yield return d.quests;
    }
}

/// <summary>One quest category: its counter and its tiers.</summary>
public sealed class QuestData
{
    public int count;
    public List<Quest> quests = [];

    /// <summary>Every tier claimed (true with no tiers).</summary>
    public bool IsClaimed()
    {
        foreach (var q in quests)
            if (!q.IsClaimed()) return false;
        return true;
    }

    public void ResetQuest()
    {
        count = 0;
        foreach (var q in quests) q.ResetQuest();
    }

    public void AddPointQuest(int n) => count += n;
}

/// <summary>One quest tier.</summary>
public sealed class Quest : StepState
{
    public void ResetQuest() => rewardState = RewardState.LOCKED;
}

/// <summary>One quest chest.</summary>
public sealed class QuestBox : StepState
{
    public void SetUnlockQuest() => rewardState = RewardState.UNLOCKED;

    public void ResetQuest() => rewardState = RewardState.LOCKED;
}
