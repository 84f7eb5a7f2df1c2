using System.Text;

namespace Quillmoor.Tests.Text;

/// <summary>A string literal of a C# file: its text (an interpolation hole reads as "{}"), where it starts, and its line.</summary>
internal sealed record SourceLiteral(string Text, int Start, int Line, bool Interpolated);

/// <summary>
/// Reads the string literals out of a C# file, and gives the file back with its comments and the insides of its
/// literals blanked (same length, so positions still match), so that calls can be taken apart by their brackets
/// and commas without a bracket in a text or a comment getting in the way.
/// </summary>
internal sealed class SourceReader
{
    private readonly string source;
    private readonly StringBuilder code;
    private readonly List<SourceLiteral> literals = [];
    private int i;

    private SourceReader(string source)
    {
        this.source = source;
        code = new StringBuilder(source);
    }

    public static (List<SourceLiteral> Literals, string Code) Read(string source)
    {
        var reader = new SourceReader(source);
        reader.Scan(inHole: false);
        return (reader.literals, reader.code.ToString());
    }

    private char At(int k) => k < source.Length ? source[k] : '\0';

    private void Blank(int from, int to)
    {
        for (var k = from; k < to && k < source.Length; k++)
            if (source[k] != '\n') code[k] = ' ';
    }

    /// <summary>Code up to the end of the file, or up to the brace that closes an interpolation hole.</summary>
    private void Scan(bool inHole)
    {
        var depth = 0;
        while (i < source.Length)
        {
            var c = source[i];
            if (c == '/' && At(i + 1) == '/')
            {
                var end = source.IndexOf('\n', i);
                if (end < 0) end = source.Length;
                Blank(i, end);
                i = end;
            }
            else if (c == '/' && At(i + 1) == '*')
            {
                var end = source.IndexOf("*/", i + 2, StringComparison.Ordinal);
                end = end < 0 ? source.Length : end + 2;
                Blank(i, end);
                i = end;
            }
            else if (c == '\'')
            {
                var start = i++;
                while (i < source.Length && source[i] != '\'') i += source[i] == '\\' ? 2 : 1;
                i++;
                Blank(start + 1, i - 1);
            }
            else if (c == '"' || (c is '@' or '$' && (At(i + 1) == '"' || (At(i + 1) is '@' or '$' && At(i + 2) == '"'))))
            {
                ReadString();
            }
            else
            {
                if (c == '{') depth++;
                else if (c == '}' && depth-- == 0 && inHole) return;
                i++;
            }
        }
    }

    private void ReadString()
    {
        var start = i;
        var verbatim = false;
        var interpolated = false;
        while (source[i] != '"')
        {
            verbatim |= source[i] == '@';
            interpolated |= source[i] == '$';
            i++;
        }
        if (At(i + 1) == '"' && At(i + 2) == '"')
            throw new NotSupportedException($"raw string literal at line {LineOf(start)}: teach the term check to read it");
        i++;
        var text = new StringBuilder();
        while (i < source.Length)
        {
            var c = source[i];
            if (c == '"' && verbatim && At(i + 1) == '"') { text.Append('"'); i += 2; }
            else if (c == '"') { i++; break; }
            else if (c == '\\' && !verbatim) { text.Append(Unescape(At(i + 1))); i += 2; }
            else if (interpolated && c == '{' && At(i + 1) == '{') { text.Append('{'); i += 2; }
            else if (interpolated && c == '}' && At(i + 1) == '}') { text.Append('}'); i += 2; }
            else if (interpolated && c == '{')
            {
                i++;
                Scan(inHole: true);
                i++;
                text.Append("{}");
            }
            else { text.Append(c); i++; }
        }
        // The literals inside a hole were found first; keep them all in the order they start.
        var literal = new SourceLiteral(text.ToString(), start, LineOf(start), interpolated);
        var at = literals.Count;
        while (at > 0 && literals[at - 1].Start > start) at--;
        literals.Insert(at, literal);
        Blank(start + 1, i);
    }

    private static char Unescape(char c) => c switch
    {
        'n' => '\n',
        't' => '\t',
        'r' => '\r',
        '0' => '\0',
        _ => c,
    };

    private int LineOf(int position)
    {
        var line = 1;
        for (var k = 0; k < position; k++)
            if (source[k] == '\n') line++;
        return line;
    }
}
