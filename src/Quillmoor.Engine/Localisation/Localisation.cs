/*
 * Forwards to the Localiser of the current run, so callers need no reference to it.
 */
namespace Quillmoor.Engine;

/// <summary>The current run's <see cref="Localiser"/>: its language and term lookup.</summary>
public static class Localisation
{
    private static readonly RunStatic<Localiser> localiser = new(() => new Localiser(GameRun.Current));

    public static Localiser Current => localiser.Value;

    public static Language Language => Current.Current;

    /// <summary>
    /// A handler joins the Localiser current at that moment, so remove it while the same run is
    /// current.
    /// </summary>
    public static event Action<Language>? LanguageChanged
    {
        add => Current.LanguageChanged += value;
        remove => Current.LanguageChanged -= value;
    }

    public static void SetLanguage(string codeOrName) => Current.SetLanguage(codeOrName);

    public static string Get(string key) => Current.Get(key);

    /// <summary>
    /// Unlike Get, logs no error for a missing term.
    /// </summary>
    public static bool TryGet(string key, out string text) => Current.TryGet(key, out text);
}
