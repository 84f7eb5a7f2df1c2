namespace Quillmoor.Tools.Monkey;

/// <summary>
/// Errors that mark a part of the game still being built, not a fault in what stands: a stage kind whose scene
/// isn't registered yet, a language whose terms haven't been written (and then each term asked of it). The
/// monkey reports them apart and plays on.
/// </summary>
public sealed class MonkeyGaps
{
    private const string UnknownScene = "Unknown scene '";
    private const string MissingTerms = "Missing resource: the terms of ";
    private const string MissingTerm = "Missing term '";

    private readonly HashSet<string> languagesWithoutTerms = new(StringComparer.Ordinal);

    public SortedSet<string> Seen { get; } = new(StringComparer.Ordinal);

    /// <summary>Whether the error is a gap; a gap is noted in <see cref="Seen"/>.</summary>
    public bool Take(string error)
    {
        if (Tail(error, UnknownScene) is { } scene)
        {
            Seen.Add(scene);
            return true;
        }
        if (Tail(error, MissingTerms) is { } terms)
        {
            Seen.Add(terms);
            var name = terms[MissingTerms.Length..];
            var cut = name.IndexOf(" (", StringComparison.Ordinal);
            languagesWithoutTerms.Add(cut < 0 ? name : name[..cut]);
            return true;
        }
        if (Tail(error, MissingTerm) is { } term)
        {
            // "Missing term 'KEY' in LANGUAGE.": a gap only while that language has no terms at all.
            var at = term.LastIndexOf(" in ", StringComparison.Ordinal);
            return at >= 0 && languagesWithoutTerms.Contains(term[(at + 4)..].TrimEnd('.'));
        }
        return false;
    }

    private static string? Tail(string error, string marker)
    {
        var at = error.IndexOf(marker, StringComparison.Ordinal);
        return at < 0 ? null : error[at..];
    }
}
