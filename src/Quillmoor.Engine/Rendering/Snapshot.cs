using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Pictures of a run without a display: the current frame drawn on a CPU surface, as the window would show it.
/// The sprite rasters it makes are plain pixel images, so a window's GPU canvas can draw them later as well.
/// </summary>
public static class Snapshot
{
    /// <summary>Sets the run's screen to the size and draws its current frame.</summary>
    public static SKImage Render(GameRun run, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        run.MakeCurrent();
        Screen.Size = new Vector2(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Can't make a {width}x{height} surface.");
        run.System<RenderList>().Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Writes a picture as a PNG, making its folder if need be.</summary>
    public static void SavePng(this SKImage image, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>Draws the run's current frame and writes it as a PNG.</summary>
    public static void SavePng(GameRun run, int width, int height, string path)
    {
        using var image = Render(run, width, height);
        image.SavePng(path);
    }
}
