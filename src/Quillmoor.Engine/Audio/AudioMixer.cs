namespace Quillmoor.Engine;

/// <summary>
/// Mixes the run's playing sounds. The main thread starts, stops and adjusts voices; the sound device's thread
/// pulls finished stereo frames with <see cref="Mix"/>. Both take one short lock, held by the mix only while it
/// sums a buffer, which costs microseconds. The sum is clamped to full scale. With no device attached the mixer
/// moves the voices along by one frame's worth of samples each frame, so that a silent run keeps the same
/// timing. While the app is paused nothing plays or moves.
/// </summary>
public sealed class AudioMixer : IFrameSystem, IDisposable
{
    public const int MaxVoices = 64;

    private const int FramesPerStep = AudioClip.SampleRate / 60;

    private readonly Lock gate = new();
    private readonly MixerVoice[] voices = new MixerVoice[MaxVoices];
    private GameRun? run;
    private IAudioOutput? output;
    private volatile bool paused;
    private float masterVolume = 1f;

    /// <summary>The current run's mixer.</summary>
    public static AudioMixer Current => GameRun.Current.System<AudioMixer>();

    public FramePhase Phase => FramePhase.Animation;

    /// <summary>True while a sound device pulls from the mixer.</summary>
    public bool HasOutput => output is not null;

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How many voices are sounding now.</summary>
    public int PlayingCount
    {
        get
        {
            lock (gate)
            {
                var n = 0;
                foreach (ref readonly var v in voices.AsSpan())
                    if (v.Active) n++;
                return n;
            }
        }
    }

    public void Attach(GameRun run)
    {
        this.run = run;
        run.Paused += OnPaused;
    }

    public void Step()
    {
        if (output is not null || paused) return;
        lock (gate)
        {
            for (var i = 0; i < voices.Length; i++)
            {
                ref var v = ref voices[i];
                if (v.Active && !v.Advance(FramesPerStep)) End(ref v);
            }
        }
    }

    /// <summary>Hands the mixer to a sound device; with none, or one that can't open, the run stays silent.</summary>
    public void SetOutput(IAudioOutput? device)
    {
        output?.Dispose();
        output = null;
        if (device is null) return;
        if (device.Start(this))
        {
            output = device;
            return;
        }
        device.Dispose();
        run?.Log.Info("No sound device could be opened: the game runs silent.");
    }

    /// <summary>
    /// Fills an interleaved stereo buffer with the sum of the playing voices, clamped to [-1, 1]. Called from the
    /// sound device's thread; safe against the main thread's changes.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (paused) return;
        var frames = stereo.Length / 2;
        lock (gate)
        {
            for (var i = 0; i < voices.Length; i++)
            {
                ref var v = ref voices[i];
                if (v.Active && !MixVoice(ref v, stereo, frames)) End(ref v);
            }
        }
        var master = masterVolume;
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = Math.Clamp(stereo[i] * master, -1f, 1f);
    }

    internal VoiceHandle Start(object owner, AudioClip clip, float level, float scale, float pitch, bool loop)
    {
        if (clip.Frames == 0) return VoiceHandle.None;
        lock (gate)
        {
            for (var i = 0; i < voices.Length; i++)
            {
                ref var v = ref voices[i];
                if (v.Active) continue;
                v.Clip = clip;
                v.Owner = owner;
                v.Generation++;
                v.Active = true;
                v.Loop = loop;
                v.Position = 0;
                v.Pitch = pitch;
                v.Level = level;
                v.Scale = scale;
                v.AppliedGain = level * scale;
                return new VoiceHandle(i, v.Generation);
            }
        }
        run?.Log.Warning($"All {MaxVoices} voices are busy; '{clip.Name}' was not played.");
        return VoiceHandle.None;
    }

    internal bool IsPlaying(VoiceHandle handle)
    {
        lock (gate)
            return Find(handle) >= 0;
    }

    /// <summary>The voice's position in seconds of its clip, or 0 when it has ended.</summary>
    internal float Position(VoiceHandle handle)
    {
        lock (gate)
        {
            var i = Find(handle);
            return i < 0 ? 0f : (float)(voices[i].Position / AudioClip.SampleRate);
        }
    }

    internal void Stop(VoiceHandle handle)
    {
        lock (gate)
        {
            var i = Find(handle);
            if (i >= 0) End(ref voices[i]);
        }
    }

    internal void SetLoop(VoiceHandle handle, bool loop)
    {
        lock (gate)
        {
            var i = Find(handle);
            if (i >= 0) voices[i].Loop = loop;
        }
    }

    /// <summary>Applies an owner's volume (zero while muted) and pitch to all of its voices.</summary>
    internal void SetOwnerLevel(object owner, float level, float pitch)
    {
        lock (gate)
        {
            for (var i = 0; i < voices.Length; i++)
            {
                ref var v = ref voices[i];
                if (!v.Active || v.Owner != owner) continue;
                v.Level = level;
                v.Pitch = pitch;
            }
        }
    }

    internal void StopOwnedBy(object owner)
    {
        lock (gate)
        {
            for (var i = 0; i < voices.Length; i++)
                if (voices[i].Active && voices[i].Owner == owner) End(ref voices[i]);
        }
    }

    public void Dispose()
    {
        SetOutput(null);
        if (run is not null) run.Paused -= OnPaused;
    }

    private void OnPaused(bool value) => paused = value;

    private int Find(VoiceHandle handle) =>
        handle.Index >= 0 && handle.Index < voices.Length && voices[handle.Index].Active && voices[handle.Index].Generation == handle.Generation
            ? handle.Index
            : -1;

    private static void End(ref MixerVoice v)
    {
        v.Active = false;
        v.Clip = null;
        v.Owner = null;
    }

    /// <summary>Adds one voice to the buffer; false when it ended within it. The gain glides to its new value over
    /// the buffer, so that a mute or a change of volume doesn't click.</summary>
    private static bool MixVoice(ref MixerVoice v, Span<float> stereo, int frames)
    {
        var clip = v.Clip!;
        var samples = clip.Samples;
        var length = clip.Frames;
        var stereoClip = clip.Channels == 2;
        var target = v.Level * v.Scale;
        var gain = v.AppliedGain;
        var glide = (target - gain) / Math.Max(frames, 1);
        for (var f = 0; f < frames; f++)
        {
            var index = (int)v.Position;
            var frac = (float)(v.Position - index);
            var next = index + 1 < length ? index + 1 : (v.Loop ? 0 : index);
            gain += glide;
            float left, right;
            if (stereoClip)
            {
                left = Lerp(samples[index * 2], samples[next * 2], frac);
                right = Lerp(samples[(index * 2) + 1], samples[(next * 2) + 1], frac);
            }
            else
            {
                left = right = Lerp(samples[index], samples[next], frac);
            }
            stereo[f * 2] += left * gain;
            stereo[(f * 2) + 1] += right * gain;
            if (!v.Advance(1))
            {
                v.AppliedGain = target;
                return false;
            }
        }
        v.AppliedGain = target;
        return true;
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
