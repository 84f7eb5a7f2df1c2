/*
 * Checks the three-milestone spin bar inside the wheel, and the free-spin countdown on its own.
 * For the bar, Arrange writes the spin count and the owned heroes and pets into the save, and
 * showing the wheel then hands out what has been reached, one popup after another. What a
 * milestone gives depends on what is still unowned, with coins in place of a hero or pet that
 * cannot be given. The countdown tests skip the wheel and put a CoolDownTimeSpin with its own
 * label into the active scene.
 */
using Brisvane;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Wheel;

/// <summary>The spin bar's milestones as the wheel shows it, and the free-spin countdown's ticking.</summary>
public sealed class SpinBarTests
{
    private const string Reward = "Popups/PopupReward";

    public enum Owned
    {
        /// <summary>A fresh player.</summary>
        Fresh,
        /// <summary>Every hero but hero 1, which is never offered.</summary>
        AllButHeroOne,
        /// <summary>Every hero, and every pet but the octopus.</summary>
        HeroesNotOctopus,
        /// <summary>
        /// Nothing is left to give, so all three milestones fall back to coins.
        /// </summary>
        Everything,
    }

    /// <summary>
    /// The order matters: everything is granted first, then the one exception is taken back. For
    /// HeroesNotOctopus all pets become claimed and pet 1 is locked again; the other way round the
    /// loop would overwrite it.
    /// </summary>
    private static void Arrange(GameManager s, Owned owned, int count)
    {
        s.SpinPrefs.countRewardSpin = count;
        if (owned == Owned.Fresh) return;
        for (var i = 0; i < s.unlockHero.Length; i++) s.unlockHero[i] = 1;
        if (owned == Owned.AllButHeroOne) s.unlockHero[1] = 0;
        if (owned is Owned.HeroesNotOctopus or Owned.Everything)
            foreach (var pet in s.PetDataPrefs.lstPet) pet.rewardState = RewardState.CLAIMED;
        if (owned == Owned.HeroesNotOctopus) s.PetDataPrefs.lstPet[1].rewardState = RewardState.LOCKED;
    }

    /// <summary>
    /// Columns are the owned set, spin count, coins paid, popups seen, count afterwards and
    /// milestone states. A count of 3 gives the first milestone, 5 the first two and 8 all three.
    /// Handing out the third starts the bar over, with the count at 0 and every state locked; a
    /// count of 11 also ends at 0, so the surplus is not carried on.
    /// </summary>
    public static TheoryData<Owned, int, int[], string[], int, RewardState[]> Milestones => new()
    {
        { Owned.Fresh, 3, [], ["hero 2"], 3, [RewardState.CLAIMED, RewardState.LOCKED, RewardState.LOCKED] },
        { Owned.AllButHeroOne, 5, [100, 150], [], 5, [RewardState.CLAIMED, RewardState.CLAIMED, RewardState.LOCKED] },
        { Owned.HeroesNotOctopus, 8, [100, 150], ["pet 1"], 0, [RewardState.LOCKED, RewardState.LOCKED, RewardState.LOCKED] },
        { Owned.Everything, 11, [100, 150, 200], [], 0, [RewardState.LOCKED, RewardState.LOCKED, RewardState.LOCKED] },
    };

