namespace Quillmoor.Engine;

/// <summary>
/// Claims a data folder for one process: a lock file inside it is held open with an exclusive lock for as long
/// as this object lives, so a second copy of the game (or a tool) on the same folder is refused instead of
/// writing the same files at once. The operating system drops the lock if the process dies.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream stream;

    private DataFolderLock(string folder, FileStream stream)
    {
        Folder = folder;
        this.stream = stream;
    }

    public string Folder { get; }

    /// <summary>
    /// Makes the folder if needed and takes its lock. On failure <paramref name="reason"/> says why in one line:
    /// the folder can't be written, or another process holds it.
    /// </summary>
    public static bool TryAcquire(string folder, out DataFolderLock? held, out string reason)
    {
        held = null;
        var full = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            reason = $"The data folder {full} can't be made: {e.Message}";
            return false;
        }

        var path = Path.Combine(full, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            reason = $"The data folder {full} can't be written: {e.Message}";
            return false;
        }
        catch (IOException e)
        {
            // The file exists but could not be opened exclusively: someone else holds it.
            reason = File.Exists(path)
                ? $"The data folder {full} is in use by another copy of the game (it holds {FileName})."
                : $"The data folder {full} can't be written: {e.Message}";
            return false;
        }

        // Writing our process id both shows who holds the folder and proves that the folder takes writes
        // (a full disk or a read-only mount fails here rather than later, in the middle of a save).
        try
        {
            stream.SetLength(0);
            using (var writer = new StreamWriter(stream, leaveOpen: true))
                writer.Write(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            stream.Flush(flushToDisk: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stream.Dispose();
            reason = $"The data folder {full} can't be written: {e.Message}";
            return false;
        }

        held = new DataFolderLock(full, stream);
        reason = "";
        return true;
    }

    public void Dispose() => stream.Dispose();
}
