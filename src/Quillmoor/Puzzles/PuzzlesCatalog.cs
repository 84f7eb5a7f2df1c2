using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>The puzzle stages' and side modes' scenes and templates: the actors, Dungeon, DragRope, FindTheWay and JoinHero.</summary>
public static class PuzzlesCatalog
{
    public static void Register(GameRun run)
    {
        var registry = Assets.Registry;

        // FindTheWay: its scene, the twenty maps read from content/maps/findtheway, and its popups
        FindTheWay.FindTheWayCatalog.Register(run, registry);
    }
}
