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

    /// <summary>
    /// Invocations made with the run. A scene's few-second calls (idle turns, calls for help) overlap by chance,
    /// and one more of them waiting at once than ever before would otherwise make one in the middle of play.
    /// </summary>
    internal const int MadeAhead = 64;

    // Finished invocations, filled in again by the next ones scheduled: an idle turn or a call for help every
    // few seconds then allocates nothing.
    private readonly Stack<Invocation> spare = new(MadeAhead);

    internal InvocationScheduler(GameRun run)
    {
        this.run = run;
        for (var i = 0; i < MadeAhead; i++) spare.Push(new Invocation());
        invocations.Capacity = dueScratch.Capacity = MadeAhead;
    }

    public int PendingInvocations => invocations.Count;
    public int RunningRoutines => routines.Count;

    /// <param name="name">What the call is named in a report of its failure; the method's own name when null.</param>
    internal void Schedule(SceneObject owner, Component? component, string? name, float delay, float rate, Action action, bool unscaled)
    {
        if (!spare.TryPop(out var inv)) inv = new Invocation();
        inv.Owner = owner;
        inv.Component = component;
        inv.Name = name;
        inv.Left = delay;
        inv.Rate = rate;
        inv.Action = action;
        inv.Unscaled = unscaled;
        inv.Cancelled = false;
        invocations.Add(inv);
    }

    /// <summary>Cancels the component's calls of a method, or all of them when <paramref name="method"/> is null.</summary>
    internal void Cancel(Component c, Action? method)
    {
        for (var i = invocations.Count - 1; i >= 0; i--)
            if (invocations[i].Component == c && (method is null || invocations[i].Action == method))
                invocations[i].Cancelled = true;
    }

    internal bool IsScheduled(Component c, Action method)
    {
        foreach (var inv in invocations)
            if (inv.Component == c && inv.Action == method && !inv.Cancelled) return true;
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
            var (action, name, owner) = (inv.Action, inv.Name, inv.Owner);
            if (inv.Rate > 0) inv.Left += inv.Rate;
            else
            {
                // A one-shot is done with before it runs, so that a method that schedules itself again (an idle
                // turn every few seconds) is given the same record back.
                invocations.Remove(inv);
                Recycle(inv);
            }
            try
            {
                action();
            }
            catch (Exception e)
            {
                run.Log.Exception(e, $"invocation {name ?? action.Method.Name} on '{owner.Name}'");
            }
        }
        RemoveCancelled();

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

    private void RemoveCancelled()
    {
        var kept = 0;
        for (var i = 0; i < invocations.Count; i++)
        {
            var inv = invocations[i];
            if (inv.Cancelled) Recycle(inv);
            else invocations[kept++] = inv;
        }
        invocations.RemoveRange(kept, invocations.Count - kept);
    }

    private void Recycle(Invocation inv)
    {
        // Nothing of the finished call is held on to: its owner and method may go.
        inv.Cancelled = true;
        inv.Name = null;
        inv.Owner = null!;
        inv.Component = null;
        inv.Action = null!;
        spare.Push(inv);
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
        public SceneObject Owner = null!;
        public Component? Component;
        public string? Name;
        public float Left;
        public float Rate;
        public Action Action = null!;
        public bool Unscaled;
        public bool Cancelled;
    }
}
