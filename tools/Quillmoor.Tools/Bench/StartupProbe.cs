using System.CommandLine;
using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// Process start to first frame: starts this tool again as a new process that opens the game as a player would
/// (a fresh data folder, the first scene) and says so on its output after the first frame is drawn.
/// </summary>
internal static class StartupProbe
{
    public const string Verb = "bench-start";
    private const string Signal = "first frame";
    private const int Tries = 3;

    /// <summary>The hidden verb the probe starts.</summary>
    public static Command Create()
    {
        var renderer = new Option<string>("--renderer") { DefaultValueFactory = _ => "gl" };
        var command = new Command(Verb, "Opens the game and quits after its first frame.") { renderer };
        command.Hidden = true;
        command.SetAction(parse =>
        {
            var choice = Enum.Parse<RendererChoice>(parse.GetValue(renderer)!, ignoreCase: true);
            var data = Path.Combine(Path.GetTempPath(), "quillmoor-start-" + Guid.NewGuid().ToString("N"));
            // As the game's own program opens it.
            var host = new DesktopHost(new DesktopOptions { DataDirectory = data, WindowSize = new PixelSize(540, 960), Renderer = choice }, QuillmoorGame.Start)
            {
                Ahead = QuillmoorGame.Prefetch,
            };
            host.FrameFinished += _ =>
            {
                Console.Out.WriteLine(Signal);
                Console.Out.Flush();
                host.Run?.Quit();
            };
            host.RunUntilQuit();
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
            return 0;
        });
        return command;
    }

    /// <summary>The median of a few starts, in milliseconds.</summary>
    public static double Measure(RendererChoice renderer)
    {
        var times = new List<double>();
        for (var i = 0; i < Tries; i++) times.Add(Once(renderer));
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>How to start this tool again with the given arguments, its output read by the caller.</summary>
    public static ProcessStartInfo SelfStart(params string[] args)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("No path to this tool.");
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Run through the dotnet host, the tool is its assembly.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") info.ArgumentList.Add(typeof(StartupProbe).Assembly.Location);
        foreach (var a in args) info.ArgumentList.Add(a);
        return info;
    }

    private static double Once(RendererChoice renderer)
    {
        var info = SelfStart(Verb, "--renderer", renderer.ToString().ToLowerInvariant());
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(info) ?? throw new InvalidOperationException("The tool can't start itself.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        string? line;
        while ((line = process.StandardOutput.ReadLine()) is not null && line != Signal) { }
        var elapsed = BenchWindow.Since(start);
        if (line is null) throw new HostException("the game quit before its first frame");
        process.WaitForExit();
        return elapsed;
    }
}
