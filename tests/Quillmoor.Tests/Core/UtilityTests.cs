/*
 * Pins down the exact results of small helpers: timer text, weighted picks, whole-second time
 * arithmetic, shared waits, distance checks and text clean-up. The timer and time tests call
 * Helper directly, while those that use random picks or waits first start a CoreRun and dispose of
 * it at the end.
 */
using System.Numerics;
using Quillmoor.Core;

namespace Quillmoor.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// Each part keeps its own sign: -3605 splits into -1 hour, 0 minutes and -5 seconds, giving
    /// "-01:00:-05". Hours are not wrapped into days, so 90000 seconds read as 25 hours.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90000, "25:00:00")]
    [InlineData(-30, "00:-30")]
    [InlineData(-3605, "-01:00:-05")]
    [InlineData(360009, "100:00:09")]
    public void Timers_show_minutes_below_an_hour_and_unwrapped_hours_above(int seconds, string text) =>
        Assert.Equal(text, Helper.FormatTimer(seconds));

    [Fact]
    public void The_weighted_pick_sums_weights_in_place_and_falls_back_to_the_first_entry_at_the_total()
    {
        using var run = CoreRun.Start();
        var entries = new List<float[]> { new[] { 5f, 1f }, new[] { 7f, 3f } };
        var pick = Helper.RandomSystem(entries);
        // The weights 1 and 3 have become the running sums 1 and 4 inside the caller's own arrays.
        // PickSummed below relies on that, so it has to come after RandomSystem.
        Assert.Equal([1f, 4f], entries.Select(e => e[1]));
        Assert.Contains(pick, (int[])[5, 7]);
        // A sum is an exclusive upper bound: 0.5 is below 1 and picks 5, while 1 and 3.99 are
        // below 4 and pick 7. The value 4 is below neither, so the first entry is returned.
        Assert.Equal([5, 7, 7, 5], new[] { 0.5f, 1f, 3.99f, 4f }.Select(r => Helper.PickSummed(entries, r)));
    }

    [Fact]
    public void Time_arithmetic_drops_fractions_and_keeps_the_sign()
    {
        var start = new DateTime(2024, 1, 1);
        var later = start + new TimeSpan(1, 2, 3, 4, 900);
        // 86400 + 7200 + 180 + 4 = 93784. The 900 ms are cut towards zero, so the reverse gives
        // -93784 and not -93785.
        Assert.Equal(93784, Helper.GetSecondFromTime(start, later));
        Assert.Equal(-93784, Helper.GetSecondFromTime(later, start));
        Assert.Equal(new TimeSpan(1, 2, 3, 4), Helper.GetTimeSpanFromSecond(93784));
    }

    [Fact]
    public void Waits_are_shared_per_duration_and_per_run()
    {
        using var run = CoreRun.Start();
        Assert.Same(Helper.Wait(0.5f), Helper.Wait(0.5f));
        Assert.NotSame(Helper.Wait(0.5f), Helper.Wait(0.50001f));
        Assert.NotSame(Helper.Wait(0.5f), Helper.WaitRealTime(0.5f));
    }

    [Fact]
    public void Small_helpers_answer_as_their_callers_expect()
    {
        using var run = CoreRun.Start();
        // The points are 0.5 apart, so the limit is held against the squared distance, 0.25, and
        // equality passes.
        Assert.True(Vector3.Zero.Compare(new Vector3(0.5f, 0, 0), 0.25));
        Assert.False(Vector3.Zero.Compare(new Vector3(0.5f, 0, 0), 0.2));
        Assert.Equal("a-b-9--", Helper.RemoveSpecialCharacter("a b-9é!"));
        Assert.Equal("Stage 3 - <color=yellow> Beat the boss </color>", string.Format(System.Globalization.CultureInfo.InvariantCulture, StrKeys.mission, 3, "Beat the boss"));
        var deaths = Enumerable.Range(0, 200).Select(_ => AnimKeys.die).ToList();
        // The clip is drawn anew on each read. An even draw gives about 100 of 200 with a
        // deviation near 7, so these bounds leave over four deviations on each side.
        Assert.InRange(deaths.Count(d => d == AnimKeys.die_A), 70, 130);
        Assert.Equal(200, deaths.Count(d => d is AnimKeys.die_A or AnimKeys.die_B));
    }
}
