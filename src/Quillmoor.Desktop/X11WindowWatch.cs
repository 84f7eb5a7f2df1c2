using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// Under X11 a window can be destroyed from outside (a tool that closes windows by force) while we still draw
/// into it. Xlib's default answer to the resulting error is to end the process on the spot, with no quit hooks
/// and a failing exit code. This replaces that answer: an error about our own window means the window is gone,
/// which the host treats as a close; any other error is reported and the game goes on.
/// </summary>
internal static unsafe partial class X11WindowWatch
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;
    private const int MaxReported = 5;

    // Xlib calls its error handler with no context of ours, so what it learns has to live here. There is one
    // display connection and one window a process.
    private static nuint watchedWindow;
    private static volatile bool windowLost;
    private static int reported;

    public static bool WindowLost => windowLost;

    /// <summary>
    /// Takes over X11's error reports, before any window or OpenGL context is made: a driver that can't make a
    /// context reports an error too, and the game should then draw on the CPU rather than end.
    /// </summary>
    public static void Install()
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;
        windowLost = false;
        XSetErrorHandler(&OnError);
    }

    /// <summary>Tells which window is ours, so that an error about it means it is gone.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;
        watchedWindow = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (watchedWindow != 0 && error->ResourceId == watchedWindow && error->ErrorCode is BadWindow or BadDrawable)
        {
            windowLost = true;
            return 0;
        }
        if (reported++ < MaxReported)
            Console.Error.WriteLine($"X11 error {error->ErrorCode} (request {error->RequestCode}.{error->MinorCode}) on resource {error->ResourceId:x}.");
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
