/*
 * Each Step gathers the enabled colliders into a reused array, sweeps it for overlapping pairs and
 * stamps every pair found with the current frame number. The contacts kept from earlier steps are
 * then compared with that stamp: a stale one has ended, and a key not yet kept has begun. Handlers
 * run only after the kept contacts are up to date, so an exception or a slow handler can't leave
 * the bookkeeping half done.
 */
namespace Quillmoor.Engine;

/// <summary>
/// Finds which pairs of live colliders overlap, where at least one is a trigger, and tells both objects when a
/// pair starts or stops. Pairs are found by sweeping the colliders sorted by their left edge, so only
/// neighbours along x are compared. A pair ends when its colliders part, or when one of them is disabled,
/// deactivated or destroyed; exits are told before enters, each in declared order.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly Dictionary<long, Contact> active = [];
    private readonly List<Contact> entered = [];
    private readonly List<Contact> exited = [];
    private Entry[] live = new Entry[64];
    private int frame;

    public void Step(List<Collider> colliders)
    {
        frame++;
        var count = Gather(colliders);
        live.AsSpan(0, count).Sort(static (a, b) => a.Min.X.CompareTo(b.Min.X));
        for (var i = 0; i < count; i++)
        {
            ref readonly var a = ref live[i];
            // Sorted by left edge, so the first neighbour starting at or beyond a's right edge
            // ends the search: later ones start no further left. The comparison is strict, so
            // boxes that merely touch don't count.
            for (var j = i + 1; j < count && live[j].Min.X < a.Max.X; j++)
            {
                ref readonly var b = ref live[j];
                if (!a.Collider.IsTrigger && !b.Collider.IsTrigger) continue;
                if (a.Collider.SceneObject == b.Collider.SceneObject) continue;
                if (!(a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y) || !Overlap.Test(a.Shape, b.Shape)) continue;
                Touch(a.Collider, b.Collider);
            }
        }
        // Drops the references to colliders and shapes, as the array itself lives on between
        // steps.
        Array.Clear(live, 0, count);

        // A pair not touched this frame has ended, whether its colliders parted or Gather left one
        // out.
        foreach (var (_, contact) in active)
            if (contact.Seen != frame) exited.Add(contact);
        foreach (var contact in exited)
            active.Remove(contact.Key);
        // Sorting by key makes the order of calls depend on the serials, not on the dictionary or
        // the sweep.
        exited.Sort(static (x, y) => x.Key.CompareTo(y.Key));
        entered.Sort(static (x, y) => x.Key.CompareTo(y.Key));
        foreach (var contact in exited)
        {
            Tell(contact.First, contact.Second, enter: false);
            Tell(contact.Second, contact.First, enter: false);
        }
        foreach (var contact in entered)
        {
            Tell(contact.First, contact.Second, enter: true);
            Tell(contact.Second, contact.First, enter: true);
        }
        exited.Clear();
        entered.Clear();
    }

    private int Gather(List<Collider> colliders)
    {
        var count = 0;
        foreach (var c in colliders)
        {
            if (!c.IsActiveAndEnabled) continue;
            if (count == live.Length) Array.Resize(ref live, count * 2);
            var shape = c.WorldShape();
            var (min, max) = shape.Bounds();
            live[count++] = new Entry(c, shape, min, max);
        }
        return count;
    }

    private void Touch(Collider a, Collider b)
    {
        var (first, second) = a.Serial < b.Serial ? (a, b) : (b, a);
        // The lower serial goes in the high half, so a pair has one key whichever way the sweep
        // meets it: serials 7 and 3 give 3 * 2^32 + 7. The uint cast keeps a sign from spilling
        // into the high half.
        var key = ((long)first.Serial << 32) | (uint)second.Serial;
        if (active.TryGetValue(key, out var contact))
        {
            contact.Seen = frame;
            return;
        }
        contact = new Contact(first, second, key) { Seen = frame };
        active.Add(key, contact);
        entered.Add(contact);
    }

    private static void Tell(Collider self, Collider other, bool enter)
    {
        var components = self.SceneObject.Components;
        // Indexed, with the count read anew each turn, since a handler may change the components
        // while they are walked.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerHandler handler || !components[i].IsActiveAndEnabled) continue;
            // Caught per handler, so one that throws doesn't keep the rest from being told.
            try
            {
                if (enter) handler.OnTriggerEnter(other);
                else handler.OnTriggerExit(other);
            }
            catch (Exception e)
            {
                GameRun.CurrentOrNull?.Log.Exception(e, $"{components[i].GetType().Name}.{(enter ? "OnTriggerEnter" : "OnTriggerExit")} on '{self.Name}'");
            }
        }
    }

    private readonly record struct Entry(Collider Collider, Shape Shape, System.Numerics.Vector2 Min, System.Numerics.Vector2 Max);

    private sealed class Contact(Collider first, Collider second, long key)
    {
        public Collider First { get; } = first;
        public Collider Second { get; } = second;
        public long Key { get; } = key;
        public int Seen { get; set; }
    }
}
