using System.Globalization;
using System.Text;

namespace Quillmoor.Engine;

/// <summary>
/// The log as a file of bounded size in the data folder: when it passes its limit it becomes quillmoor.log.1
/// (replacing the older one) and a fresh file starts, so the folder never holds more than about twice the limit.
/// Lines are flushed as they come, so the last words before a crash are on the disk.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "quillmoor.log";
    public const long DefaultLimit = 1024 * 1024;

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private readonly long limit;
    private FileStream? stream;
    private bool broken;

    public FileLogSink(string directory, TimeProvider clock, long limit = DefaultLimit)
    {
        Path = System.IO.Path.Combine(directory, FileName);
        this.clock = clock;
        this.limit = limit;
    }

    public string Path { get; }

    public string OlderPath => Path + ".1";

    public void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {Label(level)} {message}\n");
        var bytes = Encoding.UTF8.GetBytes(line);
        lock (gate)
        {
            if (broken) return;
            try
            {
                stream ??= Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > limit)
                {
                    stream.Dispose();
                    File.Move(Path, OlderPath, overwrite: true);
                    stream = Open();
                }
                stream.Write(bytes);
                stream.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A log that can't be written must not take the game down with it; it falls silent.
                broken = true;
                stream?.Dispose();
                stream = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private FileStream Open() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read);

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Error => "ERROR",
        LogLevel.Warning => "WARN ",
        _ => "INFO ",
    };
}
