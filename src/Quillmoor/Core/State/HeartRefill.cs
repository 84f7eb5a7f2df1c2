using System.Globalization;

namespace Quillmoor.Core;

/// <summary>
/// How lives come back over time: one every <see cref="SecondsPerHeart"/> up to <see cref="MaxHeart"/>, all of
/// them after a whole day, counted from the stored heart stamp on the trusted clock. The menu and the lose
/// popup both use it on the same stamp. It never lowers the count: hearts bought above the cap stay, and a
/// stamp in the future (the clock set back) counts as now.
/// </summary>
public static class HeartRefill
{
    public const int MaxHeart = 5;
    public const int SecondsPerHeart = 360;
    private const long SecondsPerDay = 86400;

    /// <summary>
    /// Adds the hearts earned since the stamp. Returns the seconds left until the next heart, or 0 when the
    /// hearts are full (no countdown to run).
    /// </summary>
    public static int CatchUp(GameManager state)
    {
        var now = TrustedTime.Now;
        var elapsed = (long)(now - StampOf(state, now)).TotalSeconds;
        if (elapsed < 0)
        {
            // The clock went back past the stamp: count from now, or the next heart would never come.
            elapsed = 0;
            Stamp(state);
        }
        if (elapsed >= SecondsPerDay)
        {
            state.key_heart = Math.Max(state.key_heart, MaxHeart);
            Stamp(state);
            return 0;
        }
        if (state.key_heart >= MaxHeart) return 0;
        var earned = (int)(elapsed / SecondsPerHeart);
        if (earned >= 1) Stamp(state);
        state.key_heart += earned;
        if (state.key_heart < MaxHeart) return SecondsPerHeart - (int)(elapsed % SecondsPerHeart);
        state.key_heart = MaxHeart;
        return 0;
    }

    /// <summary>
    /// A countdown reached zero: one heart more while below the cap, and the stamp is now. True when the
    /// hearts are still below the cap, so another countdown should run.
    /// </summary>
    public static bool CountdownDone(GameManager state)
    {
        if (state.key_heart < MaxHeart) state.key_heart++;
        Stamp(state);
        return state.key_heart < MaxHeart;
    }

    /// <summary>
    /// Before a heart is spent from a full count, the stamp becomes now, so the next heart is counted from the
    /// moment the count dropped below the cap.
    /// </summary>
    public static void BeforeSpending(GameManager state)
    {
        if (state.key_heart >= MaxHeart) Stamp(state);
    }

    /// <summary>The moment stored in the stamp; a stamp that can't be read counts as now.</summary>
    public static DateTime StampOf(GameManager state, DateTime now) =>
        long.TryParse(state.saveTimeCooldownHeart, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? TrustedTime.Read(value)
            : now;

    private static void Stamp(GameManager state) =>
        state.saveTimeCooldownHeart = TrustedTime.NowValue.ToString(CultureInfo.InvariantCulture);
}
