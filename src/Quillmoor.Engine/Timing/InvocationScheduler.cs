using System.Collections;

namespace Quillmoor.Engine;

/// <summary>A running routine, to stop it or to wait for it from another routine.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal Component Owner = null!;
    internal object? Waiting;
    internal float WaitLeft;

    public bool IsDone { get; internal set; }
}

/// <summary>What a routine may yield besides null (next frame), another routine or a nested enumerator.</summary>
public abstract record Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, false);

    public static Wait Realtime(float seconds) => new WaitSeconds(seconds, true);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    public static Wait While(Func<bool> condition) => new WaitUntil(() => !condition());
}

internal sealed record WaitSeconds(float Duration, bool Unscaled) : Wait;

internal sealed record WaitUntil(Func<bool> Condition) : Wait;

/// <summary>Timed invocations and routines of a run, stepped once a frame after the updates.</summary>
public sealed class InvocationScheduler
{
    private readonly GameRun run;
    private readonly List<Invocation> invocations = [];
    private readonly List<Routine> routines = [];
    private readonly List<Invocation> dueScratch = [];

    internal InvocationScheduler(GameRun run) => this.run = run;

    public int PendingInvocations => invocations.Count;
    public int RunningRoutines => routines.Count;

    internal void Schedule(SceneObject owner, Component? component, string name, float delay, float rate, Action action, bool unscaled)
    {
        invocations.Add(new Invocation
        {
            Owner = owner,
            Component = component,
            Name = name,
            Left = delay,
            Rate = rate,
            Action = action,
            Unscaled = unscaled,
        });
    }

    internal void Cancel(Component c, string? name)
    {
        for (var i = invocations.Count - 1; i >= 0; i--)
            if (invocations[i].Component == c && (name is null || invocations[i].Name == name))
                invocations[i].Cancelled = true;
    }

    internal bool IsScheduled(Component c, string name)
    {
        foreach (var inv in invocations)
            if (inv.Component == c && inv.Name == name && !inv.Cancelled) return true;
        return false;
    }

    internal void DropOwner(SceneObject o)
    {
        foreach (var inv in invocations)
            if (inv.Owner == o) inv.Cancelled = true;
    }

    internal void DropComponent(Component c)
    {
        Cancel(c, null);
        StopRoutines(c);
    }

    internal void DropScene(Scene scene)
    {
        foreach (var inv in invocations)
            if (inv.Owner.Scene is null || inv.Owner.Scene == scene) inv.Cancelled = true;
    }

    internal Routine StartRoutine(Component owner, IEnumerator body)
    {
        var routine = new Routine { Owner = owner };
        routine.Stack.Push(body);
        if (!owner.IsActiveAndEnabled && !(owner.OwnerOrNull?.ActiveInHierarchy ?? false))
        {
            run.Log.Error($"Routine started on inactive '{owner.OwnerOrNull?.Name}'.");
            routine.IsDone = true;
            return routine;
        }
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void StopRoutine(Routine r) => r.IsDone = true;

    internal void StopRoutines(Component c)
    {
        foreach (var r in routines)
            if (r.Owner == c) r.IsDone = true;
    }

    internal void StopRoutinesOf(SceneObject o)
    {
        foreach (var r in routines)
            if (r.Owner.OwnerOrNull == o) r.IsDone = true;
    }

    internal void Step()
    {
        var dt = run.Time.DeltaTime;
        var udt = run.Time.UnscaledDeltaTime;

        // Invocations due this frame run in the order they were scheduled.
        dueScratch.Clear();
        foreach (var inv in invocations)
        {
            if (inv.Cancelled) continue;
            inv.Left -= inv.Unscaled ? udt : dt;
            if (inv.Left <= 1e-6f) dueScratch.Add(inv);
        }
        foreach (var inv in dueScratch)
        {
            if (inv.Cancelled) continue;
            if (inv.Rate > 0) inv.Left += inv.Rate;
            else inv.Cancelled = true;
            Guard.Run(inv.Action, $"invocation {inv.Name} on '{inv.Owner.Name}'");
        }
        invocations.RemoveAll(static i => i.Cancelled);

        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsDone) continue;
            if (!Ready(r, dt, udt)) continue;
            Advance(r);
        }
        routines.RemoveAll(static r => r.IsDone);
    }

    private static bool Ready(Routine r, float dt, float udt)
    {
        switch (r.Waiting)
        {
            case null:
                return true;
            case WaitSeconds ws:
                r.WaitLeft -= ws.Unscaled ? udt : dt;
                return r.WaitLeft <= 1e-6f;
            case WaitUntil wu:
                return wu.Condition();
            case Routine other:
                return other.IsDone;
            default:
                return true;
        }
    }

    private void Advance(Routine r)
    {
        r.Waiting = null;
        while (r.Stack.Count > 0 && !r.IsDone)
        {
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                run.Log.Exception(e, $"routine on '{r.Owner.OwnerOrNull?.Name}'");
                r.IsDone = true;
                return;
            }
            if (!moved)
            {
                r.Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case WaitSeconds ws:
                    r.Waiting = ws;
                    r.WaitLeft = ws.Duration;
                    return;
                case WaitUntil wu:
                    if (wu.Condition()) continue;
                    r.Waiting = wu;
                    return;
                case Routine other:
                    if (other.IsDone) continue;
                    r.Waiting = other;
                    return;
                default:
                    return;
            }
        }
        r.IsDone = true;
    }

    private sealed class Invocation
    {
        public required SceneObject Owner;
        public Component? Component;
        public required string Name;
        public float Left;
        public float Rate;
        public required Action Action;
        public bool Unscaled;
        public bool Cancelled;
    }
}
