namespace Quillmoor.Engine;

/// <summary>
/// Plays clips on the tracks of one figure and keeps its pose: the runtime behind <see cref="Skeleton"/> and
/// <see cref="SkeletonGraphic"/>. Switching clips is instant. Notices are raised from the figure's update; a
/// listener may play another clip or re-initialise from inside one, and nothing more is then reported for
/// the entry it replaced.
/// </summary>
public sealed class SkeletonPlayer
{
    // Float sums of 1/60 steps must not push a pass end into the next frame.
    private const float EndTolerance = 1e-5f;
    private const int MaxPassesPerUpdate = 64;

    private readonly List<TrackEntry?> tracks = [];

    // Entries that were replaced, kept to play again: a figure going back and forth between its idle and walk
    // loops, or swinging now and then from its idle, then makes no new entry each time. One of another clip
    // is taken for a clip none was kept for, so that a figure picking among many clips makes none either.
    private readonly List<TrackEntry> spares = [];
    private const int MaxSpares = 8;

    // Entries whose notices are being raised: a listener may replace one, but it is not taken for another clip
    // until its notice is over, so the listeners after it still see the clip that ended.
    private readonly List<TrackEntry> reporting = [];
    private int generation;

    public SkeletonPlayer(SkeletonData data)
    {
        Data = data;
        Pose = new SkeletonPose(data);
    }

    public SkeletonData Data { get; }
    public SkeletonPose Pose { get; }

    /// <summary>Multiplies the time of every track; 0 holds the figure still.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>The current skin's name, or null for the shared attachments only.</summary>
    public string? SkinName => Pose.Skin?.Name;

    /// <summary>Raised when an entry starts, right after it is set.</summary>
    public event Action<TrackEntry>? Start;

    /// <summary>Raised whenever an entry completes a pass (see <see cref="TrackEntry.Complete"/>).</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised for every event of every entry.</summary>
    public event Action<TrackEntry, ClipEvent>? Event;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < tracks.Count ? tracks[track] : null;

    /// <summary>Plays a clip on a track, replacing what played there; a missing clip is logged and nothing changes.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop)
    {
        var clip = Data.FindClip(name);
        if (clip is null)
        {
            GameRun.CurrentOrNull?.Log.Error($"Figure '{Data.Name}' has no clip '{name}'.");
            return null;
        }
        while (tracks.Count <= track) tracks.Add(null);
        var entry = Spare(track, clip, loop) ?? new TrackEntry(this, track, clip, loop);
        if (tracks[track] is { } replaced && replaced != entry) KeepSpare(replaced);
        tracks[track] = entry;
        ApplyPose();
        reporting.Add(entry);
        Notify(Start, entry);
        reporting.RemoveAt(reporting.Count - 1);
        return entry;
    }

    /// <summary>
    /// A replaced entry made ready to play the clip from its start: one that played it on this track, looping or
    /// not as asked, else the one kept longest; null when none is kept.
    /// </summary>
    private TrackEntry? Spare(int track, Clip clip, bool loop)
    {
        var pick = -1;
        for (var i = 0; i < spares.Count; i++)
        {
            var spare = spares[i];
            if (spare.Track != track || spare.Clip != clip || spare.Loop != loop) continue;
            pick = i;
            break;
        }
        for (var i = 0; pick < 0 && i < spares.Count; i++)
            if (!reporting.Contains(spares[i])) pick = i;
        if (pick < 0) return null;
        var taken = spares[pick];
        spares.RemoveAt(pick);
        taken.Restart(track, clip, loop);
        return taken;
    }

    private void KeepSpare(TrackEntry entry)
    {
        if (spares.Contains(entry)) return;
        if (spares.Count >= MaxSpares) spares.RemoveAt(0);
        spares.Add(entry);
    }

    /// <summary>Empties a track; the pose goes back to what the other tracks make of the setup pose.</summary>
    public void ClearTrack(int track)
    {
        if (track < 0 || track >= tracks.Count) return;
        tracks[track] = null;
        ApplyPose();
    }

    /// <summary>Changes the skin by name; a missing one is logged and the old one stays.</summary>
    public bool SetSkin(string? name)
    {
        if (name is null)
        {
            Pose.Skin = null;
            return true;
        }
        var skin = Data.FindSkin(name);
        if (skin is null)
        {
            GameRun.CurrentOrNull?.Log.Error($"Figure '{Data.Name}' has no skin '{name}'.");
            return false;
        }
        Pose.Skin = skin;
        return true;
    }

    /// <summary>Drops every listener and track, puts on a skin and plays the starting clip from its start.</summary>
    public void Reset(string? skin, string? startClip, bool loop)
    {
        generation++;
        Start = null;
        Complete = null;
        Event = null;
        tracks.Clear();
        spares.Clear();
        SetSkin(skin);
        if (startClip is not null) SetAnimation(0, startClip, loop);
        else ApplyPose();
    }

