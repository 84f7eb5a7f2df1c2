namespace Quillmoor.Engine;

/// <summary>
/// The run's key-value store of whole numbers and texts, kept as preferences.json in the data folder. Changes
/// live in memory and reach the disk in the frame's store step, on <see cref="Save"/>, when the app is paused or
/// resumed, when it quits and when the run ends. With no data folder the store lives in memory only.
/// </summary>
public sealed class PreferenceStore : IFrameSystem, IDisposable
{
    private Dictionary<string, PreferenceValue> entries = new(StringComparer.Ordinal);
    private PreferenceDisk? disk;
    private GameRun? run;
    private bool dirty;

    // After a refused write the store waits for the next change or an explicit save before trying again, so a
    // full disk gives one error and not one a frame.
    private bool writeRefused;

    public FramePhase Phase => FramePhase.Store;

    /// <summary>The file the store is kept in; null when it lives in memory only.</summary>
    public string? FilePath => disk?.MainPath;

    internal PreferenceDisk? Disk => disk;

    /// <summary>
    /// Raised after each write the disk refused (full, or the folder can't be written); the old file is still
    /// whole. The store retries on the next change or save, so this comes once per refused change, not a frame.
    /// </summary>
    public event Action? WriteRefused;

    public void Attach(GameRun run)
    {
        this.run = run;
        var directory = run.Options.DataDirectory;
        if (directory.Length > 0)
        {
            disk = new PreferenceDisk(directory, run.Log);
            entries = disk.Load();
            // Values set aside at the load are written out of the file at the first store step, so that the
            // next start finds nothing more to set aside.
            dirty = disk.LostValues;
        }
        run.Paused += OnPaused;
        run.Quitting += Save;
    }

    public void Step()
    {
        if (dirty && !writeRefused) Write();
    }

    public bool HasKey(string key) => entries.ContainsKey(key);

    /// <summary>The number under the key; the fallback when there is none or it holds a text.</summary>
    public int GetInt(string key, int fallback = 0) =>
        entries.TryGetValue(key, out var v) && !v.IsText ? v.Number : fallback;

    /// <summary>Whether the key holds a number, and which; false when it is missing or holds a text.</summary>
    public bool TryGetInt(string key, out int value)
    {
        var found = entries.TryGetValue(key, out var v) && !v.IsText;
        value = found ? v.Number : 0;
        return found;
    }

    /// <summary>The text under the key; the fallback when there is none or it holds a number.</summary>
    public string GetString(string key, string fallback = "") =>
        entries.TryGetValue(key, out var v) && v.Text is { } text ? text : fallback;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value));

    public void DeleteKey(string key)
    {
        if (entries.Remove(key)) Changed();
    }

    public void DeleteAll()
    {
        if (entries.Count == 0) return;
        entries.Clear();
        Changed();
    }

    /// <summary>Writes pending changes now. A refused write is logged and leaves the old file whole.</summary>
    public void Save()
    {
        if (dirty) Write();
    }

    public void Dispose()
    {
        Save();
        if (run is null) return;
        run.Paused -= OnPaused;
        run.Quitting -= Save;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (entries.TryGetValue(key, out var old) && old == value) return;
        entries[key] = value;
        Changed();
    }

    private void Changed()
    {
        dirty = true;
        writeRefused = false;
    }

    private void OnPaused(bool paused) => Save();

    private void Write()
    {
        if (disk is null)
        {
            dirty = false;
            return;
        }
        if (disk.Write(entries))
        {
            dirty = false;
            return;
        }
        writeRefused = true;
        if (WriteRefused is { } refused) Guard.Run(refused, "the store's refused-write handlers");
    }
}
