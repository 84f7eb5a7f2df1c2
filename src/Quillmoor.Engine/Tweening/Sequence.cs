namespace Quillmoor.Engine;

/// <summary>
/// Tweens and callbacks placed on one time line, played as one tween. Its own ease defaults to linear so
/// that the placed times hold; a speed-based tween placed in it takes its length from where its value is
/// at the moment it is placed.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private readonly List<(float Time, Action Action)> callbacks = [];
    private float lastStart;
    private float playedTo = -1f;
    private int lastPass;

    internal Sequence() => ease = Ease.Linear;

    /// <summary>Places a tween after everything placed so far.</summary>
    public Sequence Append(Tween tween) => Place(duration, tween, moveEnd: true);

    /// <summary>Places a tween at the start time of the last appended or inserted one.</summary>
    public Sequence Join(Tween tween) => Place(lastStart, tween, moveEnd: false);

    /// <summary>Places a tween at a time of the sequence.</summary>
    public Sequence Insert(float time, Tween tween) => Place(time, tween, moveEnd: false);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = duration;
        duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        callbacks.Add((time, callback));
        duration = Math.Max(duration, time);
        return this;
    }

    protected override void Begin() { }

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var (_, t) in items) t.Rewind();
        playedTo = -1f;
        lastPass = 0;
    }

    protected override void Apply(float progress, int pass)
    {
        if (pass != lastPass)
        {
            // A restart plays the rest of the old pass out, then begins the next one afresh.
            if (loopType == LoopType.Restart) PlayTo(duration, fire: true);
            foreach (var (_, t) in items) t.Rewind();
            playedTo = -1f;
            lastPass = pass;
        }
        var forward = loopType == LoopType.Restart || pass % 2 == 0;
        PlayTo(progress * duration, fire: forward);
    }

    private void PlayTo(float time, bool fire)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (start, t) = items[i];
            if (t.killed || time < start) continue;
            if (t.IsComplete && time >= start + t.FullDuration) continue;
            t.Goto(time - start);
        }
        if (fire)
        {
            // Callbacks fire once each as the play head passes them; one at 0 fires on the first step.
            for (var i = 0; i < callbacks.Count; i++)
            {
                var (at, action) = callbacks[i];
                if (at > playedTo && at <= time + 1e-5f) Guard.Run(action, "sequence callback");
            }
        }
        playedTo = Math.Max(playedTo, time + 1e-5f);
    }

    private Sequence Place(float time, Tween tween, bool moveEnd)
    {
        if (tween.parent is not null || tween == this)
            throw new InvalidOperationException("A tween can be placed in one sequence only.");
        tween.parent = this;
        if (tween.speedBased) tween.StartNow();
        owner ??= tween.owner;
        // Endless loops have no end on a time line: they play once there.
        if (tween.loops < 0) tween.loops = 1;
        items.Add((time, tween));
        lastStart = time;
        var end = time + tween.FullDuration;
        duration = moveEnd ? end : Math.Max(duration, end);
        return this;
    }
}
