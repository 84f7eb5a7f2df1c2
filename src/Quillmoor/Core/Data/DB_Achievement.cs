/*
 * Groups achievement rows into one list of steps per type number. The import inherited from
 * DB_Sheet calls Clear and then ReadRow for each data row, so a step's index is its position among
 * the rows of its type; GetModel and AchievementCount read the same dictionary.
 */
namespace Quillmoor.Core;

/// <summary>The achievement steps, by category in sheet order.</summary>
public sealed class DB_Achievement : DB_Sheet
{
    public Dictionary<int, List<DB_Achievement_Model>> achievements = [];

    /// <summary>
    /// Counts the categories, not the steps in them.
    /// </summary>
    public int Count => achievements.Count;

    /// <summary>
    /// An unknown type counts as 0 steps.
    /// </summary>
    public int AchievementCount(int type) => achievements.TryGetValue(type, out var steps) ? steps.Count : 0;

    public DB_Achievement_Model GetModel(int type, int index) =>
        TableLookup.Step(achievements, type, index, "Cant Find DB_Achievement");

    public override bool CheckDatabase() => achievements.Count > 0;

    protected override void Clear() => achievements.Clear();

    protected override void ReadRow(SheetRow row)
    {
        var model = new DB_Achievement_Model
        {
            name = row.Text(Strs_DB.name),
            des = row.Text(Strs_DB.des),
            max = row.Int(Strs_DB.count),
            count_ui = row.Int(Strs_DB.count_ui),
            rewards = row.Rewards(Strs_DB.reward),
            type = row.Int(Strs_DB.type),
        };
        // The first row of a type creates its list: rows of types 2, 0, 2 leave two steps under 2
        // and one under 0.
        if (!achievements.TryGetValue(model.type, out var steps)) achievements[model.type] = steps = [];
        steps.Add(model);
    }
}

/// <summary>One achievement step.</summary>
public sealed class DB_Achievement_Model
{
    public int type;
    /// <summary>Title term.</summary>
    public string name = "";
    /// <summary>Description term, a format whose {0} receives <see cref="max"/>.</summary>
    public string des = "";
    public int max;
    public int count_ui;
    public List<RewardInfo> rewards = [];
}
