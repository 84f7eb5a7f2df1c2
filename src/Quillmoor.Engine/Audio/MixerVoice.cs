namespace Quillmoor.Engine;

/// <summary>One clip being played by the mixer, owned by the audio source that started it.</summary>
internal struct MixerVoice
{
    public AudioClip? Clip;
    public object? Owner;
    public int Generation;
    public bool Active;
    public bool Loop;

    /// <summary>Position in clip frames; fractional because of pitch.</summary>
    public double Position;
    public float Pitch;

    /// <summary>The owner's volume (zero while muted) times the voice's own scale; the mix glides towards it.</summary>
    public float Level;
    public float Scale;
    public float AppliedGain;

    /// <summary>Moves the position by a number of output frames; false once a voice that doesn't loop ends.</summary>
    public bool Advance(double frames)
    {
        Position += frames * Pitch;
        var length = Clip!.Frames;
        if (Position < length) return true;
        if (!Loop || length == 0) return false;
        Position %= length;
        return true;
    }
}

/// <summary>Names one voice of the mixer; it stops naming anything once that voice has ended.</summary>
public readonly record struct VoiceHandle(int Index, int Generation)
{
    public static readonly VoiceHandle None = new(-1, 0);
}
