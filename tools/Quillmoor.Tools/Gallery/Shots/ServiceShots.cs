using Quillmoor.Core;
using Quillmoor.Services;

namespace Quillmoor.Tools.Gallery;

/// <summary>The outside services' stand-ins as they show over the game: the video mid-countdown, the review sheet.</summary>
internal sealed class ServiceShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        yield return new GalleryShot("services-rewarded-video", d =>
        {
            d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
            d.Seconds(0.5f);
            AdsVideoController.ShowRewarded(PlacementKeys.skip, () => { });
            d.Seconds(1.3f);
        });
        yield return new GalleryShot("services-review-sheet", d =>
        {
            d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
            d.Seconds(0.5f);
            IARManager.Instance.ShowRate();
            d.Seconds(0.5f);
        });
    }
}
