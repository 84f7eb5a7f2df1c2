using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// The native helpers that shaping and building text need only while they work: a shaping buffer, a blob
/// builder and one font a face, whose size is set for each text. A font set lends its one set out
/// (<see cref="FontSet.RentScratch"/>) and makes another only when two texts are laid out at once.
/// </summary>
internal sealed class TextScratch : IDisposable
{
    public TextScratch(FontSet fonts)
    {
        Fonts = new SKFont[fonts.Faces.Count];
        for (var f = 0; f < Fonts.Length; f++)
            Fonts[f] = new SKFont(fonts.Faces[f].Typeface, 1f) { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public HarfBuzzSharp.Buffer Shaping { get; } = new();
    public SKTextBlobBuilder Builder { get; } = new();

    /// <summary>One font a face of the set, in its order.</summary>
    public SKFont[] Fonts { get; }

    public void Dispose()
    {
        Shaping.Dispose();
        Builder.Dispose();
        foreach (var f in Fonts) f.Dispose();
    }
}
