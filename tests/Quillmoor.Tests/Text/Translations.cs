using System.Text.Json;
using System.Text.RegularExpressions;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Text;

/// <summary>The terms of one language as its file holds them: the keys in file order, and their texts.</summary>
internal sealed record TermList(IReadOnlyList<string> Keys, IReadOnlyDictionary<string, string> Texts)
{
    public static TermList Read(string json)
    {
        var texts = TermFile.Parse(json);
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var keys = new List<string>();
        foreach (var term in doc.RootElement.EnumerateObject()) keys.Add(term.Name);
        return new TermList(keys, texts);
    }

    public static TermList Load(string content, string code) =>
        Read(File.ReadAllText(Path.Combine(content, "text", code + ".json")));
}

/// <summary>
/// Holds a language's terms against English: every English term there, in the same order, nothing more, with
/// the same placeholders and the same markup tags, and every character drawable by some font of the game.
/// </summary>
internal static partial class TranslationCheck
{
    [GeneratedRegex(@"<color=[^>]*>|</color>")]
    private static partial Regex Tag();

    public static List<string> Faults(string code, TermList english, TermList other, FontSet fonts)
    {
        var faults = new List<string>();
        foreach (var key in english.Keys)
            if (!other.Texts.ContainsKey(key)) faults.Add($"{code}: missing \"{key}\"");
        foreach (var key in other.Keys)
            if (!english.Texts.ContainsKey(key)) faults.Add($"{code}: \"{key}\" is not an English term");
        var shared = other.Keys.Where(english.Texts.ContainsKey).ToList();
        var expected = english.Keys.Where(other.Texts.ContainsKey).ToList();
        if (!shared.SequenceEqual(expected, StringComparer.Ordinal))
        {
            var at = Enumerable.Range(0, shared.Count).First(i => shared[i] != expected[i]);
            faults.Add($"{code}: \"{shared[at]}\" stands where English has \"{expected[at]}\"; keep the English order");
        }
        foreach (var key in shared)
        {
            var text = other.Texts[key];
            var source = english.Texts[key];
            if (!TermCheck.Placeholders(text).SetEquals(TermCheck.Placeholders(source)))
                faults.Add($"{code}: \"{key}\" has placeholders {Show(TermCheck.Placeholders(text))}, English has {Show(TermCheck.Placeholders(source))}");
            if (!Tags(text).SequenceEqual(Tags(source), StringComparer.Ordinal))
                faults.Add($"{code}: \"{key}\" has markup {string.Join("", Tags(text))}, English has {string.Join("", Tags(source))}");
            if (text.Trim().Length == 0 && source.Trim().Length > 0)
                faults.Add($"{code}: \"{key}\" is blank");
            var missing = fonts.FindMissing(TextMarkup.Parse(text).Text);
            if (missing.Count > 0)
                faults.Add($"{code}: \"{key}\" has characters no font draws: {string.Join(" ", missing.Select(c => $"U+{c:X4}"))}");
        }
        return faults;
    }

    private static List<string> Tags(string text) => Tag().Matches(text).Select(m => m.Value).ToList();

    private static string Show(SortedSet<int> numbers) =>
        numbers.Count == 0 ? "none" : string.Join(" ", numbers.Select(n => $"{{{n}}}"));
}

/// <summary>
/// Puts a text shown in English into another language by finding the English terms in it: whole terms, or
/// formats with their values in place of the placeholders, longest first, as labels show them alone or
/// pieced together ("Stage 3", "Level 1/120"). What is not a term (numbers, names) stays as it is.
/// </summary>
internal sealed partial class TermMatcher
{
    private readonly List<(Regex Pattern, string[] Keys)> terms = [];

    public TermMatcher(IReadOnlyDictionary<string, string> english)
    {
        foreach (var group in english.Where(t => Plain(t.Value).Trim().Length > 0)
                     .GroupBy(t => Plain(t.Value), StringComparer.Ordinal)
                     .OrderByDescending(g => g.Key.Length).ThenBy(g => g.Key, StringComparer.Ordinal))
        {
            var pattern = EscapedPlaceholder().Replace(Regex.Escape(group.Key), m => $"(?<p{m.Groups[1].Value}>\\S+)");
            terms.Add((new Regex(@"\G" + pattern + @"(?!\p{L})", RegexOptions.CultureInvariant), group.Select(t => t.Key).Order(StringComparer.Ordinal).ToArray()));
        }
    }

    [GeneratedRegex(@"\\\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex EscapedPlaceholder();

    [GeneratedRegex(@"(?<!\{)\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();

    private static string Plain(string text) => TextMarkup.Parse(text).Text;

    /// <summary>
    /// The text in the language, and the terms found in it; null when it holds none. Where several terms share
    /// an English text, the longest of their texts in the language is taken, the hardest to fit.
    /// </summary>
    public (string Text, List<string> Keys)? Translate(string text, IReadOnlyDictionary<string, string> language)
    {
        var result = new System.Text.StringBuilder();
        var found = new List<string>();
        var i = 0;
        while (i < text.Length)
        {
            Match? match = null;
            string[]? keys = null;
            if (i == 0 || !char.IsLetter(text[i - 1]))
            {
                foreach (var (pattern, termKeys) in terms)
                {
                    var m = pattern.Match(text, i);
                    if (!m.Success) continue;
                    match = m;
                    keys = termKeys;
                    break;
                }
            }
            if (match is null || keys is null)
            {
                result.Append(text[i++]);
                continue;
            }
            var key = keys.OrderByDescending(k => language.TryGetValue(k, out var t) ? t.Length : -1).First();
            found.Add(key);
            var translated = Plain(language.TryGetValue(key, out var own) ? own : key);
            result.Append(Placeholder().Replace(translated, p =>
                match.Groups["p" + p.Groups[1].Value] is { Success: true } value ? value.Value : p.Value));
            i += Math.Max(1, match.Length);
        }
        return found.Count == 0 ? null : (result.ToString(), found);
    }
}
