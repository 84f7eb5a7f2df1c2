/*
 * Checks that leaving the game stores one daily reminder, that returning or starting again clears
 * it, and that a start from a reminder is logged. Tests move the game with SetFocus, Quit and
 * simulated time. Stored opens the schedule file in the driver's data directory through a new
 * DesktopNotifications, so the asserts see what was written to disk and not the running game's own
 * object.
 */
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Services.Login;

/// <summary>One reminder an absence, gone when the game has the focus again.</summary>
public sealed class NotificationTests
{
    private sealed class Opened : ILocalNotifications
    {
        public void RegisterChannel(NotificationChannel channel) { }

        public void Schedule(ScheduledNotification notification) { }

        public void CancelAll() { }

        public bool OpenedByNotification => true;
    }

    private static DesktopNotifications.Schedule Stored(GameDriver d) =>
        new DesktopNotifications(Path.Combine(d.Run.Options.DataDirectory, DesktopNotifications.FileName)).Read();

    [Fact]
    public void Leaving_schedules_one_daily_reminder_even_with_a_quit_after_and_coming_back_cancels_it()
    {
        using var d = ServicesDriver.Start();
        d.Frames(2);
        var channel = Assert.Single(Stored(d).Channels);
        Assert.Equal(("channel_id", "Default Channel", 4), (channel.Id, channel.Name, channel.Importance));

        // Losing the focus and quitting can each schedule a reminder; the single entry shows that
        // the second event does not add another.
        d.Run.SetFocus(false);
        d.Run.Quit();
        var reminder = Assert.Single(Stored(d).Scheduled);
        Assert.Equal("Quillmoor", reminder.Title);
        Assert.Contains(reminder.Text, NotificationManager.Texts.Select(Localisation.Get));
        Assert.Equal(TimeSpan.FromDays(1), reminder.RepeatInterval);
        // One second of tolerance covers the time that passes between scheduling and this check.
        Assert.Equal(Quillmoor.Core.TrustedTime.Now.AddDays(1), reminder.FireTime, TimeSpan.FromSeconds(1));

        d.Run.SetFocus(true);
        Assert.Empty(Stored(d).Scheduled);
        d.Run.SetFocus(false);
        Assert.Single(Stored(d).Scheduled);
    }

    [Fact]
    public void A_start_cancels_what_the_last_run_left_so_runs_on_one_folder_leave_one_reminder()
    {
        var folder = Directory.CreateTempSubdirectory("reminders").FullName;
        try
        {
            // Each pass disposes its driver and the next one starts on the same folder. From the
            // second pass on, the empty schedule shows that the start removed the reminder left by
            // the previous Quit.
            for (var run = 0; run < 3; run++)
            {
                using var d = ServicesDriver.Start(dataDirectory: folder);
                d.Frames(2);
                Assert.Empty(Stored(d).Scheduled);
                d.Run.Quit();
                Assert.Single(Stored(d).Scheduled);
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void A_start_from_a_tap_on_the_reminder_is_reported_three_seconds_later()
    {
        var analytics = new RecordingAnalytics();
        using var d = ServicesDriver.Start("{ \"installer\": \"com.android.vending\" }", run =>
        {
            run.SetService<ILocalNotifications>(new Opened());
            run.SetService<IAnalyticsSdk>(analytics);
        });
        d.Frames(1);
        analytics.Answer();
        // The two checks bracket the delay: nothing is logged after 2.4 seconds, and exactly one
        // event after 3.4.
        d.Seconds(2.4f);
        Assert.DoesNotContain("click_notification", analytics.Events);
        d.Seconds(1f);
        Assert.Single(analytics.Events, e => e == "click_notification");
    }
}
