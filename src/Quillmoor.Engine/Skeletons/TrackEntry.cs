namespace Quillmoor.Engine;

/// <summary>
/// One clip playing on a track of a figure. A looping entry completes at the end of every pass; a one-shot
/// completes once and stays current, held on its last frame, until something else is played on its track.
/// </summary>
public sealed class TrackEntry
{
    internal int EventCursor;
    internal float PassStart;

    /// <summary>How many times the entry was played again: notices of an earlier play stop when it changes.</summary>
    internal int Plays;

    internal TrackEntry(SkeletonPlayer player, int track, Clip clip, bool loop)
    {
        Player = player;
        Track = track;
        Clip = clip;
        Loop = loop;
    }

    /// <summary>Readies an entry that was replaced to play a clip from the start, as new.</summary>
    internal void Restart(int track, Clip clip, bool loop)
    {
        Plays++;
        Track = track;
        Clip = clip;
        Loop = loop;
        EventCursor = 0;
        PassStart = 0f;
        TimeScale = 1f;
        TrackTime = 0f;
        CompletedPasses = 0;
        IsFinished = false;
        Complete = null;
        Event = null;
    }

    public SkeletonPlayer Player { get; }
    public int Track { get; private set; }
    public Clip Clip { get; private set; }
    public string Name => Clip.Name;
    public bool Loop { get; private set; }

    /// <summary>Multiplies the figure's time for this entry only.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds played since the entry started, all passes together.</summary>
    public float TrackTime { get; internal set; }

    /// <summary>Where the entry is within its clip.</summary>
    public float ClipTime => Loop ? TrackTime - PassStart : Math.Min(TrackTime, Clip.Duration);

    /// <summary>Passes completed so far.</summary>
    public int CompletedPasses { get; internal set; }

    /// <summary>A one-shot that reached its end.</summary>
    public bool IsFinished { get; internal set; }

    /// <summary>Still the entry playing on its track (not replaced, the figure not re-initialised).</summary>
    public bool IsCurrent => Player.GetCurrent(Track) == this;

    /// <summary>Raised at the end of every pass (looping) or once at the end (one-shot).</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised as the clip passes each of its events, once per pass.</summary>
    public event Action<TrackEntry, ClipEvent>? Event;

    internal Action<TrackEntry>? CompleteHandlers => Complete;
    internal Action<TrackEntry, ClipEvent>? EventHandlers => Event;

    public override string ToString() => $"{Name} on track {Track}";
}
