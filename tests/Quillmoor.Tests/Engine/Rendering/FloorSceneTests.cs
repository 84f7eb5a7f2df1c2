/*
 * Draws a built floor scene onto a CPU surface for a number of frames and requires that drawing
 * allocates no managed memory once warmed up. Each frame steps the run first and then draws its
 * render list, and the two are counted apart.
 */
using System.Diagnostics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

/// <summary>
/// Shares a test collection, whose tests xUnit does not run in parallel with one another.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class FloorSceneTests(ITestOutputHelper output)
{
    [Fact]
    public void The_floor_draws_on_the_cpu_without_allocating()
    {
        using var run = TestRun.Start();
        FloorScene.Build(run.Scenes.Active);
        Screen.Size = new System.Numerics.Vector2(540, 960);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var list = run.System<RenderList>();
        // Makes sure the whole scene is in the list, since an empty one would draw without
        // allocating too.
        Assert.Equal(FloorScene.SpriteCount + 1, list.Renderers.Count);

        // Warm up: rasters, paints and the sort list are made on the first frames, and the still backdrop is kept
        // as screen pixels once it has stood still for a few.
        for (var i = 0; i < StillRasters.StillFrames + 3; i++)
        {
            run.Step();
            list.Draw(surface.Canvas);
            surface.Canvas.Flush();
        }

        const int frames = 30;
        var stepBytes = 0L;
        var drawBytes = 0L;
        var watch = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            var before = AllocatedBytes.Baseline();
            run.Step();
            // Ends the step's count and begins the drawing's. The counter covers managed
            // allocations on this thread, not Skia's native memory.
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            list.Draw(surface.Canvas);
            surface.Canvas.Flush();
            watch.Stop();
            stepBytes += stepped - before;
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - stepped;
        }
        output.WriteLine($"floor at 540x960 on the CPU: {watch.Elapsed.TotalMilliseconds / frames:F2} ms a frame to draw; " +
            $"{drawBytes / frames} bytes drawn, {stepBytes / frames} bytes stepped a frame");
        // Drawing alone must be free of allocation; the bytes of stepping are just reported.
        Assert.Equal(0, drawBytes);
        Assert.Empty(run.Log.Errors);
    }
}
