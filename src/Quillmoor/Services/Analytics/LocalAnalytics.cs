using System.Globalization;
using System.Text.Json;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The desktop's analytics service: events go to analytics.log in the data folder, one JSON object a line,
/// and remote values come from the settings. When the log would pass its size it becomes analytics.old.log
/// (replacing the one before), so the two together never hold more than twice the size.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public const string FileName = "analytics.log";
    public const string OldFileName = "analytics.old.log";

    private readonly GameRun run;
    private readonly ServiceSettings settings;
    private readonly string? path;
    private readonly string? oldPath;
    private Dictionary<string, double> fetched = new(StringComparer.Ordinal);
    private Dictionary<string, double> active = new(StringComparer.Ordinal);
    private bool writeFailed;

    public LocalAnalytics(GameRun run, ServiceSettings settings)
    {
        this.run = run;
        this.settings = settings;
        var folder = run.Options.DataDirectory;
        if (folder.Length == 0) return;
        path = Path.Combine(folder, FileName);
        oldPath = Path.Combine(folder, OldFileName);
    }

    /// <summary>Nothing to check on the desktop; the answer comes on the next frame, as a real check's would.</summary>
    public void CheckDependencies(Action<DependencyStatus> done) => run.Post(() => done(DependencyStatus.Available));

    public void LogEvent(string name) => Write(name, static _ => { });

    public void LogEvent(string name, string parameter, int value) => Write(name, w => w.WriteNumber(parameter, value));

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => Write(name, w =>
    {
        foreach (var (key, value) in parameters) w.WriteString(key, value);
    });

    /// <summary>The settings' remote values are the source; they are read when the fetch answers.</summary>
    public void FetchRemote(TimeSpan cacheExpiration, Action<FetchOutcome> done) => run.Post(() =>
    {
        fetched = new Dictionary<string, double>(settings.Remote, StringComparer.Ordinal);
        done(FetchOutcome.Completed);
    });

    public void ActivateFetched() => active = fetched;

    /// <summary>A key the settings don't give reads as its default, as an unset remote value would.</summary>
    public double GetRemoteValue(string key) =>
        active.TryGetValue(key, out var value) ? value : key == "levelShowAdsReplay" ? 1 : 0;

    private void Write(string name, Action<Utf8JsonWriter> parameters)
    {
        if (path is null || writeFailed) return;
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", run.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));
            w.WriteString("event", name);
            w.WriteStartObject("params");
            parameters(w);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        try
        {
            var size = File.Exists(path) ? new FileInfo(path).Length : 0;
            if (size > 0 && size + buffer.Length > settings.Analytics.MaxBytes) File.Move(path, oldPath!, overwrite: true);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            buffer.WriteTo(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line, then quiet: a full disk shouldn't fill the game's own log as well.
            writeFailed = true;
            Log.Warning($"Analytics stop: {path} can't be written ({e.GetType().Name}: {e.Message}).");
        }
    }
}
