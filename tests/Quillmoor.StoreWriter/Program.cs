using Quillmoor.Engine;

namespace Quillmoor.StoreWriter;

/// <summary>
/// Saves the preference store over and over until it is killed, so that a test can kill it in the middle of a
/// write and then check what the store reads back. After each save it prints the count it saved, and the test
/// holds the store to at least the last count it saw. Given a count to stall at, it stops halfway through the
/// bytes of that save, prints "stalled" and waits for the kill, so that the kill lands inside the write itself.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var stallAt = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : -1;
        using var run = new GameRun(new RunOptions { DataDirectory = args[0], Headless = true });
        var store = run.System<PreferenceStore>();
        var padding = new string('q', 64 * 1024);
        for (var count = store.GetInt("count") + 1; ; count++)
        {
            if (count == stallAt) store.Disk!.OpenForWrite = path => new StallingFile(path);
            store.SetInt("count", count);
            store.SetString("padding", padding + count);
            store.Save();
            if (run.Log.Errors.Count > 0)
            {
                Console.Error.WriteLine(run.Log.Errors[0]);
                return 1;
            }
            Console.Out.WriteLine(count);
            Console.Out.Flush();
        }
    }

    /// <summary>Writes half of what it is given to the disk, then waits for the end.</summary>
    private sealed class StallingFile(string path) : FileStream(path, FileMode.Create)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            base.Write(buffer[..(buffer.Length / 2)]);
            Flush(flushToDisk: true);
            Console.Out.WriteLine("stalled");
            Console.Out.Flush();
            Console.In.ReadLine();
            Environment.Exit(2);
        }
    }
}
