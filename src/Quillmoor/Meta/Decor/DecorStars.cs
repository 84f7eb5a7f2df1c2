using Quillmoor.Core;

namespace Quillmoor.Meta;

/// <summary>How many stars a room's or a group's bought items have earned.</summary>
public static class DecorStars
{
    /// <summary>Whole hours since the room's clock started, up to five; a clock in the future gives none.</summary>
    public static int RoomHours(TimeSpan span)
    {
        if (span.Days > 0 || span.Hours > 4) return 5;
        if (span.Hours > 3) return 4;
        if (span.Hours > 2) return 3;
        if (span.Hours > 1) return 2;
        if (span.Hours > 0) return 1;
        return 0;
    }

    /// <summary>The stars a group's item has earned with this much of its five hours left.</summary>
    public static int GroupRate(int secondsLeft)
    {
        var hours = Helper.GetTimeSpanFromSecond(secondsLeft).Hours;
        return hours switch
        {
            > 3 => 0,
            3 => 1,
            2 => 2,
            1 => 3,
            _ => 5,
        };
    }

    /// <summary>Seconds left of a five-hour clock started at the stamp (negative once it has run out).</summary>
    public static int SecondsLeft(long stamp) => Data.maxTimeDecor - Helper.GetSecondFromTime(TrustedTime.Read(stamp), TrustedTime.Now);
}
