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
        var floors = new int[FloorColumns.Length];
        for (var i = 0; i < floors.Length; i++) floors[i] = row.Int(FloorColumns[i]);
        CheckFloors(row, floors);
        var model = new StageTower(row.Int(Strs_DB.id), row.Int(Strs_DB.hpPlayer), floors[0], floors[1], floors[2], floors[3], floors[4], floors[5], floors[6], floors[7], floors[8]);
        TableLookup.AddOnce(db_Tower, model.id, model, row, Strs_DB.id);
    }

    private static readonly string[] FloorColumns =
    [
        Strs_DB.hpEnemies1, Strs_DB.hpEnemies2, Strs_DB.hpEnemies3, Strs_DB.hpEnemies4, Strs_DB.hpEnemies5,
        Strs_DB.hpEnemies6, Strs_DB.hpEnemies7, Strs_DB.hpEnemies8, Strs_DB.hpEnemies9,
    ];

    /// <summary>
    /// A tower needs a floor, and its floors stand on one another: the hero steps only to the next floor up or
    /// down, so a hidden floor between two others would leave one of them out of reach for good.
    /// </summary>
    private static void CheckFloors(SheetRow row, int[] floors)
    {
        var first = Array.FindIndex(floors, v => v != 0);
        if (first < 0) throw row.Fail(Strs_DB.hpEnemies1, "the tower has no floor (every floor is 0)");
        var last = Array.FindLastIndex(floors, v => v != 0);
        for (var i = first + 1; i < last; i++)
            if (floors[i] == 0) throw row.Fail(FloorColumns[i], "a hidden floor (0) between two floors leaves one of them out of reach");
    }
}
