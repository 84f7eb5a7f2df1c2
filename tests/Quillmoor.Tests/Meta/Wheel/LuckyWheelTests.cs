/*
 * Drives the lucky wheel by taps and simulated time and checks both the screen and the saved
 * state. Each test gets a GameDriver from MenuWindowStage.Start, whose optional callback edits the
 * save before anything is shown, then opens the wheel with LuckyWheel.Show and lets some time run
 * before it looks or taps. The wheel is reached through its static instance, which is null once it
 * has closed. Tests that need a currency prize first own every lucky-spin hero, so whichever
 * segment comes up ends in the same reward popup.
 */
using Brisvane;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Wheel;

/// <summary>The lucky wheel by taps: its free spin and wait, its videos, where it stops and what it pays, and how it closes.</summary>
public sealed class LuckyWheelTests
{
    private const string Root = "Popups/LuckyWheel";
    private const string Free = Root + "/Panel/ButtonSpinFree";
    private const string Video = Root + "/Panel/ButtonSpinVideo";
    private const string Close = Root + "/Panel/ButtonClose";
    private const string Skip = Root + "/ButtonSkip";
    private const string Countdown = Root + "/Panel/Time";

    /// <summary>
    /// Reads the static instance anew at each use, so a test that needs the wheel after it has
    /// closed must keep its own reference beforehand.
    /// </summary>
    private static LuckyWheel Wheel => LuckyWheel.Instance!;

    /// <summary>Every lucky-spin hero owned, so the hero segment pays gems through the reward popup.</summary>
    private static void OwnLuckyHeroes(GameManager s)
    {
        for (var id = 0; id < s.unlockHero.Length; id++)
            if (Tables.Soldier.GetModel(id).heroRewardType == HeroRewardType.LuckySpin) s.unlockHero[id] = 1;
    }

    private static long Balance(GameManager s, CurrencyType type) => type == CurrencyType.Coin ? s.totalCoin : s.totalGem;

    private static void SpinToTheEnd(GameDriver d) => d.Until(() => !Wheel.spinning, 10, "the spin's end");

    [Fact]
    public void A_free_spin_ticks_past_the_pointer_stops_on_the_drawn_prize_pays_it_once_and_starts_the_wait()
    {
        // With every lucky-spin hero owned, even the hero segment pays gems, so any drawn segment
        // can be checked as a change in one balance.
        using var d = MenuWindowStage.Start(OwnLuckyHeroes);
        LuckyWheel.Show(true, null, null);
        d.Seconds(0.5f);
        Assert.True(d.Shows(Free));
        Assert.False(d.Shows(Video));
        Assert.False(d.Shows(Countdown));
        var s = d.State();
        // Both balances are taken before the tap, because the prize is paid when the wheel stops
        // and not when the popup is claimed.
        var coins = s.totalCoin;
        var gems = s.totalGem;

        d.Tap(Free);
        Assert.True(Wheel.spinning);
        Assert.False(d.Shows(Free) || d.Shows(Video));
        Assert.False(s.SpinPrefs.isFree);
        // The set folds repeated sightings of a segment, so its size reaches WheelPrizes.Count
        // only if each segment passed the pointer at least once.
        var touched = new HashSet<int>();
        var ticked = false;
        d.Until(() =>
        {
            touched.Add(Wheel.SelectedReward);
            // Gathered over all polls with an or, since a tick sound may have gone quiet by the
            // time the wheel stops.
            foreach (var voice in Wheel.audSource) ticked |= voice.IsPlaying;
            return !Wheel.spinning;
        }, 10, "the spin's end");
        Assert.True(ticked);
        Assert.Equal(WheelPrizes.Count, touched.Count);

        // The drawn segment stands under the pointer at the top, a few degrees short of its middle.
        var id = Wheel.idLucky;
        // The remainder keeps the sign of a negative angle, so 360 is added and the remainder
        // taken again: -30 becomes 330, and 390 becomes 30.
        var rest = ((Wheel.wheelToRotate!.LocalRotationZ % 360) + 360) % 360;
        // Segments lie 60 degrees apart. Segment 2 at rest 110 gives 120 - 110 = 10, and segment 0
        // at rest 350 gives 0 - 350 + 360 = 10, so the wrap at zero does not matter.
        var offset = (60 * id - rest + 360) % 360;
        Assert.InRange(offset, 3.9f, 13.1f);

        var prize = WheelPrizes.Reward(id);
        Assert.Equal(prize.number, Balance(s, prize.rewardType) - (prize.rewardType == CurrencyType.Coin ? coins : gems));
        // Closing the popup must not pay a second time, so the same difference is checked again
        // after the claim.
        d.Tap(MenuWindowStage.RewardClaim);
        d.Seconds(1);
        Assert.Equal(prize.number, Balance(s, prize.rewardType) - (prize.rewardType == CurrencyType.Coin ? coins : gems));
        Assert.True(d.Shows(Video));
        // Only the hours and minutes are compared, as a few seconds of the four hours have already
        // run by now.
        Assert.StartsWith("Free in 03:59:", d.Find(Countdown).GetComponent<Label>()!.Text);
        Assert.Equal(1, s.QuestPrefs.lstQuestData[4].count);
    }

