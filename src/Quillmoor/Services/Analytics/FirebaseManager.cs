using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The game's analytics front and the loader of its remote values. Both run only on a store install: then
/// logging turns on once the service's dependency check has answered, and each finished fetch copies the
/// remote values into the player's <see cref="RemotePrefs"/>. Events asked for before that are dropped.
/// </summary>
public sealed partial class FirebaseManager : SingletonDontDestroy<FirebaseManager>
{
    public volatile bool isLogEvent;

    protected override void OnStart()
    {
        if (!IsTheInstance || !GameManager.CheckAppInstalledFromStore()) return;
        var sdk = AnalyticsSdk.Current;
        if (sdk is null) return;
        sdk.CheckDependencies(status =>
        {
            if (status != DependencyStatus.Available) Log.Warning($"Could not resolve the analytics dependencies: {status}");
            else FetchRemoteConfig();
            isLogEvent = true;
        });
    }

    /// <summary>Fetches afresh; whatever the outcome, the values the service holds are then copied in.</summary>
    public void FetchRemoteConfig()
    {
        var sdk = AnalyticsSdk.Current;
        if (sdk is null) return;
        sdk.FetchRemote(TimeSpan.Zero, outcome =>
        {
            Deb.Log(outcome == FetchOutcome.Completed ? "Fetch completed successfully" : "Fetch encountered an error");
            sdk.ActivateFetched();
            RefrectProperties();
        });
    }

    /// <summary>Copies the remote values, cut to whole numbers, into the player state; level_ab 1 switches the stage order.</summary>
    public void RefrectProperties()
    {
        var sdk = AnalyticsSdk.Current;
        if (sdk is null) return;
        var prefs = GameManager.Instance.RemotePrefs;
        prefs.levelShowAdsReplay = Whole(sdk.GetRemoteValue("levelShowAdsReplay"));
        prefs.show_ad_full = Whole(sdk.GetRemoteValue("show_ad_full"));
        prefs.show_ad_full_020 = Whole(sdk.GetRemoteValue("show_ad_full_020"));
        prefs.level_show_ad_full = Whole(sdk.GetRemoteValue("level_show_ad_full"));
        prefs.time_show_interstitial = Whole(sdk.GetRemoteValue("time_show_interstitial"));
        prefs.level_ab = Whole(sdk.GetRemoteValue("level_ab"));
        prefs.level_ab_show_ads_full = Whole(sdk.GetRemoteValue("level_ab_show_ads_full"));
        DataConnector.Instance.LoadLevel_1(prefs.level_ab);
    }

    /// <summary>Toward zero; a value past the range of an int keeps to its end, and one that isn't a number is 0.</summary>
    public static int Whole(double value) =>
        double.IsNaN(value) ? 0 : value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)Math.Truncate(value);

    private void Send(string name)
    {
        if (isLogEvent) AnalyticsSdk.Current?.LogEvent(name);
    }

    private void Send(string name, string parameter, int value)
    {
        if (isLogEvent) AnalyticsSdk.Current?.LogEvent(name, parameter, value);
    }
}
