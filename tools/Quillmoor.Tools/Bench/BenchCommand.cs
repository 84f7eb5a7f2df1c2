using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quillmoor.Desktop;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// <c>bench</c>: opens the real window at 540x960 for each busy scene and for the floor, with the chosen renderer
/// and again on the CPU, and prints a table of the whole frame (median, 99th percentile, against the floor), the
/// CPU path's median, the update and the bytes allocated a frame while idle, the scene switch and the popup's
/// first opening; then the time from process start to the first frame, and the memory over 200 scene loads.
/// </summary>
internal static class BenchCommand
{
    /// <summary>Frames for the window to settle before the scene is switched to.</summary>
    private const int SettleFrames = 10;

    /// <summary>Frames to wait at most for the art made ahead (about ten seconds), should a worker be stuck.</summary>
    private const int MaxSettleFrames = 600;

    /// <summary>Frames after the switch before anything counts: 4 s of game time, past every arrival animation.</summary>
    private const int WarmUpFrames = 240;

    /// <summary>Frames after a popup opens before anything counts, past its opening animation.</summary>
    private const int PopupFrames = 90;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames measured in each scene.", DefaultValueFactory = _ => 600 };
        var cpuFrames = new Option<int>("--cpu-frames") { Description = "Frames measured in each scene on the CPU path.", DefaultValueFactory = _ => 200 };
        var renderer = new Option<string>("--renderer") { Description = "auto (the game's own choice), gl or cpu.", DefaultValueFactory = _ => "auto" };
        var loads = new Option<int>("--loads") { Description = "Scene loads of the memory run.", DefaultValueFactory = _ => 200 };
        var only = new Option<string?>("--only") { Description = "Measure only the scenes whose name starts so, or with any of a list split by commas (the floor and the bare floor always)." };
        var profile = new Option<int>("--profile") { Description = "Print the N renderers that take longest to draw on the CPU path, for each scene." };
        var rounds = new Option<int>("--rounds") { Description = "Windows each of the bare row and the floor is measured in, the two in turn.", DefaultValueFactory = _ => 3 };
        var command = new Command("bench", "Times the busy scenes against the floor in a real window.") { frames, cpuFrames, renderer, loads, only, profile, rounds };
        command.SetAction(parse => Run(parse.GetValue(frames), parse.GetValue(cpuFrames), parse.GetValue(renderer)!, parse.GetValue(loads), parse.GetValue(only), parse.GetValue(profile), Math.Max(1, parse.GetValue(rounds))));
        return command;
    }

    private static int Run(int frames, int cpuFrames, string rendererName, int loads, string? only, int profileTop, int rounds)
    {
        if (!Enum.TryParse<RendererChoice>(rendererName, ignoreCase: true, out var renderer))
        {
            Console.Error.WriteLine($"bench: --renderer must be auto, gl or cpu, not '{rendererName}'");
            return 2;
        }
        Console.WriteLine(PathSearchBench.Report());
        var table = new BenchTable();
        try
        {
            var starts = only?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var scenes = BenchScene.Busy().Where(s => starts is null || starts.Any(p => s.Name.StartsWith(p, StringComparison.Ordinal))).ToList();
            foreach (var scene in scenes)
            {
                var profile = profileTop > 0 ? new DrawProfile() : null;
                var main = Measure(scene, frames, renderer, profile);
                var cpu = main.Renderer == BenchTable.CpuRenderer ? main : Measure(scene, cpuFrames, RendererChoice.Cpu, profile);
                profile?.Print(Console.Out, scene.Name, profileTop);
                Console.Error.WriteLine($"bench: switch into {scene.Name}, {main.SwitchDetail}");
                table.Add(scene, main, cpu);
                Console.Error.WriteLine($"bench: {scene.Name} measured");
            }
            MeasureReferences(table, frames, cpuFrames, renderer, rounds);
            table.StartMs = StartupProbe.Measure(renderer);
            table.Memory = MemoryRun.InProcessOfItsOwn(renderer, loads);
        }
        catch (HostException e)
        {
            Console.Error.WriteLine($"bench: {e.Message}");
            return 1;
        }
        table.Print(Console.Out);
        Console.WriteLine($"bench: measured {table.Count} scenes, {frames} frames each ({cpuFrames} on the CPU), times in ms at 540x960");
        return 0;
    }

    /// <summary>
    /// The bare row and the floor, each in <paramref name="rounds"/> windows taken in turn, so that a change of the
    /// machine's load over the run weighs on both alike; each row's figures are of all its rounds' frames.
    /// </summary>
    private static void MeasureReferences(BenchTable table, int frames, int cpuFrames, RendererChoice renderer, int rounds)
    {
        BenchScene[] references = [BenchScene.BareFloor, BenchScene.Floor];
        var main = new FrameStats?[references.Length];
        var cpu = new FrameStats?[references.Length];
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < references.Length; i++)
            {
                var m = Measure(references[i], frames, renderer);
                var c = m.Renderer == BenchTable.CpuRenderer ? null : Measure(references[i], cpuFrames, RendererChoice.Cpu);
                if (main[i] is { } all) all.Join(m);
                else main[i] = m;
                if (c is not null)
                {
                    if (cpu[i] is { } allCpu) allCpu.Join(c);
                    else cpu[i] = c;
                }
            }
            Console.Error.WriteLine($"bench: bare and floor measured, round {round + 1} of {rounds}");
        }
        for (var i = 0; i < references.Length; i++) table.Add(references[i], main[i]!, cpu[i] ?? main[i]!);
    }

    private static FrameStats Measure(BenchScene scene, int frames, RendererChoice renderer, DrawProfile? profile = null)
    {
        var stats = new FrameStats(scene.Name);
        var loadAt = -1;
        var n = 0;
        var lastBytes = 0L;
        var popupCall = 0.0;
        var (rastersBefore, rasterBytesBefore, collectionsBefore) = (0, 0L, 0);
        BareFloor? bare = null;
        BenchWindow.Run(renderer, scene.Prepare, (host, t) =>
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var run = host.Run!;
            n++;
            if (n == 1)
            {
                stats.Renderer = host.RendererDescription;
                if (scene.Bare) host.DrawInstead = (bare = new BareFloor()).Draw;
                // The profile is of the CPU path's drawing.
                if (stats.Renderer != BenchTable.CpuRenderer) profile = null;
                run.MakeCurrent();
                BenchScene.MakeAhead();
                if (scene.From is { } from) run.Scenes.Load(from);
            }
            // A player opens a stage from the menu, by which time the game has made its art ahead.
            if (loadAt < 0 && n >= SettleFrames && (Assets.Registry.AllMade || n >= MaxSettleFrames))
            {
                loadAt = n;
                run.MakeCurrent();
                var budget = RasterBudget.OfRun;
                (rastersBefore, rasterBytesBefore, collectionsBefore) = (budget?.Count ?? 0, budget?.Bytes ?? 0, GC.CollectionCount(0));
                scene.BeforeLoad?.Invoke();
                run.Scenes.Load(scene.Scene);
            }
            if (loadAt < 0)
            {
                lastBytes = GC.GetAllocatedBytesForCurrentThread();
                return true;
            }
            var k = n - loadAt;
            var popupOpen = WarmUpFrames;
            var measureFrom = popupOpen + (scene.Popup is null ? 0 : PopupFrames);
            if (k == 1)
            {
                stats.SwitchMs = t.Work * 1000;
                run.MakeCurrent();
                var budget = RasterBudget.OfRun;
                stats.SwitchDetail = string.Create(CultureInfo.InvariantCulture,
                    $"{t.Work * 1000:0} ms: step (the build) {t.Update * 1000:0}, drawing {t.Draw * 1000:0}; rasters held {(budget?.Count ?? 0) - rastersBefore:+0;-0;0} ({((budget?.Bytes ?? 0) - rasterBytesBefore) / 1048576.0:+0.0;-0.0;0} MB: made less let go), {GC.CollectionCount(0) - collectionsBefore} collections");
            }
            else if (k == popupOpen && scene.Popup is { } popup)
            {
                var start = Stopwatch.GetTimestamp();
                run.MakeCurrent();
                popup();
                popupCall = BenchWindow.Since(start);
            }
            else if (k == popupOpen + 1 && scene.Popup is not null) stats.PopupMs = popupCall + t.Work * 1000;
            else if (k > measureFrom && t.Steps == 1)
            {
                stats.Add(t.Work * 1000, t.Update * 1000, bytes - lastBytes);
                profile?.EndFrame(bytes - lastBytes);
            }
            if (k == measureFrom && profile is not null) run.System<RenderList>().DrawTimes = profile.Add;
            lastBytes = GC.GetAllocatedBytesForCurrentThread();
            return stats.Count < frames;
        });
        bare?.Dispose();
        return stats;
    }
}
