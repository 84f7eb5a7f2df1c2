using Microsoft.Extensions.Time.Testing;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Storage;

/// <summary>A fresh data folder for one test, removed afterwards, and headless runs that keep their store in it.</summary>
internal sealed class StoreFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillmoor-store-").FullName;

    public string Main => File(PreferenceDisk.FileName);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public GameRun Run(ILogSink? log = null) => new(new RunOptions { Clock = new FakeTimeProvider(), DataDirectory = Path, Headless = true, LogSink = log });

    /// <summary>Writes entries through a run of their own, as an earlier run of the game would have.</summary>
    public void Save(params (string Key, int Value)[] entries)
    {
        using var run = Run();
        var store = run.System<PreferenceStore>();
        foreach (var (key, value) in entries) store.SetInt(key, value);
        store.Save();
    }

    public string[] AsideFiles() => [.. Directory.GetFiles(Path, "preferences.damaged-*.json").Order()];

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>Keeps the warnings a run logs.</summary>
internal sealed class Warnings : ILogSink
{
    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) Lines.Add(message);
    }
}
