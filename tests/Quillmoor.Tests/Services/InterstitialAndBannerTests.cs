using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>Interstitials, their load retries, the banner and the impression events.</summary>
public sealed class InterstitialAndBannerTests
{
    /// <summary>
    /// Stands for the screen that waits behind an interstitial, and counts how often it is told
    /// that the ad has closed.
    /// </summary>
    private sealed class Display : IInterstitialWaiter
    {
        public int closed;

        public void AdsSuccess() => closed++;
    }

    [Fact]
    public void Without_fill_no_interstitial_or_banner_shows_and_each_series_of_failed_loads_asks_three_more_times()
    {
        var network = new ScriptedAdNetwork();
        using var d = ServicesDriver.Start(boot: run => run.SetService<IAdNetwork>(network));
        d.Frames(1);
        Assert.Equal(["validate", "init", "load"], network.Calls);
        network.Calls.Clear();
        // Four failures bring three new loads: the first three are each answered by a retry, and
        // the fourth ends the series.
        for (var i = 0; i < 4; i++) network.FailLoad();
        Assert.Equal(["load", "load", "load"], network.Calls);
        network.Calls.Clear();
        // With nothing loaded, the request to show starts a new series with a load of its own. The
        // failure after it brings a second load, which shows that the retry count began again.
        AdsVideoController.ShowAdFull(PlacementKeys.full_win);
        network.FailLoad();
        Assert.Equal(["load", "load"], network.Calls);
    }

    [Fact]
    public void A_filled_interstitial_holds_its_close_button_back_and_its_closing_tells_the_waiting_display()
    {
        using var d = ServicesDriver.Start("""{ "ads": { "interstitial": true } }""");
        d.Frames(2);
        var display = new Display();
        AdsVideoController.ShowAdFullReplay(d.Screen().Transform, display);
        d.Frames(1);
        // The tap has to fail here: the close button can't be pressed until the video's time has
        // passed, and the same tap succeeds after that wait.
        Assert.Throws<DriverException>(() => d.Tap(StandInAdLayout.RootName + "/Card/ButtonClose"));
        d.Seconds(StandInAdNetwork.VideoSeconds);
        d.Tap(StandInAdLayout.RootName + "/Card/ButtonClose");
        Assert.Equal(1, display.closed);
        Assert.Null(ObjectPath.Find(d.Run, StandInAdLayout.RootName));
        // The next one was asked for as this one closed, and is in by the next frame.
        d.Frames(1);
        AdsVideoController.ShowAdFull(PlacementKeys.full_home);
        d.Frames(1);
        Assert.NotNull(ObjectPath.Find(d.Run, StandInAdLayout.RootName));
    }

    [Theory]
    [InlineData("""{ "ads": { "banner": true } }""", true)]
    [InlineData(null, false)]
    public void The_banner_shows_only_when_the_settings_fill_it(string? settings, bool shown)
    {
        using var d = ServicesDriver.Start(settings);
        AdsVideoController.ShowBanner();
        d.Frames(2);
        // Hiding and displaying again checks that a filled banner comes back, and that without
        // fill this pair of calls brings up nothing.
        AdsVideoController.HideBanner();
        AdsVideoController.DisplayBanner();
        d.Frames(1);
        Assert.Equal(shown, ObjectPath.Find(d.Run, StandInAdLayout.BannerName) is not null);
    }

    [Fact]
    public void Impressions_of_the_three_known_units_reach_analytics_on_any_install_with_their_revenue()
    {
        var network = new ScriptedAdNetwork();
        var analytics = new RecordingAnalytics();
        using var d = ServicesDriver.Start(boot: run =>
        {
            run.SetService<IAdNetwork>(network);
            run.SetService<IAnalyticsSdk>(analytics);
        });
        d.Frames(1);
        // The four impressions are a unit with revenue, a unit without it, an unknown unit and
        // null. The first two are logged, the missing revenue as an empty value. The unknown unit
        // carries a revenue of 1, so its name is what keeps it out.
        network.Impression(new AdImpression("rewarded_video", "net", "inst", 0.25));
        network.Impression(new AdImpression("banner", "net", "inst", null));
        network.Impression(new AdImpression("offerwall", "net", "inst", 1));
        network.Impression(null);
        Assert.Equal(
        [
            "ad_impression_rewarded ad_platform=quillmoor_stand_in ad_source=net ad_unit_name=rewarded_video ad_format=inst currency=USD value=0.25",
            "ad_impression_banner ad_platform=quillmoor_stand_in ad_source=net ad_unit_name=banner ad_format=inst currency=USD value=",
        ], analytics.Events);
    }
}
