using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>The menus' scenes and resources by name, each mapped to the layout that builds it, and the rewards they wait for.</summary>
public static class MetaCatalog
{
    public static void Register(GameRun run)
    {
        var assets = Assets.Registry;

        // The collections' pictures keep the names the game knows them by; their files live with their kind.
        assets.Alias("Sprites/charactor_heroes/", "portraits/");
        assets.Alias("Sprites/pets/", "pets/");
        assets.Alias("Anims/pets/", "pets/");

        // The main menu, its tutorial overlay, its bar popup and the menu's own video.
        run.Scenes.Register(Core.SceneKeys.Menu, MenuLayout.Build);
        assets.Register(new Template(MenuController.TutorialPath, TutorialLayout.Build));
        assets.Register(new Template(PopupMenuSelectLayout.Path, PopupMenuSelectLayout.Build));
        RewardRoutes.Register<MenuController>(RewardCodes.Menu, menu => menu.VideoSuccess());

        // Heroes just won: the hero-info and free-hero popups.
        assets.Register(new Template("Popups/" + nameof(PopupHeroInfo), PopupHeroInfoLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupFreeHeroes), PopupFreeHeroesLayout.Build));

        // The hero and pet collections, and the popup that greets a new pet.
        assets.Register(new Template("Popups/" + nameof(SystemSoldier), SystemSoldierLayout.Build));
        RewardRoutes.Register<SystemSoldier>(RewardCodes.CollectHero, window => window.VideoSuccess());
        assets.Register(new Template("Popups/" + nameof(PopupPet), PopupPetLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupPetInfo), PopupPetInfoLayout.Build));

        // Quests and achievements: the window with its two tabs, its rows and the chest bar; the icons.
        assets.Register(new Template("Popups/" + nameof(PopupQuest), PopupQuestLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupAchievement), PopupAchievementLayout.Build));
        QuestIcons.Register(assets);
        // The menu's windows: stages, settings and the shop, with the videos they wait for.
        assets.Register(new Template(WindowStageLayout.Path, WindowStageLayout.Build));
        assets.Register(new Template(SystemSettingLayout.Path, SystemSettingLayout.Build));
        assets.Register(new Template(SystemShopLayout.Path, SystemShopLayout.Build));
        RewardRoutes.Register<WindowStage>(RewardCodes.StageHeart, window => window.VideoSuccess());
        RewardRoutes.Register<SystemShop>(RewardCodes.ShopCoin, shop => shop.VideoSuccess(RewardCodes.ShopCoin));
        RewardRoutes.Register<SystemShop>(RewardCodes.ShopGem, shop => shop.VideoSuccess(RewardCodes.ShopGem));

        // The lucky wheel with its spin bar, the daily reward and the chest of a stage.
        assets.Register(new Template("Popups/" + nameof(Brisvane.LuckyWheel), LuckyWheelLayout.Build));
        assets.Register(new Template("Popups/" + nameof(DailyReward), DailyRewardLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupChestReward), PopupChestRewardLayout.Build));
        RewardRoutes.Register<DailyReward>(RewardCodes.DailyReward, daily => daily.VideoSuccess());
        // The wheel's own videos use the callback form: a reward of its screen code pays nothing.
        RewardRoutes.Register<Brisvane.LuckyWheel>(RewardCodes.LuckyWheel, wheel => wheel.VideoSuccess());

        // The mode window of the bar's mode tab.
        assets.Register(new Template(PopupModeLayout.Path, PopupModeLayout.Build));

        // Decor: the scene with its three rooms, its heroes and its popups (shop, map, room sale, stars, the
        // cover of its moves), the group timer for a screen to place, and the pictures by the names the game uses.
        run.Scenes.Register(Core.SceneKeys.Decor, DecorLayout.Build);
        assets.Register(new Template(DecorPaths.HeroTemplate, HeroDecorLayout.Build));
        assets.Register(new Template(ItemShopDecorLayout.Path, ItemShopDecorLayout.Build));
        assets.Register(new Template(DecorPaths.TimeCoolDownTemplate, TimeCoolDownZonesLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupShopDecor), PopupShopDecorLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupMapDecor), PopupMapDecorLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupUnlockRoom), PopupUnlockRoomLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupDecorStar), PopupDecorStarLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupDecorLoading), PopupDecorLoadingLayout.Build));
        assets.Alias("Sprites/Room_1/", "decor/Room_1/");
        assets.Alias("Sprites/Room_2/", "decor/Room_2/");
        assets.Alias("Sprites/Room_3/", "decor/Room_3/");
        assets.Alias("Sprites/decor/", "decor/");
    }
}
