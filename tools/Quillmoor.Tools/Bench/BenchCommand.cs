using System.CommandLine;
using System.Globalization;
using Quillmoor.Desktop;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// <c>bench</c>: opens the real window at 540x960 for each busy scene and for the floor, and reports the update
/// time, the whole frame's time (median and 99th percentile) and the bytes allocated a frame.
/// </summary>
internal static class BenchCommand
{
    private const int WarmUpFrames = 120;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames measured in each scene.", DefaultValueFactory = _ => 600 };
        var renderer = new Option<string>("--renderer") { Description = "gl or cpu.", DefaultValueFactory = _ => "gl" };
        var command = new Command("bench", "Times the busy scenes against the floor in a real window.") { frames, renderer };
        command.SetAction(parse => Run(parse.GetValue(frames), parse.GetValue(renderer)!));
        return command;
    }

    private static int Run(int frames, string rendererName)
    {
        if (!Enum.TryParse<RendererChoice>(rendererName, ignoreCase: true, out var renderer) || renderer == RendererChoice.Auto)
        {
            Console.Error.WriteLine($"bench: --renderer must be gl or cpu, not '{rendererName}'");
            return 2;
        }
        Console.WriteLine(PathSearchBench.Report());
        var results = new List<FrameStats>();
        try
        {
            foreach (var scene in BenchScene.Busy.Append(BenchScene.Floor))
                results.Add(Measure(scene, frames, renderer));
        }
        catch (HostException e)
        {
            Console.Error.WriteLine($"bench: {e.Message}");
            return 1;
        }
        var floor = results[^1];
        Console.WriteLine($"{"scene",-12} {"renderer",-28} {"update",8} {"frame",8} {"p99",8} {"x floor",8} {"bytes/frame",12}");
        foreach (var r in results)
        {
            var ratio = floor.FrameMedian > 0 ? r.FrameMedian / floor.FrameMedian : 0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Name,-12} {Short(r.Renderer),-28} {r.UpdateMedian,8:0.000} {r.FrameMedian,8:0.00} {r.Frame99,8:0.00} {ratio,8:0.00} {r.BytesPerFrame,12:0}"));
        }
        Console.WriteLine($"bench: measured {results.Count} scenes, {frames} frames each, times in ms at 540x960");
        return 0;
    }

    private static string Short(string s) => s.Length <= 28 ? s : s[..28];

    private static FrameStats Measure(BenchScene scene, int frames, RendererChoice renderer)
    {
        var stats = new FrameStats(scene.Name);
        var data = Path.Combine(Path.GetTempPath(), "quillmoor-bench-" + Guid.NewGuid().ToString("N"));
        var host = new DesktopHost(new DesktopOptions
        {
            DataDirectory = data,
            WindowSize = new PixelSize(540, 960),
            Renderer = renderer,
            // Frames follow each other as fast as they are drawn, one game step each, so that no wait for the
            // display counts as work.
            LimitFrameRate = false,
            OneStepPerFrame = true,
            Headless = true,
            Seed = 7,
        }, scene.Open, "Quillmoor bench");
        var seen = 0;
        var lastBytes = 0L;
        host.FrameFinished += t =>
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            if (seen++ == 0) stats.Renderer = host.RendererDescription;
            if (seen > WarmUpFrames && t.Steps == 1)
                stats.Add(t.Work * 1000, t.Update * 1000, bytes - lastBytes);
            lastBytes = GC.GetAllocatedBytesForCurrentThread();
            if (stats.Count >= frames) host.Run?.Quit();
        };
        host.RunUntilQuit();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
        return stats;
    }
}
