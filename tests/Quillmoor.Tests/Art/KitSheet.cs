using Quillmoor.Engine;

namespace Quillmoor.Tests.Art;

/// <summary>
/// Lays kit pieces out on a canvas in reference pixels (x right, y up from the middle of the picture) and
/// remembers which drawings it used and which labels carry numbers.
/// </summary>
internal sealed class KitSheet(SceneObject canvas)
{
    private static readonly Color Caption = Color.Ink;

    public HashSet<string> Used { get; } = new(StringComparer.Ordinal);

    /// <summary>Labels that must fit their box without shrinking.</summary>
    public List<Label> MustFit { get; } = [];

    public SceneObject Piece(string name, float x, float y, float w, float h, bool tiled = false, bool grey = false, float fill = 1f, Color? tint = null)
    {
        var sprite = Assets.Sprite(name) ?? throw new InvalidOperationException($"No drawing '{name}'.");
        Used.Add(name);
        var obj = new SceneObject(name)
        {
            RectTransform.At(x, y, w, h),
            new KitImage(sprite) { Tiled = tiled, Grey = grey, Fill = fill, Color = tint ?? Color.White },
        };
        canvas.Add(obj);
        return obj;
    }

    /// <summary>An icon in a square box of the given size.</summary>
    public SceneObject Icon(string name, float x, float y, float size = 90) => Piece("icons/" + name, x, y, size, size);

    /// <summary>White game text with the ink outline and the dropped ink shadow of the look.</summary>
    public Label Text(string text, float x, float y, float w, float h, float size, bool mustFit = true, TextAlign align = TextAlign.Center)
    {
        var label = new Label(text)
        {
            FontSize = size,
            OutlineWidth = MathF.Max(3f, size * 0.1f),
            ShadowColor = Color.Ink,
            ShadowOffset = new System.Numerics.Vector2(0, size * 0.06f),
            ShadowBlur = 0,
            Align = align,
        };
        // The box is as tall as a line, so only the width decides whether a number fits.
        canvas.Add(new SceneObject("Text " + text) { RectTransform.At(x, y, w, MathF.Max(h, size * 1.5f)), label });
        if (mustFit) MustFit.Add(label);
        return label;
    }

    /// <summary>A small ink caption naming a piece, under it.</summary>
    public void Name(string text, float x, float y, float width = 220)
    {
        var label = new Label(text) { FontSize = 22, Color = Caption, ShrinkToFit = true, MinFontSize = 12, RichText = false };
        canvas.Add(new SceneObject("Name " + text) { RectTransform.At(x, y, width, 28), label });
    }

    /// <summary>A piece with its name under it.</summary>
    public SceneObject Named(string name, float x, float y, float w, float h, string? caption = null)
    {
        var obj = Piece(name, x, y, w, h);
        Name(caption ?? ShortName(name), x, y - h / 2 - 18, MathF.Max(w, 120));
        return obj;
    }

    public static string ShortName(string name) => name[(name.IndexOf('/', StringComparison.Ordinal) + 1)..];
}
