/*
 * Checks the heart refill on the saved state alone, without a menu. CatchUp credits the hearts
 * earned since the stamp and returns the seconds to the next one, while CountdownDone credits a
 * single heart; one heart takes 360 s and refilling stops at five.
 */
using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Tests.Core;

namespace Quillmoor.Tests.Meta.Menu;

public sealed class HeartRefillTests
{
    private static string StampAgo(double seconds) =>
        Quillmoor.Core.DateTimeValue.FromInstant(CoreRun.Noon.AddSeconds(-seconds)).ToString(CultureInfo.InvariantCulture);

    private static string Now => TrustedTime.NowValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// For 1000 s, two hearts use up 720 s and the remaining 280 s leave 80 s to go. A stamp in the
    /// future earns nothing and starts a full 360 s again.
    /// </summary>
    [Theory]
    // hearts, stamp age (s; negative is in the future), hearts after, seconds to the next heart, stamp becomes now
    [InlineData(2, 2 * 86400, 5, 0, true)]
    [InlineData(7, 2 * 86400, 7, 0, true)]
    [InlineData(2, 1000, 4, 80, true)]
    [InlineData(4, 359, 4, 1, false)]
    [InlineData(3, 720, 5, 0, true)]
    [InlineData(5, 3 * 3600, 5, 0, false)]
    [InlineData(8, 3 * 3600, 8, 0, false)]
    [InlineData(2, -7200, 2, 360, true)]
    [InlineData(6, -7200, 6, 0, true)]
    public void Catching_up_adds_the_hearts_earned_and_never_takes_any(int hearts, int age, int after, int left, bool restamped)
    {
        using var run = CoreRun.Start();
        var s = run.State;
        s.key_heart = hearts;
        var stamp = StampAgo(age);
        s.saveTimeCooldownHeart = stamp;
        Assert.Equal(left, HeartRefill.CatchUp(s));
        Assert.Equal(after, s.key_heart);
        Assert.Equal(restamped ? Now : stamp, s.saveTimeCooldownHeart);
    }

    /// <summary>
    /// The result tells whether another countdown follows: 3 becomes 4 and needs one, 4 becomes 5
    /// and does not. The stamp moves to now even when no heart is added.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(4, 5, false)]
    [InlineData(6, 6, false)]
    public void A_finished_countdown_adds_one_below_the_cap_and_keeps_hearts_bought_above_it(int hearts, int after, bool more)
    {
        using var run = CoreRun.Start();
        var s = run.State;
        s.key_heart = hearts;
        s.saveTimeCooldownHeart = StampAgo(500);
        Assert.Equal(more, HeartRefill.CountdownDone(s));
        Assert.Equal(after, s.key_heart);
        Assert.Equal(Now, s.saveTimeCooldownHeart);
    }

    [Fact]
    public void An_unreadable_stamp_counts_as_now()
    {
        using var run = CoreRun.Start();
        var s = run.State;
        s.key_heart = 1;
        s.saveTimeCooldownHeart = "soon";
        Assert.Equal(360, HeartRefill.CatchUp(s));
        Assert.Equal(1, s.key_heart);
    }
}
