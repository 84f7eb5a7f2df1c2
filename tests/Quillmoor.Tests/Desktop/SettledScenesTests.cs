/*
 * Checks when memory is handed back after a scene switch, and whether the native heap calls report
 * success on this system. SettledScenes is told of each drawn frame and calls a delegate, which
 * the first test replaces with a counter.
 */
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
        var settled = new SettledScenes(() => given++);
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

        // Frames at the start may give memory back too, so the count is taken after they have run.
        Frames(30);
        var before = given;
        for (var load = 1; load <= 3; load++)
        {
            run.Scenes.Load("Other");
            Frames(RasterBudget.SettleFrames);
            // After SettleFrames frames the current load has not been counted yet; its one call
            // comes within the next 30. For load 2 that means before + 1 here and before + 2
            // below.
            Assert.Equal(before + load - 1, given);
            Frames(30);
            Assert.Equal(before + load, given);
        }
    }

    [Fact]
    public void Giving_back_the_allocators_free_memory_works_where_the_call_exists()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.GiveBack());
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.MapLargeBlocksApart());
    }
}
