using System.Globalization;
using System.Text;

namespace Quillmoor.Engine;

/// <summary>A stretch of the visible text drawn in its own colour instead of the label's.</summary>
public readonly record struct ColorSpan(int Start, int Length, Color Color);

/// <summary>Text with its markup taken out: what is shown, and where the colours change.</summary>
public sealed record MarkedText(string Text, IReadOnlyList<ColorSpan> Colors)
{
    public static MarkedText Plain(string text) => new(text, []);
}

/// <summary>
/// The small markup of labels: <c>&lt;color=#FFD43B&gt;12&lt;/color&gt;</c> (nesting allowed; #RGB, #RRGGBB
/// or #RRGGBBAA) and <c>&lt;&lt;</c> for a literal "&lt;". Anything else that looks like a tag is shown as
/// it is written, so a typo is visible rather than silently lost. Untrusted text goes through
/// <see cref="Escape"/> or is shown with markup off.
/// </summary>
public static class TextMarkup
{
    private const string ColorOpen = "<color=";
    private const string ColorClose = "</color>";

    public static MarkedText Parse(string source)
    {
        if (!source.Contains('<', StringComparison.Ordinal)) return MarkedText.Plain(source);
        var text = new StringBuilder(source.Length);
        var spans = new List<ColorSpan>();
        var stack = new List<Color>();
        var spanStart = 0;

        void Flush()
        {
            if (stack.Count > 0 && text.Length > spanStart)
                spans.Add(new ColorSpan(spanStart, text.Length - spanStart, stack[^1]));
            spanStart = text.Length;
        }

        var i = 0;
        while (i < source.Length)
        {
            var c = source[i];
            if (c != '<')
            {
                text.Append(c);
                i++;
                continue;
            }
            if (i + 1 < source.Length && source[i + 1] == '<')
            {
                text.Append('<');
                i += 2;
                continue;
            }
            if (TryColorOpen(source, i, out var color, out var end))
            {
                Flush();
                stack.Add(color);
                i = end;
                continue;
            }
            if (stack.Count > 0 && string.CompareOrdinal(source, i, ColorClose, 0, ColorClose.Length) == 0)
            {
                Flush();
                stack.RemoveAt(stack.Count - 1);
                i += ColorClose.Length;
                continue;
            }
            text.Append(c);
            i++;
        }
        Flush();
        return new MarkedText(text.ToString(), spans);
    }

    /// <summary>Makes any text show literally when markup is on (player names, values from outside).</summary>
    public static string Escape(string text) => text.Replace("<", "<<", StringComparison.Ordinal);

    private static bool TryColorOpen(string s, int at, out Color color, out int end)
    {
        color = default;
        end = at;
        if (string.CompareOrdinal(s, at, ColorOpen, 0, ColorOpen.Length) != 0) return false;
        var close = s.IndexOf('>', at + ColorOpen.Length);
        if (close < 0) return false;
        var value = s.AsSpan(at + ColorOpen.Length, close - at - ColorOpen.Length).Trim().Trim('"');
        if (value.Length < 2 || value[0] != '#') return false;
        var hex = value[1..];
        if (hex.Length is not (3 or 6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _))
            return false;
        var full = hex.Length == 3 ? new string([hex[0], hex[0], hex[1], hex[1], hex[2], hex[2]]) : hex.ToString();
        color = Color.FromHex(full);
        end = close + 1;
        return true;
    }
}
