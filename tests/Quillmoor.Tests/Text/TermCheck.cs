using System.Text.RegularExpressions;

namespace Quillmoor.Tests.Text;

/// <summary>Holds the terms asked for against a language's texts: each must be there, with the placeholders its code fills.</summary>
internal static partial class TermCheck
{
    [GeneratedRegex(@"(?<!\{)\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>The placeholder numbers of a text, such as {0} and {1:00}; doubled braces are not placeholders.</summary>
    public static SortedSet<int> Placeholders(string text)
    {
        var found = new SortedSet<int>();
        foreach (Match m in Placeholder().Matches(text.Replace("{{", "", StringComparison.Ordinal)))
            found.Add(int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        return found;
    }

    /// <summary>
    /// One line for each term that has no text, and for each whose placeholders are not exactly {0} to {n-1} for
    /// the n values its code formats into it (a term only named, never formatted, is shown as it stands: n = 0).
    /// </summary>
    public static List<string> Faults(IEnumerable<TermUse> uses, IReadOnlyDictionary<string, string> texts)
    {
        var faults = new List<string>();
        foreach (var term in uses.GroupBy(u => u.Term, StringComparer.Ordinal).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var where = string.Join(", ", term.Select(u => u.Where).Distinct());
            if (!texts.TryGetValue(term.Key, out var text))
            {
                faults.Add($"missing: \"{term.Key}\" has no text (asked for at {where})");
                continue;
            }
            var counts = term.Where(u => u.Values >= 0).Select(u => u.Values).Distinct().ToList();
            if (counts.Count > 1)
            {
                faults.Add($"placeholders: \"{term.Key}\" is filled with {string.Join(" and ", counts)} values in different places ({where})");
                continue;
            }
            var values = counts.Count == 0 ? 0 : counts[0];
            var found = Placeholders(text);
            if (!found.SetEquals(Enumerable.Range(0, values)))
            {
                var has = found.Count == 0 ? "none" : string.Join(" ", found.Select(n => $"{{{n}}}"));
                faults.Add($"placeholders: \"{term.Key}\" has {has}, but the code fills {values} value(s) ({where})");
            }
        }
        return faults;
    }
}
