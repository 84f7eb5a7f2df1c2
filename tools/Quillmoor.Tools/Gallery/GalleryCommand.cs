/*
 * Defines the gallery command and carries it out. The parsed options go to Run, which checks the
 * size and the language, lists the matching shots and then, for each, arranges a new driver and
 * saves its screen as a PNG named after the shot. Driver failures are collected, not fatal, so one
 * bad scene doesn't cost the other pictures. The exit code is 0 when every shot was written, 1
 * when some failed and 2 for a bad option.
 */
using System.CommandLine;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>
/// <c>gallery DIR [--language N]</c>: a picture of every scene the game registers, made with no display, so
/// that each screen can be looked at beside the look of the game.
/// </summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var dir = new Argument<DirectoryInfo>("DIR") { Description = "Folder for the pictures." };
        var language = new Option<int>("--language") { Description = "Index of the language to show (0 English).", DefaultValueFactory = _ => 0 };
        var size = new Option<string>("--size") { Description = "Picture size WxH.", DefaultValueFactory = _ => "540x960" };
        var only = new Option<string?>("--only") { Description = "Render only the pictures whose names start with this." };
        var command = new Command("gallery", "Renders a picture of every scene.") { dir, language, size, only };
        command.SetAction(parse => Run(parse.GetValue(dir)!, parse.GetValue(language), parse.GetValue(size)!, parse.GetValue(only)));
        return command;
    }

    private static int Run(DirectoryInfo dir, int language, string size, string? only)
    {
        // Both options are checked before the folder is created, so a bad value leaves nothing on
        // disk.
        if (!TryParseSize(size, out var width, out var height))
        {
            Console.Error.WriteLine($"gallery: bad --size '{size}', expected WxH such as 540x960");
            return 2;
        }
        if (GalleryStates.ByIndex(language) is not { } chosen)
        {
            Console.Error.WriteLine($"gallery: --language must be 0 to {Language.Known.Count - 1}");
            return 2;
        }
        dir.Create();
        var shots = GalleryStates.All(only);
        var failures = new List<string>();
        foreach (var shot in shots)
        {
            try
            {
                // The driver lives for one iteration and is disposed before the next shot, so no
                // two runs overlap. Only a DriverException counts as a failed shot; another
                // exception ends the command.
                using var driver = GalleryStates.Arrange(shot, chosen, width, height);
                Snapshot.SavePng(driver.Run, width, height, Path.Combine(dir.FullName, shot.Name + ".png"));
            }
            catch (DriverException e)
            {
                failures.Add($"{shot.Name}: {e.Message}");
            }
        }
        foreach (var f in failures) Console.Error.WriteLine($"gallery: {f}");
        Console.WriteLine($"gallery: wrote {shots.Count - failures.Count} of {shots.Count} pictures to {dir.FullName}");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Accepts exactly two whole numbers around one x of either case, each from 1 to 8192:
    /// "540X960" passes, while "540", "1x2x3" and "0x960" do not. The out values mean something
    /// only when it returns true.
    /// </summary>
    internal static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2 && int.TryParse(parts[0], out width) && int.TryParse(parts[1], out height)
            && width is > 0 and <= 8192 && height is > 0 and <= 8192;
    }
}
