using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The first scene's controller: picks the language on the very first run, runs the splash, asks for the
/// banner after a second and for the menu after three. Reading the player state here is what brings it into
/// being, so the saved game is loaded while the splash shows.
/// </summary>
public sealed class LoadingFirst : Component
{
    public const float BannerDelay = 1f;
    public const float MenuDelay = 3f;
    public const float RunToX = 1500f;
    public const float RunSpeed = 280f;

    public LoadingScene? loadingScene;
    public RectTransform? player;
    public RectTransform? boss;

    protected override void OnCreate() => CheckLanguage();

    protected override void OnStart()
    {
        // The run already steps at a fixed 60 frames a second, which is the rate the splash is made for.
        RunAcross(boss);
        RunAcross(player);
        Invoke(LoadBanner, BannerDelay);
        Invoke(LoadScene, MenuDelay);
    }

    /// <summary>
    /// A stored choice is left alone, in the player state and in the localisation alike; otherwise Vietnamese
    /// for a device set to it, English for any other. The choice is stored with the next save.
    /// </summary>
    public static void CheckLanguage()
    {
        var state = GameManager.Instance;
        if (state.key_language != -1) return;
        var vietnamese = Localisation.Current.SystemLanguage.Code == "vi";
        state.key_language = vietnamese ? 1 : 0;
        Localisation.SetLanguage(vietnamese ? "Vietnamese" : "English");
    }

    public void LoadBanner() => Services.AdsVideoController.ShowBanner();

    public void LoadScene() => loadingScene.OrNull()?.LoadingSceneMenu();

    private static void RunAcross(RectTransform? image)
    {
        if (image is null) return;
        Tween.To(() => image.AnchoredPosition.X, x => image.AnchoredPosition = image.AnchoredPosition with { X = x }, RunToX, RunSpeed)
            .SetSpeedBased().SetEase(Ease.Linear).SetOwner(image.SceneObject).SetTarget(image.Transform);
    }
}
