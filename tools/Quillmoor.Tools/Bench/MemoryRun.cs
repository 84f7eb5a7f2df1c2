using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quillmoor.Desktop;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Bench;

/// <summary>The memory over many scene loads: after the first ones warmed the caches, and after the last.</summary>
internal readonly record struct MemoryFigures(int Loads, double WarmHeapMb, double LastHeapMb, double WarmSetMb, double LastSetMb, double PeakSetMb)
{
    public double HeapGrowthMb => LastHeapMb - WarmHeapMb;
    public double SetGrowthMb => LastSetMb - WarmSetMb;
}

/// <summary>
/// A process of its own with one window that goes round the game's bench scenes, opening each one's popup, for a number of loads; it weighs
/// the managed heap (after a full collection) and the working set once the first round is over and at the end.
/// </summary>
internal static class MemoryRun
{
    public const string Verb = "bench-memory";

    /// <summary>The hidden verb that makes the run in a fresh process, so that no earlier window counts.</summary>
    public static Command Create()
    {
        var renderer = new Option<string>("--renderer") { DefaultValueFactory = _ => "gl" };
        var loads = new Option<int>("--loads") { DefaultValueFactory = _ => 200 };
        var command = new Command(Verb, "Weighs the memory over many scene loads.") { renderer, loads };
        command.Hidden = true;
        command.SetAction(parse =>
        {
            var choice = Enum.Parse<RendererChoice>(parse.GetValue(renderer)!, ignoreCase: true);
            var m = Measure(choice, BenchScene.Busy(), parse.GetValue(loads));
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"memory {m.Loads} {m.WarmHeapMb} {m.LastHeapMb} {m.WarmSetMb} {m.LastSetMb} {m.PeakSetMb}"));
            return 0;
        });
        return command;
    }

    /// <summary>Runs <see cref="Verb"/> as a new process and reads its figures.</summary>
    public static MemoryFigures InProcessOfItsOwn(RendererChoice renderer, int loads)
    {
        var info = StartupProbe.SelfStart(Verb, "--renderer", renderer.ToString().ToLowerInvariant(), "--loads", loads.ToString(CultureInfo.InvariantCulture));
        info.RedirectStandardError = false;
        using var process = Process.Start(info) ?? throw new InvalidOperationException("The tool can't start itself.");
        string? line;
        while ((line = process.StandardOutput.ReadLine()) is not null && !line.StartsWith("memory ", StringComparison.Ordinal)) { }
        process.WaitForExit();
        if (line is null) throw new HostException("the memory run ended without its figures");
        var f = line.Split(' ');
        double D(int i) => double.Parse(f[i], CultureInfo.InvariantCulture);
        return new MemoryFigures(int.Parse(f[1], CultureInfo.InvariantCulture), D(2), D(3), D(4), D(5), D(6));
    }

    private const int FramesPerLoad = 12;
    private const int PopupFrame = 5;

    public static MemoryFigures Measure(RendererChoice renderer, IReadOnlyList<BenchScene> scenes, int loads)
    {
        // The game's own scenes, all in one run; the tools' own scenes need their own setup.
        var round = scenes.Where(s => s.Scene != BenchScene.Floor.Scene).ToList();
        var warmAfter = Math.Min(round.Count, loads);
        var madeAhead = false;
        var started = false;
        var n = 0;
        var load = 0;
        var warm = (Heap: 0.0, Set: 0.0);
        var last = warm;
        BenchWindow.Run(renderer, run =>
        {
            BenchScene.Player(run);
            FigureFieldScene.Register(run);
        }, (host, _) =>
        {
            var run = host.Run!;
            run.MakeCurrent();
            if (!madeAhead)
            {
                madeAhead = true;
                BenchScene.MakeAhead();
            }
            if (!started)
            {
                // As a player would, the round starts from the menu once the art is made.
                if (!Assets.Registry.AllMade) return true;
                started = true;
                round[0].BeforeLoad?.Invoke();
                run.Scenes.Load(round[0].Scene);
                return true;
            }
            var scene = round[load % round.Count];
            if (n == PopupFrame) scene.Popup?.Invoke();
            if (++n < FramesPerLoad) return true;
            n = 0;
            load++;
            if (load == warmAfter) warm = Weigh();
            if (load == loads)
            {
                last = Weigh();
                return false;
            }
            var next = round[load % round.Count];
            next.BeforeLoad?.Invoke();
            run.Scenes.Load(next.Scene);
            return true;
        });
        using var self = Process.GetCurrentProcess();
        return new MemoryFigures(loads, warm.Heap, last.Heap, warm.Set, last.Set, self.PeakWorkingSet64 / Mb);
    }

    private const double Mb = 1024 * 1024;

    private static (double Heap, double Set) Weigh()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(false) / Mb, self.WorkingSet64 / Mb);
    }
}
