using System.Text.RegularExpressions;

namespace Quillmoor.Tests.Text;

/// <summary>Where a term is asked for, and how many values the code formats into it there.</summary>
internal sealed record TermUse(string Term, int Values, string Where);

/// <summary>
/// Finds the terms a body of source asks for. Every literal shaped like "Category/Key" is a term unless its
/// category is a resource folder. A term the code passes through string.Format is filled with that many values
/// (the term given as a literal or as a constant); any other term is shown as it stands. A term pieced together
/// at run time can't be read off the source: it has to be spelled out by the caller, or it is a fault.
/// </summary>
internal sealed partial class TermUses
{
    private readonly Func<string, bool> isResourceFolder;
    private readonly IReadOnlyDictionary<string, IEnumerable<string>> patterns;

    /// <param name="patterns">The keys each run-time pattern (the literal it starts from) can become.</param>
    public TermUses(Func<string, bool> isResourceFolder, IReadOnlyDictionary<string, IEnumerable<string>> patterns)
    {
        this.isResourceFolder = isResourceFolder;
        this.patterns = patterns;
    }

    public List<TermUse> Uses { get; } = [];

    /// <summary>Run-time patterns that no one spelled out.</summary>
    public List<string> Faults { get; } = [];

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*/[A-Za-z0-9_]+$")]
    private static partial Regex TermShape();

    /// <summary>A term's start: category, slash, and a key that a hole, a placeholder or an appended number completes.</summary>
    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*/[A-Za-z0-9_]*(\{|_$)")]
    private static partial Regex PatternShape();

    [GeneratedRegex(@"\b[Ss]tring\.Format\s*\(")]
    private static partial Regex FormatCall();

    [GeneratedRegex(@"^(?:Localisation\.Get|StateTerms\.Term)\s*\(\s*(.+?)\s*\)$", RegexOptions.Singleline)]
    private static partial Regex TermGetter();

    [GeneratedRegex(@"\bconst\s+string\s+(\w+)\s*=\s*(?=[@$""])")]
    private static partial Regex StringConstant();

    [GeneratedRegex(@"^[A-Za-z_][\w.]*$")]
    private static partial Regex Name();

    /// <summary>Reads a set of source files (path, text).</summary>
    public TermUses Read(IEnumerable<(string Path, string Text)> files)
    {
        var read = new List<(string Path, List<SourceLiteral> Literals, string Code)>();
        foreach (var (path, text) in files)
        {
            var (literals, code) = SourceReader.Read(text);
            read.Add((path, literals, code));
        }
        var constants = Constants(read);
        foreach (var (path, literals, code) in read)
        {
            foreach (var literal in literals) Literal(path, literal);
            Formats(path, literals, code, constants);
        }
        return this;
    }

    private string Category(string text) => text[..text.IndexOf('/', StringComparison.Ordinal)];

    private void Literal(string path, SourceLiteral literal)
    {
        var text = literal.Text;
        var where = $"{path}:{literal.Line}";
        if (PatternShape().IsMatch(text) && !isResourceFolder(Category(text)))
        {
            if (patterns.TryGetValue(text, out var keys))
                foreach (var key in keys) Uses.Add(new TermUse(key, -1, where));
            else
                Faults.Add($"{where}: the term \"{text}\" is completed at run time; spell out the keys it can become");
        }
        else if (!literal.Interpolated && TermShape().IsMatch(text) && !isResourceFolder(Category(text)))
        {
            Uses.Add(new TermUse(text, -1, where));
        }
    }

    /// <summary>The string constants of all the files, by name; a name given twice keeps every value.</summary>
    private static Dictionary<string, List<(string Path, string Value)>> Constants(List<(string Path, List<SourceLiteral> Literals, string Code)> read)
    {
        var constants = new Dictionary<string, List<(string, string)>>(StringComparer.Ordinal);
        foreach (var (path, literals, code) in read)
        {
            foreach (Match m in StringConstant().Matches(code))
            {
                var at = m.Index + m.Length;
                if (literals.Find(l => l.Start == at) is not { } literal) continue;
                if (!constants.TryGetValue(m.Groups[1].Value, out var values)) constants[m.Groups[1].Value] = values = [];
                values.Add((path, literal.Text));
            }
        }
        return constants;
    }

    private void Formats(string path, List<SourceLiteral> literals, string code, Dictionary<string, List<(string Path, string Value)>> constants)
    {
        foreach (Match call in FormatCall().Matches(code))
        {
            var args = Arguments(code, call.Index + call.Length);
            for (var a = 0; a < args.Count; a++)
            {
                var (start, end) = args[a];
                var getter = TermGetter().Match(code[start..end].Trim());
                if (!getter.Success) continue;
                var inner = getter.Groups[1];
                var innerStart = start + (code[start..end].Length - code[start..end].TrimStart().Length) + inner.Index;
                var term = literals.Find(l => l.Start == innerStart)?.Text ?? Constant(inner.Value, path, constants);
                // Anything else (a table's column, say) is checked where its keys come from.
                if (term is not null) Uses.Add(new TermUse(term, args.Count - a - 1, $"{path}:{LineOf(code, call.Index)}"));
                break;
            }
        }
    }

    private static string? Constant(string expression, string path, Dictionary<string, List<(string Path, string Value)>> constants)
    {
        if (!Name().IsMatch(expression)) return null;
        var dot = expression.LastIndexOf('.');
        if (!constants.TryGetValue(expression[(dot + 1)..], out var values)) return null;
        // A bare name is a constant of its own class, which may be split over files named after it (Shop.cs,
        // Shop.Buttons.cs), or else a local or a parameter; a qualified one may be anywhere.
        var candidates = dot < 0 ? values.FindAll(v => Stem(v.Path) == Stem(path)) : values;
        return candidates.Count == 1 && TermShape().IsMatch(candidates[0].Value) ? candidates[0].Value : null;
    }

    private static string Stem(string path)
    {
        var name = Path.GetFileName(path);
        return Path.Combine(Path.GetDirectoryName(path) ?? "", name[..name.IndexOf('.', StringComparison.Ordinal)]);
    }

    /// <summary>The spans of a call's arguments, from just after its opening bracket.</summary>
    private static List<(int Start, int End)> Arguments(string code, int open)
    {
        var args = new List<(int, int)>();
        var depth = 0;
        var start = open;
        for (var k = open; k < code.Length; k++)
        {
            var c = code[k];
            if (c is '(' or '[' or '{') depth++;
            else if (c is ')' or ']' or '}' && depth-- == 0)
            {
                args.Add((start, k));
                break;
            }
            else if (c == ',' && depth == 0)
            {
                args.Add((start, k));
                start = k + 1;
            }
        }
        return args;
    }

    private static int LineOf(string code, int position)
    {
        var line = 1;
        for (var k = 0; k < position; k++)
            if (code[k] == '\n') line++;
        return line;
    }
}
