using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP (the terminal closing) are a request to quit like closing the window: they are
/// turned into a quit event so that the quit hooks run on the main thread and the process ends cleanly, saving
/// what it holds, instead of the runtime killing it.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly Action wake;
    private volatile bool raised;

    /// <param name="wake">Wakes the main loop; by default a quit event for the window.</param>
    public QuitSignals(Action? wake = null)
    {
        this.wake = wake ?? PushQuit;
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
        ];
    }

    public bool Raised => raised;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        raised = true;
        wake();
    }

    // Wakes the main loop if it is waiting for events (a minimised window).
    private static void PushQuit()
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&e);
    }

    public void Dispose()
    {
        foreach (var r in registrations)
            r.Dispose();
    }
}
