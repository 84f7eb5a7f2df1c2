/*
 * Runs the trusted clock over a fake time provider to show that it reports the provider's time
 * plus a stored offset. It also shows that the current clock belongs to the run opened last.
 */
using Microsoft.Extensions.Time.Testing;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Clock;

public sealed class TrustedClockTests
{
    private static readonly DateTimeOffset Start = new(2026, 5, 31, 23, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Follows_the_run_clock_when_it_jumps_and_keeps_a_correction_across_the_jump()
    {
        var fake = new FakeTimeProvider(Start);
        // Seven hours ahead, 23:00 on 31 May is already 06:00 on 1 June, so mixing up local and
        // UTC time would show in the date too.
        fake.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("UTC+7", TimeSpan.FromHours(7), "UTC+7", "UTC+7"));
        var clock = new TrustedClock(fake);

        Assert.Equal(Start, clock.UtcNow);
        Assert.Equal(new DateTime(2026, 6, 1, 6, 0, 0), clock.LocalNow.DateTime);
        Assert.Equal(TimeSpan.FromHours(7), clock.LocalNow.Offset);

        fake.Advance(TimeSpan.FromDays(1));
        Assert.Equal(Start.AddDays(1), clock.UtcNow);

        // The device clock is two hours behind the trusted source.
        clock.CorrectTo(fake.GetUtcNow().AddHours(2));
        Assert.True(clock.IsCorrected);
        fake.Advance(TimeSpan.FromMinutes(30));
        // One day and 30 minutes have passed, and the two-hour correction is added on top.
        Assert.Equal(Start.AddDays(1).AddHours(2.5), clock.UtcNow);
        Assert.Equal(TimeSpan.FromHours(2), clock.Offset);
    }

    [Fact]
    public void Each_run_has_its_own_clock_over_its_own_time()
    {
        using var first = TestRun.Start();
        TrustedClock.Current.Offset = TimeSpan.FromHours(1);
        using var second = TestRun.Start();
        // The first run is still open with its one-hour offset, yet the second starts from zero.
        Assert.Equal(TimeSpan.Zero, TrustedClock.Current.Offset);
        Assert.Equal(second.Clock.GetUtcNow(), TrustedClock.Current.UtcNow);
    }
}
