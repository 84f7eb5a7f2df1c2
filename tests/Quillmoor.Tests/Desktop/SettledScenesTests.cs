using System.Numerics;
using Quillmoor.Desktop;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Desktop;

public sealed class SettledScenesTests
{
    [Fact]
    public void Memory_is_given_back_once_for_each_scene_switch_after_its_first_frames_and_never_in_between()
    {
        using var run = TestRun.Start();
        Screen.Size = new Vector2(90, 160);
        run.Scenes.Register("Other", s => s.Add(new SceneObject("Camera") { new Camera() }));
        var given = 0;
        var settled = new SettledScenes(() => given++, () => { });
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                run.Step();
                run.System<RenderList>().Draw(surface.Canvas);
                settled.AfterFrame(RasterBudget.OfRun);
            }
        }

        Frames(30);
        var before = given;
        for (var load = 1; load <= 3; load++)
        {
            run.Scenes.Load("Other");
            Frames(RasterBudget.SettleFrames);
            Assert.Equal(before + load - 1, given);
            Frames(30);
            Assert.Equal(before + load, given);
        }
    }

    [Fact]
    public void Between_switches_only_the_textures_are_freed_and_only_once_a_megabyte_of_rasters_went()
    {
        using var run = TestRun.Start();
        var budget = new RasterBudget(64L << 20);
        RasterBudget.UseForRun(budget);
        var (given, freed) = (0, 0);
        var settled = new SettledScenes(() => given++, () => freed++);
        using var big = Sprite.FromSvg("big", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100"/></svg>""");
        using var small = Sprite.FromSvg("small", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100"/></svg>""");

        // Small rasters let go (a sprite disposed) add up to less than a megabyte: nothing is freed.
        for (var i = 0; i < 3; i++)
        {
            budget.BeginFrame();
            using var passing = Sprite.FromSvg("passing", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10"/></svg>""");
            passing.Rasterize(8f);
            settled.AfterFrame(budget);
        }
        Assert.Equal((0, 0), (given, freed));

        // A large picture zoomed through three sizes lets go of two: the textures are freed after each.
        foreach (var scale in new[] { 5.6f, 6.4f, 7.2f })
        {
            budget.BeginFrame();
            big.Rasterize(scale);
            small.Rasterize(scale / 16f);
            settled.AfterFrame(budget);
        }
        Assert.Equal((0, 2), (given, freed));

        // A switch settling gives everything back, and counts what it let go as given back.
        budget.SceneSwitched();
        for (var i = 0; i <= RasterBudget.SettleFrames; i++)
        {
            budget.BeginFrame();
            settled.AfterFrame(budget);
        }
        Assert.Equal((1, 2), (given, freed));
        budget.BeginFrame();
        settled.AfterFrame(budget);
        Assert.Equal((1, 2), (given, freed));
    }

    [Fact]
    public void Giving_back_the_allocators_free_memory_works_where_the_call_exists()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.GiveBack());
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.MapLargeBlocksApart());
    }
}
