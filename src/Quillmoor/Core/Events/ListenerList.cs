namespace Game.Common;

/// <summary>
/// The listeners of one event, copied on write: a dispatch walks the array it found when it began, so
/// listeners added or removed meanwhile change only the next dispatch, and dispatching allocates nothing.
/// </summary>
internal struct ListenerList<TDelegate> where TDelegate : Delegate
{
    private TDelegate[]? items;

    /// <summary>The current listeners, or null when there are none.</summary>
    public readonly TDelegate[]? Snapshot => items;

    public void Add(TDelegate handler)
    {
        var old = items ?? [];
        var next = new TDelegate[old.Length + 1];
        old.CopyTo(next, 0);
        next[^1] = handler;
        items = next;
    }

    /// <summary>Removes the last listener equal to the handler (same object and method); silent when absent.</summary>
    public void Remove(TDelegate handler)
    {
        if (items is null) return;
        var at = Array.LastIndexOf(items, handler);
        if (at < 0) return;
        if (items.Length == 1)
        {
            items = null;
            return;
        }
        var next = new TDelegate[items.Length - 1];
        Array.Copy(items, 0, next, 0, at);
        Array.Copy(items, at + 1, next, at, items.Length - at - 1);
        items = next;
    }
}
