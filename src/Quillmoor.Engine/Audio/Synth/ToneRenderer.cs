namespace Quillmoor.Engine;

/// <summary>Renders tones into a buffer of samples, adding to what is there.</summary>
internal static class ToneRenderer
{
    private const double Rate = AudioClip.SampleRate;

    /// <summary>
    /// Adds a tone held for <paramref name="gate"/> seconds (its fade follows) from a start frame. With
    /// <paramref name="wrap"/> what runs past the end comes in again at the start, so a loop has no seam.
    /// </summary>
    public static void Render(Tone tone, double from, double to, double gate, float[] target, int channels, int start, bool wrap, uint seed)
    {
        var envelope = tone.Envelope.Softened();
        var frames = (int)Math.Ceiling((gate + envelope.Release) * Rate);
        var total = target.Length / channels;
        var oscillator = new Oscillator(tone.Wave, seed);
        var low = tone.LowPass > 0 ? Biquad.LowPass(tone.LowPass, Rate) : default;
        var high = tone.HighPass > 0 ? Biquad.HighPass(tone.HighPass, Rate) : default;
        var angle = (tone.Pan + 1) * Math.PI / 4;
        var (left, right) = channels == 1 ? (1f, 0f) : ((float)Math.Cos(angle) * MathF.Sqrt(2), (float)Math.Sin(angle) * MathF.Sqrt(2));
        var slide = tone.Slide > 0 ? tone.Slide : Math.Max(gate, 1e-3);
        var ratio = to / from;

        for (var n = 0; n < frames; n++)
        {
            var t = n / Rate;
            var hz = from == to ? from : from * Math.Pow(ratio, Math.Min(t / slide, 1));
            if (tone.VibratoDepth != 0)
                hz *= Math.Pow(2, tone.VibratoDepth / 12 * Math.Sin(Math.Tau * tone.VibratoRate * t));
            var s = oscillator.Next(hz / Rate);
            if (tone.LowPass > 0) s = low.Next(s);
            if (tone.HighPass > 0) s = high.Next(s);
            s *= (float)(envelope.At(t, gate) * tone.Gain);

            var index = start + n;
            if (index >= total)
            {
                if (!wrap) break;
                index %= total;
            }
            if (channels == 1)
            {
                target[index] += s;
            }
            else
            {
                target[index * 2] += s * left;
                target[(index * 2) + 1] += s * right;
            }
        }
    }
}
