using System.CommandLine;

namespace Quillmoor.Desktop;

/// <summary>What the command line asked for: run with options, or stop now with an exit code.</summary>
public sealed record LaunchRequest(DesktopOptions? Options, int ExitCode)
{
    public bool ShouldRun => Options is not null;
}

/// <summary>
/// The game's command line: <c>--data-dir</c>, <c>--renderer</c>, <c>--size</c>, <c>--dev</c>, <c>--scene</c>,
/// <c>--help</c>, <c>--version</c>.
/// </summary>
public static class DesktopCommandLine
{
    public const int UsageError = 2;

    /// <summary>
    /// Parses the arguments. Help and version are written to <paramref name="output"/>; a mistake is written to
    /// <paramref name="error"/> as one line, with a non-zero code.
    /// </summary>
    public static LaunchRequest Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error, string name)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for preferences and the log (default: the per-user data folder).",
            HelpName = "DIR",
        };
        var renderer = new Option<string>("--renderer")
        {
            Description = "Draw with OpenGL or on the CPU (default: OpenGL, falling back to the CPU).",
        }.AcceptOnlyFromAmong("gl", "cpu");
        var size = new Option<PixelSize?>("--size")
        {
            Description = "The window's size in pixels, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

        var dev = new Option<bool>("--dev") { Description = "Developer mode: the test switch on (the cheat button shows)." };
        var scene = new Option<string>("--scene")
        {
            Description = "With --dev, the scene to open instead of the first one (Test: the test scene).",
            HelpName = "NAME",
        };

        var root = new RootCommand($"{name}: a portrait puzzle-and-battle game.") { dataDir, renderer, size, dev, scene };
        root.TreatUnmatchedTokensAsErrors = true;
        var result = root.Parse(args);

        if (result.Errors.Count > 0)
        {
            error.WriteLine($"{name}: {OneLine(result.Errors[0].Message)} (see --help)");
            return new LaunchRequest(null, UsageError);
        }

        // --help and --version carry actions of their own; the root command has none.
        if (result.Action is not null)
        {
            var code = result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return new LaunchRequest(null, code);
        }

        var options = new DesktopOptions
        {
            DataDirectory = result.GetValue(dataDir) ?? "",
            WindowSize = result.GetValue(size),
            Developer = result.GetValue(dev),
            Scene = result.GetValue(scene),
            Renderer = result.GetValue(renderer) switch
            {
                "gl" => RendererChoice.Gl,
                "cpu" => RendererChoice.Cpu,
                _ => RendererChoice.Auto,
            },
        };
        if (result.GetResult(dataDir) is not null && string.IsNullOrWhiteSpace(options.DataDirectory))
        {
            error.WriteLine($"{name}: --data-dir needs a folder (see --help)");
            return new LaunchRequest(null, UsageError);
        }
        if (options.Scene is not null && !options.Developer)
        {
            error.WriteLine($"{name}: --scene needs --dev (see --help)");
            return new LaunchRequest(null, UsageError);
        }
        return new LaunchRequest(options, 0);
    }

    /// <summary>Some messages list their choices on lines of their own; the player gets one line.</summary>
    internal static string OneLine(string message) =>
        string.Join(' ', message.Split((char[])['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    private static PixelSize? ParseSize(System.CommandLine.Parsing.ArgumentResult argument)
    {
        var text = argument.Tokens.Count > 0 ? argument.Tokens[0].Value : "";
        if (PixelSize.TryParse(text, out var parsed)) return parsed;
        argument.AddError($"--size wants WIDTHxHEIGHT in pixels (1 to {PixelSize.Largest}), such as 540x960, not '{text}'");
        return null;
    }
}