    [Theory]
    [MemberData(nameof(Milestones))]
    public void Showing_the_bar_hands_out_each_milestone_reached_in_turn(Owned owned, int count, int[] coins, string[] popups, int countAfter, RewardState[] states)
    {
        using var d = MenuWindowStage.Start(s => Arrange(s, owned, count));
        var shown = new List<string>();
        var s = d.State();
        LuckyWheel.Show(true, null, null);
        var paid = new List<int>();
        // Twelve passes of 0.7 seconds leave room for several popups in a row. A pass that finds
        // nothing open simply goes on to the next.
        for (var i = 0; i < 12; i++)
        {
            // Taken before the wait, because the coins are already in the balance when the reward
            // popup is seen.
            var before = s.totalCoin;
            d.Seconds(0.7f);
            // Only a result of zero or more names a hero, and a negative one adds nothing to the
            // list.
            if (d.CloseHeroInfo() is var hero and >= 0) shown.Add($"hero {hero}");
            if (d.Shows("Popups/PopupPetInfo/Panel/ButtonUse"))
            {
                shown.Add($"pet {PopupPetInfo.Instance!.petID}");
                d.Tap("Popups/PopupPetInfo/Panel/ButtonUse");
            }
            if (!d.Shows(Reward + "/Panel/ButtonClose")) continue;
            paid.Add((int)(s.totalCoin - before));
            d.Tap(MenuWindowStage.RewardClaim);
        }
        Assert.Equal(coins, paid);
        Assert.Equal(popups, shown);
        Assert.Equal(countAfter, s.SpinPrefs.countRewardSpin);
        Assert.Equal(states, s.SpinPrefs.lstSpinRewardPrefs.Select(m => m.rewardState));
        Assert.False(d.Find("Popups/LuckyWheel/Panel/SpinBar").GetComponent<LuckySpinBar>()!.objMask!.ActiveSelf);
        // Pet 1 is the octopus that Arrange left locked, so the popup must also have unlocked it
        // in the save.
        if (owned == Owned.HeroesNotOctopus) Assert.True(s.PetDataPrefs.Unlocked(1));
    }

    [Fact]
    public void A_milestone_popup_closed_after_the_wheel_leaves_the_next_milestone_for_the_wheel_shown_again()
    {
        // Five spins reach two milestones, and with no hero left to give they pay 100 and then 150
        // coins.
        using var d = MenuWindowStage.Start(s => Arrange(s, Owned.AllButHeroOne, 5));
        var s = d.State();
        var before = s.totalCoin;
        LuckyWheel.Show(true, null, null);
        d.Until(() => d.Shows(Reward + "/Panel/ButtonClose"), 3, "the first milestone's coins");
        // The wheel goes while the first reward is still open, so claiming that reward must not
        // start the second milestone.
        LuckyWheel.Dismiss();
        d.Seconds(0.5f);
        d.Tap(MenuWindowStage.RewardClaim);
        d.Seconds(1f);
        Assert.Equal(100, s.totalCoin - before);
        Assert.False(d.Shows(Reward + "/Panel/ButtonClose"));

        // The balance is read afresh so that only the second milestone's 150 is measured.
        before = s.totalCoin;
        LuckyWheel.Show(true, null, null);
        d.Until(() => d.Shows(Reward + "/Panel/ButtonClose"), 3, "the second milestone's coins");
        d.Tap(MenuWindowStage.RewardClaim);
        d.Seconds(1f);
        Assert.Equal(150, s.totalCoin - before);
    }

    [Fact]
    public void The_bar_shows_coins_where_no_hero_is_left_to_give()
    {
        // A count of 0 reaches no milestone, so this looks only at the pictures. The pet stays
        // because this save leaves the pets unclaimed.
        using var d = MenuWindowStage.Start(s => Arrange(s, Owned.AllButHeroOne, 0));
        LuckyWheel.Show(true, null, null);
        d.Frames(1);
        var bar = d.Find("Popups/LuckyWheel/Panel/SpinBar").GetComponent<LuckySpinBar>()!;
        Assert.False(bar.objHero_1!.ActiveSelf);
        Assert.True(bar.objReward_1!.ActiveSelf);
        Assert.True(bar.objPet!.ActiveSelf);
    }

