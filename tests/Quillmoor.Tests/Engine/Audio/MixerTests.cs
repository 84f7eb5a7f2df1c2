/*
 * Tests the mixer by pulling samples from it directly, as a sound device would, and by running
 * frames with no device at all. Sources are placed in the active scene and play clips with simple
 * known levels, so the expected output can be worked out by hand. Both paths move the same playing
 * position: Mix by the frames it is asked for, and the run's frames by their own time when no
 * output is open. FakeOutput stands in for a device where opening, failing and disposal are
 * checked.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Audio;

[Collection(AllocationCollection.Name)]
public sealed class MixerTests
{
    /// <summary>
    /// A mono clip that holds one level. The default 4410 frames last a tenth of a second at the
    /// 44100 frames per second the mixer runs at.
    /// </summary>
    private static AudioClip Constant(float value, int frames = 4410, string name = "dc") =>
        new(name, 1, Enumerable.Repeat(value, frames).ToArray());

    private static AudioSource Source(GameRun run, AudioClip clip, bool loop = false)
    {
        var source = new AudioSource { Clip = clip, Loop = loop };
        run.Scenes.Active.Add(new SceneObject("Speaker") { source });
        return source;
    }

    /// <summary>
    /// Output is stereo, two floats a frame, so the left sample of frame n is at index 2 * n.
    /// </summary>
    private static float[] Mix(AudioMixer mixer, int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Mix(buffer);
        return buffer;
    }

    /// <summary>
    /// Three sources at 0.5 sum to 1.5 and come out as 1; two at -0.75 sum to -1.5 and come out as
    /// -1. Both sides are checked, so a mono clip must reach left and right at full level.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.25f, 0.5f }, 0.75f)]
    [InlineData(new[] { 0.5f, 0.5f, 0.5f }, 1f)]
    [InlineData(new[] { -0.75f, -0.75f }, -1f)]
    [InlineData(new[] { 0.5f, -0.25f }, 0.25f)]
    public void Playing_sources_are_summed_and_the_sum_is_clamped_to_full_scale(float[] levels, float expected)
    {
        using var run = TestRun.Start();
        foreach (var level in levels) Source(run, Constant(level)).Play();
        var mixed = Mix(AudioMixer.Current, 64);
        Assert.All(mixed, s => Assert.Equal(expected, s, 5));
    }

    [Fact]
    public void Stereo_clips_keep_their_sides_volume_scales_and_mute_silences_without_stopping()
    {
        using var run = TestRun.Start();
        var stereo = Source(run, new AudioClip("st", 2, [.. Enumerable.Range(0, 200).Select(i => i % 2 == 0 ? 0.2f : -0.4f)]));
        stereo.Volume = 0.5f;
        stereo.Play();
        var mixed = Mix(AudioMixer.Current, 50);
        Assert.Equal(0.1f, mixed[0], 5);
        Assert.Equal(-0.2f, mixed[1], 5);

        stereo.Mute = true;
        // This block is thrown away: silence is required from the next one on.
        Mix(AudioMixer.Current, 10);
        Assert.All(Mix(AudioMixer.Current, 10), s => Assert.Equal(0f, s));
        Assert.True(stereo.IsPlaying);
        // A muted source keeps moving: 50 + 10 + 10 = 70 frames have passed.
        Assert.Equal(70 / 44100f, stereo.Time, 6);
    }

    [Fact]
    public void A_looping_clip_wraps_around_and_one_that_does_not_loop_ends_and_leaves_silence()
    {
        using var run = TestRun.Start();
        var ramp = new AudioClip("ramp", 1, [.. Enumerable.Range(0, 100).Select(i => i / 100f)]);
        var looping = Source(run, ramp, loop: true);
        looping.Play();
        var once = Source(run, Constant(0.5f, 30));
        once.Play();

        // The ramp's value is its frame number / 100, which shows where it is being read. Frame 10
        // has both sounds, frame 120 is 20 frames into the second pass, with the 30-frame clip
        // long over, and frame 249 is 49 into the third.
        var mixed = Mix(AudioMixer.Current, 250);
        Assert.Equal(0.5f + 0.10f, mixed[10 * 2], 4);
        Assert.Equal(0.20f, mixed[120 * 2], 4);
        Assert.Equal(0.49f, mixed[249 * 2], 4);
        Assert.True(looping.IsPlaying);
        Assert.False(once.IsPlaying);

        // After 250 frames the ramp stands at frame 50, so with looping off it has 50 left and
        // ends within the next 100.
        looping.Loop = false;
        Mix(AudioMixer.Current, 100);
        Assert.False(looping.IsPlaying);
        Assert.Equal(0, AudioMixer.Current.PlayingCount);
    }

    [Fact]
    public void Stopping_disabling_and_destroying_end_the_sounds_of_a_source()
    {
        using var run = TestRun.Start();
        var source = Source(run, Constant(0.1f), loop: true);
        source.Play();
        source.PlayOneShot(Constant(0.2f), 0.5f);
        // 0.1 from the clip plus 0.2 * 0.5 from the one-shot.
        Assert.Equal(0.2f, Mix(AudioMixer.Current, 8)[0], 5);

        // Stop ends the source's own clip but not its one-shots, which go on at 0.1. Deactivating
        // or destroying the object ends both.
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0.1f, Mix(AudioMixer.Current, 8)[0], 5);

        source.Play();
        source.SceneObject.SetActive(false);
        Assert.Equal(0, AudioMixer.Current.PlayingCount);

        source.SceneObject.SetActive(true);
        source.Play();
        source.PlayOneShot(Constant(0.2f));
        source.SceneObject.Destroy();
        run.Step();
        Assert.Equal(0, AudioMixer.Current.PlayingCount);
        Assert.All(Mix(AudioMixer.Current, 8), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Without_a_device_sounds_move_on_with_the_frames_at_their_own_speed_and_stand_still_while_paused()
    {
        using var run = TestRun.Start();
        // The slowed time scale must not slow the sound: it moves by 1/60 of a second a frame,
        // times the pitch.
        Time.TimeScale = 0.6f;
        var half = Source(run, Constant(0.1f, 22050));
        half.Play();
        var fast = Source(run, Constant(0.1f, 22050));
        fast.Pitch = 2;
        fast.Play();

        // Half a second of clip lasts 30 frames at pitch 1 and 15 at pitch 2, whatever the time scale.
        run.Frames(14);
        Assert.True(fast.IsPlaying);
        Assert.Equal(14 / 60f, half.Time, 4);
        run.Frames(1);
        Assert.False(fast.IsPlaying);

        // Fifteen frames have played before the pause, and the sixty paused ones add none.
        // Fourteen more make 29, so the clip is still playing, and the next one is the thirtieth
        // and ends it.
        run.SetPaused(true);
        run.Frames(60);
        Assert.Equal(15 / 60f, half.Time, 4);
        run.SetPaused(false);
        run.Frames(14);
        Assert.True(half.IsPlaying);
        run.Frames(1);
        Assert.False(half.IsPlaying);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void A_device_that_cannot_open_leaves_a_silent_run_and_one_that_opens_drives_the_sound()
    {
        using var run = TestRun.Start();
        var mixer = AudioMixer.Current;
        // An output that fails to start is disposed by the mixer and not kept, and this is no
        // error: the run goes on without sound.
        var missing = new FakeOutput(opens: false);
        mixer.SetOutput(missing);
        Assert.False(mixer.HasOutput);
        Assert.True(missing.Disposed);
        Assert.Empty(run.Log.Errors);

        var device = new FakeOutput(opens: true);
        mixer.SetOutput(device);
        var source = Source(run, Constant(0.1f, 1000));
        source.Play();
        // With a device open, frames no longer move the sound; otherwise it would advance twice,
        // once by frames and once by mixing.
        run.Frames(10);
        Assert.Equal(0f, source.Time);
        Assert.Same(mixer, device.Mixer);
        Mix(mixer, 1000);
        Assert.False(source.IsPlaying);

        // The using statement disposes the run again at the end, so a second Dispose must do no
        // harm.
        run.Dispose();
        Assert.True(device.Disposed);
    }

    [Fact]
    public void Playing_without_a_clip_is_an_error()
    {
        using var run = TestRun.Start();
        var source = Source(run, Constant(0.1f));
        // Each call logs one error of its own and returns without throwing.
        source.Clip = null;
        source.Play();
        source.PlayOneShot(null);
        Assert.Equal(2, run.Log.Errors.Count);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_device_thread_can_mix_while_the_main_thread_starts_and_stops_sounds()
    {
        using var run = TestRun.Start();
        var clip = Constant(0.01f, 300);
        var sources = Enumerable.Range(0, 8).Select(_ => Source(run, clip)).ToArray();
        var mixer = AudioMixer.Current;
        using var done = new ManualResetEventSlim();
        // Only the device thread writes this, and it is read after Join, so it needs no lock.
        var bad = 0;
        var device = new Thread(() =>
        {
            var buffer = new float[512];
            while (!done.IsSet)
            {
                mixer.Mix(buffer);
                foreach (var s in buffer)
                    if (!float.IsFinite(s) || MathF.Abs(s) > 1f) bad++;
            }
        });
        device.Start();
        for (var i = 0; i < 20_000; i++)
        {
            // Eight sources against three actions: source 0 is stopped at i = 0, given a one-shot
            // at 8 and played at 16. In this way each source goes through all the actions.
            var source = sources[i % sources.Length];
            if (i % 3 == 0) source.Stop();
            else if (i % 3 == 1) source.Play();
            else source.PlayOneShot(clip, 0.5f);
            source.Volume = (i % 10) / 10f;
        }
        done.Set();
        device.Join();
        Assert.Equal(0, bad);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void An_idle_frame_and_a_mix_of_playing_sounds_allocate_nothing()
    {
        using var run = TestRun.Start();
        var source = Source(run, Constant(0.1f, 44100), loop: true);
        source.Play();
        source.PlayOneShot(Constant(0.1f, 44100));
        var buffer = new float[1024];
        // A few frames and one mix run first, so that one-time allocations fall outside the
        // measured part. Both clips last a second, far longer than the test uses, so neither sound
        // ends while allocation is counted.
        run.Frames(3);
        AudioMixer.Current.Mix(buffer);

        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 10; i++)
        {
            AudioMixer.Current.Step();
            AudioMixer.Current.Mix(buffer);
            source.Mute = i % 2 == 0;
            _ = source.IsPlaying;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Makes no calls to Mix itself, so the test decides when the device asks for samples.
    /// </summary>
    private sealed class FakeOutput(bool opens) : IAudioOutput
    {
        public AudioMixer? Mixer { get; private set; }
        public bool Disposed { get; private set; }

        public bool Start(AudioMixer mixer)
        {
            Mixer = mixer;
            return opens;
        }

        public void Dispose() => Disposed = true;
    }
}
