using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The kit's labels: white titles and numbers with the thick ink outline, dark body text on cream.</summary>
public static class KitText
{
    /// <summary>A white label with the ink outline, shrinking to fit its box (titles, buttons, numbers); no shadow, which costs a layer a label.</summary>
    public static SceneObject Bold(string name, RectTransform rect, float size, string? term = null, string text = "") =>
        Text(name, rect, term, new Label
        {
            Text = text,
            FontSize = size,
            Color = Color.White,
            OutlineColor = KitStyle.Ink,
            OutlineWidth = Math.Max(6f, size * 0.12f),
            ShrinkToFit = true,
            MinFontSize = size * 0.45f,
        });

    /// <summary>Dark text that wraps and shrinks in its box (messages on a panel).</summary>
    public static SceneObject Body(string name, RectTransform rect, float size = KitStyle.BodySize, string? term = null, string text = "") =>
        Text(name, rect, term, new Label
        {
            Text = text,
            FontSize = size,
            Color = KitStyle.TextDark,
            Wrap = true,
            ShrinkToFit = true,
            MinFontSize = size * 0.5f,
            LineSpacing = 1.1f,
        });

    /// <summary>The label's object; with a term, it shows the term in the current language.</summary>
    private static SceneObject Text(string name, RectTransform rect, string? term, Label label)
    {
        var obj = new SceneObject(name) { rect, label };
        if (term is not null) obj.Add(new TermText { term = term });
        return obj;
    }
}
