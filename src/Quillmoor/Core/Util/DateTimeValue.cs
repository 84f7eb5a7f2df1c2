namespace Quillmoor.Core;

/// <summary>
/// Stored moments: a 64-bit value whose two top bits give the kind (10 = local time) and whose other 62 bits
/// count 100 ns ticks of the UTC instant since 0001-01-01. Local values read back in the clock's time zone;
/// a value with both top bits clear is plain ticks, unconverted.
/// </summary>
public static class DateTimeValue
{
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    private const ulong LocalKind = 0x8000_0000_0000_0000;

    /// <summary>The value of a local moment of the given clock's zone.</summary>
    public static long FromLocal(DateTime local, TimeZoneInfo zone)
    {
        var utc = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), zone);
        return unchecked((long)((ulong)utc.Ticks | LocalKind));
    }

    /// <summary>The value of an instant, stamped as local time.</summary>
    public static long FromInstant(DateTimeOffset instant) => unchecked((long)((ulong)instant.UtcTicks | LocalKind));

    /// <summary>Whether the value names a moment of the calendar: its ticks reach no further than its last day.</summary>
    public static bool IsReadable(long value) => (value & TicksMask) <= DateTime.MaxValue.Ticks;

    /// <summary>
    /// The moment as a local date-time of the zone (kind 00 is taken as it is). Ticks past the calendar's end,
    /// which <see cref="IsReadable"/> tells apart, read as its last moment rather than failing.
    /// </summary>
    public static DateTime ToLocal(long value, TimeZoneInfo zone)
    {
        var ticks = Math.Min(value & TicksMask, DateTime.MaxValue.Ticks);
        if (((ulong)value >> 62) == 0) return new DateTime(ticks, DateTimeKind.Unspecified);
        var utc = new DateTime(ticks, DateTimeKind.Utc);
        return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, zone), DateTimeKind.Unspecified);
    }
}
