using Quillmoor.Engine;

namespace Quillmoor.Tests.Desktop;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quillmoor-lock-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_second_lock_on_the_same_folder_fails_and_says_why()
    {
        var folder = Path.Combine(root, "data", "nested");
        Assert.True(DataFolderLock.TryAcquire(folder, out var first, out _));
        using (first)
        {
            Assert.True(File.Exists(Path.Combine(folder, DataFolderLock.FileName)));

            // The same folder by another spelling is still the same folder.
            Assert.False(DataFolderLock.TryAcquire(Path.Combine(folder, "..", "nested"), out var second, out var reason));
            Assert.Null(second);
            Assert.Contains("in use by another copy", reason);
            Assert.Contains(folder, reason);
            Assert.DoesNotContain("\n", reason);
        }

        // Once released, the folder can be claimed again; the stale lock file left behind does not block it.
        Assert.True(DataFolderLock.TryAcquire(folder, out var again, out _));
        again!.Dispose();
    }

    [Fact]
    public void Deleting_the_lock_file_while_the_folder_is_held_lets_no_second_copy_in()
    {
        var folder = Path.Combine(root, "data");
        Assert.True(DataFolderLock.TryAcquire(folder, out var first, out _));
        using (first)
        {
            File.Delete(Path.Combine(folder, DataFolderLock.FileName));
            Assert.False(DataFolderLock.TryAcquire(folder, out var second, out var reason));
            Assert.Null(second);
            Assert.Contains("in use by another copy", reason);
        }
        Assert.True(DataFolderLock.TryAcquire(folder, out var again, out _));
        again!.Dispose();
    }

    [Fact]
    public void Locks_on_different_folders_do_not_meet()
    {
        Assert.True(DataFolderLock.TryAcquire(Path.Combine(root, "a"), out var a, out _));
        Assert.True(DataFolderLock.TryAcquire(Path.Combine(root, "b"), out var b, out _));
        a!.Dispose();
        b!.Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_fails_with_a_reason()
    {
        // Under a plain file no folder can be made, whoever runs the tests (root ignores permissions).
        var file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "");

        Assert.False(DataFolderLock.TryAcquire(Path.Combine(file, "data"), out var held, out var reason));
        Assert.Null(held);
        Assert.StartsWith($"The data folder {Path.Combine(file, "data")} can't be", reason);
    }

    [Fact]
    public void A_full_disk_still_lets_the_folder_be_held_and_held_alone()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The lock file leads to a device on which every write fails for want of space.
        var folder = Path.Combine(root, "full");
        Directory.CreateDirectory(folder);
        File.CreateSymbolicLink(Path.Combine(folder, DataFolderLock.FileName), "/dev/full");

        Assert.True(DataFolderLock.TryAcquire(folder, out var first, out var reason), reason);
        using (first)
            Assert.False(DataFolderLock.TryAcquire(folder, out _, out _));
    }
}
