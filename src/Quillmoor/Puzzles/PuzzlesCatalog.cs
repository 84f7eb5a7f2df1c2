using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>The puzzle stages' and side modes' scenes and templates: the actors, Dungeon, DragRope, FindTheWay and JoinHero.</summary>
public static class PuzzlesCatalog
{
    public static void Register(GameRun run)
    {
        var registry = Assets.Registry;
        _ = registry;
        _ = run;

        // Dungeon and DragRope: their scenes and the maps read from content/maps
        run.Scenes.Register(Core.SceneKeys.Dungeon, DungeonLayout.Build);
        run.Scenes.Register(Core.SceneKeys.DragRopeNew, DragRopeLayout.Build);
        MapTemplates.Register(registry);
    }
}
