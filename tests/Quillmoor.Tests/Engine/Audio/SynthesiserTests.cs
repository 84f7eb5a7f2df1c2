using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Audio;

public sealed class SynthesiserTests
{
    /// <summary>-3 dBFS as a sample value.</summary>
    private const float MinusThreeDb = 0.7079f;

    [Theory]
    [InlineData("example-chime", 1, 0.6f)]
    [InlineData("example-theme", 2, 30f)]
    public void The_example_recipe_and_score_load_by_path_render_the_same_every_time_and_peak_under_minus_3_dbfs(string path, int channels, float seconds)
    {
        using var run = TestRun.Start();
        var clip = Assets.Load<AudioClip>(path)!;
        // A second load gives the same instance, so comparing two loads would prove nothing about
        // rendering. The repeatability check further down therefore renders from the text itself.
        Assert.Same(clip, Assets.Load<AudioClip>(path));
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(seconds, clip.Length, 3);
        // The lower bound keeps a silent or nearly silent clip from passing as one that stays
        // under the limit.
        Assert.InRange(clip.Peak(), 0.3f, MinusThreeDb);
        var again = Synthesiser.Render(path, File.ReadAllText(Path.Combine(run.Options.ContentRoot, "sounds", path + ".txt")));
        Assert.Equal(clip.Samples, again.Samples);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void A_loud_stack_is_brought_under_the_ceiling_and_a_quiet_sound_keeps_its_level()
    {
        // Three tones at full gain add up to far more than one tone may reach. The level must land
        // within 1e-4 below the ceiling, so turning the mix down too far fails as well.
        var loud = Synthesiser.Render("loud", """
            sound
            length 0.2
            tone wave=square pitch=220 gain=1 sustain=1
            tone wave=saw pitch=221 gain=1 sustain=1
            tone wave=noise gain=1
            """);
        Assert.InRange(loud.Peak(), Synthesiser.Ceiling - 1e-4f, Synthesiser.Ceiling);

        var quiet = Synthesiser.Render("quiet", "sound\nlength 0.2\ntone pitch=440 gain=0.1 attack=0.01 release=0.01");
        // The gain of 0.1 is the expected peak. The range reaches a little lower because no sample
        // need fall exactly on the crest of the wave.
        Assert.InRange(quiet.Peak(), 0.098f, 0.1001f);
    }

    [Theory]
    [InlineData("sine")]
    [InlineData("square")]
    [InlineData("triangle")]
    [InlineData("saw")]
    public void Tones_sound_at_their_pitch_and_start_and_end_without_a_click(string wave)
    {
        // The recipe asks for no attack and no release, so a square wave at gain 1 could jump
        // straight to full level. The first and last 20 samples, about 0.45 ms each, must stay
        // near zero all the same.
        var clip = Synthesiser.Render(wave, $"sound\nlength 1\ntone wave={wave} pitch=A4 gain=1 attack=0 release=0");
        // A 440 Hz wave crosses zero going up 440 times a second.
        Assert.InRange(RisingCrossings(clip.Samples), 438, 442);
        Assert.All(clip.Samples[..20], s => Assert.InRange(s, -0.05f, 0.05f));
        Assert.All(clip.Samples[^20..], s => Assert.InRange(s, -0.05f, 0.05f));
    }

    [Fact]
    public void A_sharp_inside_a_note_is_part_of_it_while_a_hash_that_starts_a_word_begins_a_comment()
    {
        var clip = Synthesiser.Render("sharp", "sound # an F sharp\nlength 1 #one second\ntone pitch=F#4 gain=1 # not A4");
        // As many frames as the sample rate means one second, so the comment glued to its hash was
        // dropped without disturbing the length.
        Assert.Equal(AudioClip.SampleRate, clip.Frames);
        Assert.InRange(RisingCrossings(clip.Samples), 368, 372); // F#4 is 370 Hz
        var chord = Synthesiser.Render("chord", "score\ntempo 60\nlength 1\ninstrument i\nnotes i F#4+C#5 # a fifth");
        // At tempo 60 one beat lasts one second. Only the length is measured here; that the sharps
        // in the chord are accepted shows in the render not throwing.
        Assert.Equal(AudioClip.SampleRate, chord.Frames);
    }

    [Fact]
    public void A_slide_moves_the_pitch_from_one_note_to_the_other()
    {
        var clip = Synthesiser.Render("slide", "sound\nlength 1\ntone pitch=A3>A5 slide=0.5 gain=1");
        // 4410 samples of this one-channel clip are a tenth of a second, so crossings times ten
        // give Hz, in steps of ten. The pitch is already climbing from 220 Hz in the first tenth,
        // hence the wide range; the slide is over after 0.5 s, so the last tenth holds 880 Hz
        // within one crossing.
        var first = RisingCrossings(clip.Samples[..4410]) * 10;
        var last = RisingCrossings(clip.Samples[^4410..]) * 10;
        Assert.InRange(first, 220, 300);
        Assert.InRange(last, 870, 890);
    }

    [Fact]
    public void A_score_lasts_its_beats_at_its_tempo_and_a_note_held_over_the_end_sounds_again_at_the_start()
    {
        // At tempo 120 a beat lasts 0.5 s, so the four beats make 2 s. After three beats of rest
        // the note sounds from 1.5 s to 2 s, and its 0.4 s release has to wrap round to the start.
        var clip = Synthesiser.Render("loop", """
            score
            tempo 120
            length 4
            instrument organ wave=sine gain=0.5 attack=0.01 release=0.4 legato=1
            notes organ r:3 A4:1
            """);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(2 * AudioClip.SampleRate, clip.Frames);
        // The note ends with the loop; its fade is heard in the first 0.4 s and then silence.
        Assert.True(clip.Samples[..4000].Max(MathF.Abs) > 0.1f);
        // Samples of the two channels alternate, so a time becomes an index as seconds × rate × 2.
        // The span begins after the wrapped fade has ended at 0.4 s and stops before the note at
        // 1.5 s.
        Assert.All(clip.Samples[(int)(0.45 * AudioClip.SampleRate * 2)..(int)(1.4 * AudioClip.SampleRate * 2)], s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Melodies_and_drum_patterns_repeat_until_the_end_of_the_score()
    {
        // The pattern has two steps of two beats, four seconds at tempo 60, so it fits twice into
        // the eight beats.
        var clip = Synthesiser.Render("drums", """
            score
            tempo 60
            length 8
            beat 2 k .
            """);
        // A kick every four seconds: at 0 and at 4, silence between them.
        float Loudest(double from, double to) => clip.Samples[(int)(from * 88200)..(int)(to * 88200)].Max(MathF.Abs);
        Assert.True(Loudest(0, 0.2) > 0.3f);
        Assert.Equal(0f, Loudest(1, 3.9));
        Assert.True(Loudest(4, 4.2) > 0.3f);
    }

    /// <summary>
    /// Lines are counted from 1. A mistake that belongs to no single line, such as a missing tone
    /// or tempo, is recognised by its wording instead.
    /// </summary>
    [Theory]
    [InlineData("noise\n", "line 1")]
    [InlineData("sound\nlength 1\ntone wave=bell", "line 3: unknown wave 'bell'")]
    [InlineData("sound\nlength 1\ntone gian=0.5", "line 3: unknown setting 'gian'")]
    [InlineData("sound\nlength 1\ntone gain=2", "line 3: gain=2 is outside")]
    [InlineData("sound\nlength 1\ntone pitch=H5", "line 3: 'H5' is not a pitch")]
    [InlineData("sound\nlength 1", "at least one tone")]
    [InlineData("score\nlength 4\n", "tempo")]
    [InlineData("score\ntempo 90\nlength 4\nnotes lead C4", "line 4: notes name a defined instrument")]
    [InlineData("score\ntempo 90\nlength 4\ninstrument a\nnotes a C4 Q4:1", "line 5: 'Q4' is not a note")]
    [InlineData("score\ntempo 90\nlength 4\nbeat 1 k z", "line 4: 'z' is not a drum")]
    public void A_mistake_in_a_recipe_names_its_line(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => Synthesiser.Render("bad", text));
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_or_broken_clip_is_an_error_through_the_asset_registry()
    {
        var root = Directory.CreateTempSubdirectory("quillmoor-sounds-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "sounds"));
            File.WriteAllText(Path.Combine(root, "sounds", "broken.txt"), "sound\nlength 1\ntone wave=bell\n");
            // Declared inside the try block, so the run is disposed before the finally block
            // deletes the folder it reads from.
            using var run = new GameRun(new RunOptions { ContentRoot = root, Headless = true });
            // A failed load gives null and does not throw; the reason can be read only from the
            // run's log.
            Assert.Null(Assets.Load<AudioClip>("absent"));
            Assert.Null(Assets.Load<AudioClip>("broken"));
            Assert.Contains(run.Log.Errors, e => e.Contains("'absent'", StringComparison.Ordinal));
            Assert.Contains(run.Log.Errors, e => e.Contains("sounds/broken.txt, line 3", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_clip_written_as_wav_has_the_header_and_samples_a_player_expects()
    {
        // Two channels and four samples make two frames, left and right in turn.
        var clip = new AudioClip("st", 2, [0.5f, -0.5f, 1f, -1f]);
        using var file = new MemoryStream();
        WavFile.Write(clip, file);
        var bytes = file.ToArray();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The header takes 44 bytes, and four samples of two bytes each follow it.
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal(2, BitConverter.ToInt16(bytes, 22));
        Assert.Equal(44100, BitConverter.ToInt32(bytes, 24));
        // Samples are scaled by 32767 and rounded: 0.5 gives 16383.5, which becomes 16384, and -1
        // gives -32767, so -32768 is not reached.
        Assert.Equal([16384, -16384, 32767, -32767], Enumerable.Range(0, 4).Select(i => (int)BitConverter.ToInt16(bytes, 44 + (i * 2))));
    }

    /// <summary>
    /// Counts the steps from below zero to zero or above, so { -1, 0, 1, -1, 1 } gives 2. A clip
    /// that starts at zero has no crossing there, which is one reason callers allow a small range.
    /// The samples must be of one channel, or neighbours would belong to different channels.
    /// </summary>
    private static int RisingCrossings(float[] samples)
    {
        var n = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0 && samples[i] >= 0) n++;
        return n;
    }
}