    /// <summary>
    /// Four hours are 14400 seconds, so 14399 leaves one second and 14400 is the first value that
    /// leaves none. The label drops the hours when they are zero.
    /// </summary>
    [Theory]
    [InlineData(14399, false, "Free in 00:01")]
    [InlineData(14400, true, null)]
    [InlineData(20000, true, null)]
    public void Reopening_after_the_free_spin_shows_the_countdown_until_four_hours_have_passed(int seconds, bool free, string? label)
    {
        using var d = MenuWindowStage.Start(s =>
        {
            s.SpinPrefs.isFree = false;
            s.SpinPrefs.time = TrustedTime.Write(TrustedTime.Now.AddSeconds(-seconds));
        });
        var badges = new List<string>();
        // The listener goes on before Show, so that a badge message sent while the wheel opens is
        // caught.
        Server.Get<OnShowDotNotifi>().AddListener(badges.Add);
        LuckyWheel.Show(true, null, null);
        d.Frames(1);
        Assert.Equal(free, d.Shows(Free));
        Assert.Equal(!free, d.Shows(Video));
        Assert.Equal(free, d.State().SpinPrefs.isFree);
        Assert.Equal(free, badges.Contains(DotKeys.spin));
        if (label is not null) Assert.Equal(label, d.Find(Countdown).GetComponent<Label>()!.Text);
        if (free) return;
        // The countdown ends while the wheel is open: the free spin comes back there and then.
        d.Seconds(1.1f);
        Assert.True(d.Shows(Free));
        Assert.True(d.State().SpinPrefs.isFree);
    }

    [Fact]
    public void A_last_free_spin_stamped_in_the_future_counts_from_now_and_the_free_spin_comes_four_hours_later()
    {
        using var d = MenuWindowStage.Start(s =>
        {
            s.SpinPrefs.isFree = false;
            // Taken as it stands, this stamp would make the wait three days and four hours.
            s.SpinPrefs.time = TrustedTime.Write(TrustedTime.Now.AddDays(3));
        });
        LuckyWheel.Show(true, null, null);
        d.Frames(1);
        Assert.Equal("Free in 04:00:00", d.Find(Countdown).GetComponent<Label>()!.Text);
        Wheel.OnclickClose();
        d.Frames(1);
        // The clock moves on by exactly one wait. The free spin can come only if the first showing
        // replaced the saved stamp, since the old one would still lie in the future.
        TrustedClock.Current.Offset += TimeSpan.FromSeconds(LuckyWheel.FreeSpinSeconds);
        LuckyWheel.Show(true, null, null);
        d.Frames(1);
        Assert.True(d.Shows(Free));
        Assert.True(d.State().SpinPrefs.isFree);
    }

    [Fact]
    public void Nothing_closes_the_wheel_while_it_turns_and_in_a_stage_it_hands_back_once_after_the_prize()
    {
        using var d = MenuWindowStage.Start(OwnLuckyHeroes);
        var handedBack = 0;
        LuckyWheel.Show(false, () => handedBack++, null);
        // The skip button is checked at 1.9 and again at 2.1 seconds, which pins its appearance to
        // about two seconds after the wheel opens.
        d.Seconds(1.9f);
        Assert.False(d.Shows(Skip));
        d.Seconds(0.2f);
        Assert.True(d.Shows(Skip));

        d.Tap(Free);
        // Three ways out are tried while the wheel turns: both buttons and the static Dismiss.
        // Each must leave the instance, the spin and the callback count as they were.
        d.Tap(Close);
        d.Tap(Skip);
        LuckyWheel.Dismiss();
        Assert.NotNull(LuckyWheel.Instance);
        Assert.True(Wheel.spinning);
        Assert.Equal(0, handedBack);

        SpinToTheEnd(d);
        // In a stage the wheel closes by itself once the reward is claimed, and only then runs the
        // callback.
        d.Tap(MenuWindowStage.RewardClaim);
        d.Seconds(1);
        Assert.Equal(1, handedBack);
        Assert.Null(LuckyWheel.Instance);
        Assert.False(d.Shows(Root));
    }

