namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// One stage kind that <c>playthrough --kind NAME</c> can play: it wins every level of the kind through the
/// driver by pointer input, plays its losing lines, prints a line per level and "NAME: won N of N" last,
/// and answers 0 only when every level was won and every losing line lost.
/// Kinds are found by reflection, one class a file.
/// </summary>
internal interface IPlaythroughKind
{
    string Name { get; }

    int Run();
}

/// <summary>The kinds known to the tool, by name.</summary>
internal static class PlaythroughKinds
{
    public static IReadOnlyList<IPlaythroughKind> All { get; } = typeof(IPlaythroughKind).Assembly.GetTypes()
        .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IPlaythroughKind).IsAssignableFrom(t))
        .Select(t => (IPlaythroughKind)Activator.CreateInstance(t)!)
        .OrderBy(k => k.Name, StringComparer.Ordinal)
        .ToList();

    public static IPlaythroughKind? Find(string name) =>
        All.FirstOrDefault(k => string.Equals(k.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Prints the closing count and gives the exit code of a kind's run.</summary>
    public static int Report(string name, int won, int levels, IReadOnlyList<string> losingProblems)
    {
        foreach (var p in losingProblems) Console.Error.WriteLine($"{name}: {p}");
        Console.WriteLine($"{name}: won {won} of {levels}");
        return won == levels && losingProblems.Count == 0 ? 0 : 1;
    }
}
