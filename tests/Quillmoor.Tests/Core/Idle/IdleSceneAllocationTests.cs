using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Stages;
using Quillmoor.Tools.Bench;
using SkiaSharp;

namespace Quillmoor.Tests.Core.Idle;

/// <summary>
/// The scenes the performance bench watches, left untouched as the bench leaves them: each frame stepped and
/// drawn, past the arrival animations and past every few-second thing (an enemy's idle turn, a call for help,
/// the win's fireworks), allocates nothing.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class IdleSceneAllocationTests(ITestOutputHelper output)
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>As long as the bench waits after the switch (and after a popup opens) before it counts.</summary>
    private const float SettleSeconds = 4f;
    private const float PopupSeconds = 1.5f;

    /// <summary>Longer than the bench's count, so that every periodic thing of the scenes (a call for help every ten seconds) falls inside it.</summary>
    private const int CountedFrames = 12 * 60;

    public static IEnumerable<TheoryDataRow<string>> Scenes =>
    [
        new("FindHome"), new("Tower"), new("TrapBoss"), new("win"), new("heroes"), new("decor"),
        new("Rescue"),
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void An_idle_scene_allocates_nothing_a_frame_stepped_or_drawn(string scene)
    {
        var clock = new ManualClock();
        using var d = new GameDriver(new DriverOptions { Clock = clock, Boot = run => BenchScene.Player(run), ScreenSize = new Vector2(Width, Height) });
        Open(d, scene);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var list = d.Run.System<RenderList>();
        Frames(d, clock, list, surface, SettleSeconds);
        if (scene == "win")
        {
            SceneObject.FindFirst<ShowUIWinLose>()!.ShowWin(true);
            Frames(d, clock, list, surface, PopupSeconds);
        }
        if (scene == "heroes")
        {
            SystemSoldier.Show(null, null, null, null);
            Frames(d, clock, list, surface, PopupSeconds);
        }

        var stepped = 0L;
        var drawn = 0L;
        for (var i = 0; i < CountedFrames; i++)
        {
            // The fake clock's own timers are no part of the game's frame (the real one fires them elsewhere).
            clock.Advance(TimeSpan.FromSeconds(TimeState.Step));
            var before = AllocatedBytes.Baseline();
            d.Run.Step();
            var mid = GC.GetAllocatedBytesForCurrentThread();
            list.Draw(surface.Canvas);
            stepped += mid - before;
            drawn += GC.GetAllocatedBytesForCurrentThread() - mid;
        }
        output.WriteLine($"{scene}: {stepped} bytes stepping and {drawn} drawing over {CountedFrames} frames");
        Assert.Empty(d.Run.Log.Errors);
        Assert.Equal((0L, 0L), (stepped, drawn));
    }

    /// <summary>Opens the scene the bench measures: each stage kind's busiest level, or the full first room.</summary>
    private static void Open(GameDriver d, string scene)
    {
        d.Run.MakeCurrent();
        switch (scene)
        {
            case "decor":
                BenchScene.FullRoom(GameManager.Instance);
                d.Run.Scenes.Load(SceneKeys.Decor);
                return;
            case "heroes":
                d.Run.Scenes.Load(SceneKeys.Menu);
                return;
            case "Tower": Stage(d, 1, 6); return;
            case "TrapBoss": Stage(d, 2, 17); return;
            case "Rescue": Stage(d, 3, 20); return;
            default: Stage(d, 0, 19); return;
        }
    }

    /// <summary>Opens a stage of a kind by its number within the kind, from 1.</summary>
    private static void Stage(GameDriver d, int type, int level)
    {
        foreach (var (stage, row) in Tables.LevelMap.decors)
            if (row.type == type && row.level_of_type == level - 1) Data.stage = stage;
        d.Run.Scenes.Load(SceneKeys.OfStageType(type)!);
    }

    /// <summary>Steps and draws for a while, as the bench does before it counts.</summary>
    private static void Frames(GameDriver d, ManualClock clock, RenderList list, SKSurface surface, float seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(TimeState.Step));
            d.Run.Step();
            list.Draw(surface.Canvas);
        }
    }
}
