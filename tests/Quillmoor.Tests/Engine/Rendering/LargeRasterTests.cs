/*
 * Checks how sprites are turned into pixels when the result is large or has nothing to see
 * through. A RasterBudget set for the run decides through AsOnGpu whether a partly shown sprite is
 * rasterised as a window or whole, and its counts show what is held. The tests compare pixels with
 * a reference drawing, or image references to tell a reused raster from a new one.
 */
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

public sealed class LargeRasterTests
{
    // A backdrop of 100 by 100 units: hills, a sun and a slanted edge, 1200 pixels square (5.5 MB) at scale 12.
    private static Sprite Backdrop() => Sprite.FromSvg("backdrop", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5DB8F5"/><stop offset="1" stop-color="#E3F4FD"/></linearGradient></defs>
        <rect width="100" height="100" fill="url(#g)"/>
        <circle cx="70" cy="30" r="12.3" fill="#FFE07A"/>
        <path d="M0 70 C20 55 40 80 60 62 S90 58 100 66 L100 100 L0 100 Z" fill="#6CC04A" stroke="#2B2140" stroke-width="0.7"/>
        <path d="M-5 90 L105 20" stroke="#FFFFFF" stroke-width="1.3"/>
        </svg>
        """);

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    [Theory]
    [InlineData("""<rect width="10" height="10" fill="#3080C0"/>""", 4f, true)]
    [InlineData("""<rect width="10" height="10" fill="#3080C0" fill-opacity="0.99"/>""", 4f, false)]
    [InlineData("""<path d="M0 0H10V10H0Z M3 3V7H7V3Z" fill="#3080C0" fill-rule="evenodd"/>""", 4f, false)]
    // At 1.05 the last column of pixels is only partly inked.
    [InlineData("""<rect width="10" height="10" fill="#3080C0"/>""", 1.05f, false)]
    public void A_raster_without_a_pixel_to_see_through_is_told_opaque_with_the_same_pixels(string shapes, float scale, bool opaque)
    {
        using var run = TestRun.Start();
        // Set before the sprite is rasterised, so that the raster is made under this budget.
        RasterBudget.UseForRun(new RasterBudget(RasterBudget.DefaultBytes) { AsOnGpu = true });
        var sprite = Sprite.FromSvg("opaque", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{shapes}</svg>""");
        // Uses the scale that Rasterize hands back for the reference, which is not assumed to be
        // the one asked for.
        var (image, s) = sprite.Rasterize(scale);
        Assert.Equal(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul, image.AlphaType);
        var (w, h) = Sprite.RasterSize(sprite.Bounds, s);
        // The reference keeps an alpha channel in all cases. Where each pixel is fully opaque,
        // premultiplied and opaque bytes are the same, so the raster must match it byte for byte
        // whichever type it is told to be.
        using var drawn = new SKBitmap(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.RenderInto(canvas, 0, 0, s, s);
        }
        Assert.Equal(drawn.Bytes, Pixels(image));
        sprite.Dispose();
    }

    [Fact]
    public void Opaque_pixels_are_told_whatever_their_count_and_one_clear_pixel_anywhere_is_found()
    {
        // Lengths just below, at and above 8, and others that are no multiple of it, would show up
        // a scan by blocks that forgets the pixels left over.
        foreach (var n in new[] { 1, 7, 8, 9, 31, 64, 1000 })
        {
            var pixels = Enumerable.Repeat(0xFF102030u, n).ToArray();
            Assert.True(Sprite.Opaque(pixels));
            // The first, middle and last places; for a length of 1 all three are index 0.
            foreach (var at in new[] { 0, n / 2, n - 1 })
            {
                var seeThrough = (uint[])pixels.Clone();
                // Alpha is the top byte, and 0xFE is one step below full, the least transparency
                // there can be.
                seeThrough[at] = 0xFE102030u;
                Assert.False(Sprite.Opaque(seeThrough));
            }
        }
    }

    /// <summary>
    /// The picture is 1200 pixels square and the canvas 240 by 180. The first row shows x 300 to
    /// 540 and y 250 to 430; the second runs past the lower right corner; the last leaves a strip
    /// of canvas bare at the left and top.
    /// </summary>
    public static TheoryData<float, float, float, bool, bool> Views => new()
    {
        // The part of the backdrop shown: its place, a turn, flips.
        { -300f, -250f, 0f, false, false },
        { -1000f, -1050f, 0f, false, false },
        { -50f, -900f, 0f, true, false },
        { -600f, -400f, 17f, false, true },
        { 40f, 30f, 0f, false, false },
    };

    /// <summary>
    /// A large backdrop of which a small canvas shows part is made only where it is shown, and draws the same
    /// picture as the whole raster: nothing shown is left out, and the antialiased edges are a step or two off
    /// at most.
    /// </summary>
    [Theory]
    [MemberData(nameof(Views))]
    public void A_backdrop_mostly_off_the_canvas_is_rasterised_where_shown_and_draws_the_same(float x, float y, float turn, bool flipX, bool flipY)
    {
        // Draws the view in a run and budget of its own, so the bytes reported belong to this
        // drawing alone. They are read before the sprite is disposed.
        SKColor[] Draw(bool windows, out long bytes)
        {
            using var run = TestRun.Start();
            var budget = new RasterBudget(RasterBudget.DefaultBytes) { AsOnGpu = windows };
            RasterBudget.UseForRun(budget);
            var sprite = Backdrop();
            using var pic = new TestPicture(240, 180);
            pic.Context.Canvas.Translate(x, y);
            // Turns about the picture's centre, at 600 of its 1200 pixels.
            pic.Context.Canvas.RotateDegrees(turn, 600, 600);
            pic.Context.DrawSprite(sprite, new SKRect(0, 0, 1200, 1200), Color.White, new SpriteStyle { FlipX = flipX, FlipY = flipY });
            bytes = budget.Bytes;
            var colours = new SKColor[240 * 180];
            for (var py = 0; py < 180; py++)
                for (var px = 0; px < 240; px++) colours[py * 240 + px] = pic.At(px, py);
            sprite.Dispose();
            return colours;
        }
        var whole = Draw(windows: false, out var wholeBytes);
        var shown = Draw(windows: true, out var shownBytes);
        // The whole raster takes 1200 × 1200 × 4 = 5.76 million bytes, so the window may hold
        // 720,000, about four times the canvas. The lower bound of 1 shows that something was
        // made.
        Assert.InRange(shownBytes, 1, wholeBytes / 8);
        var differ = 0;
        for (var i = 0; i < whole.Length; i++)
        {
            if (whole[i] == shown[i]) continue;
            differ++;
            TestPicture.Near(whole[i], shown[i], tolerance: 32);
        }
        // At most a twentieth of the 43,200 pixels, 2160, may differ at all, which leaves room for
        // edges but not for a shifted picture.
        Assert.InRange(differ, 0, whole.Length / 20);
    }

    [Fact]
    public void A_window_is_drawn_again_while_the_view_stays_inside_it_and_made_again_beyond_it()
    {
        using var run = TestRun.Start();
        var budget = new RasterBudget(RasterBudget.DefaultBytes) { AsOnGpu = true };
        RasterBudget.UseForRun(budget);
        var sprite = Backdrop();
        var clip = new SKRectI(0, 0, 240, 180);
        // Begins a new frame for each view. At scale 8 the backdrop is 800 pixels square, and a
        // view moved by (x, y) shows the raster from (-x, -y) on, 240 by 180 pixels.
        SKImage? Shown(float x, float y, out SKRectI window)
        {
            budget.BeginFrame();
            var (image, _, w) = sprite.RasterizeShown(8f, SKMatrix.CreateScale(8f, 8f).PostConcat(SKMatrix.CreateTranslation(x, y)), clip);
            window = w;
            return image;
        }
        var first = Shown(-300, -250, out var window);
        Assert.True(window.Contains(new SKRectI(300, 250, 540, 430)));
        // This view reaches x = 545 and y = 432, beyond the first one's 540 and 430, so the same
        // image can serve only if the window was made with some room to spare.
        Assert.Same(first, Shown(-305, -252, out _));
        var moved = Shown(-500, -250, out var movedWindow);
        Assert.NotSame(first, moved);
        Assert.True(movedWindow.Contains(new SKRectI(500, 250, 740, 430)));
        // The new window takes the old one's place: one raster is held, at 4 bytes a pixel.
        Assert.Equal(1, budget.Count);
        Assert.Equal((long)movedWindow.Width * movedWindow.Height * 4, budget.Bytes);
        // Off the canvas altogether: nothing to make.
        Assert.Null(Shown(2000, 2000, out _));
        // Shown in two places in one frame: one window holds both, made once.
        budget.BeginFrame();
        // These calls share one frame, with no BeginFrame between them, so the second must widen
        // the window to take in both places instead of replacing the first.
        sprite.RasterizeShown(8f, SKMatrix.CreateScale(8f, 8f).PostConcat(SKMatrix.CreateTranslation(-100, -100)), clip);
        var (both, _, bothWindow) = sprite.RasterizeShown(8f, SKMatrix.CreateScale(8f, 8f).PostConcat(SKMatrix.CreateTranslation(-500, -550)), clip);
        Assert.True(bothWindow.Contains(new SKRectI(100, 100, 340, 280)) && bothWindow.Contains(new SKRectI(500, 550, 740, 730)));
        // Going back to the first place must not make another image; otherwise two places would
        // take turns pushing each other out within a frame.
        var (again, _, _) = sprite.RasterizeShown(8f, SKMatrix.CreateScale(8f, 8f).PostConcat(SKMatrix.CreateTranslation(-100, -100)), clip);
        Assert.Same(both, again);
        // A whole raster asked for replaces the window, and serves any view after it.
        var (whole, _) = sprite.Rasterize(8f);
        Assert.Equal(800, whole.Width);
        // The image stays the same and the window reported is the full raster, so a caller can
        // place it as it would any other window.
        Assert.Same(whole, Shown(-300, -250, out var wholeWindow));
        Assert.Equal(new SKRectI(0, 0, 800, 800), wholeWindow);
        sprite.Dispose();
    }
}
