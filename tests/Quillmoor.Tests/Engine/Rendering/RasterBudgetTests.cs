using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

public sealed class RasterBudgetTests
{
    // A 10 by 10 unit square: 40 by 40 pixels at scale 4, 6400 bytes.
    private const long SquareAt4 = 40 * 40 * 4;

    private static Sprite Drawing(string fill, int units = 10) => Sprite.FromSvg("budget", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {units} {units}"><rect width="{units}" height="{units}" fill="{fill}"/><circle cx="3" cy="3" r="2" fill="#FFFFFF"/></svg>
        """);

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    [Fact]
    public void Rasters_and_tiles_of_many_sprites_never_pass_the_budget_and_are_counted_exactly()
    {
        using var run = TestRun.Start();
        var budget = new RasterBudget(3 * SquareAt4);
        RasterBudget.UseForRun(budget);
        var sprites = new[] { Drawing("#FF0000"), Drawing("#00FF00"), Drawing("#0000FF"), Drawing("#FFFF00") };
        float[] scales = [1f, 2f, 4f, 0.5f, 3f];
        for (var round = 0; round < 3; round++)
            foreach (var scale in scales)
                for (var i = 0; i < sprites.Length; i++)
                {
                    if ((i + round) % 2 == 0) sprites[i].Rasterize(scale);
                    else sprites[i].TileShader(scale);
                    Assert.InRange(budget.Bytes, 1, budget.BudgetBytes);
                    long held = 0;
                    foreach (var s in sprites) held += s.RasterBytes;
                    Assert.Equal(held, budget.Bytes);
                }
        foreach (var s in sprites) s.Dispose();
        Assert.Equal(0, budget.Bytes);
        Assert.Equal(0, budget.Count);
    }

    [Fact]
    public void A_raster_let_go_is_made_again_the_same_and_the_latest_used_stay()
    {
        using var run = TestRun.Start();
        var budget = new RasterBudget(2 * SquareAt4);
        RasterBudget.UseForRun(budget);
        using var red = Drawing("#FF0000");
        using var green = Drawing("#00FF00");
        using var blue = Drawing("#0000FF");

        var first = Pixels(red.Rasterize(4f).Image);
        green.Rasterize(4f);
        red.Rasterize(4f); // used again: green is now the oldest
        blue.Rasterize(4f);
        Assert.Equal(0, green.RasterBytes);
        Assert.Equal(SquareAt4, red.RasterBytes);

        green.Rasterize(4f); // red is the oldest now and goes
        Assert.Equal(0, red.RasterBytes);
        var (again, scale) = red.Rasterize(4f);
        Assert.Equal(4f, scale);
        Assert.Equal(first, Pixels(again));
    }

    [Fact]
    public void A_raster_larger_than_the_whole_budget_is_still_made_and_replaces_the_rest()
    {
        using var run = TestRun.Start();
        var budget = new RasterBudget(SquareAt4);
        RasterBudget.UseForRun(budget);
        using var small = Drawing("#FF0000");
        using var big = Drawing("#00FF00");
        small.Rasterize(4f);
        var (image, _) = big.Rasterize(8f);
        Assert.Equal(80, image.Width);
        Assert.Equal(0, small.RasterBytes);
        Assert.Equal(1, budget.Count);
    }

    [Fact]
    public void A_scene_switch_lets_go_of_what_the_new_scene_does_not_draw()
    {
        using var run = TestRun.Start();
        var budget = new RasterBudget(1 << 20);
        RasterBudget.UseForRun(budget);
        using var old = Drawing("#FF0000");
        using var kept = Drawing("#00FF00");
        budget.BeginFrame();
        old.Rasterize(4f);
        kept.Rasterize(4f);

        // The new scene's first frames draw only one of them; the other goes once they are drawn, not before.
        budget.SceneSwitched();
        for (var i = 0; i < RasterBudget.SettleFrames; i++)
        {
            budget.BeginFrame();
            kept.Rasterize(4f);
            Assert.Equal(SquareAt4, old.RasterBytes);
        }
        budget.BeginFrame();
        Assert.Equal(0, old.RasterBytes);
        Assert.Equal(SquareAt4, kept.RasterBytes);
        Assert.Equal(SquareAt4, budget.Bytes);

        // Later frames let nothing more go while within the budget.
        for (var i = 0; i < 10; i++) budget.BeginFrame();
        Assert.Equal(SquareAt4, kept.RasterBytes);
    }

    [Fact]
    public void A_large_picture_shown_at_a_new_size_lets_go_of_the_sizes_not_drawn_this_frame()
    {
        using var run = TestRun.Start();
        var budget = new RasterBudget(64L << 20);
        RasterBudget.UseForRun(budget);
        using var backdrop = Drawing("#FF0000", units: 100);
        using var icon = Drawing("#00FF00", units: 100);
        // 100 units at these scales: 1.4 to 2.3 MB each, a few sizes apart; the icon a sixteenth of that.
        float[] zoom = [5.6f, 6.4f, 7.2f];
        long Bytes(float scale)
        {
            var image = backdrop.Rasterize(scale).Image;
            return (long)image.Width * image.Height * 4;
        }

        // A zoom, one size a frame: only the latest is kept. A small picture keeps every size it was shown at.
        foreach (var scale in zoom)
        {
            budget.BeginFrame();
            backdrop.Rasterize(scale);
            icon.Rasterize(scale / 16f);
            Assert.Equal(Bytes(scale), backdrop.RasterBytes);
        }
        Assert.Equal(4, budget.Count);
        Assert.Equal(backdrop.RasterBytes + icon.RasterBytes, budget.Bytes);

        // The same picture at two sizes in one frame keeps both, then and in the frames after.
        for (var i = 0; i < 3; i++)
        {
            budget.BeginFrame();
            backdrop.Rasterize(zoom[0]);
            backdrop.Rasterize(zoom[2]);
            Assert.Equal(Bytes(zoom[0]) + Bytes(zoom[2]), backdrop.RasterBytes);
        }
        Assert.Equal(backdrop.RasterBytes + icon.RasterBytes, budget.Bytes);
    }

    [Fact]
    public void In_a_switchs_first_frames_each_new_raster_takes_the_place_of_the_old_scenes_and_not_of_what_it_draws()
    {
        using var run = TestRun.Start();
        var budget = new RasterBudget(1 << 20);
        RasterBudget.UseForRun(budget);
        var old = Enumerable.Range(0, RasterBudget.SettleFrames + 1).Select(i => Drawing($"#FF000{i}")).ToList();
        var fresh = Enumerable.Range(0, RasterBudget.SettleFrames).Select(i => Drawing($"#00FF0{i}")).ToList();
        using var shared = Drawing("#0000FF");
        budget.BeginFrame();
        foreach (var s in old) s.Rasterize(4f);
        shared.Rasterize(4f);

        // The new scene draws the shared picture first, then makes one of its own each frame: each lets one of
        // the old scene's go, the least lately used first, and the total never passes what it was.
        budget.SceneSwitched();
        for (var i = 0; i < fresh.Count; i++)
        {
            budget.BeginFrame();
            shared.Rasterize(4f);
            fresh[i].Rasterize(4f);
            Assert.Equal((old.Count + 1) * SquareAt4, budget.Bytes);
            Assert.Equal(old.Select((_, k) => k <= i ? 0 : SquareAt4), old.Select(s => s.RasterBytes));
            Assert.Equal(SquareAt4, shared.RasterBytes);
        }
        // Once settled, the rest of the old scene's go too; after it, new rasters take nobody's place.
        budget.BeginFrame();
        Assert.Equal((fresh.Count + 1) * SquareAt4, budget.Bytes);
        old[0].Rasterize(4f);
        Assert.Equal((fresh.Count + 2) * SquareAt4, budget.Bytes);
        foreach (var s in old.Concat(fresh)) s.Dispose();
    }
}
