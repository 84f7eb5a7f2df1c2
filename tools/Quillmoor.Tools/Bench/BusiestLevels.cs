using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Puzzles;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// The level of one stage kind that draws the most: its kind and number (from 1), its scene, what it draws, and
/// how to choose it before its scene loads.
/// </summary>
internal sealed record BusiestLevel(string Kind, int Level, string Scene, int Renderers, Action Select);

/// <summary>
/// Finds the busiest level of each stage kind, the campaign's and the two side modes', by opening every level
/// headless and counting what it draws a second in; kinds whose scene isn't registered yet are left out.
/// </summary>
internal static class BusiestLevels
{
    private const float SettleSeconds = 1f;

    public static List<BusiestLevel> Find()
    {
        var found = new List<BusiestLevel>();
        using var driver = new GameDriver(new DriverOptions { Boot = run => BenchScene.Player(run), FailOnErrors = false });
        for (var type = 0; SceneKeys.OfStageType(type) is { } scene; type++)
        {
            var levels = new List<(int Level, Action Select)>();
            foreach (var (stage, row) in Tables.LevelMap.decors)
                if (row.type == type) levels.Add((row.level_of_type + 1, () => Data.stage = stage));
            Add(driver, found, scene, scene, levels);
        }
        foreach (var (mode, scene) in (ReadOnlySpan<(ModeType, string)>)[(ModeType.JoinHero, SceneKeys.JoinHero), (ModeType.DragRope, SceneKeys.DragRopeNew)])
        {
            var levels = new List<(int Level, Action Select)>();
            for (var level = 1; level <= ModeLevels.Count(mode); level++)
            {
                var chosen = level;
                levels.Add((level, () => GameManager.Instance.currentLevel = chosen));
            }
            Add(driver, found, mode.ToString(), scene, levels);
        }
        return found;
    }

    private static void Add(GameDriver driver, List<BusiestLevel> found, string kind, string scene, List<(int Level, Action Select)> levels)
    {
        if (!driver.Run.Scenes.Has(scene)) return;
        BusiestLevel? best = null;
        foreach (var (level, select) in levels)
        {
            select();
            driver.Run.Scenes.LoadNow(scene);
            driver.Seconds(SettleSeconds);
            var drawn = Drawn(driver.Run);
            if (best is null || drawn > best.Renderers) best = new BusiestLevel(kind, level, scene, drawn, select);
        }
        if (best is not null) found.Add(best);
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
