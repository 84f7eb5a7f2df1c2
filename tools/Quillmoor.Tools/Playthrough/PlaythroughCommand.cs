using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Quillmoor.Desktop;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// <c>playthrough [--kind NAME]</c>: wins every level of a stage kind through the driver by pointer input,
/// with the stored winning lines, plays one losing line to its loss, and prints "NAME: won N of N" last.
/// Exits non-zero when any level isn't won or the losing line doesn't lose.
/// <c>playthrough --kind FirstWin [--clicks WxH]</c> walks a new player to the first win instead and prints
/// each tap as "click SECONDS X Y" for a window of that size (game seconds since the start, pixels from the
/// window's top-left), then "win SECONDS" when the win popup showed, for the window to be played by real clicks.
/// </summary>
internal static class PlaythroughCommand
{
    public const string FindHome = "FindHome";
    public const string FirstWin = "FirstWin";

    /// <summary>The window the first walk's clicks are for when no size is given: the game area at half size.</summary>
    public static readonly PixelSize DefaultWindow = new(540, 960);

    public static Command Create()
    {
        var kind = new Option<string>("--kind")
        {
            Description = $"The stage kind to play ({string.Join(", ", PlaythroughKinds.All.Select(k => k.Name))}), or {FirstWin}: a new player's way to the first win.",
            DefaultValueFactory = _ => FindHome,
        };
        var clicks = new Option<PixelSize?>("--clicks")
        {
            Description = $"With {FirstWin}, the window size in pixels the printed clicks are for (default {DefaultWindow}).",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new Command("playthrough", "Win every level of a stage kind through the driver.") { kind, clicks };
        command.SetAction(parse => Run(parse.GetValue(kind) ?? FindHome, parse.GetValue(clicks)));
        return command;
    }

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens.Count > 0 ? argument.Tokens[0].Value : "";
        if (PixelSize.TryParse(text, out var size)) return size;
        argument.AddError($"--clicks wants WIDTHxHEIGHT in pixels, such as {DefaultWindow}, not '{text}'");
        return null;
    }

    private static int Run(string kind, PixelSize? clicks)
    {
        if (string.Equals(kind, FirstWin, StringComparison.OrdinalIgnoreCase)) return RunFirstWin(clicks ?? DefaultWindow);
        if (clicks is not null)
        {
            Console.Error.WriteLine($"playthrough: --clicks goes with --kind {FirstWin}.");
            return 2;
        }
        if (PlaythroughKinds.Find(kind) is { } known) return known.Run();
        var names = string.Join(", ", PlaythroughKinds.All.Select(k => k.Name).Append(FirstWin));
        Console.Error.WriteLine($"playthrough: no playthrough for the kind '{kind}' (known: {names}).");
        return 2;
    }

    private static int RunFirstWin(PixelSize window)
    {
        var (play, clicks) = FirstWinPlaythrough.Play(window);
        foreach (var c in clicks)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"click {c.Seconds:0.000} {c.X} {c.Y}"));
        if (play.Outcome == PlayOutcome.Won) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"win {play.Seconds:0.000}"));
        if (play.Problem is not null) Console.Error.WriteLine($"  {play.Problem}");
        Console.WriteLine($"{FirstWin}: {play.Outcome.ToString().ToLowerInvariant()} after {clicks.Count} taps and {play.Seconds:0.0} s of game time ({window} window)");
        return play.Outcome == PlayOutcome.Won ? 0 : 1;
    }
}
