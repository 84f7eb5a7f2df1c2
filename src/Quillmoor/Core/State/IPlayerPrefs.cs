using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>What the player state needs of the preferences store: integers and texts under keys.</summary>
public interface IPlayerPrefs
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    /// <summary>The text under a key; "" when there is none.</summary>
    string GetString(string key);

    void SetString(string key, string value);
}

/// <summary>A store kept in memory: for tests, and for a run that has no data folder.</summary>
public sealed class MemoryPlayerPrefs : IPlayerPrefs
{
    public Dictionary<string, object> Entries { get; } = new(StringComparer.Ordinal);

    public bool HasKey(string key) => Entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Entries.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public void SetInt(string key, int value) => Entries[key] = value;

    public string GetString(string key) => Entries.TryGetValue(key, out var v) && v is string s ? s : "";

    public void SetString(string key, string value) => Entries[key] = value;
}

/// <summary>The run's store: the one its host registered, else one in memory.</summary>
public static class PlayerPrefsSource
{
    private static readonly RunStatic<IPlayerPrefs?> fallback = new();

    public static IPlayerPrefs Current => GameRun.Current.Service<IPlayerPrefs>() ?? (fallback.Value ??= new MemoryPlayerPrefs());
}
