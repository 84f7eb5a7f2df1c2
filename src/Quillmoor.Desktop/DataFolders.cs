namespace Quillmoor.Desktop;

/// <summary>Where the game keeps its files for the user when no <c>--data-dir</c> is given.</summary>
public static class DataFolders
{
    public const string AppFolderName = "Quillmoor";

    public static string Default() =>
        Default(OperatingSystem.IsWindows(), OperatingSystem.IsMacOS(), Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary>The rule itself, apart from the machine it runs on.</summary>
    internal static string Default(bool windows, bool macOS, Func<string, string?> environment, string home, string roaming)
    {
        if (windows)
            return Path.Combine(roaming, AppFolderName);
        if (macOS)
            return Path.Combine(home, "Library", "Application Support", AppFolderName);
        // XDG says a relative value is invalid and must be ignored.
        var xdg = environment("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, AppFolderName);
    }
}
