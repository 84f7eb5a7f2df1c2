using System.Reflection;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>The window's icon, drawn from the SVG built into this program at a size window managers like.</summary>
internal static unsafe class WindowIcon
{
    public const int Size = 128;
    private const string ResourceName = "Quillmoor.Desktop.icon.svg";

    /// <summary>Rasterises the icon; null if the resource is missing or won't draw (the window then has none).</summary>
    public static SKBitmap? Render(int size = Size)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName);
        if (stream is null) return null;
        using var svg = new SKSvg();
        var picture = svg.Load(stream);
        if (picture is null) return null;

        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        canvas.Scale(size / bounds.Width, size / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Gives the window the icon (and lets the bitmap go); nothing happens without one.</summary>
    public static void Apply(SDL_Window* window, SKBitmap? icon)
    {
        using var bitmap = icon;
        if (bitmap is null) return;
        // RGBA bytes in memory are SDL's ABGR8888 packed word on little-endian machines.
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32,
            bitmap.GetPixels(), bitmap.RowBytes);
        if (surface is null) return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
