/*
 * Plays sounds through the service in a headless run and judges them by the scene's objects and
 * the mixer's count of voices. Most tests place a service with AudioRig, whose looping music is
 * itself a voice, so a count of 1 there means the music alone. The others ask
 * AudioController.Instance for a service where none was placed, or build the real template. A
 * sound is found by its object's name, "Audio: " and the clip's name. Instance and the mixer are
 * static, so each test starts its CoreRun first.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Core.Audio;

public sealed class AudioControllerTests
{
    /// <summary>Each named sound and the clip (and content file) it plays.</summary>
    private static readonly (string Method, string Clip)[] NamedSounds =
    [
        ("SoundBtnAll", "btnAll"), ("SoundMerge", "merge"), ("SoundMage", "mage"), ("SoundGunHe", "gunHe"),
        ("SoundHeroAttack", "heroAtk"), ("SoundHeroAttackXich", "heroAtkXich"), ("SoundEnemySword", "enemySword"),
        ("SoundBossMace", "bossMace"), ("SoundBomb", "bomb"), ("PlayAudioBomb_1", "bomb_1"), ("PlayAudioBomb_2", "bomb_2"),
        ("PlayAudioBomb_3", "bomb_3"), ("SoundCool", "cool"), ("SoundNice", "nice"), ("SoundAmazing", "amazing"),
        ("SoundBravo", "bravo"), ("SoundBossSmile", "bossSmile"), ("SoundYouWon", "youWon"), ("SoundBossStart", "bossStart"),
        ("SoundBossEnd", "bossEnd"), ("SoundJustWon", "justWon"), ("SoundWin", "win"), ("SoundLose", "lose"),
    ];

    [Fact]
    public void Every_named_sound_plays_its_own_clip_once_on_an_object_of_its_own()
    {
        using var run = CoreRun.Start();
        var service = AudioController.Instance;
        var mixer = AudioMixer.Current;
        var clips = new HashSet<AudioClip>();
        foreach (var (method, clip) in NamedSounds)
        {
            // Taken afresh for each sound: no frame passes inside the loop, so the earlier sounds
            // are still playing and the count keeps growing.
            var before = mixer.PlayingCount;
            // The methods are looked up by name, so renaming one in the service compiles but fails
            // here until the table follows.
            typeof(AudioController).GetMethod(method)!.Invoke(service, null);
            var obj = SceneObject.Find("Audio: " + clip);
            Assert.True(obj is not null, $"{method} made no object for {clip}");
            var source = obj.GetComponent<AudioSource>()!;
            Assert.Same(Assets.Load<AudioClip>(clip), source.Clip);
            Assert.Equal(before + 1, mixer.PlayingCount);
            // A clip played once counts as a voice in the mixer but leaves the source's own
            // IsPlaying false, which tells the two ways of playing apart.
            Assert.False(source.IsPlaying, $"{method} played its clip as the source's own rather than once");
            Assert.True(clips.Add(source.Clip!), $"{method} plays a clip another sound plays too");
        }
        Assert.Equal(23, clips.Count);
        Assert.Empty(run.Run.Log.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(-1)]
    public void With_sound_anything_but_on_no_sound_plays_and_no_object_is_made(int setting)
    {
        using var run = CoreRun.Start();
        var service = AudioRig.Place(run);
        run.State.key_sound = setting;
        var roots = run.Run.Scenes.Active.Roots.Count;
        service.SoundBtnAll();
        // RunClip is called directly too, so the setting has to hold for it and not just for the
        // named methods.
        service.RunClip(service.bomb);
        Assert.Equal(roots, run.Run.Scenes.Active.Roots.Count);
        Assert.Equal(1, AudioMixer.Current.PlayingCount); // the music alone
    }

    [Theory]
    [InlineData(1f, 30, 2)] // the object goes as the sound ends
    [InlineData(0.6f, 50, 1)] // the sound, at its own speed, has ended well before
    public void A_sound_object_lives_its_clip_length_in_scaled_time_while_the_sound_keeps_its_speed(float scale, int frames, int voicesNearTheEnd)
    {
        using var run = CoreRun.Start();
        var service = AudioRig.Place(run);
        run.Run.Time.TimeScale = scale;
        service.SoundBtnAll(); // half a second
        var obj = SceneObject.Find("Audio: btnAll")!;
        // Frames are a sixtieth of a second, so the half-second clip spans 30. At scale 0.6 the
        // object needs 0.5 / 0.6 = 0.83 seconds, or 50 frames, while the sound still ends after
        // 30; at frame 48 only the music is left. The object is checked two frames before its end
        // and again at it.
        run.Run.Frames(frames - 2);
        Assert.False(obj.IsDestroyed);
        Assert.Equal(voicesNearTheEnd, AudioMixer.Current.PlayingCount);
        run.Run.Frames(2);
        Assert.True(obj.IsDestroyed);
        Assert.Empty(run.Run.Log.Errors);
    }

    [Fact]
    public void A_scene_load_cuts_a_sound_short_and_the_service_and_its_music_go_on()
    {
        using var run = CoreRun.Start();
        var service = AudioRig.Place(run);
        service.SoundBtnAll();
        var obj = SceneObject.Find("Audio: btnAll")!;
        run.Run.Scenes.LoadNow("Other");
        Assert.True(obj.IsDestroyed);
        Assert.Same(service, AudioController.Instance);
        Assert.True(service.BGmusic!.IsPlaying);
        run.Run.Frames(40); // past the routine's own destroy
        Assert.Equal(1, AudioMixer.Current.PlayingCount);
        // The 40 frames take the service past the sound's half second with the object already
        // destroyed, and that must not log an error.
        Assert.Empty(run.Run.Log.Errors);
    }

    [Fact]
    public void A_second_copy_placed_in_a_later_scene_removes_itself_and_leaves_the_first_playing()
    {
        using var run = CoreRun.Start();
        var first = AudioRig.Place(run);
        run.Run.Scenes.LoadNow("Other");
        var second = AudioRig.Place(run);
        // The second copy is checked a frame after it is placed, by which time it must have
        // removed itself.
        run.Run.Step();
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.False(second.BGmusic!.IsPlaying);
        Assert.Same(first, AudioController.Instance);
        Assert.True(first.BGmusic!.IsPlaying);
        Assert.Equal(1, AudioMixer.Current.PlayingCount);
    }

    [Fact]
    public void Asked_for_where_no_scene_placed_one_the_service_is_made_without_music_and_still_plays_sounds()
    {
        using var run = CoreRun.Start();
        // Read before Instance, which makes a service when there is none.
        Assert.Null(AudioController.Existing);
        var service = AudioController.Instance;
        Assert.Null(service.BGmusic);
        Assert.Same(service, AudioController.Instance);
        service.SoundMerge();
        // This service has no music, so the one voice is the sound itself.
        Assert.Equal(1, AudioMixer.Current.PlayingCount);
        run.Run.Frames(2);
        Assert.Empty(run.Run.Log.Errors);
    }

    [Fact]
    public void The_placed_service_plays_the_menu_music_looping()
    {
        using var run = CoreRun.Start();
        // The one-second clip must be registered under the music's path before the template is
        // built, or the run below would not outlast the music.
        AudioRig.ShortMusic();
        CoreCatalog.Register(run.Run);
        run.Run.Scenes.Active.Add(Assets.Template(AudioControllerLayout.TemplatePath)!.Build());
        var music = AudioController.Instance.BGmusic!;
        Assert.Equal(AudioControllerLayout.MenuMusic, music.Clip!.Name);
        Assert.True(music.Loop);
        run.Run.Seconds(1.5f); // longer than the clip
        Assert.True(music.IsPlaying);
        Assert.Empty(run.Run.Log.Errors);
    }
}
