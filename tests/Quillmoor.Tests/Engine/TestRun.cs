using Microsoft.Extensions.Time.Testing;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine;

/// <summary>A headless run with one empty scene, for engine tests.</summary>
internal static class TestRun
{
    public static GameRun Start(int seed = 1)
    {
        var run = new GameRun(new RunOptions { Clock = new FakeTimeProvider(), Seed = seed, Headless = true });
        run.Scenes.Register("Test", _ => { });
        run.Scenes.LoadNow("Test");
        return run;
    }

    public static void Frames(this GameRun run, int count)
    {
        for (var i = 0; i < count; i++) run.Step();
    }

    /// <summary>Steps until the given seconds of unscaled time have passed.</summary>
    public static void Seconds(this GameRun run, float seconds) => run.Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));
}
