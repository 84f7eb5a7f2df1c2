namespace Quillmoor.Desktop;

/// <summary>How a <see cref="DesktopHost"/> opens its window and runs the game.</summary>
public sealed record DesktopOptions
{
    /// <summary>The data folder (preferences, log, lock). Empty means the platform's per-user folder.</summary>
    public string DataDirectory { get; init; } = "";

    /// <summary>The window's size in real pixels; null fits the window to the display.</summary>
    public PixelSize? WindowSize { get; init; }

    public RendererChoice Renderer { get; init; } = RendererChoice.Auto;

    /// <summary>At most 60 frames a second. Off, frames follow each other as fast as they are drawn.</summary>
    public bool LimitFrameRate { get; init; } = true;

    /// <summary>
    /// Each frame runs exactly one game step, whatever time passed: for timing runs, where every frame should
    /// measure the same work. Off, the game follows real time.
    /// </summary>
    public bool OneStepPerFrame { get; init; }

    /// <summary>Handed to the run: missing resources and clips are errors, as tools want.</summary>
    public bool Headless { get; init; }

    /// <summary>The developers' switch: the test flag on, and <see cref="Scene"/> honoured.</summary>
    public bool Developer { get; init; }

    /// <summary>With <see cref="Developer"/>, the scene to open in place of the first one.</summary>
    public string? Scene { get; init; }

    /// <summary>The seed of the run's random numbers; null takes one from the clock.</summary>
    public int? Seed { get; init; }
}
