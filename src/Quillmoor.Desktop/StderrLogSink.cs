using Quillmoor.Engine;

namespace Quillmoor.Desktop;

/// <summary>Writes the run's log to the standard error stream.</summary>
internal sealed class StderrLogSink : ILogSink
{
    public void Write(LogLevel level, string message) =>
        Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level.ToString().ToLowerInvariant()}: {message}");
}
