using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The music object that a stage scene carries: the stage music, looping.</summary>
public static class MusicGamePlayLayout
{
    public const string TemplatePath = "Audio/MusicGamePlay";
    public const string StageMusic = "music/stage";

    public static SceneObject Build()
    {
        var source = new AudioSource { Loop = true, Volume = 0.6f };
        var music = new MusicGamePlay { AudioGamePlay = source };
        if (Assets.Load<AudioClip>(StageMusic) is { } clip) music.audioClip.Add(clip);
        return new SceneObject("MusicGamePlay") { source, music };
    }
}
