namespace Quillmoor.Core;

/// <summary>The Rescue stages by stage number.</summary>
public sealed class DB_MapRescue : DB_Sheet
{
    public Dictionary<int, StageRescue> db_Rescue = [];

    public int Count => db_Rescue.Count;

    public StageRescue GetModel(int key) => TableLookup.Get(db_Rescue, key, "Cant Find DB_MapRescue");

    public override bool CheckDatabase() => db_Rescue.Count > 0;

    protected override void Clear() => db_Rescue.Clear();

    protected override void ReadRow(SheetRow row)
    {
        var model = new StageRescue(row.Int(Strs_DB.id), row.Int(Strs_DB.hpPlayer), row.Text(Strs_DB.rescueTeam1),
            row.Text(Strs_DB.rescueTeam2), row.Text(Strs_DB.rescueTeam3), row.Text(Strs_DB.rescueTeam4), row.Text(Strs_DB.rescueTeam5));
        TableLookup.AddOnce(db_Rescue, model.id, model, row, Strs_DB.id);
    }
}
