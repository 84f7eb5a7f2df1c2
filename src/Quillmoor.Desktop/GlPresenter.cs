using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// Draws with Skia on the window's OpenGL framebuffer. When the window is not 9:16 the game is drawn into a
/// texture of its own size and placed between the bars, because the engine's drawing sets whole matrices and
/// would not honour an offset on the window's canvas.
/// </summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;
    private const uint GlVersion = 0x1F02;
    private const int StencilBits = 8;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlGetProcedureAddressDelegate loader;
    private readonly GRGlInterface glInterface;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? windowSurface;
    private SKSurface? areaSurface;
    private Letterbox area;
    private int width;
    private int height;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlGetProcedureAddressDelegate loader,
        GRGlInterface glInterface, GRContext gpu, bool vsync, string rendererName, string description)
    {
        RendererName = rendererName;
        this.window = window;
        this.context = context;
        this.loader = loader;
        this.glInterface = glInterface;
        this.gpu = gpu;
        VSync = vsync;
        Description = description;
    }

    public string Description { get; }
    public bool VSync { get; }

    /// <summary>The driver's renderer string, such as a graphics card's name.</summary>
    public string RendererName { get; }

    /// <summary>What SDL must be told before the window is made, for Skia's stencil-based clipping.</summary>
    public static void PrepareAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>A context on an OpenGL window, or null with the reason (the caller then draws on the CPU).</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool limitFrameRate, out string reason)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            reason = $"no OpenGL context ({SDL_GetError()})";
            return null;
        }
        if (!SDL_GL_MakeCurrent(window, context))
        {
            reason = $"the OpenGL context can't be made current ({SDL_GetError()})";
            SDL_GL_DestroyContext(context);
            return null;
        }

        // GLX hands out an address for any name at all, so Skia would think EGL is there and call into nothing.
        var x11 = SDL_GetCurrentVideoDriver() == "x11";
        GRGlGetProcedureAddressDelegate loader = name =>
            x11 && name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
        var glInterface = GRGlInterface.Create(loader);
        if (glInterface is null)
        {
            reason = "Skia found no usable OpenGL interface";
            SDL_GL_DestroyContext(context);
            return null;
        }
        var gpu = GRContext.CreateGl(glInterface);
        if (gpu is null)
        {
            reason = "Skia could not make an OpenGL context";
            glInterface.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        // Without a frame limit (timing runs) the swap must not wait for the display either.
        var vsync = false;
        if (limitFrameRate) vsync = SDL_GL_SetSwapInterval(1);
        else SDL_GL_SetSwapInterval(0);
        var name = GlString(GlRenderer);
        var description = $"OpenGL: {name} ({GlString(GlVersion)})";
        reason = "";
        return new GlPresenter(window, context, loader, glInterface, gpu, vsync, name, description);
    }

    public SKCanvas? BeginFrame(int windowWidth, int windowHeight, Letterbox letterbox)
    {
        if (windowSurface is null || windowWidth != width || windowHeight != height)
        {
            ReleaseSurfaces();
            width = windowWidth;
            height = windowHeight;
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            windowSurface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            if (windowSurface is null) return null;
        }

        var fillsWindow = letterbox.X == 0 && letterbox.Y == 0 && letterbox.Width == width && letterbox.Height == height;
        if (fillsWindow)
        {
            areaSurface?.Dispose();
            areaSurface = null;
            area = letterbox;
            return windowSurface.Canvas;
        }
        if (areaSurface is null || letterbox != area)
        {
            areaSurface?.Dispose();
            area = letterbox;
            areaSurface = SKSurface.Create(gpu, false, new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (areaSurface is null) return null;
        }
        return areaSurface.Canvas;
    }

    public void EndFrame()
    {
        if (windowSurface is null) return;
        if (areaSurface is not null)
        {
            var canvas = windowSurface.Canvas;
            canvas.Clear(BarColor.Value);
            canvas.DrawSurface(areaSurface, area.X, area.Y);
        }
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// Frees the textures of pictures whose rasters the engine let go: they stay in Skia's cache as spare
    /// textures, up to its whole limit, long after the scene that drew them. Those still in use are kept.
    /// </summary>
    public void ReleaseUnused() => gpu.PurgeUnlockedResources(scratchResourcesOnly: true);

    public void Dispose()
    {
        ReleaseSurfaces();
        gpu.Dispose();
        glInterface.Dispose();
        GC.KeepAlive(loader);
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurfaces()
    {
        areaSurface?.Dispose();
        areaSurface = null;
        windowSurface?.Dispose();
        windowSurface = null;
        target?.Dispose();
        target = null;
    }

    private static string GlString(uint name)
    {
        var address = SDL_GL_GetProcAddress("glGetString");
        if (address == IntPtr.Zero) return "?";
        var getString = (delegate* unmanaged<uint, byte*>)address;
        var text = getString(name);
        return text is null ? "?" : Marshal.PtrToStringUTF8((IntPtr)text) ?? "?";
    }
}
