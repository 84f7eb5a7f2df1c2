using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The ad service's rewarded videos: the callback runs once the video has paid.</summary>
public interface IRewardedVideos
{
    void ShowRewarded(string placement, Action callback, Transform? parent);
}

/// <summary>
/// Reaches the ad service through the run's services until it is part of the game. Without one no video is
/// ever ready, and the player sees what the service shows then: the failure message, and no reward.
/// </summary>
internal static class RewardedVideos
{
    public const string FailLoadAds = "Notification/Notifice_FailLoadAds";

    public static void ShowRewarded(string placement, Action callback, Transform? parent)
    {
        if (Seams.Get<IRewardedVideos>() is { } ads) ads.ShowRewarded(placement, callback, parent);
        else PopupNotification.Show(Localisation.Get(FailLoadAds));
    }
}
