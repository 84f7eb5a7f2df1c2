using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The Core folder's scenes and resources: which layout builds each path.</summary>
public static class CoreCatalog
{
    public static void Register(GameRun run)
    {
        var assets = Assets.Registry;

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
    }
}
