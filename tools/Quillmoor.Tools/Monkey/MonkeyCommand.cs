using System.CommandLine;
using System.Diagnostics;

namespace Quillmoor.Tools.Monkey;

/// <summary>
/// <c>monkey --seed N --frames N [--runs K]</c>: plays the game with random input from saves all over it, K runs
/// side by side (seeds N to N+K-1, each from the save its seed picks, N frames each), and prints the scenes and
/// popups reached, then the frames played. Exits non-zero with the seed and frame of the first fault found.
/// </summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first run's seed.", DefaultValueFactory = _ => 1 };
        var frames = new Option<long>("--frames") { Description = "Frames to play in each run.", DefaultValueFactory = _ => 20000 };
        var runs = new Option<int>("--runs") { Description = "Runs side by side, one seed each.", DefaultValueFactory = _ => 1 };
        var save = new Option<string?>("--save") { Description = $"Start every run from this save ({string.Join(", ", MonkeySaves.All.Select(s => s.Name))})." };
        var command = new Command("monkey", "Play the game with random input and report what breaks.") { seed, frames, runs, save };
        command.SetAction(parse => Run(parse.GetValue(seed), parse.GetValue(frames), Math.Max(1, parse.GetValue(runs)), parse.GetValue(save)));
        return command;
    }

    private static int Run(int firstSeed, long frames, int runs, string? saveName)
    {
        var watch = Stopwatch.StartNew();
        var results = new MonkeyResult[runs];
        var threads = new Thread[runs];
        for (var i = 0; i < runs; i++)
        {
            var index = i;
            var seed = firstSeed + i;
            var save = saveName is null ? MonkeySaves.All[(int)((uint)seed % (uint)MonkeySaves.All.Count)] : MonkeySaves.Find(saveName);
            threads[i] = new Thread(() =>
            {
                using var run = new MonkeyRun(seed, save) { SaveName = save.Name };
                results[index] = run.Play(frames);
            }, 64 * 1024 * 1024);
            threads[i].Start();
        }
        foreach (var t in threads) t.Join();

        var scenes = new SortedSet<string>(StringComparer.Ordinal);
        var popups = new SortedSet<string>(StringComparer.Ordinal);
        var gaps = new SortedSet<string>(StringComparer.Ordinal);
        long total = 0;
        var faults = 0;
        foreach (var r in results)
        {
            scenes.UnionWith(r.Scenes);
            popups.UnionWith(r.Popups);
            gaps.UnionWith(r.Gaps);
            total += r.Frames;
            if (r.Fault is null) continue;
            faults++;
            Console.WriteLine($"FAULT {r.Fault}");
        }
        var restarts = results.Sum(r => r.Restarts);
        var checks = results.Sum(r => r.LoadChecks);
        Console.WriteLine($"scenes reached ({scenes.Count}): {string.Join(", ", scenes)}");
        foreach (var gap in gaps) Console.WriteLine($"not built yet: {gap}");
        Console.WriteLine($"popups reached ({popups.Count}): {string.Join(", ", popups)}");
        var seconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"monkey: {total} frames in {runs} run(s) from seed {firstSeed}, {restarts} restarts, {checks} save-and-load checks, " +
            $"{total / Math.Max(seconds, 1e-3):0} frames/s, {faults} fault(s)");
        return faults == 0 ? 0 : 1;
    }
}
