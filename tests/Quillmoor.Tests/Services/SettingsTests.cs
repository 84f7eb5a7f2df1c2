/*
 * Checks how settings.json becomes a settings object, and what reaches the log when it can't. Most
 * tests boot a headless game through ServicesDriver with the text written to its data folder, then
 * read SettingsFile.Current and search the kept log lines. The partial-file test calls
 * SettingsFile.Parse directly and needs no game. A bad file must give the whole default object,
 * not a mix of defaults and the values that were readable.
 */
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>Reading settings.json: missing, partial and bad files.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// Starts with a letter, so written without quotes it is not valid JSON; the bad-key test
    /// relies on that to break the parse.
    /// </summary>
    private const string Secret = "a1b2c3d4";

    [Fact]
    public void No_file_means_the_defaults_silently_and_the_defaults_ask_nothing_of_the_network()
    {
        var log = new KeptLog();
        using var d = ServicesDriver.Start(log: log);
        var s = SettingsFile.Current;
        // Compares by reference: a fresh object with equal values would fail here.
        Assert.Same(ServiceSettings.Defaults, s);
        Assert.Equal(("", "", ""), (s.Installer, s.Addresses.Leaderboard, s.Addresses.Attribution));
        Assert.Equal((true, false, false), (s.Ads.Rewarded, s.Ads.Interstitial, s.Ads.Banner));
        Assert.False(Quillmoor.Core.GameManager.CheckAppInstalledFromStore());
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("Warning", StringComparison.Ordinal));
    }

    [Fact]
    public void A_partial_file_keeps_the_defaults_of_what_it_leaves_out()
    {
        // With the doubled dollar sign, single braces are plain JSON and only double braces insert
        // a value.
        var s = SettingsFile.Parse($$"""
            {
              // comments and trailing commas are allowed
              "installer": "com.android.vending",
              "keys": { "ads": "{{Secret}}" },
              "ads": { "banner": true, },
              "remote": { "time_show_interstitial": 30.9 },
            }
            """, out var problem);
        Assert.Null(problem);
        Assert.Equal(("com.android.vending", Secret, ""), (s.Installer, s.Keys.Ads, s.Keys.Attribution));
        Assert.Equal((true, false, true), (s.Ads.Rewarded, s.Ads.Interstitial, s.Ads.Banner));
        Assert.Equal(30.9, s.Remote["time_show_interstitial"]);
        Assert.Equal(256 * 1024, s.Analytics.MaxBytes);
        // The record of keys must not print their values, so that logging the settings can't leak
        // one.
        Assert.DoesNotContain(Secret, s.Keys.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The second value of each row is a fragment the warning must contain: a JSON path, a line or
    /// the setting's name.
    /// </summary>
    [Theory]
    [InlineData("""{ "installer": """, "line 1")]
    [InlineData("""{ "keys": { "ads": 12345678 } }""", "$.keys.ads")]
    [InlineData("""{ "ads": { "rewarded": "yes", "interstitial": true } }""", "$.ads.rewarded")]
    [InlineData("""{ "instaler": "com.android.vending" }""", "not a setting")]
    [InlineData("""{ "remote": { "level_ab": "one" } }""", "$.remote.level_ab")]
    [InlineData("""{ "analytics": { "maxBytes": 10 } }""", "maxBytes")]
    [InlineData("""{ "keys": null }""", "null")]
    [InlineData("[1, 2]", "line 1")]
    public void A_bad_file_gets_one_warning_naming_the_file_and_the_problem_and_the_defaults(string text, string named)
    {
        var log = new KeptLog();
        using var d = ServicesDriver.Start(text, log: log);
        // One wrong value discards the entire file: in the "rewarded" row the valid
        // "interstitial": true is lost too.
        Assert.Same(ServiceSettings.Defaults, SettingsFile.Current);
        var warning = Assert.Single(log.Lines, l => l.StartsWith("Warning", StringComparison.Ordinal));
        Assert.Contains(Path.Combine(d.DataDirectory, SettingsFile.FileName), warning, StringComparison.Ordinal);
        Assert.Contains(named, warning, StringComparison.Ordinal);
        // Only the row with the numeric key can trip this check; it proves the path is named
        // without the value.
        Assert.DoesNotContain("12345678", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bad_key_never_shows_in_the_warning()
    {
        var log = new KeptLog();
        // The first key is valid and the second lacks its quotes, so the parse fails after a real
        // key has been read.
        using var d = ServicesDriver.Start($$"""{ "keys": { "ads": "{{Secret}}", "attribution": {{Secret}} } }""", log: log);
        _ = SettingsFile.Current;
        var warning = Assert.Single(log.Lines, l => l.StartsWith("Warning", StringComparison.Ordinal));
        Assert.DoesNotContain(Secret, warning, StringComparison.Ordinal);
        // Looks for a middle piece of the key, which catches a warning that quotes only part of
        // it.
        Assert.DoesNotContain("b2c3", warning, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData($$"""{ "{{Secret}}": "" }""", "$")]
    [InlineData($$"""{ "keys": { "ads": "", "{{Secret}}": "" } }""", "$.keys")]
    [InlineData($$"""{ "keys": { "{{Secret}}.x\u001b[2J": "" } }""", "$.keys")]
    public void A_key_that_is_not_a_setting_is_not_quoted_only_its_section(string text, string section)
    {
        var log = new KeptLog();
        using var d = ServicesDriver.Start(text, log: log);
        Assert.Same(ServiceSettings.Defaults, SettingsFile.Current);
        var warning = Assert.Single(log.Lines, l => l.StartsWith("Warning", StringComparison.Ordinal));
        Assert.Contains($"a key that is not a setting (line 1, in {section})", warning, StringComparison.Ordinal);
        Assert.DoesNotContain(Secret, warning, StringComparison.Ordinal);
        Assert.DoesNotContain("2J", warning, StringComparison.Ordinal);
    }
}
