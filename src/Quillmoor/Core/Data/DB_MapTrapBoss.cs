/*
 * Builds one StageTrapBoss per worksheet row and keeps it under the row's id, with the 35 enemy
 * values unpacked from a single cell.
 */
namespace Quillmoor.Core;

/// <summary>The TrapBoss stages by stage number.</summary>
public sealed class DB_MapTrapBoss : DB_Sheet
{
    public Dictionary<int, StageTrapBoss> db_TrapBoss = [];

    public int Count => db_TrapBoss.Count;

    public StageTrapBoss GetModel(int key) => TableLookup.Get(db_TrapBoss, key, "Cant Find TrapBoss");

    public override bool CheckDatabase() => db_TrapBoss.Count > 0;

    protected override void Clear() => db_TrapBoss.Clear();

    protected override void ReadRow(SheetRow row)
    {
        // One cell holds the values joined by "_": 34 pieces fail the row, and a 36th is ignored.
        var hp = row.Pieces(Strs_DB.hpEnemies, 35);
        // Arguments go by position, and hp[34] relies on the count of 35 asked for above.
        var model = new StageTrapBoss(row.Int(Strs_DB.id), row.Int(Strs_DB.hpPlayer), row.Int(Strs_DB.posPlayer), row.Int(Strs_DB.hpBoss), row.Int(Strs_DB.posBoss), row.Int(Strs_DB.hpTrap), row.Int(Strs_DB.posTrap), hp[0], hp[1], hp[2], hp[3], hp[4], hp[5], hp[6], hp[7], hp[8], hp[9], hp[10], hp[11], hp[12], hp[13], hp[14], hp[15], hp[16], hp[17], hp[18], hp[19], hp[20], hp[21], hp[22], hp[23], hp[24], hp[25], hp[26], hp[27], hp[28], hp[29], hp[30], hp[31], hp[32], hp[33], hp[34]);
        TableLookup.AddOnce(db_TrapBoss, model.id, model, row, Strs_DB.id);
    }
}
