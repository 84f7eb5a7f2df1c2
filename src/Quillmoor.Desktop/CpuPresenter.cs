using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// Draws with Skia straight into the window's own pixel memory when its layout is one Skia knows (the usual
/// case), else into a buffer of ours that SDL converts while copying. Used without OpenGL, or when asked.
/// </summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private readonly SDL_Window* window;
    private SDL_Surface* windowPixels;
    private SKSurface? area;
    private SKSurface? bars;
    private SDL_Surface* staging;
    private Letterbox box;
    private int width;
    private int height;

    private CpuPresenter(SDL_Window* window, bool vsync)
    {
        this.window = window;
        VSync = vsync;
    }

    public string Description => "CPU";
    public bool VSync { get; }

    public static CpuPresenter? TryCreate(SDL_Window* window, bool limitFrameRate, out string reason)
    {
        if (SDL_GetWindowSurface(window) is null)
        {
            reason = $"the window has no drawing surface ({SDL_GetError()})";
            return null;
        }
        var vsync = limitFrameRate && SDL_SetWindowSurfaceVSync(window, 1);
        reason = "";
        return new CpuPresenter(window, vsync);
    }

    public SKCanvas? BeginFrame(int windowWidth, int windowHeight, Letterbox letterbox)
    {
        // SDL replaces the window surface when the window is resized; asking each frame is cheap.
        var current = SDL_GetWindowSurface(window);
        if (current is null) return null;
        if (current != windowPixels || windowWidth != width || windowHeight != height || letterbox != box)
            Rebuild(current, letterbox);
        if (area is null) return null;

        if (bars is not null) PaintBars(bars.Canvas);
        return area.Canvas;
    }

    /// <summary>Nothing: the engine's own caches hold every picture the CPU draws from.</summary>
    public void ReleaseUnused() { }

    public void EndFrame()
    {
        if (area is null) return;
        area.Flush();
        if (staging is not null)
        {
            var destination = new SDL_Rect { x = box.X, y = box.Y, w = box.Width, h = box.Height };
            SDL_BlitSurface(staging, null, windowPixels, &destination);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => Release();

    private void Rebuild(SDL_Surface* surface, Letterbox letterbox)
    {
        Release();
        windowPixels = surface;
        width = surface->w;
        height = surface->h;
        box = letterbox;

        var colorType = SkiaColorType(surface->format);
        if (colorType is { } direct)
        {
            // Both canvases look into the window's memory: one over the game area, one over the whole window
            // for the bars.
            var start = surface->pixels + box.Y * surface->pitch + box.X * 4;
            area = SKSurface.Create(new SKImageInfo(box.Width, box.Height, direct, SKAlphaType.Premul), start, surface->pitch);
            bars = SKSurface.Create(new SKImageInfo(width, height, direct, SKAlphaType.Premul), surface->pixels, surface->pitch);
            return;
        }

        staging = SDL_CreateSurface(box.Width, box.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (staging is null) return;
        area = SKSurface.Create(new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul), staging->pixels, staging->pitch);
        SDL_FillSurfaceRect(windowPixels, null, SDL_MapSurfaceRGB(windowPixels, BarColor.Value.Red, BarColor.Value.Green, BarColor.Value.Blue));
    }

    private void PaintBars(SKCanvas canvas)
    {
        if (box.Width == width && box.Height == height) return;
        canvas.Save();
        canvas.ClipRect(new SKRect(box.X, box.Y, box.X + box.Width, box.Y + box.Height), SKClipOperation.Difference);
        canvas.Clear(BarColor.Value);
        canvas.Restore();
    }

    /// <summary>SDL names formats by packed words, Skia by bytes in memory; on little-endian machines they map so.</summary>
    private static SKColorType? SkiaColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 when BitConverter.IsLittleEndian => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 when BitConverter.IsLittleEndian => SKColorType.Rgba8888,
        _ => null,
    };

    private void Release()
    {
        area?.Dispose();
        area = null;
        bars?.Dispose();
        bars = null;
        if (staging is not null) SDL_DestroySurface(staging);
        staging = null;
        windowPixels = null;
    }
}
