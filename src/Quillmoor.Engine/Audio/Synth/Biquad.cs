/*
 * Filters a signal one sample at a time: Make derives the coefficients once, and each Next call
 * mixes the new input with the two previous inputs and outputs kept in the struct, so a copy
 * carries its own history and one instance suits one signal.
 */
namespace Quillmoor.Engine;

/// <summary>A second-order low- or high-pass filter (12 dB an octave), to soften or thin a tone.</summary>
internal struct Biquad
{
    private readonly double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        this.b0 = b0 / a0;
        this.b1 = b1 / a0;
        this.b2 = b2 / a0;
        this.a1 = a1 / a0;
        this.a2 = a2 / a0;
    }

    public static Biquad LowPass(double cutoff, double sampleRate) => Make(cutoff, sampleRate, high: false);

    public static Biquad HighPass(double cutoff, double sampleRate) => Make(cutoff, sampleRate, high: true);

    public float Next(float x)
    {
        var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        // The older value moves first; the other way round x2 would receive the new sample.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return (float)y;
    }

    private static Biquad Make(double cutoff, double sampleRate, bool high)
    {
        // Kept below half the sample rate, where the design breaks down: at 44100 Hz a cutoff of
        // 22050 becomes 19845.
        var w = Math.Tau * Math.Clamp(cutoff, 10, sampleRate * 0.45) / sampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * Math.Sqrt(0.5));
        return high
            ? new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha)
            : new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }
}
