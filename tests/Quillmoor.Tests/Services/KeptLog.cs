using Quillmoor.Engine;

namespace Quillmoor.Tests.Services;

/// <summary>A log that keeps its lines.</summary>
internal sealed class KeptLog : ILogSink
{
    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add($"{level}: {message}");
}
