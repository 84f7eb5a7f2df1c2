using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>The menus' scenes and resources by name, each mapped to the layout that builds it, and the rewards they wait for.</summary>
public static class MetaCatalog
{
    public static void Register(GameRun run)
    {
        var assets = Assets.Registry;

        // The main menu, its tutorial overlay and the menu's own video.
        run.Scenes.Register(Core.SceneKeys.Menu, MenuLayout.Build);
        assets.Register(new Template(MenuController.TutorialPath, TutorialLayout.Build));
        RewardRoutes.Register<MenuController>(RewardCodes.Menu, menu => menu.VideoSuccess());

        // Heroes just won: the hero-info and free-hero popups.
        assets.Register(new Template("Popups/" + nameof(PopupHeroInfo), PopupHeroInfoLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupFreeHeroes), PopupFreeHeroesLayout.Build));
    }
}
