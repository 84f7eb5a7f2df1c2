/*
 * Feeds CSV text to the real DB_MapRescue import and checks the stored rows or the exception.
 * Import puts a Sheets stub in the static SpreadsheetService.Current and then steps the table's
 * import routine to its end. Each test starts a CoreRun first and keeps it for its whole length.
 */
using System.Collections;
using Quillmoor.Core;
using Quillmoor.Tests.Core;

namespace Quillmoor.Tests.Stages.Rescue;

/// <summary>The Rescue sheet's import: what a team cell may hold, and the refusals that name the row.</summary>
public sealed class RescueTableTests
{
    /// <summary>
    /// The header is row 1 of the sheet, so the first data row is reported as row 2.
    /// </summary>
    private const string Head = "id,hpPlayer,rescueTeam1,rescueTeam2,rescueTeam3,rescueTeam4,rescueTeam5\n";

    private sealed class Sheets(string csv) : ISpreadsheetService
    {
        public void ReadPublic(string documentKey, string sheetName, Action<Sheet, bool> done) =>
            done(CsvSheetFolder.Read(sheetName, csv), false);
    }

    private static DB_MapRescue Import(string rows)
    {
        var table = new DB_MapRescue { sheetName = nameof(DB_MapRescue) };
        SpreadsheetService.Current = new Sheets(Head + rows);
        // Steps the routine by hand. The stub answers at once, so a yielded wait must finish on
        // its first step; one with steps left fails the test.
        var routine = table.PullDatabase();
        while (routine.MoveNext()) Assert.False(routine.Current is IEnumerator wait && wait.MoveNext());
        return table;
    }

    [Fact]
    public void Playable_teams_import_as_written()
    {
        using var run = CoreRun.Start();
        // Zeros are allowed after a non-zero first value, "0_0" is accepted as a team, and the
        // spaces round -5 are dropped.
        var table = Import("0,5,-2,1_-3,0,3_2_1_-9,-1_-1_-1_-1\n1,4,2_0_-3, -5 ,0_0,0,0\n");
        var row = table.GetModel(0);
        Assert.Equal(["-2", "1_-3", "0", "3_2_1_-9", "-1_-1_-1_-1"], [row.rescueTeam1, row.rescueTeam2, row.rescueTeam3, row.rescueTeam4, row.rescueTeam5]);
        Assert.Equal("-5", table.GetModel(1).rescueTeam2);
    }

    /// <summary>
    /// When a cell breaks two rules the expected reason shows which is reported: four allies with
    /// no enemy give the ally count, and five values give the value count.
    /// </summary>
    [Theory]
    [InlineData("-1_-2_-3_-4_-5", "rescueTeam1", "5 values")]
    [InlineData("1_2_3_1_-9", "rescueTeam1", "5 values")]
    [InlineData("1_1_1_1", "rescueTeam1", "4 allies")]
    [InlineData("3_2", "rescueTeam1", "no enemy")]
    [InlineData("0_-4", "rescueTeam1", "first value is 0")]
    [InlineData("0_0_0_2", "rescueTeam1", "first value is 0")]
    [InlineData("2_x_-3", "rescueTeam1", "'x' is not an integer")]
    [InlineData("", "rescueTeam1", "not an integer")]
    public void A_team_the_stage_could_not_play_is_refused_naming_its_row(string team, string column, string reason)
    {
        using var run = CoreRun.Start();
        // The first data row is valid, so the error must name row 3, not just the first row read.
        var e = Assert.Throws<TableImportException>(() => Import($"0,5,-1,-1,0,0,0\n1,5,{team},-1,0,0,0\n"));
        Assert.Equal((nameof(DB_MapRescue), 3, column), (e.SheetName, e.Row, e.Column));
        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_last_team_column_is_checked_too()
    {
        using var run = CoreRun.Start();
        var e = Assert.Throws<TableImportException>(() => Import("0,5,-1,0,0,0,4\n"));
        Assert.Equal((2, "rescueTeam5"), (e.Row, e.Column));
    }
}
