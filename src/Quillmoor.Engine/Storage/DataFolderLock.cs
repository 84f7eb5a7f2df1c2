namespace Quillmoor.Engine;

/// <summary>
/// Claims a data folder for one copy of the game: two copies writing the same store would undo each other's
/// saves. The claim is an exclusive lock on a file in the folder, held while this object lives and released by
/// the system when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quillmoor.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>The claim, or null with the reason when another copy holds the folder or it can't be written.</summary>
    public static DataFolderLock? TryAcquire(string directory, out string? reason)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            reason = null;
            return new DataFolderLock(stream);
        }
        catch (IOException) when (File.Exists(path))
        {
            reason = $"another copy of the game is already using the data folder {directory}";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = $"the data folder {directory} can't be written: {e.Message}";
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
