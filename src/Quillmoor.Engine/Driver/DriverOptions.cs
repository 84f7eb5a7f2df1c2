using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>How the driver boots its run.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock instead of one that moves a step a frame.</summary>
    public bool RealClock { get; init; }

    /// <summary>Sets the run up (scenes, services); runs before the first scene loads.</summary>
    public Action<GameRun>? Boot { get; init; }

    /// <summary>The scene loaded once booted, if any.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The game area in pixels; the reference 1080x1920 by default.</summary>
    public Vector2? ScreenSize { get; init; }

    public ILogSink? LogSink { get; init; }

    /// <summary>
    /// A data folder to boot on and leave in place (a restart on the same save); by default a fresh temporary
    /// folder, removed when the driver is disposed.
    /// </summary>
    public string? DataDirectory { get; init; }

    /// <summary>The fake clock to run on, so that it can be shared by the runs of a restart; a new one by default.</summary>
    public ManualClock? Clock { get; init; }

    /// <summary>When true (the default) any error the game logs fails the step in which it happened.</summary>
    public bool FailOnErrors { get; init; } = true;
}
