using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>
/// Puts frames on the window: OpenGL through Skia's GPU backend, or the CPU drawing into memory. Each frame gives
/// a canvas for the game area alone (origin at its top-left), with the bars around it already filled.
/// </summary>
internal interface IPresenter : IDisposable
{
    /// <summary>What draws, for the log: the GL renderer's name, or the CPU.</summary>
    string Description { get; }

    bool VSync { get; }

    /// <summary>A canvas for the game area in a window of the given pixel size; null if nothing can be drawn now.</summary>
    SKCanvas? BeginFrame(int windowWidth, int windowHeight, Letterbox area);

    /// <summary>Finishes the frame and shows it.</summary>
    void EndFrame();

    /// <summary>Lets go of what the drawing keeps for pictures no longer drawn (a scene switch has settled).</summary>
    void ReleaseUnused();
}
