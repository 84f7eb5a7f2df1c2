using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>
/// One line of a sound recipe or score: a keyword, plain words and key=value settings. A '#' at the start of a
/// word begins a comment; inside a word it is a sharp (F#4). Its readers say which line was wrong, so a typo in
/// a recipe is easy to find.
/// </summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> settings = new(StringComparer.Ordinal);
    private readonly HashSet<string> used = new(StringComparer.Ordinal);

    private RecipeLine(int number, string keyword, List<string> words)
    {
        LineNumber = number;
        Keyword = keyword;
        Words = words;
    }

    public int LineNumber { get; }
    public string Keyword { get; }

    /// <summary>The words after the keyword that are not settings, in order.</summary>
    public List<string> Words { get; }

    /// <summary>The meaningful lines of a text, numbered from 1.</summary>
    public static List<RecipeLine> Split(string text)
    {
        var lines = new List<RecipeLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var hash = CommentStart(raw);
            var content = (hash < 0 ? raw : raw[..hash]).Trim();
            if (content.Length == 0) continue;
            var parts = content.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            var line = new RecipeLine(number, parts[0], []);
            foreach (var part in parts.AsSpan(1))
            {
                var eq = part.IndexOf('=', StringComparison.Ordinal);
                if (eq > 0) line.settings[part[..eq]] = part[(eq + 1)..];
                else line.Words.Add(part);
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>Where a comment begins: a '#' that starts a word, so that sharps such as F#4 stay notes.</summary>
    private static int CommentStart(string raw)
    {
        for (var i = 0; i < raw.Length; i++)
            if (raw[i] == '#' && (i == 0 || char.IsWhiteSpace(raw[i - 1]))) return i;
        return -1;
    }

    public FormatException Error(string message) => new($"line {LineNumber}: {message}");

    public bool Has(string key) => settings.ContainsKey(key);

    public string? Text(string key)
    {
        if (!settings.TryGetValue(key, out var value)) return null;
        used.Add(key);
        return value;
    }

    public double Number(string key, double fallback, double min = double.MinValue, double max = double.MaxValue)
    {
        var text = Text(key);
        if (text is null) return fallback;
        var value = ParseNumber(text);
        if (value < min || value > max) throw Error($"{key}={text} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
        return value;
    }

    public double ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v)
            ? v
            : throw Error($"'{text}' is not a number");

    /// <summary>A frequency written in hertz ("440") or as a note ("A4", "C#5", "Eb3").</summary>
    public double Pitch(string text)
    {
        if (Notes.TryFrequency(text, out var hz)) return hz;
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out hz) && hz is > 0 and < 22050
            ? hz
            : throw Error($"'{text}' is not a pitch (hertz or a note such as A4 or C#5)");
    }

    /// <summary>Fails on a setting nobody read, which is almost always a misspelt key.</summary>
    public void RejectUnknown()
    {
        foreach (var key in settings.Keys)
            if (!used.Contains(key)) throw Error($"unknown setting '{key}'");
    }
}
