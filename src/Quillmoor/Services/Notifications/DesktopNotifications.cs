using System.Text.Json;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The desktop's notifications: the channels and the schedule are kept in notifications.json in the data
/// folder, so that they can be looked at, but nothing shows a reminder while the game is closed, and so no
/// start comes from a tap on one.
/// </summary>
public sealed class DesktopNotifications(string path) : ILocalNotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>What the file holds.</summary>
    public sealed record Schedule(List<NotificationChannel> Channels, List<ScheduledNotification> Scheduled);

    public bool OpenedByNotification => false;

    public void RegisterChannel(NotificationChannel channel) => Change(s =>
    {
        s.Channels.RemoveAll(c => c.Id == channel.Id);
        s.Channels.Add(channel);
    });

    void ILocalNotifications.Schedule(ScheduledNotification notification) => Change(s => s.Scheduled.Add(notification));

    public void CancelAll() => Change(s => s.Scheduled.Clear());

    /// <summary>The schedule as it stands; a missing or damaged file reads as empty.</summary>
    public Schedule Read()
    {
        try
        {
            if (File.Exists(path) && JsonSerializer.Deserialize<Schedule>(File.ReadAllText(path)) is { } s)
                return new Schedule(s.Channels ?? [], s.Scheduled ?? []);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} can't be read ({e.GetType().Name}); the schedule starts again empty.");
        }
        return new Schedule([], []);
    }

    private void Change(Action<Schedule> change)
    {
        var schedule = Read();
        change(schedule);
        try
        {
            var temp = path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(schedule, Indented));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} can't be written ({e.GetType().Name}).");
        }
    }
}
