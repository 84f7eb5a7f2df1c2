using System.Globalization;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Lets go of the code of a library loaded only to be asked a question: the OpenGL driver that the window
/// asks what it is before choosing the CPU. The system keeps such a driver loaded once it has been opened, and
/// its code (some 50 MB for a software rasteriser with its compiler) would count against the process for as
/// long as it runs. Only pages read from the library's files and never written are let go: they stay in the
/// system's file cache, and a page ever used again is read back from there. Elsewhere than on Linux, nothing.
/// </summary>
internal static partial class DriverPages
{
    private const int DontNeed = 4;
    private const string Maps = "/proc/self/maps";
    private const string Pages = "/proc/self/smaps";

    /// <summary>The files mapped into the process now.</summary>
    public static HashSet<string> Mapped()
    {
        var files = new HashSet<string>(StringComparer.Ordinal);
        if (!OperatingSystem.IsLinux()) return files;
        try
        {
            foreach (var region in Regions(File.ReadLines(Maps)))
                files.Add(region.Path);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return files;
    }

    /// <summary>
    /// Drops from the process the resident pages of the native libraries mapped since <paramref name="before"/>
    /// that are read-only and were never copied on write, leaving out the program's and the runtime's own. Returns
    /// the bytes let go. To be called while no other thread may be loading a library: one half loaded could be
    /// mapped over where it was listed.
    /// </summary>
    public static long LetGoSince(HashSet<string> before) =>
        LetGo(path => !before.Contains(path) && IsLibrary(path) && !path.StartsWith(OwnFolder, StringComparison.Ordinal)
            && !path.StartsWith(RuntimeFolder, StringComparison.Ordinal));

    // Where the program's own native libraries and the runtime's are, which its threads load as they need them.
    private static readonly string OwnFolder = AppContext.BaseDirectory;
    private static readonly string RuntimeFolder = System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory();

    /// <summary>The same for the files <paramref name="chosen"/> picks.</summary>
    internal static long LetGo(Func<string, bool> chosen)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        List<Region> regions;
        try
        {
            regions = Regions(File.ReadLines(Pages)).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
        long bytes = 0;
        foreach (var region in Unused(regions, chosen))
        {
            try
            {
                if (Advise((nint)region.Start, (nuint)(region.End - region.Start), DontNeed) == 0) bytes += region.ResidentBytes;
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
            {
                return bytes;
            }
        }
        return bytes;
    }

    /// <summary>
    /// The regions of the chosen files that can be let go without losing anything: private mappings, not
    /// writable, with none of their pages copied on write, and some resident.
    /// </summary>
    internal static IEnumerable<Region> Unused(IEnumerable<Region> regions, Func<string, bool> chosen) =>
        regions.Where(r => chosen(r.Path) && r.ReadOnlyPrivate && r.CopiedBytes == 0 && r.ResidentBytes > 0);

    /// <summary>
    /// A native library's file, as the driver's are. The runtime maps its assemblies too, on other threads, and
    /// fixes some of their pages up.
    /// </summary>
    internal static bool IsLibrary(string path) => path.EndsWith(".so", StringComparison.Ordinal) || path.Contains(".so.", StringComparison.Ordinal);

    /// <summary>The file-backed regions of a <c>smaps</c> listing, with what they hold.</summary>
    internal static IEnumerable<Region> Regions(IEnumerable<string> lines)
    {
        Region? current = null;
        foreach (var line in lines)
        {
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            var dash = line.IndexOf('-', StringComparison.Ordinal);
            if (dash > 0 && (colon < 0 || dash < colon) && IsHex(line.AsSpan(0, dash)))
            {
                if (current is { } done) yield return done;
                current = Header(line);
                continue;
            }
            if (current is not { } region || colon < 0) continue;
            var key = line.AsSpan(0, colon);
            if (key.SequenceEqual("Rss")) current = region with { ResidentBytes = Kilobytes(line, colon) };
            else if (key.SequenceEqual("Anonymous")) current = region with { CopiedBytes = Kilobytes(line, colon) };
        }
        if (current is { } last) yield return last;
    }

    private static Region? Header(string line)
    {
        // start-end perms offset device inode path
        var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 6 || !parts[5].StartsWith('/')) return null;
        var range = parts[0].Split('-');
        return new Region(ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
            ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
            parts[1].Length == 4 && parts[1][1] != 'w' && parts[1][3] == 'p', parts[5].Trim(), 0, 0);
    }

    private static long Kilobytes(string line, int colon)
    {
        var value = line.AsSpan(colon + 1).Trim();
        var space = value.IndexOf(' ');
        return long.Parse(space < 0 ? value : value[..space], CultureInfo.InvariantCulture) * 1024;
    }

    private static bool IsHex(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
            if (!char.IsAsciiHexDigit(c)) return false;
        return text.Length > 0;
    }

    /// <summary>
    /// One mapping of a file: its addresses, whether it is private and may not be written, its path, and the bytes
    /// of its pages resident and copied on write.
    /// </summary>
    internal readonly record struct Region(ulong Start, ulong End, bool ReadOnlyPrivate, string Path, long ResidentBytes, long CopiedBytes);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
