/*
 * Builds one scene that shows sliced, tiled and plain sprites, tint, grey, flip, turn and alpha,
 * horizontal and radial fills, and an overlay with a hole, then renders it to a PNG. The ground,
 * panel and gems go through SpriteRenderer, while the bars, rings and overlay go through Sketch,
 * which hands its DrawContext to a lambda. The run is stepped once after the last object is added,
 * and only then rendered. The asserts read the error log and two pixels, so the look of the rest
 * is left to whoever opens the picture.
 */
using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

/// <summary>One picture with every drawing mode, written beside the tests for a person to look at.</summary>
public sealed class ShowcasePictureTests
{
    /// <summary>
    /// Lets the test draw straight on the DrawContext without a renderer class for each drawing.
    /// Its objects are added without a position, so the rectangles in the lambdas read as world
    /// units with y upward.
    /// </summary>
    private sealed class Sketch : Renderer
    {
        public Action<DrawContext> Body = _ => { };

        public override void Draw(DrawContext context) => Body(context);
    }

    /// <summary>
    /// The slice of 40 on each side holds a whole rounded corner: the outline starts at 4 and its
    /// radius is 30, so the curve ends at 34. A smaller slice would cut into the curve and stretch
    /// it.
    /// </summary>
    private const string Panel = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 120" data-slice="40 40 40 40">
          <rect x="4" y="4" width="112" height="112" rx="30" fill="#FFF4DC" stroke="#2B2140" stroke-width="7"/>
          <path d="M12 84H108V86Q108 110 84 110H36Q12 110 12 86Z" fill="#F1DDB4"/>
        </svg>
        """;

    private const string Checker = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 80">
          <rect width="80" height="80" fill="#7CC56B"/><rect width="40" height="40" fill="#6DB85C"/><rect x="40" y="40" width="40" height="40" fill="#6DB85C"/>
        </svg>
        """;

    private const string Bar = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 30"><rect x="2" y="2" width="96" height="26" rx="13" fill="#5BC44E" stroke="#2B2140" stroke-width="4"/></svg>
        """;

    private const string Ring = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><circle r="40" fill="none" stroke="#FFC93C" stroke-width="16"/></svg>
        """;

    [Fact]
    public void A_picture_of_every_mode()
    {
        using var run = TestRun.Start();
        var scene = run.Scenes.Active;
        var gem = Sprite.FromSvg("gem", FloorScene.GemSvg);
        // Half height 6 shows 12 units over 960 pixels, which is 80 pixels a unit and 6.75 units
        // across 540. The ground's size and the pixels read at the end depend on these numbers.
        scene.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 6f } }.At(0, 0, -10));
        scene.Add(new SceneObject("Ground")
        {
            new SpriteRenderer { Sprite = Sprite.FromSvg("checker", Checker), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(6.75f, 12f), SortingLayer = "Background" },
        }.At(-3.375f, 6f)); // the drawing's pivot is its top-left corner
        // At z 1 the panel lies behind the rings, which share its place at z 0; a smaller z is in
        // front.
        scene.Add(new SceneObject("Panel")
        {
            new SpriteRenderer { Sprite = Sprite.FromSvg("panel", Panel), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(5.5f, 4f) },
        }.At(-2.75f, 0.4f, 1f));
        var looks = new (float X, Color Color, bool Grey, bool FlipX, float Turn)[]
        {
            (-2f, Color.White, false, false, 0f),
            (-1f, Color.FromHex("#FF7070"), false, false, 0f),
            (0f, Color.White, true, false, 0f),
            (1f, Color.White, false, true, 0f),
            (2f, Color.White.WithAlpha(0.4f), false, false, 30f),
        };
        foreach (var (x, color, grey, flip, turn) in looks)
        {
            var obj = new SceneObject("Gem") { new SpriteRenderer { Sprite = gem, Color = color, Grey = grey, FlipX = flip } }.At(x, 3f);
            obj.Transform.LocalRotationZ = turn;
            scene.Add(obj);
        }
        var bar = Sprite.FromSvg("bar", Bar);
        var ring = Sprite.FromSvg("ring", Ring);
        scene.Add(new SceneObject("Bars")
        {
            new Sketch
            {
                Body = c =>
                {
                    var style = new SpriteStyle { Fill = FillMethod.Horizontal, FillAmount = 0.6f, PixelsPerUnit = Sprite.PixelsPerUnit };
                    c.DrawSprite(bar, new SKRect(-2.5f, 1.2f, 2.5f, 1.8f), Color.White.WithAlpha(0.3f), new SpriteStyle());
                    // The same rectangle as the faint bar beneath, so the unfilled part still
                    // shows as a track. An amount of 0.6 over 5 units fills from -2.5 to 0.5.
                    c.DrawSprite(bar, new SKRect(-2.5f, 1.2f, 2.5f, 1.8f), Color.White, style);
                    for (var i = 0; i < 4; i++)
                    {
                        var r = new SKRect(-2.4f + i * 1.3f, -1.2f, -1.4f + i * 1.3f, -0.2f);
                        // The amounts come to 0.15, 0.4, 0.65 and 0.9, so each ring keeps a
                        // visible gap. The copy made by "with" leaves the bar's style unchanged.
                        c.DrawSprite(ring, r, Color.White, style with { Fill = FillMethod.Radial, FillAmount = (i + 1) / 4f - 0.1f });
                    }
                },
            },
        });
        // The gem's order of -1 puts it under the overlay even though it is added second, so it
        // shows only through the hole.
        scene.Add(new SceneObject("Overlay")
        {
            new Sketch { Body = c => c.DrawWithHole(new SKRect(-4, -7, 4, -2.5f), new SKRect(-2.6f, -4.6f, -1.4f, -3.4f), 1f, Color.Black.WithAlpha(0.6f)) },
            new Sketch { Body = c => c.DrawSprite(gem, new SKRect(-2.5f, -4.5f, -1.5f, -3.5f), Color.White, new SpriteStyle()), SortingOrder = -1 },
        });
        run.Step();

        using var image = Snapshot.Render(run, 540, 960);
        // Saved before the asserts, so a failing run still leaves a picture to look at.
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "pictures", "sprite-modes.png"));
        using var bitmap = SKBitmap.FromImage(image);
        Assert.Empty(run.Log.Errors);
        // The gem stands in the clear hole at (-2, -4); beside the hole the overlay darkens the ground.
        var inHole = bitmap.GetPixel(270 - 160, 480 + 320 - 20);
        // Pixel (110, 870) is world y -4.875, below the hole's edge at -4.6 but still within the
        // overlay, which reaches down to -7.
        var shaded = bitmap.GetPixel(270 - 160, 480 + 320 + 70);
        Assert.True(inHole.Blue > 200, $"in the hole: {inHole}");
        Assert.True(shaded.Green < 100, $"under the overlay: {shaded}");
    }
}
