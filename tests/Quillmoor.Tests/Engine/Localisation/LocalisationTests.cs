using Microsoft.Extensions.Time.Testing;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Localisation;

using Localisation = Quillmoor.Engine.Localisation;

public sealed class LocalisationTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quillmoor-text-").FullName;

    public LocalisationTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "content", "text"));
        Write("en", """{ "UIText/Button_Quit": "Quit", "UIText/Stage": "Stage {0}" }""");
        Write("vi", """
            {
              // Translator's note: keep it short, it sits on a small button.
              "UIText/Button_Quit": "Thoát",
              "UIText/Stage": "Màn {0}",
            }
            """);
        Write("ko", """{ "UIText/Button_Quit": 3 }""");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Starts_in_English_and_a_missing_term_logs_an_error_and_shows_its_key()
    {
        using var run = Run();
        Assert.False(Localisation.Current.HasStoredLanguage);
        Assert.Equal(Language.English, Localisation.Language);
        Assert.Equal("Stage {0}", Localisation.Get("UIText/Stage"));
        Assert.Empty(run.Log.Errors);

        Assert.False(Localisation.TryGet("UIText/Nope", out _));
        Assert.Empty(run.Log.Errors);
        Assert.Equal("UIText/Nope", Localisation.Get("UIText/Nope"));
        Assert.Single(run.Log.Errors, e => e.Contains("UIText/Nope", StringComparison.Ordinal));
    }

    [Fact]
    public void A_change_of_language_tells_the_labels_at_once_and_is_remembered_by_the_next_session()
    {
        using (var run = Run())
        {
            var shown = new List<string>();
            Localisation.LanguageChanged += _ => shown.Add(Localisation.Get("UIText/Button_Quit"));
            Localisation.SetLanguage("Vietnamese");
            Localisation.SetLanguage("vi");
            Assert.Equal(["Thoát"], shown);
            Assert.Equal("Màn {0}", Localisation.Get("UIText/Stage"));
            run.Step();
        }

        using var next = Run();
        Assert.True(Localisation.Current.HasStoredLanguage);
        Assert.Equal("vi", Localisation.Language.Code);
        Assert.Equal("Thoát", Localisation.Get("UIText/Button_Quit"));
        Assert.Empty(next.Log.Errors);
    }

    [Theory]
    [InlineData("Vietnamese", "vi", false)]
    [InlineData("ms", "ms", false)]
    [InlineData("KOREAN", "ko", false)]
    [InlineData("Russian", "ru", false)]
    [InlineData("Klingon", "en", true)]
    public void Languages_are_given_by_english_name_or_code(string given, string code, bool error)
    {
        using var run = Run();
        Localisation.SetLanguage(given);
        Assert.Equal(code, Localisation.Language.Code);
        Assert.Equal(error, run.Log.Errors.Count > 0);
    }

    [Theory]
    [InlineData("ko", "UIText/Button_Quit", "is not a text")]
    [InlineData("th", "(text/th.json)", "Missing resource")]
    public void A_broken_or_missing_file_of_terms_is_an_error_and_its_terms_show_their_keys(string code, string detail, string message)
    {
        using var run = Run();
        Localisation.SetLanguage(code);
        Assert.Equal("UIText/Button_Quit", Localisation.Get("UIText/Button_Quit"));
        Assert.Contains(run.Log.Errors, e => e.Contains(message, StringComparison.Ordinal) && e.Contains(detail, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("vi_VN.UTF-8", "vi")]
    [InlineData("pt-BR", "pt")]
    [InlineData("ms_MY", "ms")]
    [InlineData("de", "de")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("eo_XX", "en")]
    [InlineData("Vietnamese", "en")]
    [InlineData(null, "en")]
    public void A_system_locale_gives_its_language_or_english(string? locale, string code) =>
        Assert.Equal(code, Language.FromLocale(locale).Code);

    private GameRun Run() => new(new RunOptions
    {
        Clock = new FakeTimeProvider(),
        Headless = true,
        ContentRoot = Path.Combine(root, "content"),
        DataDirectory = Path.Combine(root, "data"),
    });

    private void Write(string code, string json) => File.WriteAllText(Path.Combine(root, "content", "text", code + ".json"), json);
}
