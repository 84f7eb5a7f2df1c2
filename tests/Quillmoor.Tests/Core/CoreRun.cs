using Game.Common;
using Microsoft.Extensions.Time.Testing;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core;

/// <summary>A headless run for the game's core: a fake clock in UTC, a store in memory and a log that keeps its lines.</summary>
internal sealed class CoreRun : IDisposable, ILogSink
{
    private CoreRun(DateTimeOffset now, StoredPrefs prefs)
    {
        Clock = new FakeTimeProvider(now);
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        Run = new GameRun(new RunOptions { Clock = Clock, Headless = true, LogSink = this });
        foreach (var (key, value) in prefs.Entries)
        {
            if (value is int number) Prefs.SetInt(key, number);
            else Prefs.SetString(key, (string)value);
        }
        // The player state opens the shared popups (a message, the completion banner): the scenes hold the popup layer.
        CoreCatalog.Register(Run);
        Run.Scenes.Register("Test", scene => scene.Add(PopupFrameworkLayout.Manager()));
        Run.Scenes.Register("Other", scene => scene.Add(PopupFrameworkLayout.Manager()));
        Run.Scenes.LoadNow("Test");
    }

    public static readonly DateTimeOffset Noon = new(2024, 5, 20, 12, 0, 0, TimeSpan.Zero);

    public GameRun Run { get; }
    public FakeTimeProvider Clock { get; }
    /// <summary>The run's store; it lives in memory, since the run has no data folder.</summary>
    public PreferenceStore Prefs => Preferences.Store;
    public List<string> Lines { get; } = [];

    public static CoreRun Start(DateTimeOffset? now = null, StoredPrefs? prefs = null) => new(now ?? Noon, prefs ?? new StoredPrefs());

    /// <summary>Puts a table in place of its asset, before the connector loads.</summary>
    public CoreRun With<T>(string name, T table) where T : DB_Base
    {
        Assets.Registry.Register(TableAssets.ResourcePath(name), table);
        return this;
    }

    public CoreRun Service<T>(T service) where T : class
    {
        Run.SetService(service);
        return this;
    }

    public GameManager State => GameManager.Instance;

    /// <summary>Collects every dispatch of an int event.</summary>
    public static List<int> Record<TEvent>() where TEvent : BaseEvent<int>, new()
    {
        var seen = new List<int>();
        Server.Get<TEvent>().AddListener(seen.Add);
        return seen;
    }

    public void Write(LogLevel level, string message) => Lines.Add($"{level}: {message}");

    public void Dispose() => Run.Dispose();
}

/// <summary>Entries to find in the store when a run starts.</summary>
internal sealed class StoredPrefs
{
    public Dictionary<string, object> Entries { get; } = new(StringComparer.Ordinal);

    public void SetInt(string key, int value) => Entries[key] = value;

    public void SetString(string key, string value) => Entries[key] = value;

    /// <summary>The hand-written save of a player some way into the game.</summary>
    public static StoredPrefs Fixture()
    {
        var file = Path.Combine(ContentPaths.FindContentRoot(), "..", "tests", "Quillmoor.Tests", "Core", "Fixtures", "save.json");
        var prefs = new StoredPrefs();
        foreach (var entry in System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == System.Text.Json.JsonValueKind.Number) prefs.SetInt(entry.Name, entry.Value.GetInt32());
            else prefs.SetString(entry.Name, entry.Value.GetString()!);
        }
        return prefs;
    }
}

/// <summary>A signed-in player whose leaderboard requests are recorded, not sent.</summary>
internal sealed class Recorder : Quillmoor.Services.ILeaderboardServer
{
    public List<string> Calls { get; } = [];

    public void Post(string script, IReadOnlyList<KeyValuePair<string, string>> form, Action<string?> done) =>
        Calls.Add(script == Quillmoor.Services.APIManager.SendScoreScript ? "send star" : script);

    public static Recorder On(CoreRun run)
    {
        var r = new Recorder();
        run.State.LoginDataPrefs.loginID = 1;
        Quillmoor.Services.APIManager.Instance.Backend = r;
        return r;
    }
}
