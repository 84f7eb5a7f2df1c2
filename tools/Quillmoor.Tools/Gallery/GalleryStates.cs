using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>
/// The states the gallery draws, shared by every tool that looks at the screens: the list of them, and how to
/// bring a fresh run to one of them in a given language.
/// </summary>
internal static class GalleryStates
{
    /// <summary>Every state, by feature and then as each feature lists them; only those whose names start with <paramref name="only"/> when given.</summary>
    public static List<GalleryShot> All(string? only = null) =>
        [.. typeof(GalleryStates).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IGalleryShots).IsAssignableFrom(t))
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .SelectMany(t => ((IGalleryShots)Activator.CreateInstance(t)!).Shots())
            .Where(s => only is null || s.Name.StartsWith(only, StringComparison.Ordinal))];

    /// <summary>
    /// A run brought to the state, with the language chosen as a player chooses it: in the player state too, so
    /// that the first scene keeps it instead of picking one for a new player.
    /// </summary>
    public static GameDriver Arrange(GalleryShot shot, Language language, int width, int height)
    {
        var driver = new GameDriver(new DriverOptions
        {
            Boot = QuillmoorGame.Install,
            ScreenSize = new Vector2(width, height),
        });
        try
        {
            Localisation.SetLanguage(language.Code);
            GameManager.Instance.key_language = LanguageIndex(language);
            shot.Arrange(driver);
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    /// <summary>The language given by its index in the known list, or null when there is none.</summary>
    public static Language? ByIndex(int index) => index >= 0 && index < Language.Known.Count ? Language.Known[index] : null;

    private static int LanguageIndex(Language language)
    {
        for (var i = 0; i < Language.Known.Count; i++)
            if (Language.Known[i] == language) return i;
        return 0;
    }
}
