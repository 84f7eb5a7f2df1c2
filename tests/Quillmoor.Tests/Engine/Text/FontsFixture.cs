using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Text;

/// <summary>The content fonts loaded once for a test class, with helpers to shape and measure.</summary>
public sealed class FontsFixture : IDisposable
{
    public FontSet Fonts { get; } = FontSet.Load(Path.Combine(ContentPaths.FindContentRoot(), "fonts"));

    public ShapedText Shape(string text) => ShapedText.Shape(Fonts, text);

    /// <summary>Width of a text on one line, in ems.</summary>
    public float Width(string text)
    {
        float w = 0;
        foreach (var g in Shape(text).Glyphs) w += g.Advance;
        return w;
    }

    /// <summary>The face names of the runs a text is split into, in order.</summary>
    public string[] Runs(string text)
    {
        var runs = new List<string>();
        var last = -1;
        foreach (var g in Shape(text).Glyphs)
        {
            if (g.Face == last) continue;
            last = g.Face;
            runs.Add(Fonts.Faces[g.Face].Name);
        }
        return [.. runs];
    }

    public void Dispose() => Fonts.Dispose();
}
