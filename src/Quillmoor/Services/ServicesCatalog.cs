using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The outside services' part of the game: the rate and video-offer popups; every scene gets an ad controller (a video may end in any of
/// them), and the analytics front and the ad pacer stand from the first scene on, so that the remote values
/// are fetched at launch and the interstitial time gate counts from it.
/// </summary>
public static class ServicesCatalog
{
    public const string AdsObjectName = "AdsVideoController";

    public static void Register(GameRun run)
    {
        run.Scenes.Loaded += OnSceneLoaded;
        Assets.Registry.Register(new Template(PopupRateLayout.TemplatePath, PopupRateLayout.Build));
        Assets.Registry.Register(new Template(PopupAdsRewardLayout.TemplatePath, PopupAdsRewardLayout.Build));
    }

    private static void OnSceneLoaded(Scene scene)
    {
        _ = FirebaseManager.Instance;
        _ = GameController.Instance;
        foreach (var root in scene.Roots)
            if (root.GetComponentInChildren<AdsVideoController>(includeInactive: true) is not null) return;
        scene.Add(new SceneObject(AdsObjectName) { new AdsVideoController() });
    }
}
