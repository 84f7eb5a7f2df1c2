/*
 * Writes 40 lines to a FileLogSink with a 300-byte limit, then reads both files back to check what
 * rolling keeps. The fake clock stands still, so every line has the same timestamp.
 */
using Microsoft.Extensions.Time.Testing;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Storage;

public sealed class FileLogSinkTests
{
    [Fact]
    public void The_log_rolls_to_one_older_file_and_never_grows_past_its_limit()
    {
        using var folder = new StoreFolder();
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 1, 8, 30, 0, TimeSpan.Zero));
        using (var sink = new FileLogSink(folder.Path, clock, limit: 300))
        {
            // A line takes nearly 40 bytes, so the limit is passed several times and older files
            // must be replaced.
            for (var i = 0; i < 40; i++) sink.Write(i % 2 == 0 ? LogLevel.Info : LogLevel.Error, $"line {i}");
        }

        var current = File.ReadAllLines(folder.File(FileLogSink.FileName));
        var older = File.ReadAllLines(folder.File(FileLogSink.FileName + ".1"));
        Assert.Equal("2026-03-01 08:30:00.000 ERROR line 39", current[^1]);
        Assert.True(new FileInfo(folder.File(FileLogSink.FileName)).Length <= 300);
        Assert.True(new FileInfo(folder.File(FileLogSink.FileName + ".1")).Length <= 300);
        // The two files hold an unbroken run of the latest lines.
        var numbers = older.Concat(current).Select(l => int.Parse(l[(l.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // If 14 lines survive, they must be 26 to 39 in order, with no gap where the files meet.
        Assert.Equal(Enumerable.Range(40 - numbers.Length, numbers.Length), numbers);
        Assert.Equal(2, Directory.GetFiles(folder.Path, "quillmoor.log*").Length);
    }
}
