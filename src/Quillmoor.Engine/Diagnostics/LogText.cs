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
    public static string Outside(string? text, int limit = OutsideLimit)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var builder = new StringBuilder(Math.Min(text.Length, limit) + 16);
        var i = 0;
        for (; i < text.Length && i < limit; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                if (i + 1 >= limit) break;
                builder.Append(c).Append(text[++i]);
                continue;
            }
            AppendEscaped(builder, c, keepLineBreaks: false);
        }
        if (i < text.Length) builder.Append(CultureInfo.InvariantCulture, $"… ({text.Length - i} more characters)");
        return builder.ToString();
    }

    /// <summary>
    /// A whole message made safe for the log: control and escape codes escaped, and every line after the first
    /// indented, so that nothing inside a message can pass for a line of its own; cut at <see cref="MessageLimit"/>.
    /// </summary>
    public static string Message(string message)
    {
        if (!NeedsWork(message)) return message;
        var builder = new StringBuilder(Math.Min(message.Length, MessageLimit) + 32);
        var end = Math.Min(message.Length, MessageLimit);
        if (end < message.Length && char.IsHighSurrogate(message[end - 1])) end--;
        for (var i = 0; i < end; i++)
        {
            var c = message[i];
            if (c == '\r' && i + 1 < end && message[i + 1] == '\n') continue;
            if (c == '\n')
            {
                builder.Append("\n    ");
                continue;
            }
            if (char.IsHighSurrogate(c) && i + 1 < end && char.IsLowSurrogate(message[i + 1]))
            {
                builder.Append(c).Append(message[++i]);
                continue;
            }
            AppendEscaped(builder, c, keepLineBreaks: true);
        }
        if (end < message.Length) builder.Append(CultureInfo.InvariantCulture, $"… ({message.Length - end} more characters)");
        return builder.ToString();
    }

    private static bool NeedsWork(string message)
    {
        if (message.Length > MessageLimit) return true;
        for (var i = 0; i < message.Length; i++)
        {
            var c = message[i];
            if (c < ' ' || c is '\u007F' or >= '\u0080' and <= '\u009F' || IsUnsafeMark(c) || char.IsSurrogate(c)) return true;
        }
        return false;
    }

    private static void AppendEscaped(StringBuilder builder, char c, bool keepLineBreaks)
    {
        switch (c)
        {
            case '\n' when !keepLineBreaks: builder.Append("\\n"); return;
            case '\r': builder.Append("\\r"); return;
            case '\t' when !keepLineBreaks: builder.Append("\\t"); return;
            case '\t': builder.Append(c); return;
            case '\\' when !keepLineBreaks: builder.Append("\\\\"); return;
        }
        if (c < ' ' || c is '\u007F' or >= '\u0080' and <= '\u009F' || IsUnsafeMark(c) || char.IsSurrogate(c))
            builder.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
        else
            builder.Append(c);
    }

    // Marks that turn the text's direction around make a line read other than it is written, and the line and
    // paragraph separators end a line in some viewers.
    private static bool IsUnsafeMark(char c) =>
        c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F' or '\u061C' or '\u2028' or '\u2029';
}
