using System.Collections;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>What happened to one table asset in an import.</summary>
public sealed record TableImportResult(string Name, bool Changed, string? Error);

/// <summary>
/// Rebuilds the fifteen table assets from their worksheets, ahead of time. Each table starts from its stored
/// asset (for the values no worksheet holds) and runs its import routine; a table whose import fails keeps its
/// stored asset. With <c>check</c>, nothing is written and a changed table counts as stale.
/// </summary>
public static class TableImport
{
    public static List<TableImportResult> Run(string contentRoot, bool check)
    {
        var results = new List<TableImportResult>();
        foreach (var (name, type) in TableAssets.All)
            results.Add(ImportOne(contentRoot, name, type, check));
        return results;
    }

    private static TableImportResult ImportOne(string contentRoot, string name, Type type, bool check)
    {
        var file = TableAssets.FilePath(contentRoot, name);
        var stored = File.Exists(file) ? File.ReadAllText(file) : null;
        string fresh;
        try
        {
            var table = stored is null ? (DB_Base)Activator.CreateInstance(type)! : TableAssets.Deserialize(stored, type);
            if (table is DB_Sheet { sheetName.Length: 0 } sheet) sheet.sheetName = name;
            Drive(table.PullDatabase(), name);
            fresh = TableAssets.Serialize(table);
        }
        catch (TableImportException e)
        {
            return new TableImportResult(name, false, e.Message);
        }
        catch (System.Text.Json.JsonException e)
        {
            return new TableImportResult(name, false, $"{name}: the stored asset can't be read: {e.Message}");
        }
        var changed = stored != fresh;
        if (changed && !check) WriteWhole(file, fresh);
        return new TableImportResult(name, changed, null);
    }

    /// <summary>Runs an import routine to its end; the folder service answers at once, so nothing may stay waiting.</summary>
    private static void Drive(IEnumerator routine, string name)
    {
        while (routine.MoveNext())
        {
            if (routine.Current is IEnumerator wait && wait.MoveNext())
                throw new TableImportException(name, 1, Strs_DB.id, "the worksheet service did not answer");
        }
    }

    private static void WriteWhole(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var temp = file + ".tmp";
        File.WriteAllText(temp, text);
        File.Move(temp, file, overwrite: true);
    }

    /// <summary>A headless run for the import, so the per-run settings (document key, service) exist.</summary>
    public static GameRun StartRun(string contentRoot) => new(new RunOptions { ContentRoot = contentRoot, Headless = true });
}
