using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The game's door to the ad network. Place one, enabled, in every scene where a rewarded video can end: only
/// an enabled controller hears the network, so a reward that ends with none enabled is not paid. Its request
/// state is the run's (<see cref="PendingVideo"/>): there is one pending rewarded request in the whole game.
/// </summary>
public sealed partial class AdsVideoController : Component
{
    /// <summary>The name the ad-impression events give as their platform.</summary>
    public const string PlatformName = "quillmoor_stand_in";

    // With two enabled at once (a scene change in flight), only the earliest answers, so a reward pays once.
    private static readonly RunStatic<List<AdsVideoController>> listening = new(() => []);

    private IAdNetwork? network;

    private bool IsAnswering => listening.Value.Count > 0 && ReferenceEquals(listening.Value[0], this);

    protected override void OnStart()
    {
        var ads = AdNetwork.Current;
        ads.ValidateIntegration();
        ads.Init(SettingsFile.Current.Keys.Ads);
        ads.LoadInterstitial();
    }

    protected override void OnEnable()
    {
        network = AdNetwork.Current;
        network.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        network.RewardedVideoRewarded += RewardedVideoAdRewardedEvent;
        network.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        network.InterstitialClosed += InterstitialAdClosedEvent;
        network.BannerLoaded += BannerAdLoadedEvent;
        network.BannerLoadFailed += BannerAdLoadFailedEvent;
        network.ImpressionSucceeded += ImpressionSuccessEvent;
        listening.Value.Add(this);
    }

    protected override void OnDisable()
    {
        listening.Value.Remove(this);
        if (network is null) return;
        network.RewardedVideoClosed -= RewardedVideoAdClosedEvent;
        network.RewardedVideoRewarded -= RewardedVideoAdRewardedEvent;
        network.InterstitialLoadFailed -= InterstitialAdLoadFailedEvent;
        network.InterstitialClosed -= InterstitialAdClosedEvent;
        network.BannerLoaded -= BannerAdLoadedEvent;
        network.BannerLoadFailed -= BannerAdLoadFailedEvent;
        network.ImpressionSucceeded -= ImpressionSuccessEvent;
        network = null;
    }

    /// <summary>A video earned its reward: pay the waiting screen of the stored code, then count one watched ad.</summary>
    public void RewardedVideoAdRewardedEvent(string placement)
    {
        if (!IsAnswering) return;
        var pending = PendingVideo.Current;
        var code = pending.type;
        if (RewardCodes.ScreenOf(code) is { } slot)
        {
            if (!RewardRoutes.TryPay(code, pending.Screen(slot), out var why))
                Log.Info($"The reward of video '{placement}' (code {code}) pays nothing: {why}.");
        }
        else
        {
            PayCallback(pending, placement);
        }
        // The player watched the ad to its end, whether or not a screen was left to pay.
        Quillmoor.Core.GameManager.Instance.QuestPrefs.SetQuest_6_WatchAds(1);
    }

    /// <summary>A video closed; its reward, if any, came separately, so there is nothing to do.</summary>
    public void RewardedVideoAdClosedEvent() { }

    public void InterstitialAdLoadFailedEvent(string error)
    {
        if (!IsAnswering) return;
        var pending = PendingVideo.Current;
        var n = pending.loadInterstitialCount;
        pending.loadInterstitialCount = n + 1;
        if (n <= 2) AdNetwork.Current.LoadInterstitial();
        else pending.loadInterstitialCount = 0;
    }

    public void InterstitialAdClosedEvent()
    {
        if (!IsAnswering) return;
        var pending = PendingVideo.Current;
        pending.loadInterstitialCount = 0;
        if (pending.showUIWinLose is { } display && (display is not Component c || c.IsAlive()))
            Guard.Run(display.AdsSuccess, "interstitial closed");
        AdNetwork.Current.LoadInterstitial();
    }

    public void BannerAdLoadedEvent() { }

    public void BannerAdLoadFailedEvent(string error) { }

    /// <summary>Reports a shown ad and its revenue, on every install, straight to the analytics sink.</summary>
    public void ImpressionSuccessEvent(AdImpression? impression)
    {
        if (!IsAnswering || impression is null) return;
        var name = impression.AdUnit switch
        {
            "rewarded_video" => "ad_impression_rewarded",
            "interstitial" => "ad_impression_interstitial",
            "banner" => "ad_impression_banner",
            _ => null,
        };
        if (name is null) return;
        AnalyticsSdk.Current?.LogEvent(name,
        [
            new("ad_platform", PlatformName),
            new("ad_source", impression.AdNetwork),
            new("ad_unit_name", impression.AdUnit),
            new("ad_format", impression.InstanceName),
            new("currency", "USD"),
            new("value", impression.Revenue?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? ""),
        ]);
    }

    private static void PayCallback(PendingVideo pending, string placement)
    {
        var callback = pending.videoCallBack;
        if (callback is null)
        {
            Log.Info($"The reward of video '{placement}' pays nothing: no callback is waiting.");
            return;
        }
        // A callback bound to a screen that has since gone would act on a dead screen: pay nothing instead.
        var owner = pending.callbackOwner;
        var gone = (owner is not null && !owner.IsAlive()) || (callback.Target is Component target && !target.IsAlive());
        if (gone)
        {
            Log.Info($"The reward of video '{placement}' pays nothing: its screen is gone.");
            return;
        }
        Guard.Run(callback, $"reward of video '{placement}'");
    }
}
