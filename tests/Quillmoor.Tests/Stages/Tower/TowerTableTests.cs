/*
 * Feeds CSV text through the real import routine by standing in for the spreadsheet service.
 * `Import` joins the header to a test's rows, installs the service and steps the routine to its
 * end. The service is static state, so each test starts a `CoreRun` before importing.
 */
using System.Collections;
using Quillmoor.Core;
using Quillmoor.Tests.Core;

namespace Quillmoor.Tests.Stages.Tower;

/// <summary>The Tower worksheet's import: a row it must refuse is named with the column at fault.</summary>
public sealed class TowerTableTests
{
    private const string Head = "id,hpPlayer,hpEnemies1,hpEnemies2,hpEnemies3,hpEnemies4,hpEnemies5,hpEnemies6,hpEnemies7,hpEnemies8,hpEnemies9\n";

    /// <summary>
    /// Answers within the call itself, so the import has its sheet before `ReadPublic` returns.
    /// </summary>
    private sealed class Sheets(string csv) : ISpreadsheetService
    {
        public void ReadPublic(string documentKey, string sheetName, Action<Sheet, bool> done) =>
            done(CsvSheetFolder.Read(sheetName, csv), false);
    }

    private static DB_MapTower Import(string rows)
    {
        var table = new DB_MapTower { sheetName = nameof(DB_MapTower) };
        SpreadsheetService.Current = new Sheets(Head + rows);
        // Steps the coroutine by hand, with no scheduler to run nested waits. A yielded enumerator
        // that still has a step left therefore fails the test.
        var routine = table.PullDatabase();
        while (routine.MoveNext()) Assert.False(routine.Current is IEnumerator wait && wait.MoveNext());
        return table;
    }

    [Fact]
    public void Floors_may_start_above_the_ground_and_stop_below_the_top()
    {
        using var run = CoreRun.Start();
        var table = Import("0,5,2,-3,0,0,0,0,0,0,0\n1,5,0,0,4,-3,1000,0,0,0,0\n2,5,1,1,1,1,1,1,1,1,-9\n");
        Assert.Equal(3, table.Count);
        Assert.Equal((0, 4, -3, 1000), (table.GetModel(1).hpEnemies2, table.GetModel(1).hpEnemies3, table.GetModel(1).hpEnemies4, table.GetModel(1).hpEnemies5));
    }

    /// <summary>
    /// Row numbers count the header as row 1, so the first data row is 2. A tower with no floors is
    /// blamed on `hpEnemies1`; otherwise the first zero of the gap is named, as in 0,4,-3,0,...,1,
    /// which gives `hpEnemies4`.
    /// </summary>
    [Theory]
    [InlineData("0,5,2,-3,0,0,0,0,0,0,0\n1,5,0,0,0,0,0,0,0,0,0\n", 3, "hpEnemies1")]
    [InlineData("0,5,2,0,-3,0,0,0,0,0,0\n", 2, "hpEnemies2")]
    [InlineData("0,5,0,4,-3,0,0,0,0,1,0\n", 2, "hpEnemies4")]
    public void A_tower_without_floors_or_with_a_hidden_floor_between_two_is_refused_by_row(string rows, int row, string column)
    {
        using var run = CoreRun.Start();
        var e = Assert.Throws<TableImportException>(() => Import(rows));
        Assert.Equal((nameof(DB_MapTower), row, column), (e.SheetName, e.Row, e.Column));
    }
}
