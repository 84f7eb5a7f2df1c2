/*
 * Pins down the stored forms of integer arrays and dates, and the rule by which a new day is
 * counted. A changed encoding would make existing saves unreadable, so the array texts are
 * compared exactly.
 */
using Quillmoor.Core;

namespace Quillmoor.Tests.Core;

public sealed class DayAndEncodingTests
{
    [Theory]
    [InlineData(new int[0], "AQ==")]
    [InlineData(new[] { 1, 0, 0 }, "AQEAAAAAAAAAAAAAAA==")]
    [InlineData(new[] { -1 }, "Af////8=")]
    public void Integer_arrays_round_trip_through_their_stored_text(int[] values, string text)
    {
        Assert.Equal(text, PrefsIntArray.Encode(values));
        Assert.Equal(values, PrefsIntArray.Decode("k", text));
    }

    [Theory]
    [InlineData("AQAA", "Corrupt preference file for k")]
    [InlineData("Ag==", "k is not a Int32 array")]
    [InlineData("AAEAAAA=", "k is not a Int32 array")]
    public void An_array_text_that_fails_its_checks_reads_as_empty_with_a_log_line(string text, string message)
    {
        // Started for its log: Decode's warning is read from the run's lines.
        using var run = CoreRun.Start();
        Assert.Equal([], PrefsIntArray.Decode("k", text)!);
        Assert.Contains("Warning: " + message, run.Lines);
    }

    [Fact]
    public void Date_time_values_mark_local_time_in_the_top_bits_and_read_back_in_the_clock_zone()
    {
        var noon = new DateTime(2024, 1, 1, 12, 0, 0);
        Assert.Equal(-8584974964854775808, DateTimeValue.FromLocal(noon, TimeZoneInfo.Utc));
        var plus7 = TimeZoneInfo.CreateCustomTimeZone("UTC+7", TimeSpan.FromHours(7), "UTC+7", "UTC+7");
        // Noon at UTC+7 is 05:00 in UTC, so the stored value reads as 05:00 in UTC and as noon
        // again in its own zone.
        var stored = DateTimeValue.FromLocal(noon, plus7);
        Assert.Equal(noon.AddHours(-7), DateTimeValue.ToLocal(stored, TimeZoneInfo.Utc));
        Assert.Equal(noon, DateTimeValue.ToLocal(stored, plus7));
        // A bare tick count is not shifted by the zone: 0 stays at midnight of the first day
        // instead of moving to 07:00.
        Assert.Equal(new DateTime(1, 1, 1), DateTimeValue.ToLocal(0, plus7));
        Assert.Equal(new DateTime(5), DateTimeValue.ToLocal(5, plus7));
    }

    [Theory]
    [InlineData("2024-01-31 09:00", "2024-02-01 08:00", true)]
    [InlineData("2024-05-20 09:00", "2024-05-10 09:00", false)]
    [InlineData("2024-03-01 09:00", "2024-02-15 09:00", true)]
    [InlineData("2024-05-20 01:00", "2024-05-20 23:00", false)]
    [InlineData("2023-12-31 23:00", "2024-01-01 00:30", true)]
    public void The_day_changes_when_some_date_field_of_now_is_past_the_stored_one(string stored, string now, bool newDay)
    {
        // Year, month and day are each compared on their own. From 31 January to 1 February the
        // month is greater, so the day counts; from 20 May back to 10 May no field is, so it does
        // not. From 1 March back to 15 February the day field alone is greater, and that is
        // enough.
        using var run = CoreRun.Start(DateTimeOffset.Parse(now + "Z", System.Globalization.CultureInfo.InvariantCulture));
        var day = new DayPrefs { firstTimeOpenApp = TrustedTime.Write(DateTime.Parse(stored, System.Globalization.CultureInfo.InvariantCulture)), day = 3 };
        var before = day.firstTimeOpenApp;
        day.CheckData();
        Assert.Equal(newDay ? 4 : 3, day.day);
        Assert.Equal(newDay ? TrustedTime.NowValue : before, day.firstTimeOpenApp);
    }
}
