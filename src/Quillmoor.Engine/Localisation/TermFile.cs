using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>
/// The terms of one language, read from a file a translator edits by hand: one JSON object from term key to
/// text, such as <c>{ "UIText/Button_Quit": "Quit" }</c>. Comments and a trailing comma are allowed; placeholders
/// such as {0} are kept for the caller to fill in.
/// </summary>
public static class TermFile
{
    private static readonly JsonDocumentOptions options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The terms of the file; a FormatException says where it is wrong.</summary>
    public static Dictionary<string, string> Parse(string json)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, options);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not readable JSON ({e.Message})", e);
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("the file must hold one object of terms");
            var terms = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var term in doc.RootElement.EnumerateObject())
            {
                if (term.Value.ValueKind != JsonValueKind.String)
                    throw new FormatException($"the term '{term.Name}' is not a text");
                terms[term.Name] = term.Value.GetString()!;
            }
            return terms;
        }
    }
}
