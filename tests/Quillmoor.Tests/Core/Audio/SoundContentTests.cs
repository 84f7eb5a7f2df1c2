/*
 * Checks the samples of the game's real clips, where the other audio tests use short made ones.
 * The sounds are held to limits on length, loudness and soft ends, the two pieces of music to
 * stereo, length, loudness and a smooth loop point.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Audio;

public sealed class SoundContentTests
{
    /// <summary>-3 dBFS as a sample value.</summary>
    private const float MinusThreeDb = 0.7079f;

    [Fact]
    public void Every_sound_of_the_service_loads_without_errors_peaks_under_minus_3_dbfs_and_starts_and_ends_softly()
    {
        using var run = CoreRun.Start();
        var obj = AudioControllerLayout.Build(withMusic: false);
        var service = obj.GetComponent<AudioController>()!;
        // Fields are found by type, so a clip added to the service is checked without a change
        // here, except that the count below must be raised with it.
        var clips = typeof(AudioController).GetFields().Where(f => f.FieldType == typeof(AudioClip)).ToList();
        Assert.Equal(23, clips.Count);
        foreach (var field in clips)
        {
            var clip = (AudioClip?)field.GetValue(service);
            Assert.True(clip is not null, $"{field.Name} has no clip");
            Assert.Equal(field.Name, clip.Name);
            Assert.Equal(1, clip.Channels);
            Assert.InRange(clip.Length, 0.1f, 2.5f);
            // The lower limit catches a clip that loads but is silent or nearly so.
            Assert.InRange(clip.Peak(), 0.2f, MinusThreeDb);
            // The first millisecond rises from silence and the last samples are back at it: no click either end.
            Assert.All(clip.Samples[..10], s => Assert.InRange(s, -0.05f, 0.05f));
            Assert.All(clip.Samples[^10..], s => Assert.InRange(s, -0.01f, 0.01f));
        }
        Assert.Empty(run.Run.Log.Errors);
    }

    [Theory]
    [InlineData(AudioControllerLayout.MenuMusic)]
    [InlineData(MusicGamePlayLayout.StageMusic)]
    public void The_music_is_stereo_lasts_30_seconds_or_more_peaks_under_minus_3_dbfs_and_loops_without_a_click(string path)
    {
        using var run = CoreRun.Start();
        var clip = Assets.Load<AudioClip>(path)!;
        Assert.Equal(2, clip.Channels);
        Assert.InRange(clip.Length, 30f, 60f);
        Assert.InRange(clip.Peak(), 0.3f, MinusThreeDb);
        var frames = clip.Frames;
        for (var channel = 0; channel < 2; channel++)
        {
            // Samples alternate between the two channels: frame 3 of channel 1 is at index 7.
            float At(int frame) => clip.Samples[(frame * 2) + channel];
            // Around the loop point the wave moves no more than it does just before and just after.
            var local = 0f;
            for (var f = 1; f < 200; f++)
                local = MathF.Max(local, MathF.Max(MathF.Abs(At(f) - At(f - 1)), MathF.Abs(At(frames - f) - At(frames - f - 1))));
            // The step heard when the music wraps from its last frame to its first. With a largest
            // local step of 0.02 it may reach 0.031; the small constant keeps a near-silent loop
            // point from failing.
            var seam = MathF.Abs(At(0) - At(frames - 1));
            Assert.True(seam <= (local * 1.5f) + 1e-3f, $"{path}, channel {channel}: a step of {seam} at the loop point against {local} around it");
        }
        Assert.Empty(run.Run.Log.Errors);
    }
}
