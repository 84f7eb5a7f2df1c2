using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

[Collection(AllocationCollection.Name)]
public sealed class RasterAtlasTests
{
    private const int Width = 270, Height = 480;

    /// <summary>Figures in several skins and poses, held still, and a context that draws them frame after frame.</summary>
    private static (GameRun Run, List<Skeleton> Figures, DrawContext Context, Matrix3x2 View) Figures()
    {
        var run = TestRun.Start();
        Screen.Size = new Vector2(Width, Height);
        var camera = new Camera { OrthographicSize = 1.5f };
        run.Scenes.Active.Add(new SceneObject("Camera") { camera });
        string[] skins = ["Set_2", "Set_3", "mage", "boss"];
        string[] clips = ["idle", "atk1_A", "run", "victory"];
        var figures = new List<Skeleton>();
        for (var i = 0; i < skins.Length; i++)
        {
            var fig = run.Scenes.Active.Add(new SceneObject($"Figure {i}").At(-0.5f + i % 2, 0.2f - i / 2 * 1.3f))
                .AddComponent(new Skeleton { DataPath = "figures/humanoid", InitialSkin = skins[i], ScaleX = i % 2 == 0 ? 1f : -1f, Scale = 0.8f });
            fig.SetAnimation(0, clips[i], loop: true);
            fig.Player!.Update(0.3f);
            fig.TimeScale = 0f;
            figures.Add(fig);
        }
        run.Step();
        return (run, figures, new DrawContext(null!, Matrix3x2.Identity), RenderList.ViewMatrix(camera, Screen.Size));
    }

    private static SKBitmap Frame(DrawContext context, Matrix3x2 view, List<Skeleton> figures)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        context.Begin(canvas, view);
        foreach (var fig in figures) context.DrawRenderer(fig);
        canvas.Flush();
        return bitmap;
    }

    [Fact]
    public void Figures_drawn_from_the_shared_pages_look_as_when_each_part_is_drawn_alone()
    {
        var (run, figures, context, view) = Figures();
        using var _ = run;
        using var __ = context;
        // The first frame packs the parts and draws their own rasters; the second draws from the pages.
        using var alone = Frame(context, view, figures);
        Assert.Equal(0, context.Atlas.Committed);
        using var paged = Frame(context, view, figures);
        Assert.True(context.Atlas.Committed > 20, $"{context.Atlas.Committed} parts in the pages");

        var (differing, worst, inked) = (0, 0, 0);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (alone.GetPixel(x, y), paged.GetPixel(x, y));
                if (a != SKColors.White) inked++;
                var d = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
                worst = Math.Max(worst, d);
                if (d > 2) differing++;
            }
        Assert.True(inked > 5000, $"only {inked} pixels drawn");
        // The same pixels, give or take the rounding of the filter at other places in a page.
        Assert.True(worst <= 6, $"{differing} of {inked} pixels differ, by up to {worst}");
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void Drawing_figures_from_the_pages_allocates_nothing()
    {
        var (run, figures, context, view) = Figures();
        using var _ = run;
        using var __ = context;
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height));
        using var canvas = new SKCanvas(bitmap);
        void Draw()
        {
            context.Begin(canvas, view);
            foreach (var fig in figures) context.DrawRenderer(fig);
        }
        Draw();
        Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        bitmap.Dispose();
    }

    [Fact]
    public void Rasters_are_packed_apart_onto_new_pages_as_pages_fill_and_large_ones_stay_alone()
    {
        using var atlas = new RasterAtlas();
        using var red = TestArt.Square("#FF0000", 100);
        using var blue = TestArt.Square("#0000FF", 100);
        using var big = TestArt.Square("#00FF00", RasterAtlas.LargestRaster + 1);

        Assert.False(atlas.TryGet(red, 1f, out _, out _, out _));
        Assert.False(atlas.TryGet(blue, 1f, out _, out _, out _));
        atlas.Commit();
        Assert.True(atlas.TryGet(red, 1f, out var page, out var redBox, out var scale));
        Assert.True(atlas.TryGet(blue, 1f, out var samePage, out var blueBox, out _));
        Assert.Same(page, samePage);
        Assert.Equal(1f, scale);
        Assert.False(redBox.IntersectsWith(blueBox));
        using (var pixels = page.PeekPixels())
        {
            Assert.Equal(SKColors.Red, pixels.GetPixelColor((int)redBox.Left, (int)redBox.Top));
            Assert.Equal(SKColors.Red, pixels.GetPixelColor((int)redBox.Right - 1, (int)redBox.Bottom - 1));
            Assert.Equal(SKColors.Blue, pixels.GetPixelColor((int)blueBox.Left, (int)blueBox.Top));
            // Beside a raster lies a copy of its edge, and then the next one's.
            Assert.Equal(SKColors.Red, pixels.GetPixelColor((int)redBox.Right, (int)redBox.Top));
            Assert.Equal(SKColors.Red, pixels.GetPixelColor((int)redBox.Left - 1, (int)redBox.Top - 1));
            Assert.Equal(SKColors.Blue, pixels.GetPixelColor((int)redBox.Right + 1, (int)redBox.Top));
        }

        // Another size of the same drawing is a raster of its own.
        Assert.False(atlas.TryGet(red, 2f, out _, out _, out _));
        atlas.Commit();
        Assert.True(atlas.TryGet(red, 2f, out _, out var doubled, out var doubledScale));
        Assert.Equal(2f, doubledScale);
        Assert.Equal(200, doubled.Width);

        // About 90 rasters of 100 pixels (and their gutters) fill a page of 1024; more go onto a second.
        var many = new List<Sprite>();
        for (var i = 0; i < 100; i++)
        {
            many.Add(TestArt.Square("#FF8800", 100));
            atlas.TryGet(many[^1], 1f, out _, out _, out _);
        }
        Assert.Equal(2, atlas.PageCount);
        atlas.Commit();
        Assert.True(atlas.TryGet(many[^1], 1f, out var second, out _, out _));
        Assert.NotSame(page, second);
        foreach (var s in many) s.Dispose();

        for (var i = 0; i < 2; i++)
        {
            Assert.False(atlas.TryGet(big, 1f, out _, out _, out _));
            atlas.Commit();
        }
    }
}
