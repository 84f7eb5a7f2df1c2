using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The outside services' part of the game: the rate, video-offer, login and leaderboard popups; every scene gets
/// an ad controller (a video may end in any of them), and the analytics front and the ad pacer stand from the
/// first scene on, so that the remote values are fetched at launch and the interstitial time gate counts from it.
/// The first scene holds the attribution starter, every later one the reminder scheduler.
/// </summary>
public static class ServicesCatalog
{
    public const string AdsObjectName = "AdsVideoController";

    public static void Register(GameRun run)
    {
        run.Scenes.Loaded += OnSceneLoaded;
        Assets.Registry.Register(new Template(PopupRateLayout.TemplatePath, PopupRateLayout.Build));
        Assets.Registry.Register(new Template(PopupAdsRewardLayout.TemplatePath, PopupAdsRewardLayout.Build));

        // Sign-in and the star leaderboard
        Assets.Registry.Register(new Template(PopupLoginLayout.TemplatePath, PopupLoginLayout.Build));
        Assets.Registry.Register(new Template(PopupRankLayout.TemplatePath, PopupRankLayout.Build));
        Assets.Registry.Register(new Template(PopupRankLayout.RowPath, PopupRankLayout.MadeRow));
    }

    private static void OnSceneLoaded(Scene scene)
    {
        _ = FirebaseManager.Instance;
        _ = GameController.Instance;
        // Attribution starts from the first scene; the reminders are scheduled from any later one.
        if (scene.Name == Core.SceneKeys.LoadingFirst) scene.Add(new SceneObject(nameof(AdjustManager)) { new AdjustManager() });
        else scene.Add(new SceneObject(nameof(NotificationManager)) { new NotificationManager() });
        foreach (var root in scene.Roots)
            if (root.GetComponentInChildren<AdsVideoController>(includeInactive: true) is not null) return;
        scene.Add(new SceneObject(AdsObjectName) { new AdsVideoController() });
    }
}
