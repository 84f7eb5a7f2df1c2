namespace Quillmoor.Engine;

/// <summary>
/// Reads and writes the store's file so that a crash or a full disk never costs the last saved state. A write
/// goes to a temporary file, is flushed to the disk and then renamed over the old file, which the rename replaces
/// in one step; before that the old file is copied aside as the last good copy. A damaged file is never
/// overwritten: it is renamed aside for whoever wants to look at it, and the last good copy is read instead.
/// A readable file with some values that can't be read loses only those: they are copied aside, the rest loads.
/// </summary>
internal sealed class PreferenceDisk(string directory, RunLog log)
{
    public const string FileName = "preferences.json";

    public string MainPath { get; } = Path.Combine(directory, FileName);
    public string BackupPath { get; } = Path.Combine(directory, FileName + ".bak");
    public string TempPath { get; } = Path.Combine(directory, FileName + ".tmp");
    private string BackupTempPath => BackupPath + ".tmp";

    // Only a file known to be whole may become the last good copy: one that was read cleanly or written here.
    private bool mainIsGood;

    /// <summary>Whether the load left values out: the file should be written again without them.</summary>
    public bool LostValues { get; private set; }

    /// <summary>Opens the temporary file for writing; tests swap it for a stream that fails like a full disk.</summary>
    internal Func<string, Stream> OpenForWrite { get; set; } =
        static path => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None);

    public Dictionary<string, PreferenceValue> Load()
    {
        // A temporary file left behind is a write that never reached its rename: the file beside it is the
        // state that was last saved whole.
        TryDelete(TempPath);
        TryDelete(BackupTempPath);

        if (TryRead(MainPath, out var entries, out var whole))
        {
            // A file that lost values is not whole: the last good copy stays as it is until a clean write.
            mainIsGood = whole;
            LostValues = !whole;
            return entries;
        }
        if (TryRead(BackupPath, out entries, out whole))
        {
            LostValues = !whole;
            log.Warning($"Preferences: read the last good copy {BackupPath}.");
            return entries;
        }
        return new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
    }

    /// <summary>Writes the entries; false (with an error logged) when the disk refused, the old file then intact.</summary>
    public bool Write(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        var bytes = PreferenceFile.Format(entries);
        try
        {
            Directory.CreateDirectory(directory);
            using (var stream = OpenForWrite(TempPath))
            {
                stream.Write(bytes);
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            if (mainIsGood && File.Exists(MainPath))
            {
                File.Copy(MainPath, BackupTempPath, overwrite: true);
                File.Move(BackupTempPath, BackupPath, overwrite: true);
            }
            File.Move(TempPath, MainPath, overwrite: true);
            mainIsGood = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences could not be saved to {MainPath}: {e.Message}");
            TryDelete(TempPath);
            return false;
        }
    }

    private bool TryRead(string path, out Dictionary<string, PreferenceValue> entries, out bool whole)
    {
        entries = null!;
        whole = false;
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return false;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences could not be read from {path}: {e.Message}");
            return false;
        }
        var parsed = PreferenceFile.Read(bytes);
        if (parsed is not null)
        {
            entries = parsed.Entries;
            whole = parsed.Damaged.Count == 0;
            if (!whole) SetValuesAside(path, parsed.Damaged);
            return true;
        }
        var aside = SetAside(path);
        log.Error($"Preferences file {path} is damaged; it was set aside as {aside ?? "(could not be moved)"}.");
        return false;
    }

    /// <summary>Renames a damaged file to the first free preferences.damaged-N.json, so none is ever overwritten.</summary>
    private string? SetAside(string path) => ToFreeAsideName(target =>
    {
        try
        {
            File.Move(path, target, overwrite: false);
            return true;
        }
        catch (IOException) when (File.Exists(target))
        {
            return false;
        }
    });

    /// <summary>
    /// Writes the values that could not be read, as they stood, to the first free preferences.damaged-N.json,
    /// with one warning; names from the file are not logged, only how many there were.
    /// </summary>
    private void SetValuesAside(string path, IReadOnlyList<DamagedPreference> damaged)
    {
        var bytes = PreferenceFile.FormatDamaged(damaged);
        var aside = ToFreeAsideName(target =>
        {
            FileStream file;
            try
            {
                file = new FileStream(target, FileMode.CreateNew, FileAccess.Write);
            }
            catch (IOException) when (File.Exists(target))
            {
                return false;
            }
            using (file)
            {
                try
                {
                    file.Write(bytes);
                    return true;
                }
                catch (IOException)
                {
                    file.Dispose();
                    TryDelete(target);
                    throw;
                }
            }
        });
        log.Warning($"Preferences: {damaged.Count} value(s) in {path} could not be read and take their defaults; they were set aside as {aside ?? "(could not be written)"}.");
    }

    /// <summary>Puts a file at the first free aside name: the step says false when the name was taken meanwhile.</summary>
    private string? ToFreeAsideName(Func<string, bool> put)
    {
        for (var n = 1; n < 10_000; n++)
        {
            var target = Path.Combine(directory, $"preferences.damaged-{n}.json");
            if (File.Exists(target)) continue;
            try
            {
                if (put(target)) return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale file that can't be removed is overwritten by the next write or fails it, which is logged.
        }
    }
}
