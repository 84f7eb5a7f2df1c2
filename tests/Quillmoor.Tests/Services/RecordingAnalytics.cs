/*
 * Keeps each analytics event as one line of text so that tests can compare plain strings. The
 * dependency check stays open until a test calls Answer, while a remote fetch fails at once.
 */
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>An analytics service that keeps what it is sent and answers its check only when told.</summary>
internal sealed class RecordingAnalytics : IAnalyticsSdk
{
    /// <summary>
    /// A later check replaces this callback. It is not cleared after use, so a second Answer runs
    /// it again, and an Answer before any check does nothing.
    /// </summary>
    private Action<DependencyStatus>? checking;

    public List<string> Events { get; } = [];
    public Dictionary<string, double> Remote { get; } = [];
    public int Fetches { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> done) => checking = done;

    /// <summary>Finishes the dependency check.</summary>
    public void Answer(DependencyStatus status = DependencyStatus.Available) => checking?.Invoke(status);

    public void LogEvent(string name) => Events.Add(name);

    public void LogEvent(string name, string parameter, int value) => Events.Add($"{name} {parameter}={value}");

    /// <summary>
    /// Pairs a=1 and b=2 under the name "win" are kept as "win a=1 b=2".
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        Events.Add($"{name} {string.Join(" ", parameters.Select(p => $"{p.Key}={p.Value}"))}");

    public void FetchRemote(TimeSpan cacheExpiration, Action<FetchOutcome> done)
    {
        Fetches++;
        done(FetchOutcome.Failed);
    }

    public void ActivateFetched() { }

    public double GetRemoteValue(string key) => Remote.GetValueOrDefault(key);
}
