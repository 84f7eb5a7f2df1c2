using System.Collections;
using System.Text.Json.Serialization;

namespace Quillmoor.Core;

/// <summary>
/// A read-only data table, stored as an asset made ahead of time from its worksheet. The import routine
/// and the row check are for the import tool only.
/// </summary>
public abstract class DB_Base
{
    /// <summary>Refills the table from its worksheet, step by step; the base has no worksheet.</summary>
    public virtual IEnumerator PullDatabase()
    {
        yield return null;
    }

    /// <summary>True when the table holds rows.</summary>
    public virtual bool CheckDatabase() => false;
}

/// <summary>A table read from a worksheet of its own name.</summary>
public abstract class DB_Sheet : DB_Base
{
    /// <summary>The worksheet that the import reads; stored first in the asset.</summary>
    [JsonPropertyOrder(-1)]
    public string sheetName = "";

    public override IEnumerator PullDatabase()
    {
        Clear();
        var wait = new WaitForCallback<bool>(done =>
            SpreadsheetService.Current.ReadPublic(DBKeys.GOOGLE_SHEET_ID, sheetName, (sheet, _) =>
            {
                for (var r = 1; r < sheet.RowCount; r++) ReadRow(new SheetRow(sheet, r));
                done(true);
            }));
        yield return wait;
    }

    protected abstract void Clear();

    protected abstract void ReadRow(SheetRow row);
}
