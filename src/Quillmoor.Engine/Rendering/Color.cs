/*
 * Channels are plain floats that arithmetic may carry outside 0..1; they are only rounded and
 * clamped to bytes when ToSk hands the colour to Skia.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A colour with float channels 0..1, as tweens and tints want it.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Ink of the outlines: #2B2140.</summary>
    public static readonly Color Ink = FromHex("#2B2140");

    /// <summary>
    /// Eight digits are read as RRGGBBAA, alpha last; otherwise the low 24 bits are RRGGBB and
    /// alpha is 1. In "#2B2140" red is 0x2B = 43, so 43 / 255, about 0.169.
    /// </summary>
    public static Color FromHex(string hex)
    {
        var h = hex.TrimStart('#');
        var v = Convert.ToUInt32(h, 16);
        return h.Length == 8
            ? new Color(((v >> 24) & 255) / 255f, ((v >> 16) & 255) / 255f, ((v >> 8) & 255) / 255f, (v & 255) / 255f)
            : new Color(((v >> 16) & 255) / 255f, ((v >> 8) & 255) / 255f, (v & 255) / 255f);
    }

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// t is not clamped, so an overshooting tween runs past b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public SKColor ToSk() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
