using System.Collections;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// Schedules a daily reminder while the player is away and cancels it when the game has the focus again.
/// It stands in the scenes; one absence schedules exactly one reminder, whether focus loss, quit or both end it.
/// </summary>
public sealed class NotificationManager : Component
{
    public const string ChannelId = "channel_id";
    public const string Title = "Quillmoor";
    public const string LargeIcon = "icon_0";

    public static readonly string[] Texts = ["content/i2_notification_0", "content/i2_notification_1", "content/i2_notification_2"];

    public static readonly NotificationChannel Channel = new(ChannelId, "Default Channel", "Generic notifications", 4);

    /// <summary>Seconds to the first reminder, and between reminders.</summary>
    public int timeSendNotification = 86400;

    public bool isRegisterNotification;

    private GameRun? run;

    protected override void OnEnable()
    {
        run = GameRun.Current;
        run.FocusChanged += OnFocus;
        run.Quitting += OnQuit;
    }

    protected override void OnDisable()
    {
        if (run is null) return;
        run.FocusChanged -= OnFocus;
        run.Quitting -= OnQuit;
        run = null;
    }

    // A start is the game gaining the focus: what an earlier run left scheduled is cancelled, or every run
    // would leave one more reminder behind.
    protected override void OnStart()
    {
        InitNotification();
        StartRoutine(CheckOpenedByNotification());
        OnFocus(true);
    }

    public void InitNotification() => LocalNotifications.Current.RegisterChannel(Channel);

    private static IEnumerator CheckOpenedByNotification()
    {
        yield return Helper.Wait(3f);
        if (LocalNotifications.Current.OpenedByNotification) FirebaseManager.Instance.LogEvent_ClickNotification();
    }

    private void OnFocus(bool focused)
    {
        if (focused)
        {
            LocalNotifications.Current.CancelAll();
            isRegisterNotification = false;
        }
        else Away();
    }

    private void OnQuit() => Away();

    private void Away()
    {
        if (isRegisterNotification) return;
        SendNotification(timeSendNotification);
        isRegisterNotification = true;
    }

    public void SendNotification(int seconds) =>
        LocalNotifications.Current.Schedule(new ScheduledNotification(Title, GetNotification(),
            TrustedTime.Now.AddSeconds(seconds), TimeSpan.FromSeconds(seconds), LargeIcon, ChannelId));

    /// <summary>One of the reminder texts, picked at random, in the current language.</summary>
    public static string GetNotification() => Localisation.Get(Texts[Rng.Range(0, Texts.Length)]);
}
