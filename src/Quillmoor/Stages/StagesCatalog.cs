using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The battle stages' resources: the hero, its pet and effects, and the board units.</summary>
public static class StagesCatalog
{
    public static void Register(GameRun run)
    {
        var registry = Assets.Registry;

        // Battle figures
        registry.Register(new Template(HeroTowerLayout.Path, HeroTowerLayout.Build));
        registry.Register(new Template(HeroTower.PetPath, PetLayout.Build));
        HeroEffectsLayout.Register(registry);
        UnitLayout.Register(registry);
        registry.Register(new Template(GridMapLayout.Path, () => GridMapLayout.Build(GridMapLayout.Columns, GridMapLayout.Rows)));

        // FindHome: its scene, props, effects and the meadow's decor
        FindHomePropsLayout.Register(registry);
        registry.Register(new Template(UIGamePlayFindHome.DecorPath, FindHomeDecorLayout.Build));
        run.Scenes.Register(Core.SceneKeys.FindHome, FindHomeLayout.Build);
    }
}
