namespace Quillmoor.Engine;

/// <summary>How a looping tween starts its next pass.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays back towards the start, there and back.</summary>
    Yoyo,
}

/// <summary>
/// A running change of a value over time, made by <see cref="To(Func{float}, Action{float}, float, float)"/>,
/// the transform helpers or <see cref="Tweens.Sequence"/> and set up with the fluent settings of
/// <see cref="TweenSettings"/>. The run's <see cref="TweenSystem"/> steps it once a frame; it reads its start
/// value when it starts (after its delay) and ends without its callbacks when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    // Float rounding of 1/60 steps must not cost a whole extra frame at the end.
    private const float EndTolerance = 1e-5f;

    internal float duration;
    internal float delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease = Ease.OutQuad;
    internal bool speedBased;
    internal bool unscaled;
    internal float timeScale = 1f;
    internal SceneObject? owner;
    internal object? target;
    internal Action? onStart;
    internal Action? onUpdate;
    internal Action? onComplete;
    internal Sequence? parent;
    internal bool killed;
    internal bool paused;

    /// <summary>In the tween system's list (an ended tween stays there until the end of the frame's step).</summary>
    internal bool listed;

    private float elapsed;
    private bool started;

    /// <summary>Seconds of one pass; for a speed-based tween, known once it has started.</summary>
    public float Duration => duration;

    public float Delay => delay;
    public int Loops => loops;

    /// <summary>Time since the tween was made, its delay included, in its own clock.</summary>
    public float Elapsed => elapsed;

    public bool IsStarted => started;
    public bool IsComplete { get; private set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !killed && !IsComplete;

    public bool IsPlaying => IsActive && !paused;
    public object? Target => target;
    public SceneObject? Owner => owner;

    /// <summary>Delay plus every pass; infinite for endless loops.</summary>
    public float FullDuration => loops < 0 ? float.PositiveInfinity : delay + duration * loops;

    /// <summary>Tweens a float from its value when the tween starts to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Tweens.Start(new ValueTween<float>(getter, setter, end), duration);

    public static Tween To(Func<System.Numerics.Vector2> getter, Action<System.Numerics.Vector2> setter, System.Numerics.Vector2 end, float duration) =>
        Tweens.Start(new ValueTween<System.Numerics.Vector2>(getter, setter, end), duration);

    public static Tween To(Func<System.Numerics.Vector3> getter, Action<System.Numerics.Vector3> setter, System.Numerics.Vector3 end, float duration) =>
        Tweens.Start(new ValueTween<System.Numerics.Vector3>(getter, setter, end), duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Tweens.Start(new ValueTween<Color>(getter, setter, end), duration);

    /// <summary>A whole-number counter (a score counting up), rounded at every step.</summary>
    public static Tween To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Tweens.Start(new ValueTween<int>(getter, setter, end), duration);

    /// <summary>
    /// Tweens a point again from its value when the tween starts to <paramref name="end"/>, reusing
    /// <paramref name="previous"/> when it is an ended tween made here with the same getter and setter (kept
    /// delegates), so that an actor moving again and again allocates nothing. Its settings start as new.
    /// </summary>
    public static Tween Again(Tween? previous, Func<System.Numerics.Vector3> getter, Action<System.Numerics.Vector3> setter, System.Numerics.Vector3 end, float duration)
    {
        if (previous is not ValueTween<System.Numerics.Vector3> { IsActive: false, parent: null } tween || !tween.Moves(getter, setter))
            return To(getter, setter, end, duration);
        tween.Retarget(end);
        tween.duration = Math.Max(0f, duration);
        // Ended in this frame's step, it is still in the list, and stays there now it is active again.
        if (!tween.listed) GameRun.Current.System<TweenSystem>().Add(tween);
        return tween;
    }

    /// <summary>Puts every setting and the progress back as a new tween has them.</summary>
    private protected void Reset()
    {
        duration = 0f;
        delay = 0f;
        loops = 1;
        loopType = LoopType.Restart;
        ease = Ease.OutQuad;
        speedBased = false;
        unscaled = false;
        timeScale = 1f;
        owner = null;
        target = null;
        onStart = null;
        onUpdate = null;
        onComplete = null;
        killed = false;
        paused = false;
        elapsed = 0f;
        started = false;
        IsComplete = false;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Finish();
        killed = true;
    }

    public void Pause() => paused = true;

    public void Play() => paused = false;

    /// <summary>Reads the start values and works out a speed-based duration.</summary>
    protected abstract void Begin();

    /// <summary>Distance from start to end, for speed-based tweens.</summary>
    protected virtual float Distance() => 0f;

    /// <summary>Sets the value at an eased progress of the current pass (0 start, 1 end).</summary>
    protected abstract void Apply(float progress, int pass);

    internal void Advance(float dt) => Goto(elapsed + dt);

    /// <summary>Starts the tween now if it hasn't, so that a sequence knows a speed-based length.</summary>
    internal void StartNow()
    {
        if (started) return;
        started = true;
        Begin();
        if (speedBased)
        {
            var speed = duration;
            duration = speed > 0 ? Distance() / speed : 0f;
        }
        if (onStart is not null) Guard.Run(onStart, "tween start");
    }

    /// <summary>Forgets the completion so that a restarting sequence plays the tween again.</summary>
    internal virtual void Rewind()
    {
        IsComplete = false;
        elapsed = 0f;
    }

    /// <summary>Puts the tween at a time of its own clock (delay included) and runs its callbacks.</summary>
    internal void Goto(float time)
    {
        elapsed = time;
        if (time < delay) return;
        StartNow();
        var local = time - delay;
        bool done;
        int pass;
        float t;
        if (duration <= 0f)
        {
            done = loops >= 0;
            pass = Math.Max(0, loops - 1);
            t = 1f;
        }
        else if (loops >= 0 && local >= duration * loops - EndTolerance)
        {
            done = true;
            pass = loops - 1;
            t = 1f;
        }
        else
        {
            done = false;
            pass = (int)(local / duration);
            t = (local - pass * duration) / duration;
        }
        var forward = loopType == LoopType.Restart || pass % 2 == 0;
        Apply(Easing.Evaluate(ease, forward ? t : 1f - t), pass);
        if (onUpdate is not null) Guard.Run(onUpdate, "tween update");
        if (!done || IsComplete) return;
        IsComplete = true;
        if (onComplete is not null) Guard.Run(onComplete, "tween complete");
    }

    private void Finish()
    {
        if (loops >= 0)
        {
            Goto(FullDuration);
            return;
        }
        // An endless tween completes at the end of its forward pass.
        StartNow();
        Apply(1f, 0);
        IsComplete = true;
        if (onComplete is not null) Guard.Run(onComplete, "tween complete");
    }
}
