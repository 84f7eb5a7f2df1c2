using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Tools.Bench;

/// <summary>The memory over many scene loads: after the first ones warmed the caches, and after the last.</summary>
internal readonly record struct MemoryFigures(int Loads, double WarmHeapMb, double LastHeapMb, double WarmSetMb, double LastSetMb, double PeakSetMb)
{
    public double HeapGrowthMb => LastHeapMb - WarmHeapMb;
    public double SetGrowthMb => LastSetMb - WarmSetMb;
}

/// <summary>
/// One window that goes round the game's bench scenes, opening each one's popup, for a number of loads; it weighs
/// the managed heap (after a full collection) and the working set once the first round is over and at the end.
/// </summary>
internal static class MemoryRun
{
    private const int FramesPerLoad = 12;
    private const int PopupFrame = 5;

    public static MemoryFigures Measure(RendererChoice renderer, IReadOnlyList<BenchScene> scenes, int loads)
    {
        // The game's own scenes, all in one run; the tools' own scenes need their own setup.
        var round = scenes.Where(s => s.Scene != BenchScene.Floor.Scene).ToList();
        var warmAfter = Math.Min(round.Count, loads);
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
            if (!started)
            {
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
