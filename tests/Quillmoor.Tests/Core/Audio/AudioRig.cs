using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Audio;

/// <summary>Short clips in place of the real ones, so that a test renders no music.</summary>
internal static class AudioRig
{
    public static AudioClip Clip(string name, float seconds) =>
        new(name, 1, Enumerable.Repeat(0.1f, (int)(seconds * AudioClip.SampleRate)).ToArray());

    /// <summary>A sound service with one-second looping music and half-second sounds, placed in the active scene.</summary>
    public static AudioController Place(CoreRun run)
    {
        var music = new AudioSource { Clip = Clip("music", 1f), Loop = true };
        var service = new AudioController { BGmusic = music, btnAll = Clip("btnAll", 0.5f), bomb = Clip("bomb", 0.5f) };
        run.Run.Scenes.Active.Add(new SceneObject("AudioController") { music, service });
        return service;
    }

    /// <summary>A stage's music object with a one-second clip, placed in the active scene.</summary>
    public static MusicGamePlay PlaceStageMusic(CoreRun run)
    {
        var source = new AudioSource { Loop = true };
        var music = new MusicGamePlay { AudioGamePlay = source, audioClip = [Clip("stage", 1f), Clip("spare", 1f)] };
        run.Run.Scenes.Active.Add(new SceneObject("MusicGamePlay") { source, music });
        return music;
    }

    /// <summary>Registers one-second stand-ins for the two pieces of music.</summary>
    public static void ShortMusic()
    {
        Assets.Registry.Register(AudioControllerLayout.MenuMusic, Clip(AudioControllerLayout.MenuMusic, 1f));
        Assets.Registry.Register(MusicGamePlayLayout.StageMusic, Clip(MusicGamePlayLayout.StageMusic, 1f));
    }
}
