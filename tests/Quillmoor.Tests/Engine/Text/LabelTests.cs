/*
 * Tests Label as a component in a scene: when it lays its text out again, how it cuts or shrinks
 * text, how it treats markup, and what it draws. Scene() starts a run with a camera and a canvas,
 * and each test adds its labels there before it reads Layout or draws. Layout.Version tells
 * whether the text was laid out again, since the layout object itself is kept. The allocation
 * tests draw once to warm up, take a baseline, and then expect the thread's allocation count to
 * stand still.
 */
using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Text;

/// <summary>
/// xUnit runs the classes of one collection one after another, not in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class LabelTests
{
    /// <summary>
    /// The caller disposes the run. The white background matters to the test that counts dark
    /// pixels, and the camera's size of 6 sets its scale.
    /// </summary>
    private static (GameRun Run, SceneObject Canvas) Scene()
    {
        var run = TestRun.Start();
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 6, Background = Color.White } });
        var canvas = new SceneObject("Canvas") { new Canvas() };
        run.Scenes.Active.Add(canvas);
        return (run, canvas);
    }

    [Fact]
    public void Drawing_an_unchanged_label_allocates_nothing()
    {
        var (run, canvas) = Scene();
        using var _ = run;
        var label = new Label("Stage <color=#FFD43B>14</color>") { OutlineWidth = 7, ShadowColor = Color.Ink.WithAlpha(0.4f), Wrap = true };
        var number = new Label { OutlineWidth = 5 };
        canvas.Add(new SceneObject("Title") { RectTransform.At(0, 0, 400, 120), label, new CanvasGroup { Alpha = 0.8f } });
        canvas.Add(new SceneObject("Coins") { RectTransform.At(0, 200, 200, 80), number });
        run.Step();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480))!;
        // Shrinks to a quarter, flips y because pixel rows grow downwards, and moves the origin to
        // the middle of the 270 by 480 surface.
        var context = new DrawContext(surface.Canvas, Matrix3x2.CreateScale(0.25f, -0.25f) * Matrix3x2.CreateTranslation(135, 240));

        void Frame()
        {
            // Set again in each frame on purpose: giving the label the number it already shows
            // must cost nothing either.
            number.Number = 1240;
            context.Alpha = 0.8f;
            context.DrawRenderer(label);
            context.Alpha = 1f;
            context.DrawRenderer(number);
        }

        // The first frame may allocate while layouts and pictures are made, so it runs before the
        // baseline is taken.
        Frame();
        var layout = label.Layout;
        var before = AllocatedBytes.Baseline();
        Frame();
        Frame();
        // The counter covers the current thread only, which is the one that draws here. The
        // difference is worked out before Assert.Equal is entered, so the assertion's own
        // allocations stay out of it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(layout, label.Layout);
        Assert.Empty(run.Log.Errors);
    }

    [Theory]
    [InlineData("Bartholomew Fitzgerald-Wolfeschlegelsteinhausen the Third", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWW 😀😀😀", true)]
    [InlineData("Ann", false)]
    public void A_name_too_long_for_its_box_is_cut_with_an_ellipsis_inside_the_box(string name, bool cut)
    {
        var (run, canvas) = Scene();
        using var _ = run;
        var label = new Label(name) { FontSize = 50, ShrinkToFit = true, MinFontSize = 28, Align = TextAlign.Left, Ellipsis = true };
        // The same label without the ellipsis serves as the measure: if it does not fit even when
        // shrunk to 28, the other one must have been cut.
        var plain = new Label(name) { FontSize = 50, ShrinkToFit = true, MinFontSize = 28, Align = TextAlign.Left };
        canvas.Add(new SceneObject("Name") { RectTransform.At(0, 0, 300, 80), label });
        canvas.Add(new SceneObject("Plain") { RectTransform.At(0, 100, 300, 80), plain });

        var layout = label.Layout;
        Assert.True(layout.Fits);
        Assert.InRange(layout.TextRect.Left, -0.01f, 300.01f);
        Assert.InRange(layout.TextRect.Right, 0, 300.01f);
        Assert.Equal(cut, !plain.Layout.Fits);
        // The cut is a matter of layout only; Text still gives the whole name.
        Assert.Equal(name, label.Text);
        // A name that fits must be placed exactly as if Ellipsis were off.
        if (!cut) Assert.Equal(plain.Layout.TextRect, layout.TextRect);
    }

    [Fact]
    public void Layout_is_redone_only_when_text_style_or_box_change()
    {
        var (run, canvas) = Scene();
        using var _ = run;
        var label = new Label("96");
        var obj = new SceneObject("Number") { RectTransform.At(0, 0, 200, 100), label };
        canvas.Add(obj);
        var layout = label.Layout;
        var first = layout.Version;
        // A new string object with equal characters: the label has to compare the contents, as a
        // comparison of references would lay it out again.
        label.Text = new string(['9', '6']);
        label.SetText("96");
        // Colours are applied when drawing and do not move a glyph, so the version must stay.
        label.Color = Color.Ink;
        label.OutlineColor = Color.White;
        Assert.Equal(first, label.Layout.Version);

        // A new text is laid out into the same layout.
        label.Number = 97;
        var second = label.Layout.Version;
        Assert.NotEqual(first, second);
        // The object stays the same while its content changes, so whoever keeps a layout has to
        // compare Version, not the reference, to notice a new text.
        Assert.Same(layout, label.Layout);
        Assert.Equal("97", label.Text);
        Assert.Equal(97, label.Number);
        label.SetText("97");
        Assert.Equal(second, label.Layout.Version);
        label.FontSize = 30;
        Assert.NotEqual(second, label.Layout.Version);
        var third = label.Layout.Version;
        obj.GetComponent<RectTransform>()!.SetSize(300, 100);
        Assert.NotEqual(third, label.Layout.Version);
    }

    [Fact]
    public void A_label_whose_text_changes_draws_as_a_new_one_would_and_allocates_nothing()
    {
        var (run, canvas) = Scene();
        using var _ = run;
        // Makes labels with identical settings, so that the reused clock and a new label can
        // differ only in what the clock keeps from earlier texts.
        Label Clock() => new() { FontSize = 56, OutlineWidth = 6, ShadowColor = Color.Ink.WithAlpha(0.4f), Align = TextAlign.Left };
        var clock = Clock();
        canvas.Add(new SceneObject("Clock") { RectTransform.At(0, 0, 400, 100), clock });
        using var shown = SKSurface.Create(new SKImageInfo(270, 480))!;
        using var fresh = SKSurface.Create(new SKImageInfo(270, 480))!;
        // The offsets have fractions of a pixel, so the comparison also covers glyphs that do not
        // start on whole pixels.
        var place = Matrix3x2.CreateScale(0.5f, -0.5f) * Matrix3x2.CreateTranslation(135.3f, 240.6f);
        var context = new DrawContext(shown.Canvas, place);

        void Show(ReadOnlySpan<char> text)
        {
            clock.SetText(text);
            shown.Canvas.Clear(SKColors.White);
            context.DrawRenderer(clock);
        }

        // Narrow and wide digits, a shorter text and a longer one, and a colour: each drawn as a label made for it.
        string[] texts = ["04:59:59", "04:11:11", "59:58", "<color=#FFD43B>04</color>:00:00", "104:00:00", "04:00:00"];
        foreach (var text in texts)
        {
            Show(text);
            var other = Clock();
            other.Text = text;
            // Same box and same canvas as the clock. Earlier fresh labels stay in the scene but do
            // not disturb the result, because DrawRenderer draws just the label it is given.
            canvas.Add(new SceneObject("Fresh") { RectTransform.At(0, 0, 400, 100), other });
            fresh.Canvas.Clear(SKColors.White);
            new DrawContext(fresh.Canvas, place).DrawRenderer(other);
            using var a = shown.Snapshot();
            using var b = fresh.Snapshot();
            // The bytes must be equal, with no tolerance for rounding.
            Assert.True(a.PeekPixels().GetPixelSpan().SequenceEqual(b.PeekPixels().GetPixelSpan()), $"'{text}' is not drawn as a new label draws it");
        }

        // Counting down a clock of as many characters makes nothing, neither the layout nor the picture.
        Span<char> digits = stackalloc char[8];
        "04:59:59".CopyTo(digits);
        // Back to eight plain characters before the baseline, after the loop above has shown other
        // lengths and a colour.
        Show(digits);
        var before = AllocatedBytes.Baseline();
        for (var second = 59; second > 0; second--)
        {
            // Positions 6 and 7 hold the seconds: 59 gives '5' and '9', 7 gives '0' and '7'. The
            // loop stops after 1, hence the final text 04:59:01.
            digits[6] = (char)('0' + second / 10);
            digits[7] = (char)('0' + second % 10);
            Show(digits);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("04:59:01", clock.Text);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void Markup_can_be_turned_off_for_untrusted_text()
    {
        var (run, canvas) = Scene();
        using var _ = run;
        const string name = "<color=#F00>Boss</color>";
        var label = new Label(name) { RichText = false };
        canvas.Add(new SceneObject("Name") { RectTransform.At(0, 0, 800, 100), label });
        Assert.Empty(label.Layout.Palette);
        // Without markup each character of the source gets its glyph, tags included.
        Assert.Equal(name.Length, label.Layout.Lines[0].GlyphEnd);
        label.RichText = true;
        // Switching markup on takes effect at the next read of Layout, where only the four letters
        // of "Boss" are left.
        Assert.Equal(4, label.Layout.Lines[0].GlyphEnd);
    }

    public static TheoryData<bool> Places => new() { true, false };

    /// <summary>A "T" drawn upright has its bar at the top: more ink in the top rows of its box than the bottom.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void Text_is_upright_on_a_canvas_and_in_the_world(bool onCanvas)
    {
        var (run, canvas) = Scene();
        using var _ = run;
        var label = new Label("T") { FontSize = 200, Color = Color.Black };
        if (onCanvas)
            canvas.Add(new SceneObject("T") { RectTransform.At(0, 0, 400, 400), label });
        else
            run.Scenes.Active.Add(new SceneObject("T") { label }.At(0, 0, -1));
        label.WorldSize = new Vector2(2.5f, 2.5f);
        run.Step();
        using var image = TextPicture.Render(run, 540, 960);
        using var pixels = image.PeekPixels();
        // Counts dark pixels in rows y0 up to but not including y1, over the full width of the
        // image.
        int Ink(int y0, int y1)
        {
            var n = 0;
            for (var y = y0; y < y1; y++)
                for (var x = 0; x < 540; x++)
                    if (pixels.GetPixelColor(x, y).Red < 128) n++;
            return n;
        }
        // The label's box spans 200 pixels around the middle; in pixels y grows downwards.
        var top = Ink(380, 480);
        // The box is centred on row 480. In the world, 960 pixels show 12 units, so 2.5 units make
        // 200 pixels and the box covers rows 380 to 580, which the two calls split in half.
        var bottom = Ink(480, 580);
        Assert.True(top > bottom * 1.5, $"top {top}, bottom {bottom}");
        // The stem has to reach the lower half; a bar alone at the top would pass the check above.
        Assert.True(bottom > 0);
    }
}
