/*
 * Turns a drum letter into one or two preset tones and mixes them into a stereo buffer. Score
 * checks letters with IsDrum while it parses, then calls Hit, which picks the tones and how long
 * each is held. Play scales a copy of the preset, so the shared tones stay as they are from hit to
 * hit.
 */
namespace Quillmoor.Engine;

/// <summary>
/// The drums of a score, each one letter: k kick, s snare, h closed hat, o open hat. They are tones like any
/// other, kept soft: a kick is a sine falling in pitch, the rest filtered noise.
/// </summary>
internal static class DrumKit
{
    /// <summary>
    /// The pitch reaches 45 Hz after 0.09 s and stays there; with the 0.2 s gate and 0.05 s release
    /// the kick lasts 0.25 s.
    /// </summary>
    private static readonly Tone Kick = new()
    {
        Wave = Wave.Sine,
        From = 140,
        To = 45,
        Slide = 0.09,
        Envelope = new Envelope(0.004, 0.22, 0, 0.05),
        Gain = 0.9,
    };

    private static readonly Tone SnareNoise = new()
    {
        Wave = Wave.Noise,
        Envelope = new Envelope(0.002, 0.14, 0, 0.04),
        Gain = 0.45,
        HighPass = 1400,
        LowPass = 9000,
    };

    private static readonly Tone SnareBody = new()
    {
        Wave = Wave.Triangle,
        From = 200,
        To = 160,
        Slide = 0.05,
        Envelope = new Envelope(0.002, 0.07, 0, 0.03),
        Gain = 0.35,
    };

    private static readonly Tone Hat = new()
    {
        Wave = Wave.Noise,
        Envelope = new Envelope(0.002, 0.035, 0, 0.02),
        Gain = 0.22,
        HighPass = 7500,
    };

    private static readonly Tone OpenHat = new()
    {
        Wave = Wave.Noise,
        Envelope = new Envelope(0.003, 0.25, 0, 0.08),
        Gain = 0.16,
        HighPass = 6500,
    };

    /// <summary>
    /// Keep in step with the cases in Hit, which plays nothing for a letter it doesn't list.
    /// </summary>
    public static bool IsDrum(char c) => c is 'k' or 's' or 'h' or 'o';

    public static void Hit(char drum, double gain, double pan, float[] target, int start, uint seed)
    {
        switch (drum)
        {
            case 'k':
                Play(Kick, 0.2, gain, pan, target, start, seed);
                break;
            case 's':
                // Both layers start on the same frame and add up; the seed shapes only the noise,
                // as a triangle doesn't use it.
                Play(SnareNoise, 0.12, gain, pan, target, start, seed);
                Play(SnareBody, 0.06, gain, pan, target, start, seed);
                break;
            case 'h':
                Play(Hat, 0.03, gain, pan, target, start, seed);
                break;
            case 'o':
                Play(OpenHat, 0.2, gain, pan, target, start, seed);
                break;
        }
    }

    /// <summary>
    /// The 2 is the channel count, so start counts frames, not array slots. Gains multiply: a kick
    /// (0.9) hit at 0.5 plays at 0.45.
    /// </summary>
    private static void Play(Tone tone, double gate, double gain, double pan, float[] target, int start, uint seed) =>
        ToneRenderer.Render(tone with { Gain = tone.Gain * gain, Pan = pan }, tone.From, tone.To, gate, target, 2, start, wrap: true, seed);
}
