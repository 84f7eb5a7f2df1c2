using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Cached delays, timer texts, random picks and time arithmetic.</summary>
public static class Helper
{
    private static readonly RunStatic<Dictionary<float, Wait>> dicWait = new(() => []);
    private static readonly RunStatic<Dictionary<float, Wait>> dicWaitRealTime = new(() => []);

    /// <summary>One shared scaled-time wait per duration, so routines allocate nothing after the first use.</summary>
    public static Wait Wait(float seconds) => Cached(dicWait.Value, seconds, unscaled: false);

    public static Wait WaitRealTime(float seconds) => Cached(dicWaitRealTime.Value, seconds, unscaled: true);

    private static Wait Cached(Dictionary<float, Wait> cache, float seconds, bool unscaled)
    {
        if (cache.TryGetValue(seconds, out var hit)) return hit;
        var made = unscaled ? Engine.Wait.Realtime(seconds) : Engine.Wait.Seconds(seconds);
        cache.Add(seconds, made);
        return made;
    }

    /// <summary>
    /// Types a text into a label one character at a time, over length × seconds-per-character; nothing when the
    /// label is missing or the text empty.
    /// </summary>
    public static Tween? DoText(Label? label, string? text, float secondsPerCharacter, bool unscaled)
    {
        if (label is null || !label.IsAlive() || string.IsNullOrEmpty(text)) return null;
        label.Text = "";
        var shown = 0;
        return Tween.To(() => shown, n =>
        {
            shown = n;
            label.Text = text[..Math.Clamp(n, 0, text.Length)];
        }, text.Length, text.Length * secondsPerCharacter).SetUnscaled(unscaled).SetOwner(label.SceneObject);
    }

    /// <summary>"mm:ss" below an hour, else "hh:mm:ss" with hours not wrapped at a day.</summary>
    public static string FormatTimer(int seconds)
    {
        Span<char> chars = stackalloc char[TimerLength];
        return new string(chars[..WriteTimer(seconds, chars)]);
    }

    /// <summary>Shows <see cref="FormatTimer"/>'s text on a label with no string made: countdowns call it every second.</summary>
    public static void ShowTimer(Label label, int seconds)
    {
        Span<char> chars = stackalloc char[TimerLength];
        label.SetText(chars[..WriteTimer(seconds, chars)]);
    }

    private const int TimerLength = 24;

    private static int WriteTimer(int seconds, Span<char> into)
    {
        var r = seconds % 3600;
        var at = 0;
        if (seconds is >= 3600 or <= -3600)
        {
            at = WriteTwoDigits(seconds / 3600, into, at);
            into[at++] = ':';
        }
        at = WriteTwoDigits(r / 60, into, at);
        into[at++] = ':';
        return WriteTwoDigits(r % 60, into, at);
    }

    /// <summary>A number with at least two digits ("07", "-07", "125"), written by hand: the number formatting allocated now and then.</summary>
    private static int WriteTwoDigits(int value, Span<char> into, int at)
    {
        if (value < 0)
        {
            into[at++] = '-';
            value = -value;
        }
        var digits = 2;
        for (var rest = value / 100; rest > 0; rest /= 10) digits++;
        for (var i = digits - 1; i >= 0; i--)
        {
            into[at + i] = (char)('0' + value % 10);
            value /= 10;
        }
        return at + digits;
    }

    /// <summary>Whole seconds from one moment to a later one; fractions dropped, negative when reversed.</summary>
    public static int GetSecondFromTime(DateTime earlier, DateTime later)
    {
        var span = later - earlier;
        return span.Days * 86400 + span.Hours * 3600 + span.Minutes * 60 + span.Seconds;
    }

    public static TimeSpan GetTimeSpanFromSecond(int s) =>
        new(s / 86400, s % 86400 / 3600, s % 86400 % 3600 / 60, s % 86400 % 3600 % 60);

    /// <summary>
    /// A weighted pick over [value, weight] entries. The weights are turned into running sums in place; the
    /// first entry whose sum is above the draw wins, and a draw equal to the total falls back to entry 0.
    /// </summary>
    public static int RandomSystem(List<float[]> entries)
    {
        if (entries.Count == 0) return 0;
        for (var i = 1; i < entries.Count; i++) entries[i][1] += entries[i - 1][1];
        var r = Rng.Range(0f, entries[^1][1]);
        return PickSummed(entries, r);
    }

    internal static int PickSummed(List<float[]> summed, float r)
    {
        foreach (var entry in summed)
            if (entry[1] > r) return (int)entry[0];
        return (int)summed[0][0];
    }

    /// <summary>A point in the square of the given half-size around a point.</summary>
    public static System.Numerics.Vector2 GetRandomPos(System.Numerics.Vector2 point, float radius) =>
        new(point.X + Rng.Range(-radius, radius), point.Y + Rng.Range(-radius, radius));

    /// <summary>True when the rate reaches a draw in [0, 100).</summary>
    public static bool RandomResult_100Percent(int rate) => rate >= Rng.Range(0, 100);

    /// <summary>Every character other than an ASCII letter, digit or '-' becomes '-'.</summary>
    public static string RemoveSpecialCharacter(string text) =>
        string.Create(text.Length, text, static (span, source) =>
        {
            for (var i = 0; i < source.Length; i++)
                span[i] = char.IsAsciiLetterOrDigit(source[i]) ? source[i] : '-';
        });

    /// <summary>Steps the weekday back once for each day from the current day down to 2, wrapping 0 to 6.</summary>
    public static int GetStartDayInWeek(int currentDay, int weekday)
    {
        for (var d = currentDay; d >= 2; d--) weekday = weekday == 0 ? 6 : weekday - 1;
        return weekday;
    }

    public static void Shuffle<T>(List<T> list)
    {
        for (var n = list.Count; n >= 2; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
