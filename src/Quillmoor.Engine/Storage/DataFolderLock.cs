namespace Quillmoor.Engine;

/// <summary>
/// Claims a data folder for one process: a lock file inside it is held open with an exclusive lock for as long
/// as this object lives, so a second copy of the game (or a tool) on the same folder is refused instead of
/// writing the same files at once. The operating system holds the lock, not the file's presence: on Unix the
/// folder itself is locked too, so deleting the lock file frees nothing. The operating system drops the lock if
/// the process dies.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream stream;
    private readonly FolderFlock? folderLock;

    private DataFolderLock(string folder, FileStream stream, FolderFlock? folderLock)
    {
        Folder = folder;
        this.stream = stream;
        this.folderLock = folderLock;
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

        FolderFlock? folderLock = null;
        if (!OperatingSystem.IsWindows())
        {
            switch (FolderFlock.TryTake(full, out folderLock, out var error))
            {
                case FolderFlock.Outcome.Taken:
                    reason = InUse(full);
                    return false;
                case FolderFlock.Outcome.Failed:
                    reason = $"The data folder {full} can't be locked (error {error}).";
                    return false;
            }
        }

        var path = Path.Combine(full, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (UnauthorizedAccessException e)
        {
            folderLock?.Dispose();
            reason = $"The data folder {full} can't be written: {e.Message}";
            return false;
        }
        catch (IOException e)
        {
            folderLock?.Dispose();
            // The file exists but could not be opened exclusively: someone else holds it.
            reason = File.Exists(path) ? InUse(full) : $"The data folder {full} can't be written: {e.Message}";
            return false;
        }

        // Our process id shows who holds the folder. It is written straight through, unbuffered, and only as a
        // courtesy: on a full disk the write fails but the lock is held all the same, so the game still starts and
        // the save, which fails later, tells the player that progress can't be kept.
        try
        {
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
        }

        held = new DataFolderLock(full, stream, folderLock);
        reason = "";
        return true;
    }

    public void Dispose()
    {
        stream.Dispose();
        folderLock?.Dispose();
    }

    private static string InUse(string folder) => $"The data folder {folder} is in use by another copy of the game (it holds {FileName}).";
}
