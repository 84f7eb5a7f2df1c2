namespace Quillmoor.Engine;

/// <summary>
/// One tone generator. Square and saw have their jumps rounded off over one sample (a polynomial correction),
/// which keeps high notes from sounding harsh; noise comes from a seeded generator, so a recipe always renders
/// the same.
/// </summary>
internal struct Oscillator(Wave wave, uint seed)
{
    private double phase;
    private uint noise = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next sample for a frequency, in cycles a sample.</summary>
    public float Next(double step)
    {
        var p = phase;
        phase += step;
        if (phase >= 1) phase -= Math.Floor(phase);
        return wave switch
        {
            Wave.Sine => (float)Math.Sin(p * Math.Tau),
            Wave.Square => (float)((p < 0.5 ? 1 : -1) + Blep(p, step) - Blep((p + 0.5) % 1, step)),
            Wave.Triangle => (float)(p < 0.5 ? (4 * p) - 1 : 3 - (4 * p)),
            Wave.Saw => (float)((2 * p) - 1 - Blep(p, step)),
            _ => NextNoise(),
        };
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise / (float)uint.MaxValue * 2f) - 1f;
    }

    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return (t * t) + t + t + 1;
        }
        return 0;
    }
}
