/*
 * Runs the music rules for 120 frames with both musics placed and holds this thread's allocated
 * bytes to zero.
 */
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Core.Audio;

[Collection(AllocationCollection.Name)]
public sealed class AudioAllocationTests
{
    [Fact]
    public void The_music_rules_allocate_nothing_a_frame_even_while_the_mutes_change()
    {
        using var run = CoreRun.Start();
        var background = AudioRig.Place(run).BGmusic!;
        AudioRig.PlaceStageMusic(run);
        // Ten frames before the baseline keep one-time allocations of the first frames out of the
        // count.
        run.Run.Frames(10);
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 120; i++)
        {
            if (i % 30 == 0) run.State.key_music ^= 1;
            run.Run.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(background.IsPlaying);
    }
}
