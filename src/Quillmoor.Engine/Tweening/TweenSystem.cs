namespace Quillmoor.Engine;

/// <summary>
/// Steps the run's tweens once a frame, after the routines. A tween made during a frame is stepped in the
/// same frame's tween phase; one made by a tween callback waits for the next frame. Finished tweens are
/// dropped in place, so running tweens cost no allocation per frame.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> active = [];
    private GameRun run = null!;

    public FramePhase Phase => FramePhase.Tweens;

    /// <summary>Tweens being stepped (placed ones count with their sequence).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in active)
                if (t.IsActive && t.parent is null) n++;
            return n;
        }
    }

    public void Attach(GameRun run) => this.run = run;

    internal void Add(Tween tween)
    {
        tween.listed = true;
        active.Add(tween);
    }

    public void Step()
    {
        var dt = run.Time.DeltaTime;
        var udt = run.Time.UnscaledDeltaTime;
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var t = active[i];
            if (!t.IsActive || t.parent is not null || t.paused) continue;
            if (OwnerGone(t.owner))
            {
                t.killed = true;
                continue;
            }
            try
            {
                t.Advance((t.unscaled ? udt : dt) * t.timeScale);
            }
            catch (Exception e)
            {
                run.Log.Exception(e, "tween");
                t.killed = true;
            }
        }
        Compact();
    }

    /// <summary>Kills every tween whose target or owner is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var n = 0;
        // Completing may start new tweens: walk only those that were there.
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var t = active[i];
            if (!t.IsActive || t.parent is not null) continue;
            if (!ReferenceEquals(t.target, target) && !ReferenceEquals(t.owner, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public bool IsTweening(object target)
    {
        foreach (var t in active)
            if (t.IsActive && t.parent is null && (ReferenceEquals(t.target, target) || ReferenceEquals(t.owner, target))) return true;
        return false;
    }

    public void KillAll()
    {
        foreach (var t in active)
        {
            t.killed = true;
            t.listed = false;
        }
        active.Clear();
    }

    private static bool OwnerGone(SceneObject? owner) =>
        owner is not null && (owner.IsDestroyed || owner.IsDestroyPending || owner.Scene is { IsLoaded: false });

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < active.Count; r++)
        {
            var t = active[r];
            if (!t.IsActive || t.parent is not null)
            {
                t.listed = false;
                continue;
            }
            active[w++] = t;
        }
        if (w < active.Count) active.RemoveRange(w, active.Count - w);
    }
}

/// <summary>The current run's tweens.</summary>
public static class Tweens
{
    private static TweenSystem System => GameRun.Current.System<TweenSystem>();

    /// <summary>An empty sequence, started now; fill it in the same frame.</summary>
    public static Sequence Sequence() => Start(new Sequence(), 0f);

    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    public static bool IsTweening(object target) => System.IsTweening(target);

    public static void KillAll() => System.KillAll();

    public static int Count => System.Count;

    internal static T Start<T>(T tween, float duration) where T : Tween
    {
        tween.duration = Math.Max(0f, duration);
        System.Add(tween);
        return tween;
    }
}
