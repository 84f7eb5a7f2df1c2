namespace Quillmoor.Engine;

/// <summary>
/// Plays clips through the run's mixer: one clip of its own (<see cref="Play"/>, which may loop) and any number of
/// one-shots on top. Its volume, pitch and mute apply to all of them at once; a muted source goes on playing
/// unheard. Disabling or destroying the source ends its sounds. The sound keeps its own speed whatever the game's
/// time scale.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private bool mute;
    private VoiceHandle main = VoiceHandle.None;
    private AudioMixer? mixer;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set => Change(ref volume, Math.Clamp(value, 0f, 1f));
    }

    public float Pitch
    {
        get => pitch;
        set => Change(ref pitch, Math.Clamp(value, 0.05f, 4f));
    }

    public bool Mute
    {
        get => mute;
        set
        {
            if (mute == value) return;
            mute = value;
            Mixer.SetOwnerLevel(this, Level, pitch);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            loop = value;
            Mixer.SetLoop(main, value);
        }
    }

    /// <summary>True while the source's own clip is playing (muted or not).</summary>
    public bool IsPlaying => Mixer.IsPlaying(main);

    /// <summary>Seconds into the source's own clip.</summary>
    public float Time => Mixer.Position(main);

    private float Level => mute ? 0f : volume;

    private AudioMixer Mixer => mixer ??= GameRun.Current.System<AudioMixer>();

    /// <summary>Plays the clip from its start, ending what the source itself was playing.</summary>
    public void Play()
    {
        Mixer.Stop(main);
        main = VoiceHandle.None;
        if (Clip is null)
        {
            GameRun.CurrentOrNull?.Log.Error($"Audio source on '{OwnerOrNull?.Name}' was asked to play with no clip.");
            return;
        }
        main = Mixer.Start(this, Clip, Level, 1f, pitch, loop);
    }

    /// <summary>Ends the source's own clip; one-shots play on.</summary>
    public void Stop()
    {
        Mixer.Stop(main);
        main = VoiceHandle.None;
    }

    /// <summary>Plays a clip once over whatever is playing, at a share of the source's volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null)
        {
            GameRun.CurrentOrNull?.Log.Error($"Audio source on '{OwnerOrNull?.Name}' was given no clip to play once.");
            return;
        }
        Mixer.Start(this, oneShot, Level, Math.Max(volumeScale, 0f), pitch, loop: false);
    }

    protected internal override void OnDisable() => Mixer.StopOwnedBy(this);

    protected internal override void OnDestroy() => Mixer.StopOwnedBy(this);

    private void Change(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        Mixer.SetOwnerLevel(this, Level, pitch);
    }
}
