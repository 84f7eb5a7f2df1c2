/*
 * Connects the command line to TableImport: the parsed options go to Run, which tallies the
 * results, prints a line for each failed or changed table and then a summary, and turns the
 * tallies into the exit code.
 */
using System.CommandLine;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools;

/// <summary>
/// import-tables: rebuilds content/tables from the worksheets in content/sheets. With --check it writes
/// nothing and fails when a stored table differs from its worksheet.
/// </summary>
internal static class ImportTablesCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Fail when a stored table is stale; write nothing." };
        var content = new Option<string?>("--content") { Description = "The content folder (default: the repository's)." };
        var command = new Command("import-tables", "Build the data tables from their worksheets.") { check, content };
        command.SetAction(parse => Run(parse.GetValue(content) ?? ContentPaths.FindContentRoot(), parse.GetValue(check)));
        return command;
    }

    private static int Run(string contentRoot, bool check)
    {
        using var run = TableImport.StartRun(contentRoot);
        var results = TableImport.Run(contentRoot, check);
        var failed = 0;
        // Counts changed tables in both modes, but they fail the run only with --check.
        var stale = 0;
        foreach (var r in results)
        {
            // An error outranks Changed, so no table is counted twice.
            if (r.Error is not null)
            {
                failed++;
                Console.Error.WriteLine($"failed: {r.Error}");
            }
            else if (r.Changed)
            {
                stale++;
                Console.WriteLine(check ? $"stale: {r.Name}" : $"updated: {r.Name}");
            }
        }
        // Failures hide stale tables here: with --check, 1 failed and 2 stale reads "1 failed".
        // Without --check, 2 changed tables read "2 updated, ok" and the exit code is 0.
        var verdict = failed > 0 ? $"{failed} failed" : check && stale > 0 ? $"{stale} stale" : "ok";
        Console.WriteLine($"import-tables: {results.Count} tables, {(check ? "" : $"{stale} updated, ")}{verdict}");
        return failed > 0 || (check && stale > 0) ? 1 : 0;
    }
}