    /// <summary>Advances every track by <paramref name="dt"/> of the figure's time and poses it.</summary>
    public void Update(float dt)
    {
        dt *= TimeScale;
        var gen = generation;
        for (var i = 0; i < tracks.Count; i++)
        {
            var entry = tracks[i];
            if (entry is null) continue;
            Advance(entry, dt * entry.TimeScale, gen);
            if (gen != generation) break;
        }
        ApplyPose();
    }

    /// <summary>Poses the figure from its tracks at their current times.</summary>
    public void ApplyPose()
    {
        Pose.SetToSetup();
        foreach (var entry in tracks)
            if (entry is not null) entry.Clip.Apply(Pose, entry.ClipTime);
        Pose.UpdateWorld();
    }

    private void Advance(TrackEntry entry, float dt, int gen)
    {
        if (entry.IsFinished || dt <= 0f) return;
        var plays = entry.Plays;
        entry.TrackTime += dt;
        var clip = entry.Clip;
        var duration = clip.Duration;
        var events = clip.Events;
        for (var pass = 0; pass < MaxPassesPerUpdate; pass++)
        {
            var inPass = entry.TrackTime - entry.PassStart;
            var ended = inPass >= duration - EndTolerance;
            var upTo = ended ? duration : inPass;
            while (entry.EventCursor < events.Count && events[entry.EventCursor].Time <= upTo + EndTolerance)
            {
                var e = events[entry.EventCursor++];
                NotifyEvent(entry, e);
                if (!Live(entry, gen, plays)) return;
            }
            if (!ended) return;
            entry.CompletedPasses++;
            if (!entry.Loop)
            {
                entry.IsFinished = true;
                entry.TrackTime = duration;
                NotifyComplete(entry, gen);
                return;
            }
            NotifyComplete(entry, gen);
            if (!Live(entry, gen, plays)) return;
            entry.PassStart += duration;
            entry.EventCursor = 0;
            if (duration <= 0f)
            {
                // A clip of no length completes once an update, not forever.
                entry.TrackTime = entry.PassStart;
                return;
            }
        }
    }

    private bool Live(TrackEntry entry, int gen, int plays) => gen == generation && entry.Plays == plays && GetCurrent(entry.Track) == entry;

    private void NotifyComplete(TrackEntry entry, int gen)
    {
        var plays = entry.Plays;
        reporting.Add(entry);
        Notify(entry.CompleteHandlers, entry);
        if (Live(entry, gen, plays)) Notify(Complete, entry);
        reporting.RemoveAt(reporting.Count - 1);
    }

    private void NotifyEvent(TrackEntry entry, ClipEvent e)
    {
        var (gen, plays) = (generation, entry.Plays);
        reporting.Add(entry);
        Notify(entry.EventHandlers, entry, e);
        if (Live(entry, gen, plays)) Notify(Event, entry, e);
        reporting.RemoveAt(reporting.Count - 1);
    }

    // A single listener is called directly, so a notice allocates nothing; several are called one by one,
    // stopping as soon as one of them has replaced the entry.
    private void Notify(Action<TrackEntry>? handlers, TrackEntry entry)
    {
        if (handlers is null) return;
        if (handlers.HasSingleTarget)
        {
            Call(handlers, entry);
            return;
        }
        var (gen, plays) = (generation, entry.Plays);
        foreach (var d in handlers.GetInvocationList())
        {
            Call((Action<TrackEntry>)d, entry);
            if (!Live(entry, gen, plays)) return;
        }
    }

    private void Notify(Action<TrackEntry, ClipEvent>? handlers, TrackEntry entry, ClipEvent e)
    {
        if (handlers is null) return;
        if (handlers.HasSingleTarget)
        {
            Call(handlers, entry, e);
            return;
        }
        var (gen, plays) = (generation, entry.Plays);
        foreach (var d in handlers.GetInvocationList())
        {
            Call((Action<TrackEntry, ClipEvent>)d, entry, e);
            if (!Live(entry, gen, plays)) return;
        }
    }

    private void Call(Action<TrackEntry> handler, TrackEntry entry)
    {
        try { handler(entry); }
        catch (Exception ex) { GameRun.CurrentOrNull?.Log.Exception(ex, $"figure '{Data.Name}' clip '{entry.Name}'"); }
    }

    private void Call(Action<TrackEntry, ClipEvent> handler, TrackEntry entry, ClipEvent e)
    {
        try { handler(entry, e); }
        catch (Exception ex) { GameRun.CurrentOrNull?.Log.Exception(ex, $"figure '{Data.Name}' clip '{entry.Name}' event '{e.Name}'"); }
    }
}
