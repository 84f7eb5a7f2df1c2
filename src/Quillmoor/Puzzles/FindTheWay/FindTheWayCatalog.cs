/*
 * Registers the stage's scene, its map templates for levels 1 to Levels, the arrow, the merge
 * effect and the popups. Templates are given builder functions, not finished trees, and the map
 * builders lead to FindTheWayMapLayout.Build, which reads the level's file.
 */
using System.Globalization;
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.FindTheWay;

/// <summary>The FindTheWay stage's scene, map templates, arrow, effect and popups, for the puzzles' catalogue.</summary>
internal static class FindTheWayCatalog
{
    public const int Levels = 20;

    public static void Register(GameRun run, AssetRegistry registry)
    {
        run.Scenes.Register(SceneKeys.FindTheWay, FindTheWayLayout.Build);
        for (var level = 1; level <= Levels; level++)
        {
            // The builder captures n, a fresh variable for each turn. Capturing level would leave
            // the builders sharing one variable, which is 21 once the loop ends.
            var n = level;
            registry.Register(new Template(string.Format(CultureInfo.InvariantCulture, GameFindTheWay.MapPath, n), () => FindTheWayMapLayout.Build(n)));
        }
        registry.Register(new Template(FindTheWayMapLayout.ArrowPath, FindTheWayMapLayout.Arrow));
        registry.Register(new Template(FindTheWayUnitsLayout.MergeEffectPath, FindTheWayUnitsLayout.MergeEffect));
        FindTheWayPopupsLayout.Register(registry);
    }
}
