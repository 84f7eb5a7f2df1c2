using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The game's clock for stamps and day changes: the run's trusted clock. Every stored moment is written from
/// here and read back in the clock's time zone.
/// </summary>
public static class TrustedTime
{
    public static TimeZoneInfo Zone => GameRun.Current.Clock.LocalTimeZone;

    /// <summary>Now as a local date-time.</summary>
    public static DateTime Now => TrustedClock.Current.LocalNow.DateTime;

    /// <summary>Now as a stored date-time value.</summary>
    public static long NowValue => DateTimeValue.FromInstant(TrustedClock.Current.UtcNow);

    /// <summary>A stored value as a local date-time.</summary>
    public static DateTime Read(long value) => DateTimeValue.ToLocal(value, Zone);

    public static long Write(DateTime local) => DateTimeValue.FromLocal(local, Zone);
}
