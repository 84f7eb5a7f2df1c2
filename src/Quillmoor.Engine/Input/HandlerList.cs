namespace Quillmoor.Engine;

/// <summary>
/// Subscribers of an input event. Raising one allocates nothing: handlers are called from a copy that is made
/// again only after a subscription changed, so handlers may subscribe and unsubscribe while being called.
/// An error in one handler is logged and the others still run.
/// </summary>
internal sealed class HandlerList<T>(string name)
{
    private readonly List<Action<T>> handlers = [];
    private Action<T>[] snapshot = [];
    private bool changed;

    public void Add(Action<T>? handler)
    {
        if (handler is null) return;
        handlers.Add(handler);
        changed = true;
    }

    public void Remove(Action<T>? handler)
    {
        if (handler is null) return;
        // The last subscription of the same handler goes, as with an event.
        var i = handlers.LastIndexOf(handler);
        if (i < 0) return;
        handlers.RemoveAt(i);
        changed = true;
    }

    public void Raise(T value)
    {
        if (changed)
        {
            snapshot = [.. handlers];
            changed = false;
        }
        foreach (var handler in snapshot)
        {
            try
            {
                handler(value);
            }
            catch (Exception e)
            {
                GameRun.CurrentOrNull?.Log.Exception(e, name);
            }
        }
    }
}
