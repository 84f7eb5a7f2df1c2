using Game.Common;

namespace Quillmoor.Core;

/// <summary>The one fallback of keyed lookups: a missing or empty row logs an error and gives the row under key 0.</summary>
internal static class TableLookup
{
    public static T Get<T>(Dictionary<int, T> map, int key, string message) where T : class, new()
    {
        if (map.TryGetValue(key, out var row) && row is not null) return row;
        Deb.LogError($"{message} (key {key})");
        return map.TryGetValue(0, out var first) && first is not null ? first : new T();
    }

    /// <summary>Step <paramref name="index"/> of a category, else step 0 of category 0.</summary>
    public static T Step<T>(Dictionary<int, List<T>> map, int category, int index, string message) where T : class, new()
    {
        if (map.TryGetValue(category, out var steps) && steps is not null && index >= 0 && index < steps.Count && steps[index] is { } hit)
            return hit;
        Deb.LogError($"{message} (category {category}, step {index})");
        return map.TryGetValue(0, out var first) && first is { Count: > 0 } ? first[0] : new T();
    }

    /// <summary>Adds a row once; a second row under a key fails the import at that row.</summary>
    public static void AddOnce<T>(Dictionary<int, T> map, int key, T row, SheetRow at, string column)
    {
        if (!map.TryAdd(key, row)) throw at.Fail(column, $"key {key} appears twice");
    }
}
