/*
 * Checks that a label drawn through a LabelRaster picture matches the same label drawn straight
 * from its glyphs by LabelPaints. Label() builds a label inside a new run, Draw renders it to a
 * bitmap by either route, and Compare measures how far two bitmaps differ. One test takes a new
 * raster for each placement; the other keeps a single raster through a chain of changes, so a
 * picture that was not renewed would show up as a difference.
 */
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Text;

public sealed class LabelRasterTests
{
    /// <summary>
    /// Side of the square bitmap in pixels. At half scale the label's 260 by 90 box covers 130 by
    /// 45 of them, which leaves room for the offsets in Placements.
    /// </summary>
    private const int Size = 160;

    /// <summary>
    /// The caller owns the returned run and has to dispose it. Two text colours and a wide outline
    /// make the comparison cover more than plain white glyphs.
    /// </summary>
    private static (GameRun Run, Label Label) Label()
    {
        var run = TestRun.Start();
        var canvas = new SceneObject("Canvas") { new Canvas() };
        run.Scenes.Active.Add(canvas);
        var label = new Label("Lv <color=#FFD43B>14</color>") { FontSize = 60, OutlineWidth = 7, Color = Color.White };
        canvas.Add(new SceneObject("Label") { RectTransform.At(0, 0, 260, 90), label });
        return (run, label);
    }

    /// <summary>The label drawn on white at a matrix, either straight from its glyphs or through its picture.</summary>
    private static SKBitmap Draw(Label label, SKMatrix matrix, LabelRaster? raster, float alpha = 1f)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.SetMatrix(matrix);
        // The raster argument alone picks the route; bitmap, matrix, layout and alpha are the same
        // for both, so a difference can only come from the picture.
        if (raster is not null) raster.Draw(canvas, label.Layout, label, alpha);
        else
        {
            using var paints = new LabelPaints();
            paints.Draw(canvas, label.Layout, label, alpha);
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Worst is the largest gap in one colour channel: white against (252, 254, 255) gives 3. Inked
    /// counts the pixels of the first bitmap that are not pure white, so the direct drawing goes in
    /// first.
    /// </summary>
    private static (int Worst, int Differing, int Inked) Compare(SKBitmap a, SKBitmap b)
    {
        var (worst, differing, inked) = (0, 0, 0);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (p != SKColors.White) inked++;
                var d = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue));
                worst = Math.Max(worst, d);
                if (d > 24) differing++;
            }
        return (worst, differing, inked);
    }

    public static TheoryData<string, float, float, float, float> Placements() => new()
    {
        // name, scale (negative mirrors), turn in degrees, x, y (fractions of a pixel included)
        { "whole pixels", 0.5f, 0f, 10f, 40f },
        { "between pixels", 0.5f, 0f, 10.37f, 40.71f },
        { "another size", 0.61f, 0f, 3.2f, 30.5f },
        { "turned", 0.5f, 20f, 30.4f, 20.2f },
        { "mirrored", -0.5f, 0f, 150.5f, 40f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void The_picture_looks_as_the_glyphs_drawn_directly(string name, float scale, float turn, float x, float y)
    {
        var (run, label) = Label();
        using var _ = run;
        // PostConcat applies its matrix afterwards, so the label is scaled, then turned, then
        // moved. Only x takes the sign of the scale: at -0.5 and x 150.5 the box runs from 150.5
        // back to 20.5.
        var m = SKMatrix.CreateScale(scale, MathF.Abs(scale)).PostConcat(SKMatrix.CreateRotationDegrees(turn)).PostConcat(SKMatrix.CreateTranslation(x, y));
        using var raster = new LabelRaster();
        using var direct = Draw(label, m, null);
        using var pictured = Draw(label, m, raster);
        var (worst, differing, inked) = Compare(direct, pictured);
        // Two blank bitmaps would compare as equal, so the test first makes sure that enough was
        // drawn.
        Assert.True(inked > 1500, $"{name}: only {inked} pixels drawn");
        // The same pixels, turned or not, give or take the rounding of the blend.
        Assert.True(worst <= 3, $"{name}: differs by up to {worst} in {differing} of {inked} pixels");
    }

    [Fact]
    public void The_picture_is_made_again_when_the_look_or_the_size_changes_and_a_fade_needs_none()
    {
        var (run, label) = Label();
        using var _ = run;
        using var raster = new LabelRaster();
        var m = SKMatrix.CreateScale(0.5f, 0.5f).PostConcat(SKMatrix.CreateTranslation(10, 40));
        // Fills the raster with the first look, so that the first change already meets an existing
        // picture.
        using (Draw(label, m, raster)) { }

        // Every change of the look shows at once; each is compared with the glyphs drawn directly.
        var changes = new (string What, Action Change)[]
        {
            ("colour", () => label.Color = Color.FromHex("#4C9DFF")),
            ("outline colour", () => label.OutlineColor = Color.FromHex("#E0413A")),
            ("outline width", () => label.OutlineWidth = 3),
            ("tint", () => label.Tint = Color.FromHex("#808080")),
            ("shadow", () => label.ShadowColor = Color.Ink.WithAlpha(0.5f)),
            ("text", () => label.Number = 250),
            ("size", () => m = SKMatrix.CreateScale(0.7f, 0.7f).PostConcat(SKMatrix.CreateTranslation(10, 40))),
            ("place, by whole pixels", () => m = m.PostConcat(SKMatrix.CreateTranslation(-7, 12))),
        };
        // The changes add up, and the last two replace the captured matrix, which Draw reads only
        // after change() has run. The final move takes the offset from (10, 40) to (3, 52).
        foreach (var (what, change) in changes)
        {
            change();
            using var direct = Draw(label, m, null);
            using var pictured = Draw(label, m, raster);
            var (worst, _, _) = Compare(direct, pictured);
            Assert.True(worst <= 3, $"after a change of {what}: differs by up to {worst}");
        }

        // A fade is the picture drawn see-through: the ink doesn't show through the letters, as in one layer.
        using var faded = Draw(label, m, raster, alpha: 0.5f);
        // Look and matrix are as the last change left them, so alpha is the only thing new to the
        // raster here.
        using var fadedDirect = Draw(label, m, null, alpha: 0.5f);
        Assert.True(Compare(fadedDirect, faded).Worst <= 3);
    }
}
