/*
 * Builds one StageRescue per worksheet row and keeps it under the row's id, where DataController
 * looks stages up; a team cell that doesn't parse stops the row with an import failure naming its
 * column.
 */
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
        var model = new StageRescue(row.Int(Strs_DB.id), row.Int(Strs_DB.hpPlayer), Team(row, Strs_DB.rescueTeam1),
            Team(row, Strs_DB.rescueTeam2), Team(row, Strs_DB.rescueTeam3), Team(row, Strs_DB.rescueTeam4), Team(row, Strs_DB.rescueTeam5));
        // Reached only once all five team cells have passed, so a refused row leaves no record.
        TableLookup.AddOnce(db_Rescue, model.id, model, row, Strs_DB.id);
    }

    /// <summary>A team cell, refused at its row when the stage could not play it.</summary>
    private static string Team(SheetRow row, string column)
    {
        var text = row.Text(column);
        // Parse is called only for its problem; the record keeps the trimmed text.
        RescueTeamText.Parse(text, out var problem);
        return problem is null ? text.Trim() : throw row.Fail(column, problem);
    }
}
