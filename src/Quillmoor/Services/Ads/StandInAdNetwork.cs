using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The desktop's ad network: it draws its ads in the game's own window, on a top canvas that takes the
/// pointer while the game waits beneath. Rewarded videos fill unless the settings say otherwise;
/// interstitials and the banner fill only when the settings say so. Loads answer on the next frame.
/// </summary>
public sealed class StandInAdNetwork(AdFill fill) : IAdNetwork
{
    /// <summary>How long the stand-in's video runs, and how long an interstitial keeps its close button back.</summary>
    public const float VideoSeconds = 3f;

    public const string NetworkName = "stand_in";

    private bool interstitialReady;
    private bool bannerLoaded;
    private StandInAdCard? showing;
    private SceneObject? banner;

    public event Action? RewardedVideoClosed;
    public event Action<string>? RewardedVideoRewarded;
    public event Action<string>? InterstitialLoadFailed;
    public event Action? InterstitialClosed;
    public event Action? BannerLoaded;
    public event Action<string>? BannerLoadFailed;
    public event Action<AdImpression?>? ImpressionSucceeded;

    /// <summary>The ad on the screen, if any.</summary>
    public StandInAdCard? Showing => showing.OrNull();

    public void ValidateIntegration() { }

    public void Init(string appKey) { }

    public void LoadInterstitial() => GameRun.Current.Post(() =>
    {
        if (fill.Interstitial) interstitialReady = true;
        else InterstitialLoadFailed?.Invoke("no fill");
    });

    public bool IsInterstitialReady() => interstitialReady && Showing is null;

    public void ShowInterstitial(string? placement)
    {
        if (!IsInterstitialReady()) return;
        interstitialReady = false;
        Show(StandInAdKind.Interstitial, placement ?? "");
    }

    public bool IsRewardedVideoAvailable() => fill.Rewarded && Showing is null;

    public void ShowRewardedVideo(string placement)
    {
        if (!IsRewardedVideoAvailable()) return;
        Show(StandInAdKind.RewardedVideo, placement);
    }

    public void LoadBanner() => GameRun.Current.Post(() =>
    {
        if (!fill.Banner)
        {
            BannerLoadFailed?.Invoke("no fill");
            return;
        }
        bannerLoaded = true;
        BannerLoaded?.Invoke();
        DisplayBanner();
    });

    public void DisplayBanner()
    {
        if (!bannerLoaded || banner.IsAlive()) return;
        banner = StandInAdLayout.Banner();
        GameRun.Current.Scenes.Persistent.Add(banner);
        ImpressionSucceeded?.Invoke(new AdImpression("banner", NetworkName, "banner_bottom", null));
    }

    private void Show(StandInAdKind kind, string placement)
    {
        var root = StandInAdLayout.Build(kind);
        var card = root.GetComponent<StandInAdCard>()!;
        card.Kind = kind;
        card.Placement = placement;
        card.Finished = Finished;
        GameRun.Current.Scenes.Persistent.Add(root);
        showing = card;
        var unit = kind == StandInAdKind.RewardedVideo ? "rewarded_video" : "interstitial";
        ImpressionSucceeded?.Invoke(new AdImpression(unit, NetworkName, unit + "_card", null));
    }

    // The card is gone from the screen before anyone hears of it, so a handler may ask for the next ad at once.
    private void Finished(StandInAdCard card, bool watched)
    {
        if (ReferenceEquals(showing, card)) showing = null;
        card.SceneObject.Destroy();
        if (card.Kind == StandInAdKind.Interstitial)
        {
            InterstitialClosed?.Invoke();
            return;
        }
        if (watched) RewardedVideoRewarded?.Invoke(card.Placement);
        RewardedVideoClosed?.Invoke();
    }
}

public enum StandInAdKind
{
    RewardedVideo,
    Interstitial,
}
