namespace Quillmoor.Core;

/// <summary>The Tower stages by stage number.</summary>
public sealed class DB_MapTower : DB_Sheet
{
    public Dictionary<int, StageTower> db_Tower = [];

    public int Count => db_Tower.Count;

    public StageTower GetModel(int key) => TableLookup.Get(db_Tower, key, "Cant Find Tower");

    public override bool CheckDatabase() => db_Tower.Count > 0;

    protected override void Clear() => db_Tower.Clear();

    protected override void ReadRow(SheetRow row)
    {
        var model = new StageTower(row.Int(Strs_DB.id), row.Int(Strs_DB.hpPlayer), row.Int(Strs_DB.hpEnemies1), row.Int(Strs_DB.hpEnemies2), row.Int(Strs_DB.hpEnemies3), row.Int(Strs_DB.hpEnemies4), row.Int(Strs_DB.hpEnemies5), row.Int(Strs_DB.hpEnemies6), row.Int(Strs_DB.hpEnemies7), row.Int(Strs_DB.hpEnemies8), row.Int(Strs_DB.hpEnemies9));
        TableLookup.AddOnce(db_Tower, model.id, model, row, Strs_DB.id);
    }
}
