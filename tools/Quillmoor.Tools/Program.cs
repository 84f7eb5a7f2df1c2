using System.CommandLine;

namespace Quillmoor.Tools;

/// <summary>The developer tools: each verb is a command of its own file and prints its result last.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Quillmoor's developer tools.");
        foreach (var verb in Verbs())
            root.Add(verb);
        return root.Parse(args).Invoke();
    }

    private static IEnumerable<Command> Verbs() =>
    [
        Gallery.GalleryCommand.Create(),
        Gallery.CheckScreensCommand.Create(),
        Bench.BenchCommand.Create(),
        Bench.StartupProbe.Create(),
        Bench.MemoryRun.Create(),
        ImportTablesCommand.Create(),
        Solvers.CheckLevelsCommand.Create(),
        Art.PortraitsCommand.Create(),
        Playthrough.PlaythroughCommand.Create(),
        Monkey.MonkeyCommand.Create(),
    ];
}
