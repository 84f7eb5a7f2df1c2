namespace Quillmoor.Engine;

/// <summary>A sound held in memory: float samples at 44100 Hz, mono or stereo (interleaved left, right).</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public AudioClip(string name, int channels, float[] samples)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        if (samples.Length % channels != 0) throw new ArgumentException("a stereo clip needs whole pairs of samples", nameof(samples));
        Name = name;
        Channels = channels;
        Samples = samples;
    }

    public string Name { get; }
    public int Channels { get; }
    public float[] Samples { get; }

    /// <summary>The number of sample frames (one sample a channel).</summary>
    public int Frames => Samples.Length / Channels;

    /// <summary>Seconds the clip lasts at its own pitch.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>The largest absolute sample, 1 being full scale.</summary>
    public float Peak()
    {
        var peak = 0f;
        foreach (var s in Samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    public override string ToString() => $"{Name} ({Channels} ch, {Length:0.###} s)";
}
