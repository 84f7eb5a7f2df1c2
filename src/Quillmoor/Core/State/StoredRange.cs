using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The repair steps' checks on stored values: a value outside what the game can use is brought back into its
/// range (or to its default) with one log line naming it, so that a damaged or hand-edited save still plays.
/// </summary>
internal static class StoredRange
{
    /// <summary>A table's row count as an upper bound; a table that failed to load bounds nothing, so progress stays.</summary>
    public static int UpTo(int count) => count > 0 ? count : int.MaxValue;

    /// <summary>The value, or the nearest end of the range.</summary>
    public static int Clamp(int value, int min, int max, string what)
    {
        if (value >= min && value <= max) return value;
        var kept = Math.Clamp(value, min, max);
        Log.Warning($"The stored {what} {value} is out of range; it becomes {kept}.");
        return kept;
    }

    /// <summary>The value, or the fallback when it lies outside the range (an id that names nothing).</summary>
    public static int Within(int value, int min, int max, int fallback, string what)
    {
        if (value >= min && value <= max) return value;
        Log.Warning($"The stored {what} {value} is out of range; it becomes {fallback}.");
        return fallback;
    }

    /// <summary>The stored moment, or the fallback when it names no date the calendar holds.</summary>
    public static long Moment(long value, long fallback, string what)
    {
        if (DateTimeValue.IsReadable(value)) return value;
        Log.Warning($"The stored {what} {value} is not a date; its default is used.");
        return fallback;
    }

    /// <summary>The state, or LOCKED when it is none of the three.</summary>
    public static RewardState State(RewardState value, string what)
    {
        if (Enum.IsDefined(value)) return value;
        Log.Warning($"The stored {what} {(int)value} is no state; it becomes locked.");
        return RewardState.LOCKED;
    }

    /// <summary>Every element brought into the range.</summary>
    public static void Clamp(int[] values, int min, int max, string what)
    {
        for (var i = 0; i < values.Length; i++) values[i] = Clamp(values[i], min, max, $"{what}[{i}]");
    }

    /// <summary>The fresh list standing in for one that is missing, with a warning.</summary>
    public static List<T> Missing<T>(List<T> fresh, string what)
    {
        Log.Warning($"The stored {what} are missing; fresh ones take their place.");
        return fresh;
    }

    /// <summary>A missing list becomes empty, and a missing entry the fresh entry of its index.</summary>
    public static List<T> Entries<T>(List<T>? list, Func<int, T> fresh, string what) where T : class
    {
        list ??= [];
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not null) continue;
            Log.Warning($"The stored {what} has no entry {i}; a fresh one takes its place.");
            list[i] = fresh(i);
        }
        return list;
    }
}
