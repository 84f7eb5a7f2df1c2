/*
 * Finds its checks by reflection, so a new concrete ILevelCheck class in the same assembly joins
 * the command and its help text without being registered. Create wires the parsed options to Run,
 * whose return value is the exit code. Run sends problems to standard error and each kind's status
 * line to standard output.
 */
using System.CommandLine;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// <c>check-levels [--kind NAME]</c>: solves and checks the levels of every stage kind (or of one), prints
/// each level's report and then the problems, if any.
/// </summary>
internal static class CheckLevelsCommand
{
    /// <summary>
    /// Each check needs a public parameterless constructor, or this initializer throws before the
    /// command can be built.
    /// </summary>
    public static IReadOnlyList<ILevelCheck> Checks { get; } = typeof(ILevelCheck).Assembly.GetTypes()
        .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(ILevelCheck).IsAssignableFrom(t))
        .Select(t => (ILevelCheck)Activator.CreateInstance(t)!)
        .OrderBy(c => c.Kind, StringComparer.Ordinal)
        .ToList();

    public static Command Create()
    {
        var content = new Option<string?>("--content") { Description = "The content folder (default: the repository's)." };
        var kind = new Option<string?>("--kind") { Description = $"Only this kind ({string.Join(", ", Checks.Select(c => c.Kind))})." };
        var command = new Command("check-levels", "Solve and check the levels of the stage kinds.") { content, kind };
        command.SetAction(parse => Run(parse.GetValue(content), parse.GetValue(kind)));
        return command;
    }

    private static int Run(string? contentRoot, string? kind)
    {
        // Without --kind, null selects every check; case is ignored, so "dungeon" finds "Dungeon".
        var chosen = Checks.Where(c => kind is null || string.Equals(c.Kind, kind, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"check-levels: no check for the kind '{kind}'.");
            // 2 tells an unknown kind from 1, which means problems were found.
            return 2;
        }
        var problems = 0;
        foreach (var check in chosen)
        {
            var found = check.Run(contentRoot);
            foreach (var p in found) Console.Error.WriteLine($"{check.Kind}: {p}");
            Console.WriteLine($"check-levels: {check.Kind} {(found.Count == 0 ? "ok" : $"{found.Count} problems")}");
            problems += found.Count;
        }
        // Returning the raw count would let two problems pass for an unknown kind.
        return problems == 0 ? 0 : 1;
    }
}
