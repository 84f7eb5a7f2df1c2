using System.Diagnostics;
using Quillmoor.Engine;

namespace Game.Common;

/// <summary>A stopwatch for timing a stretch of code by hand while profiling.</summary>
public static class CodeSpeed
{
    private static readonly RunStatic<Stopwatch> stopwatch = new(() => new Stopwatch());

    /// <summary>Resets and starts the stopwatch.</summary>
    public static void StartCode() => stopwatch.Value.Restart();

    /// <summary>Stops the stopwatch and returns the elapsed ticks.</summary>
    public static long EndCode()
    {
        stopwatch.Value.Stop();
        return stopwatch.Value.ElapsedTicks;
    }

    /// <summary>Stops the stopwatch and returns the elapsed milliseconds.</summary>
    public static long EndCodeToMilisecond()
    {
        stopwatch.Value.Stop();
        return stopwatch.Value.ElapsedMilliseconds;
    }
}
