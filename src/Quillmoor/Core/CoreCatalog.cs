/*
 * Fills two registries from which the core's objects can later be made by name: templates for
 * audio, popups and effects go into the asset registry, and scenes go into the run's own scene
 * list. Each entry pairs a path or scene name with a build method handed over as a delegate, so
 * this code itself builds nothing. A layout that needs an argument is wrapped in a lambda that
 * fixes the argument for its path.
 */
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The core's scenes and resources by name, each mapped to the layout that builds it.</summary>
public static class CoreCatalog
{
    /// <summary>
    /// The audio layout is registered through its parameterless Build, so an object made from that
    /// template carries the menu music, unlike the copy that AudioController.Instance makes on
    /// demand.
    /// </summary>
    public static void Register(GameRun run)
    {
        // Reached through the static Assets, not through run; the argument supplies only the scene
        // list.
        var assets = Assets.Registry;

        // Audio
        assets.Register(new Template(AudioControllerLayout.TemplatePath, AudioControllerLayout.Build));
        assets.Register(new Template(MusicGamePlayLayout.TemplatePath, MusicGamePlayLayout.Build));

        // Popups: the framework's masks, the shared popups, the toast, the tutorial overlay and the banner.
        assets.Register(new Template(PopupPaths.mask, PopupFrameworkLayout.Mask));
        assets.Register(new Template(PopupPaths.maskClose, PopupFrameworkLayout.MaskClose));
        assets.Register(new Template("Popups/PopupNotification", PopupNotificationLayout.Build));
        assets.Register(new Template("Popups/PopupReward", PopupRewardLayout.Build));
        assets.Register(new Template("Popups/PopupLoading", PopupLoadingLayout.Build));
        assets.Register(new Template("Popups/PopupGameStuck", PopupGameStuckLayout.Build));
        assets.Register(new Template("Popups/PopupSkip", PopupSkipLayout.Build));
        assets.Register(new Template(PopupPaths.toast, NotificationToastLayout.Build));
        assets.Register(new Template("Popups/PopupAchievementNotification", PopupAchievementNotificationLayout.Build));
        assets.Register(new Template("Popups/PopupTutorial", PopupTutorialLayout.Build));
        assets.Register(new Template("Popups/PopupTutorialNotification", PopupTutorialNotificationLayout.Build));

        // The first scene and the developer test scene.
        run.Scenes.Register(SceneKeys.LoadingFirst, LoadingFirstLayout.Build);
        run.Scenes.Register(TestSceneLayout.Name, TestSceneLayout.Build);
        assets.Register(new Template("Popups/PopupCheat", PopupCheatLayout.Build));

        // The shared effects.
        assets.Register(new Template(EffectPaths.StartItem, EffectLayouts.StartItem));
        assets.Register(new Template(EffectPaths.HeroIsComing, EffectLayouts.HeroIsComing));
        assets.Register(new Template(EffectPaths.Bomb, EffectLayouts.Bomb));
        assets.Register(new Template(EffectPaths.Trap, EffectLayouts.Trap));
        assets.Register(new Template(EffectPaths.Item, EffectLayouts.Item));
        // The number in the path and the argument must agree: Boom_3 has to build Boom(3).
        assets.Register(new Template(EffectPaths.Boom_1, () => EffectLayouts.Boom(1)));
        assets.Register(new Template(EffectPaths.Boom_2, () => EffectLayouts.Boom(2)));
        assets.Register(new Template(EffectPaths.Boom_3, () => EffectLayouts.Boom(3)));
        assets.Register(new Template(EffectPaths.Boom_4, () => EffectLayouts.Boom(4)));
        assets.Register(new Template(EffectPaths.Boom_5, () => EffectLayouts.Boom(5)));
        assets.Register(new Template(EffectPaths.HitJoinHero, EffectLayouts.HitJoinHero));
        assets.Register(new Template(EffectPaths.HPFly, EffectLayouts.HPFly));
        assets.Register(new Template(EffectPaths.StarCollect, EffectLayouts.StarCollect));
        // A currency left out of this list gets no fly template here.
        foreach (var currency in (CurrencyType[])[CurrencyType.Heart, CurrencyType.Coin, CurrencyType.Gem, CurrencyType.Star])
        {
            // The lambda captures this per-pass local, so the Gem template still builds with Gem
            // when it runs after the loop has ended.
            var kind = currency;
            assets.Register(new Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, EffectPaths.CurrencyFly, kind), () => EffectLayouts.CurrencyFly(kind)));
        }
    }
}
