namespace Quillmoor.Core;

/// <summary>The daily quest tiers, by category in sheet order, and the number of quest chests.</summary>
public sealed class DB_Quest : DB_Sheet
{
    public Dictionary<int, List<DB_Quest_Model>> quests = [];
    /// <summary>Kept from the stored table; the worksheet doesn't hold it.</summary>
    public int numberQuestBox = 3;

    public int Count => quests.Count;

    public int QuestCount(int type) => quests.TryGetValue(type, out var tiers) ? tiers.Count : 0;

    public DB_Quest_Model GetModel(int type, int index) => TableLookup.Step(quests, type, index, "Cant Find DB_Quest");

    public int GetNumberQuestBox() => numberQuestBox;

    public override bool CheckDatabase() => quests.Count > 0;

    protected override void Clear() => quests.Clear();

    protected override void ReadRow(SheetRow row)
    {
        var model = new DB_Quest_Model
        {
            name = row.Text(Strs_DB.name),
            des = row.Text(Strs_DB.des),
            max = row.Int(Strs_DB.count),
            rewards = row.Rewards(Strs_DB.reward),
            type = row.Int(Strs_DB.type),
        };
        if (!quests.TryGetValue(model.type, out var tiers)) quests[model.type] = tiers = [];
        tiers.Add(model);
    }
}

/// <summary>One quest tier.</summary>
public sealed class DB_Quest_Model
{
    public int type;
    /// <summary>Title term, a format whose {0} receives <see cref="max"/>.</summary>
    public string name = "";
    public string des = "";
    public int max;
    public List<RewardInfo> rewards = [];
}

/// <summary>The developer switch; it has no worksheet.</summary>
public sealed class DB_Config : DB_Base
{
    public bool isTest;
}
