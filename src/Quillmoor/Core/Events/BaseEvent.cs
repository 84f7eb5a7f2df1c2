namespace Game.Common;

/// <summary>An event without payload. Listeners run in subscription order on the dispatcher's stack.</summary>
public class BaseEvent : IBaseEvent
{
    private ListenerList<Action> _callback;

    public void AddListener(Action handler) => _callback.Add(handler);

    public void RemoveListener(Action handler) => _callback.Remove(handler);

    /// <summary>Calls every listener; an error in one stops the dispatch and reaches the caller.</summary>
    public void Dispatch()
    {
        var list = _callback.Snapshot;
        if (list is null) return;
        foreach (var handler in list) handler();
    }
}

/// <summary>An event with one payload value.</summary>
public class BaseEvent<T> : IBaseEvent
{
    private ListenerList<Action<T>> _callback;

    public void AddListener(Action<T> handler) => _callback.Add(handler);

    public void RemoveListener(Action<T> handler) => _callback.Remove(handler);

    public void Dispatch(T t)
    {
        var list = _callback.Snapshot;
        if (list is null) return;
        foreach (var handler in list) handler(t);
    }
}

/// <summary>An event with two payload values.</summary>
public class BaseEvent<T, U> : IBaseEvent
{
    private ListenerList<Action<T, U>> _callback;

    public void AddListener(Action<T, U> handler) => _callback.Add(handler);

    public void RemoveListener(Action<T, U> handler) => _callback.Remove(handler);

    public void Dispatch(T t, U u)
    {
        var list = _callback.Snapshot;
        if (list is null) return;
        foreach (var handler in list) handler(t, u);
    }
}

/// <summary>An event with three payload values.</summary>
public class BaseEvent<T, U, V> : IBaseEvent
{
    private ListenerList<Action<T, U, V>> _callback;

    public void AddListener(Action<T, U, V> handler) => _callback.Add(handler);

    public void RemoveListener(Action<T, U, V> handler) => _callback.Remove(handler);

    public void Dispatch(T t, U u, V v)
    {
        var list = _callback.Snapshot;
        if (list is null) return;
        foreach (var handler in list) handler(t, u, v);
    }
}
