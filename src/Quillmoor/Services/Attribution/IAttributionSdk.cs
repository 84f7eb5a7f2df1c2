using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>Which attribution environment the app reports to.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>How the attribution service is started. The app token is a secret: it never reaches a log.</summary>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public override string ToString() => $"AttributionConfig {{ Environment = {Environment} }}";
}

/// <summary>The install and campaign attribution service, as the app uses it.</summary>
public interface IAttributionSdk
{
    void Start(AttributionConfig config);

    void TrackEvent(string eventToken);

    void TrackAdRevenue(string source, string payload);
}

/// <summary>
/// The desktop's attribution: there is no install to attribute, so it notes that it was started, and in which
/// environment, and drops what it is given.
/// </summary>
public sealed class LocalAttribution : IAttributionSdk
{
    public AttributionConfig? Started { get; private set; }

    public void Start(AttributionConfig config)
    {
        Started = config;
        Log.Info($"Attribution started ({config.Environment})");
    }

    public void TrackEvent(string eventToken) { }

    public void TrackAdRevenue(string source, string payload) { }

    private static readonly RunStatic<LocalAttribution?> standIn = new();

    /// <summary>The run's attribution service: the host's, or this one.</summary>
    public static IAttributionSdk Current => GameRun.Current.Service<IAttributionSdk>() ?? (standIn.Value ??= new LocalAttribution());
}
