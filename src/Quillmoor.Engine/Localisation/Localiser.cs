namespace Quillmoor.Engine;

/// <summary>
/// The run's current language and its terms. The language is kept in the preference store under a key of its
/// own, so it is still chosen at the next start; the terms come from text/&lt;code&gt;.json in the content
/// folder, read when the language is first needed. A missing term is an error (so tests and tools catch it) and
/// shows as its key.
/// </summary>
public sealed class Localiser
{
    public const string LanguageKey = "localisation.language";

    private readonly GameRun run;
    private Language? current;
    private Dictionary<string, string>? terms;

    public Localiser(GameRun run) => this.run = run;

    /// <summary>Raised after the language changed, so that every label can show its text again at once.</summary>
    public event Action<Language>? LanguageChanged;

    /// <summary>The language the device is set to, handed in by the host; English when it says nothing.</summary>
    public Language SystemLanguage { get; set; } = Language.English;

    /// <summary>True when a language was chosen in this or an earlier run of the game.</summary>
    public bool HasStoredLanguage => Store.HasKey(LanguageKey);

    public Language Current => current ??= Language.Find(Store.GetString(LanguageKey)) ?? Language.English;

    private PreferenceStore Store => run.System<PreferenceStore>();

    /// <summary>Switches to a language given by its English name ("Vietnamese") or its code ("ms").</summary>
    public void SetLanguage(string codeOrName)
    {
        var language = Language.Find(codeOrName);
        if (language is null)
        {
            run.Log.Error($"Unknown language '{codeOrName}'; using English.");
            language = Language.English;
        }
        var unchanged = language == Current;
        Store.SetString(LanguageKey, language.Code);
        if (unchanged) return;
        current = language;
        terms = null;
        Guard.Raise(LanguageChanged, language, "language changed");
    }

    /// <summary>The text of a term in the current language; the key itself, with an error logged, when it has none.</summary>
    public string Get(string key)
    {
        if (TryGet(key, out var text)) return text;
        run.Log.Error($"Missing term '{key}' in {Current.Name}.");
        return key;
    }

    public bool TryGet(string key, out string text)
    {
        terms ??= Load(Current);
        return terms.TryGetValue(key, out text!);
    }

    private Dictionary<string, string> Load(Language language)
    {
        var relative = Path.Combine("text", language.Code + ".json");
        var file = Assets.Registry.ContentFile(relative);
        if (file is null)
        {
            run.Log.Error($"Missing resource: the terms of {language.Name} ({relative}).");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
        try
        {
            return TermFile.Parse(File.ReadAllText(file));
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            run.Log.Error($"The terms of {language.Name} ({relative}) could not be read: {e.Message}");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
    }
}
