using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Hands memory that native code freed back to the system. The C allocator on Linux keeps freed blocks in its
/// heaps for reuse, so pixels and textures of a scene left behind would go on counting against the process for
/// as long as it runs. Elsewhere, or on a C library without the call, this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Returns freed memory at the ends and in the middle of the allocator's heaps; false when it can't.</summary>
    public static bool GiveBack()
    {
        if (unavailable) return false;
        try
        {
            Trim(0);
            return true;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            unavailable = true;
            return false;
        }
    }

    /// <summary>
    /// Has blocks of a megabyte or more (rasters, textures of a software driver) mapped on their own, so that
    /// each goes back to the system the moment it is freed rather than stay in a heap for the next. Left to
    /// itself the allocator raises that bound to the largest block freed yet, up to 32 MB.
    /// </summary>
    public static bool MapLargeBlocksApart()
    {
        if (unavailable) return false;
        try
        {
            return SetOption(MmapThreshold, LargeBlock) == 1;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            unavailable = true;
            return false;
        }
    }

    private const int MmapThreshold = -3;
    private const int LargeBlock = 1 << 20;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
