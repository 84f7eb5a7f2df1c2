using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// A stage's own music. While it is on, the background music keeps quiet; once the stage is won or lost, or the
/// player turns music off, it falls silent too.
/// </summary>
public sealed class MusicGamePlay : Component
{
    public AudioSource? AudioGamePlay;

    /// <summary>The clips the stage may play; the first is the one played.</summary>
    public List<AudioClip> audioClip = [];

    protected override void OnCreate()
    {
        Data.isMSGamePlay = true;
        Data.offMSGamePlay = false;
        if (AudioGamePlay is null) return;
        if (audioClip.Count > 0) AudioGamePlay.Clip = audioClip[0];
        ApplyRule(AudioGamePlay);
        AudioGamePlay.Play();
    }

    protected override void OnUpdate()
    {
        if (AudioGamePlay is not null) ApplyRule(AudioGamePlay);
    }

    /// <summary>The stage-music rule; a setting other than 0 or 1 leaves the mute as it was.</summary>
    private static void ApplyRule(AudioSource source)
    {
        var music = GameManager.Instance.key_music;
        if (music == 0 || Data.offMSGamePlay) source.Mute = true;
        else if (music == 1) source.Mute = false;
    }
}
