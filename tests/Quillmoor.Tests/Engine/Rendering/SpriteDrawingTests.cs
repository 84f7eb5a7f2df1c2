/*
 * Checks what DrawContext and Sprite put on the canvas, pixel by pixel, with no scene or camera
 * involved. Most tests draw one piece of TestArt into a fresh TestPicture, a white page, and read
 * back points chosen well away from edges. Points are counted from the lower left with y upward,
 * so "upper" means a larger y. Flat colours are compared exactly, while blended or greyed ones go
 * through TestPicture.Near. The raster test skips the page and compares the bytes of a Sprite's
 * own raster.
 */
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

public sealed class SpriteDrawingTests
{
    private static readonly SKColor Red = SKColors.Red;
    private static readonly SKColor Blue = SKColors.Blue;
    private static readonly SKColor White = SKColors.White;

    [Theory]
    [InlineData(2f)] // a small raster, from memory the allocator hands out again
    [InlineData(12f)] // a large one (over a megabyte), mapped on its own
    public void A_new_raster_is_clear_where_its_picture_draws_nothing(float scale)
    {
        // A dot in a wide empty picture; the memory it is made in was just a red raster's of the same size.
        using var dot = Sprite.FromSvg("dot", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="30" cy="40" r="6" fill="#2060C0"/></svg>""");
        // The size must be known before the raster is made, so the scale is taken through its
        // bucket first. The red surfaces only serve their purpose if they match the raster's size,
        // and the size assert below fails if this forecast is wrong.
        var (w, h) = Sprite.RasterSize(dot.Bounds, Sprite.BucketScale(Sprite.BucketOf(scale)));
        for (var i = 0; i < 4; i++)
        {
            using var red = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            red.Canvas.Clear(Red);
        }
        var (image, s) = dot.Rasterize(scale);
        using var expected = new SKBitmap(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(SKColors.Transparent);
            // Drawn at the scale Rasterize returned and not the one asked for, since the two can
            // differ by the bucket. The bitmap is cleared explicitly, so any red left in the
            // raster shows up as differing bytes.
            dot.RenderInto(canvas, 0, 0, s, s);
        }
        using var made = SKBitmap.FromImage(image);
        Assert.Equal((w, h), (made.Width, made.Height));
        Assert.True(expected.Bytes.AsSpan().SequenceEqual(made.Bytes), "the raster differs from the picture drawn on a cleared one");
    }

    [Theory]
    // Pixels per unit 1: the 10-unit frame stays 10 pixels; at 2 it is 5 pixels.
    [InlineData(1f, 5, 15)]
    [InlineData(2f, 3, 7)]
    public void Nine_slice_keeps_the_border_at_its_own_size(float pixelsPerUnit, int inFrame, int inMiddle)
    {
        // At 2 pixels per unit the frame is 5 pixels wide, so 3 falls inside it and 7 beyond it.
        // Had the frame stayed 10 wide, 7 would still be red. The far sides are read at 199 and 99
        // minus the same distance, because the last pixel is one less than the size.
        using var pic = new TestPicture(200, 100);
        pic.Context.DrawSprite(TestArt.Frame(), new SKRect(0, 0, 200, 100), Color.White,
            new SpriteStyle { Mode = SpriteDrawMode.Sliced, PixelsPerUnit = pixelsPerUnit });
        Assert.Equal(Red, pic.At(inFrame, 50));
        Assert.Equal(Blue, pic.At(inMiddle, 50));
        Assert.Equal(Red, pic.At(199 - inFrame, 50));
        Assert.Equal(Blue, pic.At(199 - inMiddle, 50));
        Assert.Equal(Red, pic.At(100, inFrame));
        Assert.Equal(Blue, pic.At(100, inMiddle));
        Assert.Equal(Red, pic.At(100, 99 - inFrame));
    }

    [Fact]
    public void A_sprite_without_a_border_drawn_sliced_is_stretched_whole()
    {
        using var pic = new TestPicture(100, 40);
        pic.Context.DrawSprite(TestArt.Halves(), new SKRect(0, 0, 100, 40), Color.White, new SpriteStyle { Mode = SpriteDrawMode.Sliced });
        // The left half is red and the right half blue, so a whole stretch to 100 pixels puts the
        // seam at 50, with 25 and 75 in the middle of each half.
        Assert.Equal(Red, pic.At(25, 20));
        Assert.Equal(Blue, pic.At(75, 20));
    }

    /// <summary>
    /// Tints are written as RRGGBBAA. Half alpha blue over white leaves 255 * (1 - 128/255) = 127,
    /// or 7F, in red and green. Grey weighs red by 0.299 and green by 0.587, so pure red gives 76
    /// (4C) and yellow 226 (E2). The orange row fixes the order: grey first gives 4C times FF8000,
    /// which is 4C2600, while tinting first would leave red and end as 4C4C4C.
    /// </summary>
    [Theory]
    [InlineData("#FFFFFF", "#FF0000FF", false, "#FF0000")]
    [InlineData("#FFFFFF", "#0000FF80", false, "#7F7FFF")] // half alpha over the white page
    [InlineData("#FF0000", "#FFFFFFFF", true, "#4C4C4C")] // greyed by luminance
    [InlineData("#FFFF00", "#FFFFFFFF", true, "#E2E2E2")]
    [InlineData("#FF0000", "#FF8000FF", true, "#4C2600")] // grey first, then the tint
    [InlineData("#80C0FF", "#FFFFFFFF", false, "#80C0FF")] // white and opaque: as drawn
    public void Tint_and_grey_change_the_colours(string fill, string tint, bool grey, string expected)
    {
        using var pic = new TestPicture(40, 40);
        pic.Context.DrawSprite(TestArt.Square(fill), new SKRect(0, 0, 40, 40), Color.FromHex(tint), new SpriteStyle { Grey = grey });
        TestPicture.Near(SKColor.Parse(expected), pic.At(20, 20));
    }

    [Theory]
    [InlineData(false, false, "#FF0000")]
    [InlineData(true, false, "#00FF00")]
    [InlineData(false, true, "#0000FF")]
    [InlineData(true, true, "#FFFF00")]
    public void Flips_mirror_inside_the_rectangle(bool flipX, bool flipY, string upperLeft)
    {
        using var pic = new TestPicture(60, 60);
        pic.Context.DrawSprite(TestArt.Quadrants(), new SKRect(20, 20, 60, 60), Color.White, new SpriteStyle { FlipX = flipX, FlipY = flipY });
        // The rectangle's centre is (40, 40), so (30, 50) lies in its upper left quarter. The
        // point (10, 10) guards the mirror's axis: flipping about the page's centre at 30 would
        // move the rectangle to 0 to 40 and cover it.
        Assert.Equal(SKColor.Parse(upperLeft), pic.At(30, 50));
        Assert.Equal(White, pic.At(10, 10));
    }

    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0.5f, 20)]
    public void Tiled_repeats_the_drawing_at_its_size(float pixelsPerUnit, int tile)
    {
        using var pic = new TestPicture(100, 20);
        pic.Context.DrawSprite(TestArt.Halves(), new SKRect(0, 0, 100, 20), Color.White,
            new SpriteStyle { Mode = SpriteDrawMode.Tiled, PixelsPerUnit = pixelsPerUnit });
        // Reads a quarter and three quarters into each whole tile: 2 and 7 for a tile of 10, 5 and
        // 15 for one of 20. A wrong tile size drifts out of step along the row.
        for (var x = 0; x + tile <= 100; x += tile)
        {
            Assert.Equal(Red, pic.At(x + tile / 4, 10));
            Assert.Equal(Blue, pic.At(x + tile * 3 / 4, 10));
        }
    }

    /// <summary>
    /// The default origin is the left for horizontal, the bottom for vertical and the top for
    /// radial fills. A clockwise quarter from the top therefore shows the upper right, and from the
    /// right it shows the lower right. A point of -1 means there is none to check, as nothing is
    /// shown at amount 0 and nothing is clear at 1.
    /// </summary>
    public static TheoryData<FillMethod, FillOrigin, bool, float, int[], int[]> Fills => new()
    {
        // method, origin, clockwise, amount, a shown point (x, y), a clear point
        { FillMethod.Horizontal, FillOrigin.Default, true, 0.3f, [20, 50], [40, 50] },
        { FillMethod.Horizontal, FillOrigin.Right, true, 0.3f, [80, 50], [60, 50] },
        { FillMethod.Vertical, FillOrigin.Default, true, 0.3f, [50, 20], [50, 40] },
        { FillMethod.Vertical, FillOrigin.Top, true, 0.3f, [50, 80], [50, 60] },
        { FillMethod.Radial, FillOrigin.Default, true, 0.25f, [75, 75], [25, 75] },
        { FillMethod.Radial, FillOrigin.Default, true, 0.25f, [75, 75], [75, 25] },
        { FillMethod.Radial, FillOrigin.Default, false, 0.25f, [25, 75], [75, 75] },
        { FillMethod.Radial, FillOrigin.Default, true, 0.5f, [75, 25], [25, 25] },
        { FillMethod.Radial, FillOrigin.Right, true, 0.25f, [75, 25], [75, 75] },
        { FillMethod.Horizontal, FillOrigin.Default, true, 0f, [-1, -1], [5, 50] },
        { FillMethod.Radial, FillOrigin.Default, true, 1f, [25, 25], [-1, -1] },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Fills_show_the_given_part(FillMethod method, FillOrigin origin, bool clockwise, float amount, int[] shown, int[] clear)
    {
        using var pic = new TestPicture(100, 100);
        pic.Context.DrawSprite(TestArt.Square("#FF0000"), new SKRect(0, 0, 100, 100), Color.White,
            new SpriteStyle { Fill = method, FillOrigin = origin, FillClockwise = clockwise, FillAmount = amount });
        if (shown[0] >= 0) Assert.Equal(Red, pic.At(shown[0], shown[1]));
        if (clear[0] >= 0) Assert.Equal(White, pic.At(clear[0], clear[1]));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    public void The_hole_is_left_clear(float roundness, bool cornerOfHoleClear)
    {
        using var pic = new TestPicture(100, 100);
        pic.Context.DrawWithHole(new SKRect(0, 0, 100, 100), new SKRect(30, 30, 70, 70), roundness, Color.Black);
        Assert.Equal(SKColors.Black, pic.At(10, 10));
        Assert.Equal(White, pic.At(50, 50));
        // Near the middle of the hole's edge, about 18 from its centre, so it is clear at either
        // roundness. The corner at (32, 32) is about 25 away, outside the circle of radius 20 that
        // fits the square, so it is clear only when the hole has square corners.
        Assert.Equal(White, pic.At(50, 32));
        Assert.Equal(cornerOfHoleClear ? White : SKColors.Black, pic.At(32, 32));

        using var sprite = new TestPicture(100, 100);
        using (sprite.Context.ClipOutHole(new SKRect(30, 30, 70, 70), roundness))
            sprite.Context.DrawSprite(TestArt.Square("#FF0000"), new SKRect(0, 0, 100, 100), Color.White, new SpriteStyle());
        Assert.Equal(Red, sprite.At(10, 10));
        Assert.Equal(White, sprite.At(50, 50));
        // Drawn after the clip's scope is disposed, into the area it had kept clear; black here
        // proves that the clip was lifted.
        sprite.Context.FillRect(new SKRect(40, 40, 60, 60), Color.Black);
        Assert.Equal(SKColors.Black, sprite.At(50, 50)); // the scope has ended
    }

    [Fact]
    public void The_raster_is_made_at_the_size_shown_so_edges_stay_sharp()
    {
        // A one-unit line drawn eight times larger: a raster at the unscaled size would smear its edge over pixels.
        var line = Sprite.FromSvg("line", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect x="5" width="1" height="10" fill="#000000"/></svg>
            """);
        using var pic = new TestPicture(80, 80, pixelsPerUnit: 8f);
        pic.Context.DrawSprite(line, new SKRect(0, 0, 10, 10), Color.White, new SpriteStyle());
        // At 8 pixels a unit the line from 5 to 6 covers pixels 40 to 47. The points read lie one
        // or two pixels inside or outside those edges, where a smeared raster would give a middle
        // grey.
        Assert.True(pic.At(41, 40).Red < 16, $"inside the line: {pic.At(41, 40)}");
        Assert.True(pic.At(46, 40).Red < 16, $"inside the line: {pic.At(46, 40)}");
        Assert.True(pic.At(38, 40).Red > 240, $"beside the line: {pic.At(38, 40)}");
    }
}
