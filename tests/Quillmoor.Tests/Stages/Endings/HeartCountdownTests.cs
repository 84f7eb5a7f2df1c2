using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.Endings;

public sealed class HeartCountdownTests
{
    private static (GameDriver Driver, HeartCountdown Refill, Label Countdown) Boot()
    {
        var d = EndingStage.Boot(new FakeAds());
        var countdown = new Label();
        var refill = new HeartCountdown { textCooldownHeart = countdown, textHeart = new Label() };
        GameRun.Current.Scenes.Active.Add(new SceneObject("Hearts") { refill, new SceneObject("Countdown") { countdown } });
        return (d, refill, countdown);
    }

    // hearts before the refill, the stamp's age in seconds (negative: in the future), then what the refill leaves:
    // hearts, the countdown's seconds (-1: hidden), and whether the stamp moved to now.
    [Theory]
    [InlineData(2, 25 * 3600, 5, -1, true)]          // a day refills to five
    [InlineData(7, 2 * 24 * 3600, 7, -1, true)]      // ... and never takes away hearts held above five
    [InlineData(1, 780, 3, 300, true)]               // two whole periods; the part of the third stays in the countdown
    [InlineData(3, 780, 5, -1, true)]                // topped up to five, not beyond
    [InlineData(2, 359, 2, 1, false)]                // no whole period: the stamp stays
    [InlineData(6, 5000, 6, -1, false)]              // full already: nothing changes
    [InlineData(4, -3600, 4, 360, true)]             // a stamp in the future counts as now
    [InlineData(0, -30 * 24 * 3600, 0, 360, true)]
    public void The_refill_adds_whole_periods_and_never_lowers_the_count(int hearts, int age, int after, int countdown, bool restamped)
    {
        var (d, refill, label) = Boot();
        using var _ = d;
        var state = GameManager.Instance;
        state.key_heart = hearts;
        EndingStage.StampAge(TimeSpan.FromSeconds(age));
        refill.SetDay();
        Assert.Equal(after, state.key_heart);
        Assert.Equal(countdown >= 0, label.SceneObject.ActiveSelf);
        if (countdown >= 0) Assert.Equal(countdown, refill.timeCD);
        var stampAge = EndingStage.StampAge().TotalSeconds;
        if (restamped) Assert.InRange(stampAge, 0, 0.1);
        else Assert.Equal(age, stampAge, 0.1);
    }

    [Fact]
    public void Ticks_bring_a_heart_at_zero_move_the_stamp_and_stop_at_five()
    {
        var (d, refill, label) = Boot();
        using var _ = d;
        var state = GameManager.Instance;
        state.key_heart = 3;
        EndingStage.StampAge(TimeSpan.FromSeconds(359));
        refill.SetDay();
        d.Frames(1);                                   // the first tick comes at once and brings the fourth heart
        Assert.Equal(4, state.key_heart);
        Assert.InRange(EndingStage.StampAge().TotalSeconds, 0, 0.1);
        Assert.Equal("06:00", label.Text);
        d.Frames(1);                                   // the restarted countdown's first tick, at once too
        Assert.Equal("05:59", label.Text);
        d.Seconds(358.5f);
        Assert.Equal(4, state.key_heart);
        Assert.Equal("00:01", label.Text);
        d.Seconds(1f);
        Assert.Equal(5, state.key_heart);
        Assert.False(label.SceneObject.ActiveSelf);
        Assert.False(refill.IsCounting);
        d.Seconds(400f);
        Assert.Equal(5, state.key_heart);
    }

    [Fact]
    public void A_heart_won_up_to_five_stops_the_countdown_and_hides_it()
    {
        var (d, refill, label) = Boot();
        using var _ = d;
        var state = GameManager.Instance;
        state.key_heart = 4;
        EndingStage.StampAge(TimeSpan.FromSeconds(100));
        refill.SetDay();
        d.Frames(1);
        Assert.True(label.SceneObject.ActiveSelf);
        state.key_heart = 5;                           // the lose popup's heart video paid
        d.Seconds(1.5f);
        Assert.False(label.SceneObject.ActiveSelf);
        Assert.False(refill.IsCounting);
    }

    [Fact]
    public void A_countdown_that_ends_with_more_than_five_hearts_leaves_them()
    {
        var (d, refill, _) = Boot();
        using var __ = d;
        var state = GameManager.Instance;
        state.key_heart = 4;
        EndingStage.StampAge(TimeSpan.FromSeconds(350));
        refill.SetDay();
        state.key_heart = 7;                           // bought in the shop while the countdown runs
        d.Seconds(12f);
        Assert.Equal(7, state.key_heart);
        Assert.False(refill.IsCounting);
    }

    [Theory]
    [InlineData(5, 4, true)]
    [InlineData(3, 2, false)]
    [InlineData(0, 0, false)]
    public void Spending_takes_one_heart_and_stamps_now_only_from_a_full_count(int hearts, int after, bool restamped)
    {
        var (d, refill, _) = Boot();
        using var _ = d;
        var state = GameManager.Instance;
        state.key_heart = hearts;
        EndingStage.StampAge(TimeSpan.FromSeconds(100));
        refill.CheckKeyHeart();
        Assert.Equal(after, state.key_heart);
        Assert.Equal(restamped ? 0 : 100, EndingStage.StampAge().TotalSeconds, 0.1);
    }
}
