using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// Holds the window to at most 60 frames a second. Frames are due at fixed times rather than a fixed while
/// after the last one, so a swap that already waited for the display costs nothing extra; the wait itself is
/// SDL's precise delay on its performance counter.
/// </summary>
internal sealed class FramePacer(bool enabled, double framesPerSecond = 60)
{
    private readonly ulong frequency = SDL_GetPerformanceFrequency();
    private ulong due;

    /// <summary>Seconds on the performance counter.</summary>
    public double Now => SDL_GetPerformanceCounter() / (double)frequency;

    public ulong Ticks => SDL_GetPerformanceCounter();

    public double Seconds(ulong from, ulong to) => (to - from) / (double)frequency;

    /// <summary>Waits until the next frame is due.</summary>
    public void Wait()
    {
        if (!enabled) return;
        var period = (ulong)(frequency / framesPerSecond);
        var now = SDL_GetPerformanceCounter();
        if (due == 0 || now > due + period)
        {
            // First frame, or far behind (a stall, a drag of the window): start the schedule afresh.
            due = now + period;
            return;
        }
        if (now < due)
        {
            var nanoseconds = (due - now) * 1_000_000_000UL / frequency;
            SDL_DelayPrecise(nanoseconds);
        }
        due += period;
    }

    /// <summary>Starts the schedule afresh (after the window was idle).</summary>
    public void Restart() => due = 0;
}