    /// <summary>The portrait a card or milestone shows for a hero.</summary>
    private static Sprite? Face(int heroID) => Assets.Sprite(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarCharactorHeroPath, heroID + 1));

    [Theory]
    [InlineData(false, 2, 3)]   // both still to come: the lowest two heroes not owned (hero 0 plays, hero 1 is never given)
    [InlineData(true, 3, 3)]    // the first handed out (and its hero owned): the second shows the next one, under no tick
    public void Each_hero_milestone_shows_the_hero_it_will_give(bool firstGiven, int first, int second)
    {
        // The three edits must agree: hero 2 owned, the first milestone claimed, and a count of 4,
        // which is past the first but short of the second, so showing the wheel hands nothing out.
        using var d = MenuWindowStage.Start(s =>
        {
            if (!firstGiven) return;
            s.unlockHero[2] = 1;
            s.SpinPrefs.countRewardSpin = 4;
            s.SpinPrefs.lstSpinRewardPrefs[0].rewardState = RewardState.CLAIMED;
        });
        LuckyWheel.Show(true, null, null);
        d.Frames(1);
        var bar = d.Find("Popups/LuckyWheel/Panel/SpinBar").GetComponent<LuckySpinBar>()!;
        // Sprites are compared by reference, which relies on Assets.Sprite returning the same
        // object for the same path.
        Assert.Same(Face(first), bar.imgHero_1!.Sprite);
        Assert.Same(Face(second), bar.imgHero_2!.Sprite);
        Assert.Equal(firstGiven, bar.objDone[0]!.ActiveSelf);
        Assert.False(bar.objDone[1]!.ActiveSelf);
    }

    /// <summary>
    /// The time left is 14400 minus the elapsed seconds: 14340 leaves 60, written 01:00, and 10799
    /// leaves 3601, written 01:00:01. The hours stay at exactly 3600 seconds and go below that. A
    /// negative elapsed time counts as 0.
    /// </summary>
    [Theory]
    [InlineData(7200, "Free in 02:00:00", "Free in 01:59:59")]
    [InlineData(14340, "Free in 01:00", "Free in 00:59")]
    [InlineData(10799, "Free in 01:00:01", "Free in 01:00:00")]
    // A last free spin stamped in the future (the clock set back) counts as now: the wait is never longer.
    [InlineData(-86400, "Free in 04:00:00", "Free in 03:59:59")]
    public void The_countdown_writes_the_time_left_and_ticks_each_second(int elapsed, string first, string second)
    {
        using var d = MenuWindowStage.Start();
        var (countdown, label) = Countdown(d);
        var ended = 0;
        countdown.Run(elapsed, () => ended++);
        // Run writes the label at once, before any frame has passed.
        Assert.Equal(first, label.Text);
        d.Seconds(1.01f);
        Assert.Equal(second, label.Text);
        Assert.Equal(0, ended);
    }

    [Fact]
    public void Time_spent_paused_counts_toward_the_free_spin()
    {
        using var d = MenuWindowStage.Start();
        var (countdown, label) = Countdown(d);
        countdown.Run(7200, () => { });
        d.Seconds(0.5f);
        d.Run.SetPaused(true);
        // The clock jumps an hour between pause and resume, with no frames run. Of the 7200
        // seconds left, 3600 go here and one more through the 0.5 and 0.6 seconds around the
        // pause, leaving 3599, or 59:59.
        TrustedClock.Current.Offset += TimeSpan.FromHours(1);
        d.Run.SetPaused(false);
        d.Seconds(0.6f);
        Assert.Equal("Free in 59:59", label.Text);
    }

    /// <summary>
    /// The first row has no time left when it starts, the second has two seconds. Running for five
    /// seconds would also expose a second callback.
    /// </summary>
    [Theory]
    [InlineData(14400)]
    [InlineData(14398)]
    public void The_countdown_calls_back_once_when_no_time_is_left(int elapsed)
    {
        using var d = MenuWindowStage.Start();
        var (countdown, _) = Countdown(d);
        var ended = 0;
        countdown.Run(elapsed, () => ended++);
        d.Seconds(5);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// The object joins the active scene so that the driver's frames reach the countdown. Run is
    /// left to the caller, who chooses the elapsed time and the callback.
    /// </summary>
    private static (CoolDownTimeSpin, Label) Countdown(GameDriver d)
    {
        var label = new Label();
        var countdown = new CoolDownTimeSpin { txtTime = label };
        d.Run.Scenes.Active.Add(new SceneObject("Countdown") { label, countdown });
        return (countdown, label);
    }
}
