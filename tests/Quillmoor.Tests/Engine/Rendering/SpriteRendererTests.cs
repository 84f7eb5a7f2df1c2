/*
 * Checks SpriteRenderer through a whole run: a scene with a camera, a step, a snapshot and one
 * pixel read from it. StartWithCamera sets up the white view, Post makes a sprite that fills its
 * view box with one colour, and Pixel steps, renders and reads. The tests cover placement about
 * the pivot, drawing order, and colour, alpha and grey. One test instead calls RenderList directly
 * on its own canvas, to compare the canvas state before and after. Pixels here count from the top
 * left with y downward, while the scene's y goes upward.
 */
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

public sealed class SpriteRendererTests
{
    // 90x160 pixels showing 2 units of height: 80 pixels a unit, the world origin at pixel (45, 80).
    private const int W = 90;
    private const int H = 160;

    /// <summary>
    /// The caller owns the run and must dispose it. The camera's white background is the colour the
    /// tests expect wherever no sprite is drawn.
    /// </summary>
    private static GameRun StartWithCamera()
    {
        var run = TestRun.Start();
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 1f, Background = Color.White } });
        return run;
    }

    /// <summary>A 1x1 unit square whose pivot is at the middle of its bottom edge.</summary>
    private static Sprite Post(string fill, string viewBox = "-80 -160 160 160") => Sprite.FromSvg("post", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}"><rect x="-500" y="-500" width="1000" height="1000" fill="{fill}"/></svg>
        """);

    /// <summary>
    /// Each call advances the run by one step before rendering, so changes made since the last
    /// reading are taken in. A test that reads twice has therefore stepped twice.
    /// </summary>
    private static SKColor Pixel(GameRun run, int x, int y)
    {
        run.Step();
        using var image = Snapshot.Render(run, W, H);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, y);
    }

    /// <summary>
    /// With the origin at pixel (45, 80), the plain post covers x 5 to 85 and y 0 to 80, and a
    /// vertical flip moves it to y 80 to 160. At size 2 by 0.5 it covers only y 40 to 80, so (45,
    /// 30) is bare. The view box starting at 0 has its pivot at the left corner, so it covers x
    /// from 45 rightward, and leftward when flipped. Width and height must be given together or
    /// both left null.
    /// </summary>
    public static TheoryData<string, float?, float?, bool, bool, int[], int[]> Placements => new()
    {
        // view box, size, flips, a covered pixel, an uncovered one (pixels from the top-left)
        { "-80 -160 160 160", null, null, false, false, [45, 40], [45, 120] },
        { "-80 -160 160 160", 2f, 0.5f, false, false, [10, 60], [45, 30] },
        { "-80 -160 160 160", null, null, false, true, [45, 120], [45, 40] },
        { "0 -160 160 160", null, null, false, false, [70, 40], [20, 40] },
        { "0 -160 160 160", null, null, true, false, [20, 40], [70, 40] },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void The_pivot_stays_at_the_origin_and_flips_mirror_about_it(string viewBox, float? width, float? height, bool flipX, bool flipY, int[] covered, int[] uncovered)
    {
        using var run = StartWithCamera();
        run.Scenes.Active.Add(new SceneObject("Post")
        {
            new SpriteRenderer
            {
                Sprite = Post("#FF0000", viewBox),
                Size = width is null ? null : new System.Numerics.Vector2(width.Value, height!.Value),
                FlipX = flipX,
                FlipY = flipY,
            },
        });
        Assert.Equal(SKColors.Red, Pixel(run, covered[0], covered[1]));
        Assert.Equal(SKColors.White, Pixel(run, uncovered[0], uncovered[1]));
    }

    /// <summary>
    /// Both posts cover the same place, so the pixel read shows whichever is drawn last. Where a
    /// layer or order decides, some rows give the loser the better values further down: in the
    /// "Background" row blue has the higher order and the smaller z, and still loses.
    /// </summary>
    public static TheoryData<string, int, float, string, int, float, string> Orders => new()
    {
        // red's layer, order, z; blue's layer, order, z; the colour on top
        { "Default", 0, 0f, "Default", 0, 1f, "red" },   // smaller z in front
        { "Default", 0, 1f, "Default", 1, 0f, "blue" },  // order beats z
        { "Default", 5, -3f, "Background", 9, -9f, "red" }, // layer beats order and z
        { "Top", 0, 5f, "UI", 7, -5f, "red" },
        { "Default", 2, 0f, "Default", 1, 0f, "red" },
        { "Default", -1, 0f, "Default", 0, 0f, "blue" }, // a negative order is below zero
        { "Default", 0, -2f, "Default", 0, 3f, "red" },  // a negative z is in front of a positive one
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Drawing_sorts_by_layer_then_order_then_z(string redLayer, int redOrder, float redZ, string blueLayer, int blueOrder, float blueZ, string top)
    {
        using var run = StartWithCamera();
        // Added in both orders, so that neither the order of adding nor of sorting decides.
        for (var pass = 0; pass < 2; pass++)
        {
            var red = new SceneObject("Red") { new SpriteRenderer { Sprite = Post("#FF0000"), SortingLayer = redLayer, SortingOrder = redOrder } }.At(0, 0, redZ);
            var blue = new SceneObject("Blue") { new SpriteRenderer { Sprite = Post("#0000FF"), SortingLayer = blueLayer, SortingOrder = blueOrder } }.At(0, 0, blueZ);
            if (pass == 0)
            {
                run.Scenes.Active.Add(red);
                run.Scenes.Active.Add(blue);
            }
            else
            {
                run.Scenes.Active.Add(blue);
                run.Scenes.Active.Add(red);
            }
            Assert.Equal(top == "red" ? SKColors.Red : SKColors.Blue, Pixel(run, 45, 40));
            red.Destroy();
            blue.Destroy();
            // The destroyed pair must be gone before the next pass adds its own, or a leftover
            // post could supply the expected colour and hide a wrong result.
            run.Step();
        }
    }

    [Fact]
    public void Drawing_leaves_the_canvas_as_it_found_it()
    {
        using var run = StartWithCamera();
        run.Scenes.Active.Add(new SceneObject("Turned") { new SpriteRenderer { Sprite = Post("#FF0000"), FlipX = true } }.At(0.2f, 0.1f));
        run.Scenes.Active.Add(new SceneObject("Tiled") { new SpriteRenderer { Sprite = Post("#0000FF"), DrawMode = SpriteDrawMode.Tiled } });
        run.Step();
        using var surface = SKSurface.Create(new SKImageInfo(W, H));
        var canvas = surface.Canvas;
        // Draw is called directly here and not through Snapshot, so the test sets the screen size
        // itself to match the surface.
        Screen.Size = new System.Numerics.Vector2(W, H);
        // Moves the canvas off the identity matrix, so that a draw which reset the matrix instead
        // of restoring it would be noticed. The save count likewise shows a save left without its
        // restore.
        canvas.Translate(3, 4);
        var (matrix, depth) = (canvas.TotalMatrix, canvas.SaveCount);

        run.System<RenderList>().Draw(canvas);

        Assert.Equal(matrix, canvas.TotalMatrix);
        Assert.Equal(depth, canvas.SaveCount);
    }

    [Fact]
    public void Colour_alpha_and_grey_reach_the_picture()
    {
        using var run = StartWithCamera();
        var r = run.Scenes.Active.Add(new SceneObject("Post") { new SpriteRenderer { Sprite = Post("#FF0000") } }).GetComponent<SpriteRenderer>()!;
        r.Color = new Color(1, 1, 1, 0.5f);
        // Half alpha red over white keeps red at 255 and brings green and blue to about 128.
        TestPicture.Near(new SKColor(255, 128, 128), Pixel(run, 45, 40));
        // Alpha goes back to full before grey is tested; left at a half, the grey of 76 (0.299 *
        // 255) would blend with the white to about 166.
        r.Color = Color.White;
        r.Grey = true;
        TestPicture.Near(new SKColor(76, 76, 76), Pixel(run, 45, 40));
    }
}
