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

        // TrapBoss: its scene, board pieces, the dojo's decors and the sensei's screen
        TrapBossUnitsLayout.Register(registry);
        TrapBossDecorLayout.Register(registry);
        run.Scenes.Register(Core.SceneKeys.TrapBoss, TrapBossLayout.Build);

        // Rescue: its scene, the lock-smash effect and the camp's decor arrangements
        RescuePropsLayout.Register(registry);
        run.Scenes.Register(Core.SceneKeys.Rescue, RescueLayout.Build);
        // Tower: its scene and the occupants of its floors
        TowerUnitsLayout.Register(registry);
        run.Scenes.Register(Core.SceneKeys.Tower, TowerLayout.Build);

        // Head-up display and endings: the win, lose and tip popups, the fireworks, the grade banners and
        // the rewarded videos that pay the endings.
        registry.Register(new Template("Popups/SystemWin", SystemWinLayout.Build));
        registry.Register(new Template("Popups/SystemLose", SystemLoseLayout.Build));
        registry.Register(new Template("Popups/PopupTip", PopupTipLayout.Build));
        registry.Register(new Template(SystemWinLayout.FireworkPath, SystemWinLayout.Firework));
        foreach (var grade in HudTerms.Grades)
        {
            var term = grade;
            registry.Register(new Template(term, () => ShowUIWinLoseLayout.GradeBanner(term)));
        }
        Services.RewardRoutes.Register<SystemWin>(Services.RewardCodes.DoubleCoin, win => win.VideoSuccess());
        Services.RewardRoutes.Register<SystemLose>(Services.RewardCodes.LoseHeart, lose => lose.VideoSuccess());
        Services.RewardRoutes.Register<SystemLose>(Services.RewardCodes.SkipLose, lose => lose.VideoSuccessSkip());
    }
}
