/*
 * Turns each worksheet row into a StageFindHome, keyed by the row's id, and looks stages up by
 * that key.
 */
namespace Quillmoor.Core;

/// <summary>The FindHome stages by stage number.</summary>
public sealed class DB_MapFindHome : DB_Sheet
{
    public Dictionary<int, StageFindHome> db_FindHome = [];

    public int Count => db_FindHome.Count;

    public StageFindHome GetModel(int key) => TableLookup.Get(db_FindHome, key, "Cant Find db_FindHome");

    public override bool CheckDatabase() => db_FindHome.Count > 0;

    protected override void Clear() => db_FindHome.Clear();

    protected override void ReadRow(SheetRow row)
    {
        // One cell holds the health values of all 28 enemy places; the constructor takes them one
        // by one, so the count here must match the indexes 0 to 27 below.
        var hp = row.Pieces(Strs_DB.hpEnemies, 28);
        var model = new StageFindHome(row.Int(Strs_DB.id), row.Int(Strs_DB.hpPlayer), row.Int(Strs_DB.posPlayer), row.Int(Strs_DB.hpBoss), row.Int(Strs_DB.posBoss), hp[0], hp[1], hp[2], hp[3], hp[4], hp[5], hp[6], hp[7], hp[8], hp[9], hp[10], hp[11], hp[12], hp[13], hp[14], hp[15], hp[16], hp[17], hp[18], hp[19], hp[20], hp[21], hp[22], hp[23], hp[24], hp[25], hp[26], hp[27]);
        TableLookup.AddOnce(db_FindHome, model.id, model, row, Strs_DB.id);
    }
}
