using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>A notification channel: how the system presents what is posted on it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance,
    bool CanShowBadge = false, bool EnableLights = false, bool EnableVibration = false, bool CanBypassDnd = false,
    int LockScreenVisibility = 0);

/// <summary>A scheduled reminder: fires at a local time and then every repeat interval.</summary>
public sealed record ScheduledNotification(string Title, string Text, DateTime FireTime, TimeSpan RepeatInterval,
    string LargeIcon, string Channel);

/// <summary>The system's local notifications, as the app uses them.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(ScheduledNotification notification);

    /// <summary>Removes the scheduled ones and those already shown.</summary>
    void CancelAll();

    /// <summary>Whether this start of the app came from a tap on one of its notifications.</summary>
    bool OpenedByNotification { get; }
}

/// <summary>The run's local notifications: the host's, or the desktop's schedule in the data folder.</summary>
public static class LocalNotifications
{
    private static readonly RunStatic<DesktopNotifications?> standIn = new();

    public static ILocalNotifications Current =>
        GameRun.Current.Service<ILocalNotifications>()
        ?? (standIn.Value ??= new DesktopNotifications(Path.Combine(GameRun.Current.Options.DataDirectory, DesktopNotifications.FileName)));
}
