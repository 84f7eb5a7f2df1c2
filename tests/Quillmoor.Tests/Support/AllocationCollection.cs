namespace Quillmoor.Tests;

/// <summary>
/// Tests that count the bytes a frame allocates run alone: a collection caused by a test on another thread
/// retires this thread's allocation buffer and shows up as some kilobytes it never allocated.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation counts";
}

/// <summary>Where a count of allocated bytes starts.</summary>
public static class AllocatedBytes
{
    /// <summary>
    /// This thread's allocated bytes so far, once the finalizers of earlier tests' drawing objects have run:
    /// one that runs during the count takes the drawing library's handle lock, and the first wait on that lock
    /// makes its wait handle on whichever thread waits.
    /// </summary>
    public static long Baseline()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetAllocatedBytesForCurrentThread();
    }
}
