namespace Quillmoor.Core;

/// <summary>The order of the main sequence: stage key to stage type and number within the type.</summary>
public sealed class DB_LevelMap : DB_Sheet
{
    public Dictionary<int, DB_LevelMap_Model> decors = [];

    public int Count => decors.Count;

    public DB_LevelMap_Model GetModel(int level) => TableLookup.Get(decors, level, "Cant Find DB_LevelMap");

    public override bool CheckDatabase() => decors.Count > 0;

    protected override void Clear() => decors.Clear();

    protected override void ReadRow(SheetRow row)
    {
        var model = new DB_LevelMap_Model
        {
            level = row.Int(Strs_DB.id),
            type = row.Int(Strs_DB.type),
            level_of_type = row.Int(Strs_DB.level_of_type),
        };
        TableLookup.AddOnce(decors, model.level, model, row, Strs_DB.id);
    }
}

/// <summary>One stage of the main sequence.</summary>
public sealed class DB_LevelMap_Model
{
    /// <summary>The row's key.</summary>
    public int level;
    /// <summary>0 FindHome, 1 Tower, 2 TrapBoss, 3 Rescue, 4 Dungeon, 5 FindTheWay.</summary>
    public int type;
    /// <summary>The record key (battle types) or map number (puzzles) within the type.</summary>
    public int level_of_type;
}
