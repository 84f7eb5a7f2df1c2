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

    /// <summary>The figures with every part's vector picture played at the matrix its raster is drawn at.</summary>
    private static SKBitmap VectorFrame(Matrix3x2 view, List<Skeleton> figures)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var fig in figures)
        {
            var pose = fig.Player!.Pose;
            var slots = fig.Player.Data.Slots;
            var k = fig.Scale / Sprite.PixelsPerUnit;
            var root = Matrix3x2.CreateScale(fig.ScaleX * k, fig.ScaleY * k) * fig.Transform.LocalToWorld * view;
            for (var i = 0; i < slots.Count; i++)
            {
                if (pose.Attachment[i] is not { Sprite: { } sprite } attachment) continue;
                var color = fig.Color * pose.SlotColor[i] * (pose.Skin?.Tint(i) ?? Color.White);
                canvas.SetMatrix(DrawContext.ToSk(Matrix3x2.CreateScale(1, -1) * attachment.Local * pose.World[slots[i].Bone] * root));
                using var tint = SKColorFilter.CreateBlendMode(color.WithAlpha(1f).ToSk(), SKBlendMode.Modulate);
                paint.ColorFilter = tint;
                paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(color.A * 255f));
                canvas.DrawPicture(sprite.Picture, paint);
            }
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Over the pixels either picture inks: the mean of the largest channel difference, and how many differ by more than a step.</summary>
    private static (double Mean, int Differing, int Worst, int Inked) Compare(SKBitmap a, SKBitmap b, int step)
    {
        var (sum, differing, worst, inked) = (0L, 0, 0, 0);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (p == SKColors.White && q == SKColors.White) continue;
                inked++;
                var d = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue));
                sum += d;
                worst = Math.Max(worst, d);
                if (d > step) differing++;
            }
        return ((double)sum / Math.Max(1, inked), differing, worst, inked);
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

        var (mean, differing, worst, inked) = Compare(alone, paged, step: 2);
        Assert.True(inked > 5000, $"only {inked} pixels drawn");
        // The same pixels but for rounding, save a few where a part's art is cut off by its bounds: the filter
        // fades that edge over the margin where the part alone has it smoothed, a fraction of a pixel apart.
        Assert.True(mean < 0.05 && differing < inked / 500 && worst <= 48, $"{differing} of {inked} pixels differ, by up to {worst}, {mean:F3} on average");

        // Both are as close to the parts' vector pictures, which their resampling blurs a little.
        using var vector = VectorFrame(view, figures);
        var fromAlone = Compare(alone, vector, step: 32);
        var fromPages = Compare(paged, vector, step: 32);
        Assert.True(fromAlone.Mean < 15 && fromAlone.Differing < fromAlone.Inked / 6, $"alone against the vectors: {fromAlone}");
        Assert.InRange(fromPages.Mean, 0, fromAlone.Mean + 0.05);
        Assert.InRange(fromPages.Differing, 0, fromAlone.Differing + 10);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void A_part_cut_off_by_its_bounds_keeps_a_smooth_edge_when_turned()
    {
        using var run = TestRun.Start();
        using var red = TestArt.Square("#FF0000", 40);
        using var alone = new TestPicture(Width, Height);
        using var paged = new TestPicture(Width, Height);
        using var paint = new SKPaint();
        // Drawn once from its own raster (its edges smoothed) and then from the pages, at a few turns and sizes.
        void Draw(TestPicture picture)
        {
            var canvas = picture.Context.Canvas;
            for (var i = 0; i < 6; i++)
            {
                canvas.Save();
                canvas.Translate(45 + i % 3 * 90, 80 + i / 3 * 160);
                canvas.RotateDegrees(i * 17.3f);
                canvas.Scale(0.6f + i * 0.17f);
                picture.Context.DrawRaster(red, 0.6f + i * 0.17f, paint);
                canvas.Restore();
            }
        }
        Draw(alone);
        for (var i = 0; i < 6; i++) paged.Context.Atlas.TryGet(red, 0.6f + i * 0.17f, out _, out _, out _);
        paged.Context.Atlas.Commit();
        Draw(paged);
        Assert.Equal(6, paged.Context.Atlas.Committed);

        var (soft, differing, worst, inked) = (0, 0, 0, 0);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (alone.At(x, y), paged.At(x, y));
                if (a == SKColors.White && b == SKColors.White) continue;
                inked++;
                if (b.Green is > 24 and < 232) soft++;
                var d = Math.Abs(a.Green - b.Green);
                worst = Math.Max(worst, d);
                if (d > 2) differing++;
            }
        // A hard edge would leave the edge pixels all red or all white, up to half of full scale off the smoothed one.
        Assert.True(worst <= 48 && differing < inked / 8, $"{differing} of {inked} pixels differ, by up to {worst}");
        Assert.True(soft > inked / 20, $"only {soft} of {inked} edge pixels are part red");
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
        // Past the drawings in which the figures pack the parts their looks can show, a few slots each.
        var slots = figures.Max(f => f.Player!.Data.Slots.Count);
        for (var i = 0; i < 2 + slots / 4 + 1; i++) Draw();
        var before = AllocatedBytes.Baseline();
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
        const int m = RasterAtlas.Margin;
        Assert.Equal(100 + 2 * m, redBox.Width);
        using (var pixels = page.PeekPixels())
        {
            Assert.Equal(SKColors.Red, pixels.GetPixelColor((int)redBox.Left + m, (int)redBox.Top + m));
            Assert.Equal(SKColors.Red, pixels.GetPixelColor((int)redBox.Right - m - 1, (int)redBox.Bottom - m - 1));
            Assert.Equal(SKColors.Blue, pixels.GetPixelColor((int)blueBox.Left + m, (int)blueBox.Top + m));
            // A raster's box holds a clear margin, and beyond it clear pixels part it from the next one's.
            Assert.Equal(SKColors.Empty, pixels.GetPixelColor((int)redBox.Left, (int)redBox.Top + m));
            Assert.Equal(SKColors.Empty, pixels.GetPixelColor((int)redBox.Right - 1, (int)redBox.Top + m));
            Assert.Equal(SKColors.Empty, pixels.GetPixelColor((int)redBox.Right, (int)redBox.Top + m));
            Assert.Equal(SKColors.Empty, pixels.GetPixelColor((int)blueBox.Left - 1, (int)blueBox.Top + m));
        }

        // Another size of the same drawing is a raster of its own.
        Assert.False(atlas.TryGet(red, 2f, out _, out _, out _));
        atlas.Commit();
        Assert.True(atlas.TryGet(red, 2f, out _, out var doubled, out var doubledScale));
        Assert.Equal(2f, doubledScale);
        Assert.Equal(200 + 2 * m, doubled.Width);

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
