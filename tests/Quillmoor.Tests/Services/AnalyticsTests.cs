/*
 * Checks which events reach analytics and which remote values reach the game, depending on the
 * installer named in the settings. Some tests use the local file implementation and read its lines
 * from the data folder; others put in a RecordingAnalytics, whose Answer decides when and how the
 * dependency check ends. In both cases frames must pass after the start before FirebaseManager
 * takes events, so a call made earlier is lost.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>Analytics to the local file and remote values from the settings, on store installs only.</summary>
public sealed class AnalyticsTests
{
    /// <summary>
    /// One JSON member without braces, to be spliced into a larger settings object. The spaces at
    /// its ends are needed: a raw string on one line can't have a quote touching its delimiters.
    /// </summary>
    private const string Store = """ "installer": "com.android.vending" """;

    private static string LogFile(GameDriver d) => Path.Combine(d.DataDirectory, LocalAnalytics.FileName);

    [Fact]
    public void A_side_loaded_install_records_nothing_and_keeps_its_stored_remote_values()
    {
        using var d = ServicesDriver.Start("""{ "installer": "com.example.sideload", "remote": { "time_show_interstitial": 99 } }""");
        // Differs from the 99 in the settings, so finding 7 after five frames shows that the
        // remote values were not applied.
        GameManager.Instance.RemotePrefs.time_show_interstitial = 7;
        d.Frames(5);
        var analytics = FirebaseManager.Instance;
        analytics.LogWin(3);
        analytics.LogClick_Setting();
        analytics.LogEvent_FirstTimeClickStart();
        Assert.False(analytics.isLogEvent);
        Assert.Null(AnalyticsSdk.Current);
        Assert.False(File.Exists(LogFile(d)));
        Assert.Equal(7, GameManager.Instance.RemotePrefs.time_show_interstitial);
        // The flag records that the event was logged, not that the button was clicked, so a
        // dropped event leaves it false.
        Assert.False(GameManager.Instance.GameInfoPrefs.isFirstTimeClickToStart);
    }

    [Fact]
    public void On_a_store_install_events_wait_for_the_check_and_the_remote_values_arrive_cut_to_whole_numbers()
    {
        // The values probe the conversion to int: 30.9 is cut to 30, -0.5 to 0 where rounding down
        // would give -1, and 1e12 is held at int.MaxValue instead of overflowing.
        // levelShowAdsReplay is left out of the settings and keeps its 1.
        using var d = ServicesDriver.Start($$"""
            { {{Store}}, "remote": { "time_show_interstitial": 30.9, "show_ad_full": -0.5, "level_ab": 1, "level_show_ad_full": 1e12 } }
            """);
        var analytics = FirebaseManager.Instance;
        var tables = DataConnector.Instance;
        analytics.LogWin(1);                        // before the dependency check: dropped
        analytics.LogEvent_FirstTimeClickStart();   // dropped, and still owed
        Assert.False(GameManager.Instance.GameInfoPrefs.isFirstTimeClickToStart);
        d.Frames(3);
        Assert.True(analytics.isLogEvent);
        var remote = GameManager.Instance.RemotePrefs;
        Assert.Equal((30, 0, 1, int.MaxValue, 1), (remote.time_show_interstitial, remote.show_ad_full, remote.level_ab, remote.level_show_ad_full, remote.levelShowAdsReplay));
        Assert.Same(tables.DB_LevelMap_1, tables.DB_LevelMap);

        analytics.LogWin(4);
        analytics.LogBuyPet(1);
        // Id 7 has no event, and the second first-time click below is stopped by the flag that the
        // first one set. Five calls therefore leave three lines, and the win for stage 4 on the
        // first line shows that the early win was not queued.
        analytics.LogBuyPet(7);
        analytics.LogEvent_FirstTimeClickStart();
        analytics.LogEvent_FirstTimeClickStart();
        var lines = File.ReadAllLines(LogFile(d));
        Assert.Equal(3, lines.Length);
        Assert.Contains("\"event\":\"win\",\"params\":{\"stage_id\":4}", lines[0], StringComparison.Ordinal);
        Assert.Contains("\"event\":\"buy_pet_octopus\"", lines[1], StringComparison.Ordinal);
        Assert.Contains("\"event\":\"first_time_click_start\"", lines[2], StringComparison.Ordinal);
        Assert.True(GameManager.Instance.GameInfoPrefs.isFirstTimeClickToStart);
    }

    [Fact]
    public void The_local_file_stays_within_its_size_and_keeps_the_latest_events()
    {
        using var d = ServicesDriver.Start($$"""{ {{Store}}, "analytics": { "maxBytes": 4096 } }""");
        d.Frames(3);
        var analytics = FirebaseManager.Instance;
        // Far more events than 4096 bytes hold, so the file has to be rolled over to the old one
        // several times.
        for (var i = 0; i < 400; i++) analytics.LogLose(i);
        var current = new FileInfo(LogFile(d));
        var old = new FileInfo(Path.Combine(d.DataDirectory, LocalAnalytics.OldFileName));
        Assert.InRange(current.Length, 1, 4096);
        // The lower bound shows that the old file was nearly full when it was set aside; the
        // newest event, stage 399, must be in the current file.
        Assert.InRange(old.Length, 3000, 4096);
        Assert.EndsWith("{\"stage_id\":399}}", File.ReadAllLines(current.FullName)[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_dependency_check_is_logged_fetches_nothing_and_still_turns_logging_on()
    {
        var sdk = new RecordingAnalytics();
        var log = new KeptLog();
        using var d = ServicesDriver.Start($$"""{ {{Store}} }""", run => run.SetService<IAnalyticsSdk>(sdk), log);
        d.Frames(1);
        // Until this answer the check is still open. Unavailable skips the fetch of remote values,
        // yet the click that follows must still be recorded.
        sdk.Answer(DependencyStatus.Unavailable);
        FirebaseManager.Instance.LogClick_Mode();
        Assert.Equal(0, sdk.Fetches);
        Assert.Equal(["click_mode"], sdk.Events);
        Assert.Single(log.Lines, l => l.Contains("analytics dependencies: Unavailable", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pet_bought_is_logged_by_its_name()
    {
        var sdk = new RecordingAnalytics();
        using var d = ServicesDriver.Start($$"""{ {{Store}} }""", run => run.SetService<IAnalyticsSdk>(sdk));
        d.Frames(1);
        sdk.Answer();
        // Goes through the pet prefs and not through LogBuyPet, so it checks that unlocking a pet
        // logs the purchase by itself. Ids 0 and 2 give the dog and the ufo, in the order
        // unlocked.
        GameManager.Instance.PetDataPrefs.Unlock(0);
        GameManager.Instance.PetDataPrefs.Unlock(2);
        Assert.Equal(["buy_pet_dog", "buy_pet_ufo"], sdk.Events);
    }
}
