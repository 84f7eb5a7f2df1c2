using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Bench;

/// <summary>The level of one stage kind that draws the most, and where it lies in the campaign.</summary>
internal readonly record struct BusiestLevel(string Kind, int Type, int Level, int Stage, string Scene, int Renderers);

/// <summary>
/// Finds the busiest level of each stage kind by opening every level headless and counting what it draws a
/// second in; kinds whose scene isn't registered yet are left out.
/// </summary>
internal static class BusiestLevels
{
    private const float SettleSeconds = 1f;

    public static List<BusiestLevel> Find()
    {
        var found = new List<BusiestLevel>();
        using var driver = new GameDriver(new DriverOptions { Boot = run => BenchScene.Player(run), FailOnErrors = false });
        for (var type = 0; ; type++)
        {
            var scene = SceneKeys.OfStageType(type);
            if (scene is null) break;
            if (!driver.Run.Scenes.Has(scene)) continue;
            BusiestLevel? best = null;
            foreach (var (stage, row) in Tables.LevelMap.decors)
            {
                if (row.type != type) continue;
                Data.stage = stage;
                driver.Run.Scenes.LoadNow(scene);
                driver.Seconds(SettleSeconds);
                var drawn = Drawn(driver.Run);
                if (best is null || drawn > best.Value.Renderers)
                    best = new BusiestLevel(scene, type, row.level_of_type, stage, scene, drawn);
            }
            if (best is { } b) found.Add(b);
        }
        return found;
    }

    /// <summary>The renderers that draw this frame.</summary>
    public static int Drawn(GameRun run)
    {
        var count = 0;
        foreach (var r in run.System<RenderList>().Renderers)
            if (r.IsActiveAndEnabled) count++;
        return count;
    }
}
