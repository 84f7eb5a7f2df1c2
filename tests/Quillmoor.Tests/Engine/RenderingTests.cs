using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine;

public sealed class RenderingTests
{
    // Red above the pivot, blue below it: y down in the file, so "above" is negative y.
    private const string TwoBands = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 200">
          <rect x="-50" y="-100" width="100" height="100" fill="#FF0000"/>
          <rect x="-50" y="0" width="100" height="100" fill="#0000FF"/>
        </svg>
        """;

    private sealed class SpriteProbe : Renderer
    {
        public Sprite Sprite = null!;

        public override void Draw(DrawContext context)
        {
            var (image, scale) = Sprite.Rasterize(2f);
            var b = Sprite.Bounds;
            // Local units: one world unit; the sprite's bounds are in reference pixels.
            var k = 1f / Sprite.PixelsPerUnit;
            context.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), b.Left * k, -b.Bottom * k, b.Width * k, b.Height * k);
        }
    }

    [Fact]
    public void Sprites_keep_their_pivot_and_are_drawn_upright()
    {
        using var run = TestRun.Start();
        Screen.Size = new Vector2(90, 160);
        var sprite = Sprite.FromSvg("bands", TwoBands);
        Assert.Equal(new SKRect(-50, -100, 50, 100), sprite.Bounds);
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 1f, Background = Color.White } });
        run.Scenes.Active.Add(new SceneObject("Bands") { new SpriteProbe { Sprite = sprite } });
        run.Step();
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        run.System<RenderList>().Draw(surface.Canvas);
        using var pixels = surface.Snapshot().PeekPixels();
        // The camera shows 2 units of height on 160 pixels: the sprite is 1.25 units tall, centred.
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(45, 60));
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(45, 100));
        Assert.Equal(SKColors.White, pixels.GetPixelColor(45, 10));
    }

    [Fact]
    public void Rasters_are_made_once_per_size_bucket()
    {
        var sprite = Sprite.FromSvg("bands", TwoBands);
        var (a, _) = sprite.Rasterize(1f);
        var (b, _) = sprite.Rasterize(0.99f);
        var (c, s) = sprite.Rasterize(0.5f);
        Assert.Same(a, b);
        Assert.NotSame(a, c);
        Assert.Equal(0.5f, s, 3);
        Assert.Equal(50, c.Width);

        // Turned, the matrix gives the scale back a rounding error off: every angle still has the one raster.
        for (var degrees = 0; degrees < 360; degrees += 7)
        {
            var m = System.Numerics.Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * System.Numerics.Matrix3x2.CreateScale(80f, -80f);
            Assert.Same(c, sprite.RasterizeTurned(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12) / 160f).Image);
        }
        // A scale truly past the bucket's is never drawn enlarged.
        Assert.NotSame(c, sprite.RasterizeTurned(0.5f * 1.001f).Image);
    }

    [Fact]
    public void Anchors_place_elements_in_their_parent_rectangle()
    {
        using var run = TestRun.Start();
        var corner = new SceneObject("Corner") { RectTransform.At(-20, -30, 100, 50, anchorX: 1, anchorY: 1) };
        var fill = new SceneObject("Fill") { RectTransform.Fill(10) };
        var panel = new SceneObject("Panel") { RectTransform.At(0, 0, 400, 300), corner, fill };
        run.Scenes.Active.Add(panel);
        Assert.Equal(new Vector3(180, 120, 0), corner.Transform.LocalPosition);
        Assert.Equal(new Vector2(380, 280), fill.GetComponent<RectTransform>()!.Size);
        panel.GetComponent<RectTransform>()!.SizeDelta = new Vector2(200, 100);
        Assert.Equal(new Vector3(80, 20, 0), corner.Transform.LocalPosition);
        Assert.Equal(new Vector2(180, 80), fill.GetComponent<RectTransform>()!.Size);
    }
}
