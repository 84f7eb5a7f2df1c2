/*
 * Checks when the background music of AudioController and the stage music of MusicGamePlay are
 * heard. The inputs are the player's key_music and two static flags in Data: isMSGamePlay, up
 * while a stage plays its own music, and offMSGamePlay, which silences the stage's. Tests change
 * an input, step a frame and read Mute, because the rules act on the next frame. Muted music goes
 * on playing, so IsPlaying is checked apart from Mute. Placing a stage's music raises
 * isMSGamePlay, so a test that wants it down lowers it afterwards.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Core.Audio;

public sealed class MusicRulesTests
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(0, true, true)]
    public void The_background_music_is_muted_while_music_is_off_or_a_stage_plays_its_own(int setting, bool stagePlaying, bool muted)
    {
        using var run = CoreRun.Start();
        run.State.key_music = setting;
        // Set before the service is placed, to show that creation ignores it: with setting 1 and a
        // stage playing, the music starts unmuted and is muted one frame later.
        Data.isMSGamePlay = stagePlaying;
        var music = AudioRig.Place(run).BGmusic!;
        Assert.Equal(setting == 0, music.Mute); // at creation only the setting counts
        run.Run.Step();
        Assert.Equal(muted, music.Mute);
        Assert.True(music.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_music_setting_other_than_0_or_1_leaves_both_musics_as_they_were(bool wasMuted)
    {
        using var run = CoreRun.Start();
        var background = AudioRig.Place(run).BGmusic!;
        var stage = AudioRig.PlaceStageMusic(run).AudioGamePlay!;
        // Both starting states are needed. If 2 were taken for on, the muted case would come back
        // unmuted; if it were taken for off, the unmuted case would end up muted.
        background.Mute = stage.Mute = wasMuted;
        run.State.key_music = 2;
        Data.isMSGamePlay = false;
        run.Run.Frames(2);
        Assert.Equal((wasMuted, wasMuted), (background.Mute, stage.Mute));
    }

    [Fact]
    public void Turning_music_off_mutes_both_musics_at_the_next_frame_and_on_again_brings_them_back()
    {
        using var run = CoreRun.Start();
        var background = AudioRig.Place(run).BGmusic!;
        var stage = AudioRig.PlaceStageMusic(run).AudioGamePlay!;
        // Placing the stage's music raised this flag, and left up it would mute the background at
        // the first step.
        Data.isMSGamePlay = false; // the background alone is heard
        run.Run.Step();
        Assert.Equal((false, false), (background.Mute, stage.Mute));

        run.State.key_music = 0;
        // Nothing has changed yet: the setting is only obeyed when a frame runs.
        Assert.Equal((false, false), (background.Mute, stage.Mute));
        run.Run.Step();
        Assert.Equal((true, true), (background.Mute, stage.Mute));

        run.State.key_music = 1;
        run.Run.Step();
        Assert.Equal((false, false), (background.Mute, stage.Mute));
    }

    [Fact]
    public void A_stage_plays_its_first_clip_silences_the_background_and_after_its_end_the_menu_alone_brings_the_background_back()
    {
        using var run = CoreRun.Start();
        var background = AudioRig.Place(run).BGmusic!;
        run.Run.Step();
        Data.offMSGamePlay = true; // left over from an earlier stage
        run.Run.Scenes.LoadNow("Other");

        var stageMusic = AudioRig.PlaceStageMusic(run);
        var stage = stageMusic.AudioGamePlay!;
        Assert.True(Data.isMSGamePlay);
        // Placing the stage's music has to clear the flag left up above, or the new stage would
        // start silent.
        Assert.False(Data.offMSGamePlay);
        Assert.Same(stageMusic.audioClip[0], stage.Clip);
        Assert.True(stage.IsPlaying);
        Assert.False(stage.Mute);
        // The flag is up already, but the background reads it only on its next frame.
        Assert.False(background.Mute);
        run.Run.Step();
        Assert.True(background.Mute);

        // The stage is won: its music falls silent while the win popup shows, and keeps playing unheard.
        Data.offMSGamePlay = true;
        run.Run.Step();
        Assert.True(stage.Mute);
        Assert.True(stage.IsPlaying);

        // Any scene but the menu leaves the background muted; the menu's controller clears the flag.
        run.Run.Scenes.LoadNow("Test");
        // The stage's source stops with its scene, while the background, on the service that
        // outlives scene loads, stays muted because isMSGamePlay is still up.
        Assert.False(stage.IsPlaying);
        run.Run.Frames(3);
        Assert.True(background.Mute);
        Data.isMSGamePlay = false;
        run.Run.Step();
        Assert.False(background.Mute);
        Assert.Empty(run.Run.Log.Errors);
    }

    [Fact]
    public void The_music_settings_are_kept_by_the_player_state_and_obeyed_by_the_next_run()
    {
        var saved = new StoredPrefs();
        using (var first = CoreRun.Start())
        {
            first.State.key_music = 0;
            first.State.key_sound = 0;
            first.State.SaveGame();
            // The first run's store lives in memory, so the two values are copied out before that
            // run is disposed. The fallback -9 can't be mistaken for the saved 0 if a key was
            // never written.
            saved.SetInt("key_music", first.Prefs.GetInt("key_music", -9));
            saved.SetInt("key_sound", first.Prefs.GetInt("key_sound", -9));
        }
        using var run = CoreRun.Start(prefs: saved);
        var service = AudioRig.Place(run);
        Assert.True(service.BGmusic!.Mute);
        service.SoundBtnAll();
        Assert.Null(SceneObject.Find("Audio: btnAll"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Menu_music_still_being_made_ahead_starts_once_it_is_ready_and_obeys_the_setting(int setting)
    {
        using var run = CoreRun.Start();
        run.State.key_music = setting;
        Data.isMSGamePlay = false;
        using var gate = new ManualResetEventSlim();
        // Holds back the menu music alone, on a worker thread, until the gate opens; other paths
        // load at once.
        Assets.Registry.AddLoader((_, path) =>
        {
            if (path == AudioControllerLayout.MenuMusic) gate.Wait();
            return AudioRig.Clip(path, 0.5f);
        }, workerSafe: true);
        Assets.Registry.Prefetch<AudioClip>(AudioControllerLayout.MenuMusic);

        run.Run.Scenes.Active.Add(AudioControllerLayout.Build());
        var music = AudioController.Instance.BGmusic!;
        // If building the service or stepping a frame waited for the clip, the test would hang by
        // here, as the gate opens only further down.
        run.Run.Frames(2);
        Assert.False(music.IsPlaying);

        // The loader runs on the shared worker pool, which a busy machine running every test at once can keep
        // waiting for seconds; the wait only has to end.
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => Assets.Registry.IsReady<AudioClip>(AudioControllerLayout.MenuMusic), 60_000));
        // A ready clip is not enough: the service picks it up and starts it during a frame.
        run.Run.Step();
        Assert.Equal(AudioControllerLayout.MenuMusic, music.Clip!.Name);
        Assert.True(music.IsPlaying);
        Assert.Equal(setting == 0, music.Mute);
        run.Run.Step();
        Assert.True(music.IsPlaying);
        Assert.Empty(run.Run.Log.Errors);
    }

    [Fact]
    public void The_stage_music_object_loops_the_stage_music()
    {
        using var run = CoreRun.Start();
        AudioRig.ShortMusic();
        CoreCatalog.Register(run.Run);
        run.Run.Scenes.Active.Add(Assets.Template(MusicGamePlayLayout.TemplatePath)!.Build());
        var stage = SceneObject.FindFirst<MusicGamePlay>()!.AudioGamePlay!;
        Assert.Equal(MusicGamePlayLayout.StageMusic, stage.Clip!.Name);
        // Runs past the end of the one-second clip, so only looping music is still playing.
        run.Run.Seconds(1.5f);
        Assert.True(stage.IsPlaying);
        Assert.Empty(run.Run.Log.Errors);
    }
}
