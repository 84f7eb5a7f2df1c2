using nietras.SeparatedValues;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Reads one worksheet of a document and hands it over with a merged-cells flag.</summary>
public interface ISpreadsheetService
{
    void ReadPublic(string documentKey, string sheetName, Action<Sheet, bool> done);
}

/// <summary>The run's spreadsheet service: by default the CSV folder under the content root.</summary>
public static class SpreadsheetService
{
    private static readonly RunStatic<ISpreadsheetService?> current = new();

    public static ISpreadsheetService Current
    {
        get => current.Value ??= new CsvSheetFolder(GameRun.Current.Options.ContentRoot);
        set => current.Value = value;
    }
}

/// <summary>
/// Worksheets as CSV files: the document key names a folder (relative to the root), each sheet is
/// "&lt;sheet&gt;.csv" in it, and the first line holds the column titles.
/// </summary>
public sealed class CsvSheetFolder(string root) : ISpreadsheetService
{
    public void ReadPublic(string documentKey, string sheetName, Action<Sheet, bool> done)
    {
        var path = Path.Combine(root, documentKey, sheetName + ".csv");
        if (!File.Exists(path)) throw new TableImportException(sheetName, 1, Strs_DB.id, $"no worksheet at {path}");
        done(Read(sheetName, File.ReadAllText(path)), false);
    }

    public static Sheet Read(string sheetName, string csv)
    {
        var columns = new Dictionary<string, List<string>>();
        using var reader = Sep.New(',').Reader(o => o with { Unescape = true, HasHeader = true, DisableColCountCheck = true }).FromText(csv);
        var titles = reader.Header.ColNames;
        foreach (var title in titles) columns[title] = [title];
        var line = 1;
        foreach (var row in reader)
        {
            line++;
            // A cell with an unquoted comma shifts the row; name the first column it can't fill.
            if (row.ColCount != titles.Count)
                throw new TableImportException(sheetName, line, row.ColCount < titles.Count ? titles[row.ColCount] : titles[^1],
                    $"the row has {row.ColCount} cells for {titles.Count} columns (quote cells that hold a comma)");
            for (var i = 0; i < titles.Count; i++)
                columns[titles[i]].Add(row[i].ToString());
        }
        return new Sheet(sheetName, columns);
    }
}
