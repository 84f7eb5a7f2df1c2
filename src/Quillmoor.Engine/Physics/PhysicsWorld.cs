using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// A run's colliders, in the order they were declared, and the queries over them. Outlines are computed from
/// the transforms at query time: with scenes of a few hundred colliders that is cheaper than keeping a
/// structure up to date, and it can never be stale. In the contact step it reports trigger contacts.
/// </summary>
public sealed class PhysicsWorld : IFrameSystem
{
    private readonly List<Collider> colliders = [];
    private readonly TriggerContacts contacts = new();
    private int nextSerial;

    public FramePhase Phase => FramePhase.Contacts;

    /// <summary>Whether queries find triggers as well as solid colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The colliders of the run (destroyed ones are dropped at the next contact step).</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    public void Attach(GameRun run) { }

    public void Step()
    {
        colliders.RemoveAll(static c => c.IsDestroyed);
        contacts.Step(colliders);
    }

    internal void Register(Collider c)
    {
        c.Serial = nextSerial++;
        colliders.Add(c);
    }

    private bool Sees(Collider c, LayerMask mask) =>
        c.IsActiveAndEnabled && mask.Contains(c.Layer) && (QueriesHitTriggers || !c.IsTrigger);

    /// <summary>Every collider met by a moving shape, by distance and then in declared order.</summary>
    internal List<RaycastHit> CastAll(in Shape moving, Vector2 direction, float distance, LayerMask mask, List<RaycastHit> into)
    {
        into.Clear();
        var dir = Unit(direction);
        foreach (var c in colliders)
        {
            if (!Sees(c, mask)) continue;
            if (Sweep.Cast(moving, dir, distance, c.WorldShape(), out var t, out var p, out var n))
                into.Add(new RaycastHit(c, p, n, t));
        }
        into.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Serial.CompareTo(b.Collider.Serial));
        return into;
    }

    /// <summary>The nearest collider met by a moving shape; of equally near ones, the first declared.</summary>
    internal RaycastHit? Cast(in Shape moving, Vector2 direction, float distance, LayerMask mask)
    {
        var dir = Unit(direction);
        RaycastHit? best = null;
        foreach (var c in colliders)
        {
            if (!Sees(c, mask)) continue;
            if (Sweep.Cast(moving, dir, distance, c.WorldShape(), out var t, out var p, out var n) && (best is null || t < best.Value.Distance))
                best = new RaycastHit(c, p, n, t);
        }
        return best;
    }

    /// <summary>Every collider that overlaps a shape, in declared order.</summary>
    internal List<Collider> OverlapAll(in Shape shape, LayerMask mask, List<Collider> into)
    {
        into.Clear();
        foreach (var c in colliders)
            if (Sees(c, mask) && Overlap.Test(shape, c.WorldShape())) into.Add(c);
        return into;
    }

    internal Collider? OverlapFirst(in Shape shape, LayerMask mask)
    {
        foreach (var c in colliders)
            if (Sees(c, mask) && Overlap.Test(shape, c.WorldShape())) return c;
        return null;
    }

    private static Vector2 Unit(Vector2 v) => v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.Zero;
}
