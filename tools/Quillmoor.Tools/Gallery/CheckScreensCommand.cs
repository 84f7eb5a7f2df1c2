using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>
/// <c>check-screens [--language N]</c>: brings a run to every state the gallery draws, in every language or
/// the one named, and fails where a pressable button is covered, two popups in front overlap, or a label
/// leaves its box, printing the state, the language and the two elements of each.
/// </summary>
internal static class CheckScreensCommand
{
    public static Command Create()
    {
        var language = new Option<int?>("--language") { Description = "Index of the one language to check (0 English); every language when left out." };
        var only = new Option<string?>("--only") { Description = "Check only the states whose names start with this." };
        var jobs = new Option<int>("--jobs") { Description = "States checked side by side.", DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount, 1, 8) };
        var command = new Command("check-screens", "Checks every gallery state for covered buttons, overlapping popups and labels out of their boxes.") { language, only, jobs };
        command.SetAction(parse => Run(parse.GetValue(language), parse.GetValue(only), parse.GetValue(jobs)));
        return command;
    }

    /// <summary>The gallery's picture size: the smallest window the game is made for.</summary>
    private const int Width = 540;
    private const int Height = 960;

    private static int Run(int? language, string? only, int jobs)
    {
        List<Language> languages;
        if (language is { } index)
        {
            if (GalleryStates.ByIndex(index) is not { } chosen)
            {
                Console.Error.WriteLine($"check-screens: --language must be 0 to {Language.Known.Count - 1}");
                return 2;
            }
            languages = [chosen];
        }
        else
        {
            languages = [.. Language.Known];
        }
        var states = GalleryStates.All(only);
        var clock = Stopwatch.StartNew();
        var failed = 0;
        foreach (var lang in languages)
        {
            var found = Check(states, lang, Math.Max(1, jobs));
            foreach (var line in found.Order(StringComparer.Ordinal)) Console.WriteLine(line);
            failed += found.Count;
        }
        var summary = $"check-screens: {states.Count} states in {languages.Count} language(s), {failed} fault(s), {clock.Elapsed.TotalSeconds:0} s";
        if (failed == 0) Console.WriteLine(summary);
        else Console.Error.WriteLine(summary);
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The faults of every state in one language, one line each; a state that can't be reached is one too.</summary>
    public static List<string> Check(IReadOnlyList<GalleryShot> states, Language language, int jobs)
    {
        var lines = new ConcurrentBag<string>();
        Parallel.ForEach(states, new ParallelOptions { MaxDegreeOfParallelism = jobs }, state =>
        {
            try
            {
                using var driver = GalleryStates.Arrange(state, language, Width, Height);
                foreach (var fault in ScreenInspector.Inspect(driver.Run))
                    lines.Add($"{state.Name} [{language.Code}] {fault}");
            }
            catch (Exception e) when (e is DriverException or InvalidOperationException)
            {
                lines.Add($"{state.Name} [{language.Code}] not reached: {e.Message}");
            }
        });
        return [.. lines];
    }
}
