/*
 * Checks the rate popup and the video offer by tapping their buttons through object paths. Opener
 * replaces the host's link opening: it notes each address and returns the answer given at
 * construction, so one test sees a refused link and another an opened one. After each Show the
 * tests let 0.4 seconds pass before the first tap, which gives the popup time to open.
 */
using Quillmoor.Core;
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>The rate and video-offer popups, and links the desktop can or can't open.</summary>
public sealed class RatePopupTests
{
    private sealed class Opener(bool opens) : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        public bool TryOpen(string url)
        {
            Opened.Add(url);
            return opens;
        }
    }

    [Fact]
    public void Rate_opens_the_store_page_sets_the_rated_flag_and_closes_and_an_unopenable_link_is_shown_in_a_notice()
    {
        var opener = new Opener(opens: false);
        using var d = ServicesDriver.Start(boot: run => run.SetService<ILinkOpener>(opener));
        PopupRate.Show();
        d.Seconds(0.4f);
        d.Tap("PopupRate/Panel/Stars/ButtonStar3");
        // Choosing a star only marks a rating; the popup stays until ButtonRate is tapped.
        Assert.NotNull(PopupRate.Instance);
        d.Tap("PopupRate/Panel/ButtonRate");
        Assert.Null(PopupRate.Instance);
        Assert.True(GameManager.Instance.GameInfoPrefs.isRate);
        // The list holds one address, so a refused link is tried once and no other address follows
        // it.
        Assert.Equal(["market://details?id=" + Links.PackageId], opener.Opened);
        Assert.Contains(opener.Opened[0], PopupNotification.Instance!.content, StringComparison.Ordinal);
    }

    [Fact]
    public void Later_closes_without_rating_and_a_link_the_host_opens_shows_no_notice()
    {
        var opener = new Opener(opens: true);
        using var d = ServicesDriver.Start(boot: run => run.SetService<ILinkOpener>(opener));
        PopupRate.Show();
        d.Seconds(0.4f);
        d.Tap("PopupRate/Panel/ButtonLater");
        Assert.Null(PopupRate.Instance);
        Assert.False(GameManager.Instance.GameInfoPrefs.isRate);
        GameController.Instance.OpenStore();
        // One entry covers both steps: Later opened nothing, and OpenStore opened one link.
        Assert.Single(opener.Opened);
        Assert.Null(PopupNotification.Instance);
    }

    [Fact]
    public void The_video_offer_reports_true_once_and_closes_and_its_close_button_reports_nothing()
    {
        using var d = ServicesDriver.Start();
        var seen = new List<bool>();
        PopupAdsReward.Show(PopupAdsReward.AdsType.popup, seen.Add, null);
        d.Seconds(0.4f);
        Assert.Equal("popup", PopupAdsReward.Instance!.txtVideoType!.Text);
        d.Tap("PopupAdsReward/Panel/ButtonVideo");
        Assert.Equal([true], seen);
        Assert.Null(PopupAdsReward.Instance);
        // With a parent given, the popup sits under it and its path begins with Canvas; the null
        // parent above left it at the root.
        PopupAdsReward.Show(PopupAdsReward.AdsType.video, seen.Add, d.Find("Canvas").Transform);
        d.Seconds(0.4f);
        d.Tap("Canvas/PopupAdsReward/Panel/ButtonClose");
        Assert.Equal([true], seen);
    }
}
