using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// What the game asks of the analytics and remote-configuration service. The two asynchronous calls answer
/// through their callbacks, later, on the main thread.
/// </summary>
public interface IAnalyticsSdk
{
    void CheckDependencies(Action<DependencyStatus> done);

    void LogEvent(string name);

    void LogEvent(string name, string parameter, int value);

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);

    /// <summary>Fetches the remote values; a zero expiration always asks the source.</summary>
    void FetchRemote(TimeSpan cacheExpiration, Action<FetchOutcome> done);

    /// <summary>Makes the last fetched values the ones read.</summary>
    void ActivateFetched();

    double GetRemoteValue(string key);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum FetchOutcome
{
    Completed,
    Failed,
    Cancelled,
}

/// <summary>
/// The run's analytics service: the host's when it set one; otherwise, on a store install only, the local
/// file of the data folder. Elsewhere there is none, so nothing is recorded at all.
/// </summary>
public static class AnalyticsSdk
{
    private static readonly RunStatic<LocalAnalytics?> local = new();

    public static IAnalyticsSdk? Current
    {
        get
        {
            var run = GameRun.Current;
            if (run.Service<IAnalyticsSdk>() is { } hosted) return hosted;
            if (!GameManager.CheckAppInstalledFromStore()) return null;
            return local.Value ??= new LocalAnalytics(run, SettingsFile.Current);
        }
    }
}
