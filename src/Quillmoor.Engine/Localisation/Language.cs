namespace Quillmoor.Engine;

/// <summary>A language the text can be in: its short code (the name of its file of terms) and its English name.</summary>
public sealed record Language(string Code, string Name)
{
    public static readonly Language English = new("en", "English");

    private static readonly Language[] known =
    [
        English,
        new("vi", "Vietnamese"),
        new("es", "Spanish"),
        new("fr", "French"),
        new("id", "Indonesian"),
        new("ko", "Korean"),
        new("ms", "Malay"),
        new("pt", "Portuguese"),
        new("ru", "Russian"),
        new("th", "Thai"),
        new("de", "German"),
    ];

    public static IReadOnlyList<Language> Known => known;

    /// <summary>The language with this code or English name (either case), or null.</summary>
    public static Language? Find(string codeOrName)
    {
        foreach (var language in known)
        {
            if (string.Equals(language.Code, codeOrName, StringComparison.OrdinalIgnoreCase)
                || string.Equals(language.Name, codeOrName, StringComparison.OrdinalIgnoreCase))
                return language;
        }
        return null;
    }

    /// <summary>
    /// The language of a system locale such as "vi_VN.UTF-8" or "pt-BR"; English for one that isn't known, so
    /// that a device in any other language starts in English.
    /// </summary>
    public static Language FromLocale(string? locale)
    {
        if (string.IsNullOrEmpty(locale)) return English;
        var end = locale.IndexOfAny(['_', '-', '.', '@']);
        var code = end < 0 ? locale : locale[..end];
        return Find(code) is { } found && found.Code.Length == code.Length ? found : English;
    }
}
