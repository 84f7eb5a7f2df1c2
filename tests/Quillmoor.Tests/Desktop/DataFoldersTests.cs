/*
 * Checks where the default data folder lands on each platform, with the platform flags,
 * environment lookup, home and roaming folders all passed in, so that the machine's own settings
 * play no part.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Tests.Desktop;

public class DataFoldersTests
{
    /// <summary>
    /// XDG_DATA_HOME counts only when both flags are false, and then only if it is an absolute
    /// path.
    /// </summary>
    [Theory]
    [InlineData(false, false, "/home/ann/.data", "/home/ann/.data/Quillmoor")]
    [InlineData(false, false, null, "/home/ann/.local/share/Quillmoor")]
    [InlineData(false, false, "relative/dir", "/home/ann/.local/share/Quillmoor")] // ignored, as XDG says
    [InlineData(false, true, "/ignored", "/home/ann/Library/Application Support/Quillmoor")]
    [InlineData(true, false, "/ignored", "/roaming/Quillmoor")]
    public void The_default_folder_follows_the_platform(bool windows, bool macOS, string? xdg, string expected)
    {
        var folder = DataFolders.Default(windows, macOS, name => name == "XDG_DATA_HOME" ? xdg : null, "/home/ann", "/roaming");

        Assert.Equal(expected, folder);
    }
}
