using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>The puzzle stages' and side modes' scenes and templates: the actors, Dungeon, DragRope, FindTheWay and JoinHero.</summary>
public static class PuzzlesCatalog
{
    public static void Register(GameRun run)
    {
        var registry = Assets.Registry;

        // The side modes: their level select and their win and lose popups, which the in-stage display opens.
        registry.Register(new Template(PopupStageJoinHeroLayout.Path, PopupStageJoinHeroLayout.Build));
        registry.Register(new Template(PopupWinJoinHeroLayout.Path, PopupWinJoinHeroLayout.Build));
        registry.Register(new Template(PopupLoseJoinHeroLayout.Path, PopupLoseJoinHeroLayout.Build));
        run.SetService<Stages.ISideModeEndings>(new ModeEndings());

        // JoinHero: its scene (board, fighters, door and bars), and the stage pets that go with the heroes.
        run.Scenes.Register(Core.SceneKeys.JoinHero, JoinHeroLayout.Build);
        Game.Combat.StagePetsLayout.Register(registry);

        // Dungeon and DragRope: their scenes and the maps read from content/maps
        run.Scenes.Register(Core.SceneKeys.Dungeon, Dungeon.DungeonLayout.Build);
        run.Scenes.Register(Core.SceneKeys.DragRopeNew, Dungeon.DragRopeLayout.Build);
        Dungeon.MapTemplates.Register(registry);

        // FindTheWay: its scene, the twenty maps read from content/maps/findtheway, and its popups
        FindTheWay.FindTheWayCatalog.Register(run, registry);
    }
}
