/*
 * Tests DriverPages, which reads the kernel's smaps listing to find library pages held in memory
 * and can let them go. The first test feeds it a made-up listing and checks which regions are
 * chosen. The second, on Linux only, maps a temporary file through libc, has LetGo drop its pages,
 * and checks through Resident that they leave memory and return with the same bytes when read.
 */
using System.Runtime.InteropServices;
using Quillmoor.Desktop;

namespace Quillmoor.Tests.Desktop;

public sealed class DriverPagesTests
{
    [Fact]
    public void Only_read_only_private_mappings_of_new_libraries_never_copied_on_write_are_chosen()
    {
        // The rejected mappings each fail in some way: 64 kB already copied on write, writable
        // (rw-p), shared (r--s), a library known before, nothing resident, no path, or a name that
        // is not a shared library's. The file new-other.so.1.2 shows that a version after ".so" is
        // still accepted.
        string[] smaps =
        [
            "7f0000000000-7f0000100000 r-xp 00000000 08:01 11 /usr/lib/new-driver.so",
            "Size:               1024 kB",
            "Rss:                 512 kB",
            "Anonymous:             0 kB",
            "VmFlags: rd ex mr mw me",
            "7f0000100000-7f0000200000 r--p 00100000 08:01 11 /usr/lib/new-driver.so",
            "Rss:                 256 kB",
            "Anonymous:            64 kB",
            "7f0000200000-7f0000300000 rw-p 00200000 08:01 11 /usr/lib/new-driver.so",
            "Rss:                 128 kB",
            "Anonymous:             0 kB",
            "7f0000300000-7f0000400000 r--s 00000000 00:05 12 /memfd:new (deleted)",
            "Rss:                  64 kB",
            "Anonymous:             0 kB",
            "7f0000400000-7f0000500000 r-xp 00000000 08:01 13 /usr/lib/old-library.so",
            "Rss:                 900 kB",
            "Anonymous:             0 kB",
            "7f0000500000-7f0000600000 r--p 00000000 08:01 14 /usr/lib/new-unused.so",
            "Rss:                   0 kB",
            "Anonymous:             0 kB",
            "7f0000600000-7f0000700000 r-xp 00000000 00:00 0 ",
            "Rss:                 300 kB",
            "Anonymous:           300 kB",
            "7f0000700000-7f0000800000 r-xp 00000000 08:01 15 /usr/lib/new-other.so.1.2",
            "Rss:                  32 kB",
            "Anonymous:             0 kB",
            "7f0000800000-7f0000900000 r--p 00000000 08:01 16 /usr/share/app/NewAssembly.dll",
            "Rss:                  48 kB",
            "Anonymous:             0 kB",
        ];
        var regions = DriverPages.Regions(smaps).ToList();
        // Nine mappings are listed but eight regions come back, so one is dropped while parsing
        // and not by Unused.
        Assert.Equal(8, regions.Count);
        HashSet<string> before = ["/usr/lib/old-library.so"];
        var chosen = DriverPages.Unused(regions, p => !before.Contains(p) && DriverPages.IsLibrary(p)).ToList();
        // The sizes come from the Rss lines, in kB times 1024, and not from Size: the first region
        // spans 1024 kB but has 512 resident.
        Assert.Equal([("/usr/lib/new-driver.so", 0x7f0000000000UL, 512L * 1024), ("/usr/lib/new-other.so.1.2", 0x7f0000700000UL, 32L * 1024)],
            chosen.Select(r => (r.Path, r.Start, r.ResidentBytes)));
    }

    [Fact]
    public void Pages_of_a_file_let_go_are_read_back_the_same()
    {
        if (!OperatingSystem.IsLinux()) return;
        var path = Path.Combine(Path.GetTempPath(), $"driver-pages-{Guid.NewGuid():N}.bin");
        // One mebibyte is a whole number of pages at the usual page sizes, so the resident bytes
        // can equal the length exactly.
        const int length = 1 << 20;
        var data = new byte[length];
        new Random(3).NextBytes(data);
        File.WriteAllBytes(path, data);
        using var file = File.OpenHandle(path);
        var address = Map(0, length, ProtRead, MapPrivate, (int)file.DangerousGetHandle(), 0);
        // The mmap call reports failure as -1. Checking before the try block keeps Unmap from
        // being called on an address that was never mapped.
        Assert.NotEqual(-1, address);
        try
        {
            // Copying touches every page, which brings the whole file into memory. The resident
            // counts below depend on a Read having come first.
            byte[] Read()
            {
                var copy = new byte[length];
                Marshal.Copy(address, copy, 0, length);
                return copy;
            }
            Assert.Equal(data, Read());
            Assert.Equal(length, Resident(path));

            // Only this file: other tests may be loading libraries meanwhile.
            Assert.Equal(length, DriverPages.LetGo(p => p == path));
            // Must be measured before the next Read, which loads the pages again. Nothing was
            // written to the mapping, so the file can supply the same bytes.
            Assert.Equal(0, Resident(path));
            Assert.Equal(data, Read());
            Assert.Equal(length, Resident(path));
        }
        finally
        {
            Unmap(address, length);
            File.Delete(path);
        }
    }

    /// <summary>
    /// Reads the listing afresh on each call and adds up the regions with this path, since one file
    /// may be mapped in several pieces.
    /// </summary>
    private static long Resident(string path) =>
        DriverPages.Regions(File.ReadLines("/proc/self/smaps")).Where(r => r.Path == path).Sum(r => r.ResidentBytes);

    /// <summary>
    /// Together these ask for a private mapping that can only be read, the kind the first test
    /// expects to be chosen.
    /// </summary>
    private const int ProtRead = 1;
    private const int MapPrivate = 2;

    /// <summary>
    /// The pointer-sized types match size_t and, on 64-bit Linux, off_t.
    /// </summary>
    [DllImport("libc", EntryPoint = "mmap")]
    private static extern nint Map(nint address, nuint length, int protection, int flags, int fd, nint offset);

    [DllImport("libc", EntryPoint = "munmap")]
    private static extern int Unmap(nint address, nuint length);
}
