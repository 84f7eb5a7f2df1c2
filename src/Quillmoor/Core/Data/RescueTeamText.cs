using System.Globalization;

namespace Quillmoor.Core;

/// <summary>
/// A Rescue team as the stage table writes it: up to four integers joined by "_", one a caged slot (0 empty,
/// above 0 an ally, below 0 an enemy of that size). The import refuses a team the stage could not play, and the
/// stage reads teams through the same rule.
/// </summary>
public static class RescueTeamText
{
    public const int Slots = 4;
    public const int MaxAllies = 3;
    public const char Separator = '_';

    /// <summary>The four slot values, or null with the reason the text is refused.</summary>
    public static int[]? Parse(string text, out string? problem)
    {
        var parts = text.Trim().Split(Separator);
        if (parts.Length > Slots)
        {
            problem = $"'{text}' has {parts.Length} values where a team holds at most {Slots}";
            return null;
        }
        var values = new int[Slots];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
            {
                problem = $"'{text}': '{parts[i]}' is not an integer";
                return null;
            }
        }
        problem = Problem(values);
        return problem is null ? values : null;
    }

    /// <summary>What keeps four slot values from making a playable team; null when they do.</summary>
    public static string? Problem(int[] values)
    {
        int allies = 0, enemies = 0, filled = 0;
        foreach (var v in values)
        {
            if (v > 0) allies++;
            else if (v < 0) enemies++;
            if (v != 0) filled++;
        }
        if (filled == 0) return null;
        // A team counts by its first slot: with that one empty its cages could never be won.
        if (values[0] == 0) return $"the first value is 0 before {filled} other values";
        if (allies > MaxAllies) return $"{allies} allies where a team holds at most {MaxAllies}";
        if (enemies == 0) return "no enemy: a team with slots needs one to fight";
        return null;
    }

    /// <summary>Whether a team counts toward the win: its first slot holds someone.</summary>
    public static bool Counts(int[] values) => values.Length > 0 && values[0] != 0;
}
