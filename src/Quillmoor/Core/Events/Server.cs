using Quillmoor.Engine;

namespace Game.Common;

/// <summary>
/// The typed event bus: one object per event class, made on first use and kept for the whole run, so its
/// listeners survive scene loads. Each run has its own hubs.
/// </summary>
public static class Server
{
    private static readonly RunStatic<Dictionary<Type, IBaseEvent>> eventHubs = new(() => []);

    public static T Get<T>() where T : class, IBaseEvent, new()
    {
        var hubs = eventHubs.Value;
        if (hubs.TryGetValue(typeof(T), out var found)) return (T)found;
        var made = new T();
        hubs.Add(typeof(T), made);
        return made;
    }

    /// <summary>True once the event has been fetched in this run; the listeners are not looked at.</summary>
    public static bool HadListener<T>() where T : class, IBaseEvent => eventHubs.Value.ContainsKey(typeof(T));
}
