/*
 * Stands in for a real ad network by turning each request into a short text in one list, so a test
 * can check both which calls came and in what order. Answers flow the other way: the test calls a
 * raising method, which invokes the matching event on whoever subscribed. Nothing is raised by
 * itself, so showing an ad neither closes it nor pays a reward.
 */
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>An ad network whose events the test raises, recording what it is asked.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public List<string> Calls { get; } = [];
    public bool InterstitialReady { get; set; }

    public event Action<string>? RewardedVideoRewarded;
    public event Action<string>? InterstitialLoadFailed;
    public event Action? InterstitialClosed;
    public event Action<AdImpression?>? ImpressionSucceeded;

    // Events the controller only listens to.
    public event Action? RewardedVideoClosed { add { } remove { } }
    /// <summary>
    /// The empty accessors accept a handler and drop it, so this event can never reach a
    /// subscriber.
    /// </summary>
    public event Action? BannerLoaded { add { } remove { } }
    public event Action<string>? BannerLoadFailed { add { } remove { } }

    public void ValidateIntegration() => Calls.Add("validate");

    public void Init(string appKey) => Calls.Add("init");

    public void LoadInterstitial() => Calls.Add("load");

    public bool IsInterstitialReady() => InterstitialReady;

    /// <summary>
    /// A null placement is written as "interstitial -", which keeps it apart from a named one.
    /// </summary>
    public void ShowInterstitial(string? placement) => Calls.Add($"interstitial {placement ?? "-"}");

    public bool IsRewardedVideoAvailable() => true;

    public void ShowRewardedVideo(string placement) => Calls.Add($"video {placement}");

    public void LoadBanner() => Calls.Add("banner");

    public void DisplayBanner() => Calls.Add("display banner");

    public void FailLoad() => InterstitialLoadFailed?.Invoke("no fill");

    public void CloseInterstitial() => InterstitialClosed?.Invoke();

    public void Reward(string placement) => RewardedVideoRewarded?.Invoke(placement);

    public void Impression(AdImpression? impression) => ImpressionSucceeded?.Invoke(impression);
}
