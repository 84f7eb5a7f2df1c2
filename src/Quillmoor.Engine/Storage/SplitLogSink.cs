namespace Quillmoor.Engine;

/// <summary>Hands every log line to several sinks: the log file and the terminal, say.</summary>
public sealed class SplitLogSink(params ILogSink[] sinks) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        foreach (var sink in sinks) sink.Write(level, message);
    }
}
