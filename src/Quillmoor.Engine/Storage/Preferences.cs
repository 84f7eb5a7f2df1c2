/*
 * Forwards static calls to the current run's store, looked up afresh on each call, so no entries
 * are kept here.
 */
namespace Quillmoor.Engine;

/// <summary>The current run's <see cref="PreferenceStore"/>.</summary>
public static class Preferences
{
    public static PreferenceStore Store => GameRun.Current.System<PreferenceStore>();

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>
    /// Setting the value already held marks nothing for writing.
    /// </summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>
    /// Retries pending changes even after a refused write, which the frame's store step does not.
    /// </summary>
    public static void Save() => Store.Save();
}
