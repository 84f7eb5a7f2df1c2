namespace Quillmoor.Engine;

/// <summary>
/// The time of day the game trusts for daily rewards and timers: the run's clock corrected by an offset. On the
/// desktop the offset stays zero and the system clock is trusted; where a better source of the time exists, the
/// host sets the offset from it, so a device clock turned back doesn't hand out tomorrow's rewards today.
/// </summary>
public sealed class TrustedClock(TimeProvider clock)
{
    private static readonly RunStatic<TrustedClock> current = new(() => new TrustedClock(GameRun.Current.Clock));

    /// <summary>The current run's trusted clock.</summary>
    public static TrustedClock Current => current.Value;

    /// <summary>Added to the run's clock; zero until a trusted source has been heard.</summary>
    public TimeSpan Offset { get; set; }

    /// <summary>True once the offset was set from a trusted source.</summary>
    public bool IsCorrected { get; private set; }

    public DateTimeOffset UtcNow => clock.GetUtcNow() + Offset;

    /// <summary>The trusted instant in the local time zone, with that zone's offset.</summary>
    public DateTimeOffset LocalNow => TimeZoneInfo.ConvertTime(UtcNow, clock.LocalTimeZone);

    /// <summary>Sets the offset so that now reads as the given instant from a trusted source.</summary>
    public void CorrectTo(DateTimeOffset trustedUtcNow)
    {
        Offset = trustedUtcNow - clock.GetUtcNow();
        IsCorrected = true;
    }
}
