namespace Quillmoor.Services;

/// <summary>
/// What the game asks of the ad network. Its seven events arrive on the main thread, during a frame.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Checks that the network is set up; problems go to the log.</summary>
    void ValidateIntegration();

    void Init(string appKey);

    void LoadInterstitial();

    bool IsInterstitialReady();

    /// <summary>Shows the loaded interstitial; a null placement shows it without one.</summary>
    void ShowInterstitial(string? placement);

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo(string placement);

    /// <summary>Loads a banner of the adaptive size at the bottom of the screen.</summary>
    void LoadBanner();

    void DisplayBanner();

    event Action? RewardedVideoClosed;
    event Action<string>? RewardedVideoRewarded;
    event Action<string>? InterstitialLoadFailed;
    event Action? InterstitialClosed;
    event Action? BannerLoaded;
    event Action<string>? BannerLoadFailed;
    event Action<AdImpression?>? ImpressionSucceeded;
}

/// <summary>One shown ad as the network reports it; revenue in US dollars when known.</summary>
public sealed record AdImpression(string AdUnit, string AdNetwork, string InstanceName, double? Revenue);

/// <summary>The run's ad network: the host's when it set one, else the stand-in that draws in the window.</summary>
public static class AdNetwork
{
    private static readonly Engine.RunStatic<IAdNetwork?> standIn = new();

    public static IAdNetwork Current =>
        Engine.GameRun.Current.Service<IAdNetwork>() ?? (standIn.Value ??= new StandInAdNetwork(SettingsFile.Current.Ads));
}
