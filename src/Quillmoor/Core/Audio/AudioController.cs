using System.Collections;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The game's sound service: the background music and every one-shot sound effect, each through a named method.
/// The first copy placed in a scene becomes <see cref="Instance"/> and survives scene loads; later copies remove
/// their objects. It obeys the player's music and sound settings, and keeps the background music quiet while a
/// stage plays its own.
/// </summary>
public sealed class AudioController : Component
{
    private static readonly RunStatic<AudioController?> instance = new();

    /// <summary>The background music, heard in every scene that has no music of its own.</summary>
    public AudioSource? BGmusic;

    public AudioClip? btnAll;
    public AudioClip? win;
    public AudioClip? lose;
    public AudioClip? merge;
    public AudioClip? gunHe;
    public AudioClip? justWon;
    public AudioClip? mage;
    public AudioClip? heroAtk;
    public AudioClip? bomb;
    public AudioClip? cool;
    public AudioClip? nice;
    public AudioClip? amazing;
    public AudioClip? bravo;
    public AudioClip? heroAtkXich;
    public AudioClip? bossMace;
    public AudioClip? enemySword;
    public AudioClip? bossStart;
    public AudioClip? bossEnd;
    public AudioClip? bossSmile;
    public AudioClip? youWon;
    public AudioClip? bomb_1;
    public AudioClip? bomb_2;
    public AudioClip? bomb_3;

    /// <summary>The music's clip while it is still being made ahead; it is set and started once ready.</summary>
    internal string? pendingMusic;

    /// <summary>
    /// The live service. Where no scene placed one, a copy without music is made on demand, so that a sound asked
    /// for anywhere is still heard.
    /// </summary>
    public static AudioController Instance
    {
        get
        {
            var live = instance.Value;
            if (live.IsAlive()) return live!;
            GameRun.Current.Scenes.Active.Add(AudioControllerLayout.Build(withMusic: false));
            return instance.Value!;
        }
    }

    /// <summary>The live service without making one.</summary>
    public static AudioController? Existing => instance.Value.OrNull();

    protected override void OnCreate()
    {
        var live = instance.Value;
        if (live.IsAlive() && !ReferenceEquals(live, this))
        {
            SceneObject.Destroy();
            return;
        }
        instance.Value = this;
        SceneObject.DontDestroyOnLoad();
        if (BGmusic is null) return;
        BGmusic.Mute = GameManager.Instance.key_music == 0;
        if (pendingMusic is null) BGmusic.Play();
    }

    /// <summary>The background-music rule; a setting other than 0 or 1 leaves the mute as it was.</summary>
    protected override void OnUpdate()
    {
        if (BGmusic is null || !ReferenceEquals(instance.Value, this)) return;
        if (pendingMusic is not null && Assets.Registry.IsReady<AudioClip>(pendingMusic))
        {
            BGmusic.Clip = Assets.Load<AudioClip>(pendingMusic);
            pendingMusic = null;
            BGmusic.Play();
        }
        var music = GameManager.Instance.key_music;
        if (music == 0 || Data.isMSGamePlay) BGmusic.Mute = true;
        else if (music == 1) BGmusic.Mute = false;
    }

    /// <summary>
    /// Plays a clip once on an object of its own in the current scene, which goes when the clip has had its
    /// length in scaled time (or earlier, with its scene). Nothing plays unless sound is on.
    /// </summary>
    public void RunClip(AudioClip? clip)
    {
        if (GameManager.Instance.key_sound != 1) return;
        if (clip is null)
        {
            GameRun.Current.Log.Error("The sound service was asked to play a missing clip.");
            return;
        }
        StartRoutine(PlayOnce(clip));
    }

    public void SoundBtnAll() => RunClip(btnAll);

    public void SoundMerge() => RunClip(merge);

    public void SoundMage() => RunClip(mage);

    public void SoundGunHe() => RunClip(gunHe);

    public void SoundHeroAttack() => RunClip(heroAtk);

    public void SoundHeroAttackXich() => RunClip(heroAtkXich);

    public void SoundEnemySword() => RunClip(enemySword);

    public void SoundBossMace() => RunClip(bossMace);

    public void SoundBomb() => RunClip(bomb);

    public void PlayAudioBomb_1() => RunClip(bomb_1);

    public void PlayAudioBomb_2() => RunClip(bomb_2);

    public void PlayAudioBomb_3() => RunClip(bomb_3);

    public void SoundCool() => RunClip(cool);

    public void SoundNice() => RunClip(nice);

    public void SoundAmazing() => RunClip(amazing);

    public void SoundBravo() => RunClip(bravo);

    public void SoundBossSmile() => RunClip(bossSmile);

    public void SoundYouWon() => RunClip(youWon);

    public void SoundBossStart() => RunClip(bossStart);

    public void SoundBossEnd() => RunClip(bossEnd);

    public void SoundJustWon() => RunClip(justWon);

    public void SoundWin() => RunClip(win);

    public void SoundLose() => RunClip(lose);

    private static IEnumerator PlayOnce(AudioClip clip)
    {
        var obj = new SceneObject("Audio: " + clip.Name);
        var source = obj.AddComponent<AudioSource>();
        GameRun.Current.Scenes.Active.Add(obj);
        source.Clip = clip;
        source.PlayOneShot(clip);
        yield return Wait.Seconds(clip.Length);
        // A scene load may have taken the object already; destroying it again does nothing.
        obj.Destroy();
    }
}
