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
