/*
 * Claims the single live slot, asks AdjustRemoteConfig for the start and sandbox flags, and starts
 * attribution from its answer. The answer arrives in OnRemoteFetchSuccess, which sets m_HasStart.
 * Until then trackEvent and trackAdRevenue drop what they are given; nothing is queued.
 */
using pelmark.config;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// Starts the attribution service when the configuration endpoint allows it, in the environment it names.
/// It stands in the first scene and keeps itself across scene loads; a copy from a reloaded first scene goes.
/// </summary>
public sealed class AdjustManager : Singleton<AdjustManager>
{
    private static readonly RunStatic<AdjustManager?> live = new();

    /// <summary>The live instance.</summary>
    public static AdjustManager? S
    {
        get => live.Value.OrNull();
        private set => live.Value = value;
    }

    public AdjustRemoteConfig? m_RemoteConfig;
    public bool m_HasStart;

    protected override void OnCreate()
    {
        if (S is not null && !ReferenceEquals(S, this))
        {
            SceneObject.Destroy();
            return;
        }
        S = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        // A copy that lost the slot in OnCreate stops here, so it makes no second fetch.
        if (!ReferenceEquals(S, this)) return;
        m_HasStart = false;
        m_RemoteConfig = new AdjustRemoteConfig();
        // Subscribe before Fetch: with no address set, Fetch reports inside the call itself, and a
        // later handler would miss it.
        m_RemoteConfig.OnFetchSuccess += OnRemoteFetchSuccess;
        m_RemoteConfig.Fetch();
    }

    public void OnRemoteFetchSuccess(bool ok, int start, int sandbox)
    {
        // ok isn't consulted, since a failed fetch still reports the stored flags. With their
        // defaults, 1 and 0, a failed first fetch starts attribution in Production.
        if (start != 1 || m_HasStart) return;
        var environment = sandbox == 1 ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;
        LocalAttribution.Current.Start(new AttributionConfig(SettingsFile.Current.Keys.Attribution, environment));
        m_HasStart = true;
    }

    public void trackEvent(string? eventToken)
    {
        if (!m_HasStart) return;
        if (eventToken is null)
        {
            Log.Info("[Adjust]: Missing event to track.");
            return;
        }
        LocalAttribution.Current.TrackEvent(eventToken);
    }

    public void trackAdRevenue(string source, string payload)
    {
        if (m_HasStart) LocalAttribution.Current.TrackAdRevenue(source, payload);
    }

    public static bool IsEditor() => false;

    protected override void OnDestroy()
    {
        if (m_RemoteConfig is not null) m_RemoteConfig.OnFetchSuccess -= OnRemoteFetchSuccess;
        // Only the holder empties the slot; a duplicate being destroyed must leave the live
        // instance in place.
        if (ReferenceEquals(live.Value, this)) S = null;
    }
}
