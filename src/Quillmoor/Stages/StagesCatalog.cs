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
    }
}
