/*
 * Describes shots of the outside services, such as rating, store links and ads, over the shared
 * popup stage. OnStage covers those that are a single call and can write a settings file first;
 * the rewarded video and the review sheet spell out the same loading with longer waits.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tools.Gallery;

/// <summary>
/// The outside services over a menu-like stage: the video mid-countdown, the review sheet, the rate and video-offer
/// popups, the notice of a link the desktop can't open and the banner.
/// </summary>
internal sealed class ServiceShots : IGalleryShots
{
    private const string Stage = "GalleryServicesStage";

    public IEnumerable<GalleryShot> Shots()
    {
        yield return OnStage("services-popup-rate", _ => PopupRate.Show(), 0.8f);
        yield return OnStage("services-popup-ads-reward", _ => PopupAdsReward.Show(PopupAdsReward.AdsType.video, null, null), 0.8f);
        yield return OnStage("services-store-link-notice", _ => GameController.Instance.OpenStore(), 0.5f);
        yield return OnStage("services-banner", _ => AdsVideoController.ShowBanner(), 0.5f, """{ "ads": { "banner": true } }""");
        yield return new GalleryShot("services-rewarded-video", d =>
        {
            d.Run.Scenes.Register(Stage, scene => PopupShotStage.Build(scene, kit: false));
            d.Run.Scenes.LoadNow(Stage);
            d.Seconds(0.5f);
            // The wait that follows is deliberately short of the video's end, so the countdown is
            // still on screen.
            AdsVideoController.ShowRewarded(PlacementKeys.skip, () => { });
            d.Seconds(1.3f);
        });
        yield return new GalleryShot("services-review-sheet", d =>
        {
            d.Run.Scenes.Register(Stage, scene => PopupShotStage.Build(scene, kit: false));
            d.Run.Scenes.LoadNow(Stage);
            d.Seconds(0.5f);
            IARManager.Instance.ShowRate();
            d.Seconds(0.5f);
        });
    }

    private static GalleryShot OnStage(string name, Action<GameDriver> show, float settle, string? settings = null) => new(name, d =>
    {
        // Written before the stage is loaded and the service called, so the setting is on disk by
        // then. It replaces the whole file, so the text must hold everything the shot needs.
        if (settings is not null) File.WriteAllText(Path.Combine(d.DataDirectory, SettingsFile.FileName), settings);
        d.Run.Scenes.Register(Stage, scene => PopupShotStage.Build(scene, kit: false));
        d.Run.Scenes.LoadNow(Stage);
        d.Frames(2);
        show(d);
        d.Seconds(settle);
    });
}
