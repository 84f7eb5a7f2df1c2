using System.Globalization;
using System.Text;

namespace Quillmoor.Engine;

/// <summary>
/// Makes text safe for the log. Text from outside (a server's reply, a file, a player's name) is escaped and cut
/// short before it goes into a message, so it can neither forge a line of its own, nor send codes to the
/// terminal, nor push real lines out of a log of bounded size.
/// </summary>
public static class LogText
{
    /// <summary>How many characters of a text from outside a message quotes.</summary>
    public const int OutsideLimit = 160;

    /// <summary>How many characters a whole message keeps (a trace fits; a flood does not).</summary>
    public const int MessageLimit = 16 * 1024;

    /// <summary>
    /// The text on one line: line breaks, tabs, control and escape codes, direction overrides, broken
    /// surrogates and the backslash itself written as escapes, cut after <paramref name="limit"/> characters.
    /// </summary>
    public static string Outside(string? text, int limit = OutsideLimit) =>
        string.IsNullOrEmpty(text) ? "" : Escape(text, limit, oneLine: true);

    /// <summary>
    /// A whole message made safe for the log: control and escape codes escaped, and every line after the first
    /// indented, so that nothing inside a message can pass for a line of its own; cut at <see cref="MessageLimit"/>.
    /// </summary>
    public static string Message(string message) => NeedsWork(message) ? Escape(message, MessageLimit, oneLine: false) : message;

    private static string Escape(string text, int limit, bool oneLine)
    {
        var end = Math.Min(text.Length, limit);
        // A cut never splits a character in two.
        if (end < text.Length && end > 0 && char.IsHighSurrogate(text[end - 1]) && char.IsLowSurrogate(text[end])) end--;
        var builder = new StringBuilder(end + 32);
        for (var i = 0; i < end; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < end && char.IsLowSurrogate(text[i + 1]))
            {
                builder.Append(c).Append(text[++i]);
                continue;
            }
            switch (c)
            {
                case '\n' when oneLine: builder.Append("\\n"); continue;
                case '\n': builder.Append("\n    "); continue;
                case '\r' when !oneLine && i + 1 < end && text[i + 1] == '\n': continue;
                case '\r': builder.Append("\\r"); continue;
                case '\t' when oneLine: builder.Append("\\t"); continue;
                case '\t': builder.Append(c); continue;
                case '\\' when oneLine: builder.Append("\\\\"); continue;
            }
            if (IsUnsafe(c)) builder.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else builder.Append(c);
        }
        if (end < text.Length) builder.Append(CultureInfo.InvariantCulture, $"… ({text.Length - end} more characters)");
        return builder.ToString();
    }

    private static bool NeedsWork(string message)
    {
        if (message.Length > MessageLimit) return true;
        foreach (var c in message)
            if (c != '\t' && IsUnsafe(c)) return true;
        return false;
    }

    private static bool IsUnsafe(char c) => c < ' ' || c is '\u007F' or >= '\u0080' and <= '\u009F' || IsUnsafeMark(c) || char.IsSurrogate(c);

    // Marks that turn the text's direction around make a line read other than it is written, and the line and
    // paragraph separators end a line in some viewers.
    private static bool IsUnsafeMark(char c) =>
        c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F' or '\u061C' or '\u2028' or '\u2029';
}
