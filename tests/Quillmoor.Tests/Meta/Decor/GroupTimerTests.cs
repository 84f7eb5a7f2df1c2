/*
 * Checks the widget that counts down a decor group's five hours and offers stars for its bought
 * items. Place buys items in group 0, may set the group's timer back, and creates the widget from
 * its template; the test then calls Init, which fills the widget from the group's state. The timer
 * itself is stored in the group's timeRewarded and timeRewardedState, so the tests compare what is
 * shown with what is stored. Place hands over a running driver, which the test must dispose.
 */
using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Tests.Core.UI;

namespace Quillmoor.Tests.Meta.Decor;

public sealed class GroupTimerTests
{
    /// <summary>The group timer placed on the popup stage for group 0 of the first room, with two items bought.</summary>
    private static (GameDriver D, TimeCoolDown_Zones Widget, DecorPrefs_Item Group) Place(double? hoursAgo, int bought = 2)
    {
        var d = PopupStage.Boot();
        var group = GameManager.Instance.decorPrefs.decorPrefs_Items_Room_1[0];
        for (var i = 0; i < bought; i++) group.Unlock();
        // With null the group's timer is left untouched, so that a test can see whether Init
        // starts it.
        if (hoursAgo is { } ago)
        {
            group.timeRewardedState = RewardState.UNLOCKED;
            group.timeRewarded = TrustedTime.NowValue - TimeSpan.FromHours(ago).Ticks;
        }
        var made = SceneObject.Instantiate(Assets.Template(DecorPaths.TimeCoolDownTemplate)!, SceneObject.FindFirst<Canvas>()!.Transform);
        d.Frames(1);
        return (d, made.GetComponent<TimeCoolDown_Zones>()!, group);
    }

    /// <summary>
    /// Whole hours times two items, so 2.5 hours give 2 x 2 = 4, and 0.99 and 1.01 stand on either
    /// side of the first step. At 4.5 hours the full 10 is already shown, not 8, though the claim
    /// opens only at five.
    /// </summary>
    public static TheoryData<double, int, bool> Left => new()
    {
        // hours since the group's timer started, stars shown for two items, claim state
        { 0.5, 0, false },
        { 0.99, 0, false },
        { 1.01, 2, false },
        { 2.5, 4, false },
        { 3.5, 6, false },
        { 4.5, 10, false },
        { 5, 10, true },
        { 30, 10, true },
    };

    [Theory]
    [MemberData(nameof(Left))]
    public void Each_bought_item_shows_more_stars_as_the_five_hours_run_out(double hoursAgo, int stars, bool claim)
    {
        var (d, widget, _) = Place(hoursAgo);
        using (d)
        {
            widget.Init(RoomType.Room_1, 0, false);
            Assert.Equal(stars, widget.reward);
            Assert.Equal(stars.ToString(CultureInfo.InvariantCulture), widget.txtReward!.Text);
            Assert.Equal(claim, widget.objTextClaim!.ActiveSelf);
            // The claim text and the countdown take turns: exactly one of them is active.
            Assert.Equal(!claim, widget.txtTime!.SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void The_countdown_raises_the_stars_as_it_passes_each_hour_and_ends_in_the_claim()
    {
        // Two seconds short of an hour, so 04:00:02 is left and no star has been earned. Three
        // seconds later the hour is passed and both items add one.
        var (d, widget, _) = Place(1 - 2.0 / 3600);
        using (d)
        {
            widget.Init(RoomType.Room_1, 0, false);
            Assert.Equal("04:00:02", widget.txtTime!.Text);
            Assert.Equal(0, widget.reward);
            d.Seconds(3.05f);
            Assert.Equal("03:59:59", widget.txtTime.Text);
            Assert.Equal(2, widget.reward);
            // One second past the hour the bar is almost empty, so it measures the current hour;
            // measured over all five hours it would stand near 0.2.
            Assert.True(widget.imgBar!.FillAmount is > 0 and < 0.01f);
        }
    }

    [Fact]
    public void A_group_with_nothing_bought_hides_the_widget_and_starts_no_timer()
    {
        var (d, widget, group) = Place(null, bought: 0);
        using (d)
        {
            widget.Init(RoomType.Room_1, 0, false);
            Assert.False(widget.bgActive!.ActiveSelf);
            // The timer must stay at zero here, or the first item would be credited with time from
            // before it was bought.
            Assert.Equal(0, group.timeRewarded);
        }
    }

    [Fact]
    public void The_first_showing_after_a_purchase_starts_the_timer_and_a_claim_pays_and_starts_it_again()
    {
        var (d, widget, group) = Place(null);
        using (d)
        {
            widget.Init(RoomType.Room_1, 0, false);
            Assert.Equal(RewardState.UNLOCKED, group.timeRewardedState);
            Assert.Equal("05:00:00", widget.txtTime!.Text);
            // A tap while the countdown runs pays nothing.
            d.Tap(widget.SceneObject);
            Assert.Equal(0, GameManager.Instance.GameInfoPrefs.star);

            // Shown ready to claim: the group's timer is set back a day and the full reward is offered.
            widget.Init(RoomType.Room_1, 0, true);
            Assert.True(widget.objTextClaim!.ActiveSelf);
            Assert.Equal(10, widget.reward);
            d.Tap(widget.SceneObject);
            d.Frames(2);
            // Two items times five hours.
            Assert.Equal(10, GameManager.Instance.GameInfoPrefs.star);
            Assert.Equal(1, GameManager.Instance.QuestPrefs.lstQuestData[3].count);
            Assert.Equal(RewardState.UNLOCKED, group.timeRewardedState);
            // The claim stamps the timer with the current time; the margin of two seconds covers
            // the frames run since the tap.
            Assert.True(Helper.GetSecondFromTime(TrustedTime.Read(group.timeRewarded), TrustedTime.Now) < 2);
            Assert.False(widget.objTextClaim.ActiveSelf);
            Assert.Equal(0, widget.reward);
        }
    }
}