    [Theory]
    [InlineData(Close, false, 1)]
    [InlineData(Skip, false, 1)]
    [InlineData(Close, true, 0)]
    public void Every_way_out_of_a_stage_wheel_hands_back_once_and_the_menu_wheel_never(string button, bool isMenu, int expected)
    {
        using var d = MenuWindowStage.Start();
        var handedBack = 0;
        LuckyWheel.Show(isMenu, () => handedBack++, null);
        // Long enough for the skip button to have appeared, which one of the rows taps.
        d.Seconds(2.2f);
        // Kept because the static instance is gone after the close, while the late calls below
        // need the same object.
        var wheel = Wheel;
        d.Tap(button);
        d.Seconds(1);
        // A late press of the other way out, on the wheel just closed, runs nothing more.
        wheel.ButtonClose();
        wheel.OnclickClose();
        Assert.Equal(expected, handedBack);
        Assert.False(d.Shows(Root));
        // Leaving without a spin does not use up the free one.
        Assert.True(d.State().SpinPrefs.isFree);
    }

    [Fact]
    public void The_hero_segment_gives_the_next_lucky_spin_hero_and_twenty_gems_once_none_is_left()
    {
        using var d = MenuWindowStage.Start();
        LuckyWheel.Show(true, null, null);
        d.Seconds(0.4f);
        var s = d.State();
        // Read before the prize is given, because owning this hero moves the choice on to the next
        // one.
        var first = s.GetCurrentHero_LuckySpin();
        Assert.Equal(first, Wheel.heroID);
        Assert.True(Wheel.imgHero!.SceneObject.ActiveInHierarchy);
        Assert.False(Wheel.objGem!.ActiveSelf);

        // Picks the segment by hand instead of tapping a spin button. It must come before
        // GivePrize, which pays the segment picked.
        Wheel.ExactlyBonusLuckyCircle(WheelPrizes.HeroSegment);
        Wheel.GivePrize();
        Assert.True(s.HeroUnlocked(first));
        d.Seconds(0.5f);
        Assert.False(d.Shows("Popups/PopupReward"));
        Assert.Equal(first, d.CloseHeroInfo());
        Assert.NotEqual(first, Wheel.heroID);

        OwnLuckyHeroes(s);
        // Shown again so that the hero segment is set up from the changed save: gem picture on,
        // hero picture off.
        LuckyWheel.Show(true, null, null);
        d.Seconds(0.4f);
        Assert.True(Wheel.objGem.ActiveSelf);
        Assert.False(Wheel.imgHero.SceneObject.ActiveSelf);
        var gems = s.totalGem;
        Wheel.ExactlyBonusLuckyCircle(WheelPrizes.HeroSegment);
        Wheel.GivePrize();
        Assert.Equal(gems + 20, s.totalGem);
    }

    [Fact]
    public void A_wheel_video_spin_counts_for_the_bar_and_tells_it_when_the_prize_closes_and_a_gift_video_only_counts()
    {
        // Without the free spin the video button is the one on show, and with the heroes owned the
        // prize arrives in the popup that RewardClaim closes.
        using var d = MenuWindowStage.Start(s =>
        {
            OwnLuckyHeroes(s);
            s.SpinPrefs.isFree = false;
        });
        var told = new List<int>();
        Server.Get<OnLuckySpinRewardChanged>().AddListener(told.Add);
        LuckyWheel.Show(true, null, null);
        d.Seconds(0.5f);

        d.Tap(Video);
        d.Until(() => Wheel.spinning, 5, "the video's spin");
        // The count has risen by the time the spin starts, but listeners hear of it only when the
        // reward popup is claimed, so the list is still empty after the spin.
        Assert.Equal(1, d.State().SpinPrefs.countRewardSpin);
        SpinToTheEnd(d);
        Assert.Empty(told);
        d.Tap(MenuWindowStage.RewardClaim);
        Assert.Equal([1], told);

        d.Seconds(1);
        Wheel.ButtonSpinVideoGift();
        d.Until(() => Wheel.spinning, 5, "the gift video's spin");
        SpinToTheEnd(d);
        d.Tap(MenuWindowStage.RewardClaim);
        Assert.Equal(2, d.State().SpinPrefs.countRewardSpin);
        // The gift video raised the count to 2 yet sent no message, so the list still holds only
        // the first spin's 1.
        Assert.Equal([1], told);
    }
}
