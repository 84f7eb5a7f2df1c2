using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>
/// An exclusive lock on a folder itself, held by the operating system for as long as the handle is open (and
/// dropped if the process dies). Unlike a lock on a file inside it, nobody can take it away by deleting a file.
/// Unix only: on Windows a file held open without sharing can't be deleted, so the lock file is enough there.
/// </summary>
internal sealed partial class FolderFlock : SafeHandle
{
    private const int ReadOnly = 0;
    private const int SetDescriptorFlags = 2;
    private const int CloseOnExec = 1;
    private const int Exclusive = 2;
    private const int NoWait = 4;

    private FolderFlock() : base(-1, ownsHandle: true) { }

    public override bool IsInvalid => handle == -1;

    public enum Outcome
    {
        Held,
        Taken,
        Failed,
    }

    /// <summary>Takes the folder's lock; <see cref="Outcome.Taken"/> when another holder has it.</summary>
    public static Outcome TryTake(string folder, out FolderFlock? held, out int error)
    {
        held = null;
        var fd = Open(folder, ReadOnly);
        if (fd < 0)
        {
            error = Marshal.GetLastPInvokeError();
            return Outcome.Failed;
        }
        var flock = new FolderFlock();
        flock.SetHandle(fd);
        // A program the game starts (a browser for a link) must not inherit the lock and hold it past the game.
        _ = Fcntl(fd, SetDescriptorFlags, CloseOnExec);
        if (Flock(fd, Exclusive | NoWait) != 0)
        {
            error = Marshal.GetLastPInvokeError();
            flock.Dispose();
            // EWOULDBLOCK is 11 on Linux and 35 on the BSDs.
            return error is 11 or 35 ? Outcome.Taken : Outcome.Failed;
        }
        error = 0;
        held = flock;
        return Outcome.Held;
    }

    protected override bool ReleaseHandle() => Close((int)handle) == 0;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Fcntl(int fd, int command, int argument);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int fd, int operation);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
