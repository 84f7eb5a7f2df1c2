using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The game's clock for stamps and day changes. It reads the run's clock, which the host corrects; every
/// stored moment is written from here.
/// </summary>
public static class TrustedTime
{
    public static TimeZoneInfo Zone => GameRun.Current.Clock.LocalTimeZone;

    /// <summary>Now as a local date-time.</summary>
    public static DateTime Now => GameRun.Current.Clock.GetLocalNow().DateTime;

    /// <summary>Now as a stored date-time value.</summary>
    public static long NowValue => DateTimeValue.FromInstant(GameRun.Current.Clock.GetUtcNow());

    /// <summary>A stored value as a local date-time.</summary>
    public static DateTime Read(long value) => DateTimeValue.ToLocal(value, Zone);

    public static long Write(DateTime local) => DateTimeValue.FromLocal(local, Zone);
}
