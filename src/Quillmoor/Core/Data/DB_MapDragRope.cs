namespace Quillmoor.Core;

/// <summary>The rope levels, keyed by level minus 1.</summary>
public sealed class DB_MapDragRope : DB_Sheet
{
    public Dictionary<int, DB_MapDragRope_Model> db_MapDragRope = [];

    public int Count => db_MapDragRope.Count;

    public DB_MapDragRope_Model GetModel(int key) => TableLookup.Get(db_MapDragRope, key, "Cant Find DB_MapDragRope");

    public override bool CheckDatabase() => db_MapDragRope.Count > 0;

    protected override void Clear() => db_MapDragRope.Clear();

    protected override void ReadRow(SheetRow row)
    {
        var model = new DB_MapDragRope_Model { id = row.Int(Strs_DB.id), level = row.Int(Strs_DB.level), mapID = row.Int(Strs_DB.mapID) };
        TableLookup.AddOnce(db_MapDragRope, model.id, model, row, Strs_DB.id);
    }
}

/// <summary>One rope level: the number of the rope map to load.</summary>
public sealed class DB_MapDragRope_Model
{
    public int id;
    public int level;
    public int mapID;
}
