using HarfBuzzSharp;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// One typeface loaded from a font file: the Skia typeface that draws it and the HarfBuzz font that shapes it,
/// scaled to font units so that shaping is done once and laid out at any size.
/// </summary>
public sealed class FontFace : IDisposable
{
    private readonly Blob blob;
    private readonly Face face;

    public FontFace(string path, TextScript preferredFor = TextScript.Common)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"Font file missing: {path}", path);
        Path = path;
        PreferredFor = preferredFor;
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"Not a font file: {path}");
        blob = Blob.FromFile(path);
        face = new Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetFunctionsOpenType();
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.TryGetHorizontalFontExtents(out var extents);
        Ascent = extents.Ascender / (float)UnitsPerEm;
        Descent = -extents.Descender / (float)UnitsPerEm;
    }

    public string Path { get; }
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The script this face is picked for first (Hangul, Thai); Common for the main face.</summary>
    public TextScript PreferredFor { get; }

    public SKTypeface Typeface { get; }

    /// <summary>Shapes in font units (its scale is one unit per font unit).</summary>
    internal Font Shaper { get; }

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, in ems (positive).</summary>
    public float Descent { get; }

    public bool HasGlyph(int codepoint) => Shaper.TryGetGlyph((uint)codepoint, out var glyph) && glyph != 0;

    public void Dispose()
    {
        Shaper.Dispose();
        face.Dispose();
        blob.Dispose();
        Typeface.Dispose();
    }
}
