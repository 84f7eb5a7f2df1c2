using System.Diagnostics;
using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Storage;

/// <summary>A real process saving in a loop is killed, again and again, and the store must read back whole.</summary>
public sealed class KilledWriterTests
{
    [Fact]
    public async Task A_process_killed_in_mid_write_loses_nothing_it_had_saved()
    {
        using var folder = new StoreFolder();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var saved = 0;
        for (var round = 0; round < 6; round++)
        {
            // Odd rounds stop the writer halfway through the bytes of a save and kill it there; even rounds
            // kill it wherever it happens to be.
            var target = saved + 10 + (round * 7);
            var stall = round % 2 == 1;
            string[] args = stall ? [folder.Path, (target + 1).ToString(CultureInfo.InvariantCulture)] : [folder.Path];
            using var writer = Process.Start(new ProcessStartInfo(WriterPath(), args)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            while (true)
            {
                var line = await writer.StandardOutput.ReadLineAsync(limit.Token)
                    ?? throw new InvalidOperationException("The writer stopped: " + await writer.StandardError.ReadToEndAsync(limit.Token));
                if (line == "stalled") break;
                saved = int.Parse(line, CultureInfo.InvariantCulture);
                if (!stall && saved >= target) break;
            }
            writer.Kill();
            await writer.WaitForExitAsync(limit.Token);

            using var run = folder.Run();
            var store = run.System<PreferenceStore>();
            var count = store.GetInt("count");
            Assert.True(count >= saved, $"round {round}: read back {count} after the writer had saved {saved}");
            Assert.Equal(new string('q', 64 * 1024) + count, store.GetString("padding"));
            Assert.Empty(run.Log.Errors);
            Assert.Empty(Directory.GetFiles(folder.Path, "preferences.damaged-*"));
            saved = count;
        }
    }

    private static string WriterPath() =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quillmoor.StoreWriter.exe" : "Quillmoor.StoreWriter");
}
