using System.Diagnostics;
using Quillmoor.Desktop;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// Opens the real window at 540x960 on a fresh data folder, prepares the run, and hands every frame's timing to
/// the caller until it quits the run. Frames follow each other as fast as they are drawn, one game step each, so
/// that no wait for the display counts as work.
/// </summary>
internal static class BenchWindow
{
    public static void Run(RendererChoice renderer, Action<GameRun> prepare, Func<DesktopHost, FrameTiming, bool> frame)
    {
        var data = Path.Combine(Path.GetTempPath(), "quillmoor-bench-" + Guid.NewGuid().ToString("N"));
        var host = new DesktopHost(new DesktopOptions
        {
            DataDirectory = data,
            WindowSize = new PixelSize(540, 960),
            Renderer = renderer,
            LimitFrameRate = false,
            OneStepPerFrame = true,
            Headless = true,
            Seed = 7,
        }, prepare, "Quillmoor bench");
        host.FrameFinished += t =>
        {
            if (!frame(host, t)) host.Run?.Quit();
        };
        try
        {
            host.RunUntilQuit();
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>Milliseconds since <paramref name="start"/>, a <see cref="Stopwatch"/> timestamp.</summary>
    public static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
