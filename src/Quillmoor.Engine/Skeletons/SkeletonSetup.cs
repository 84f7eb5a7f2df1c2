namespace Quillmoor.Engine;

/// <summary>What a figure component is set up with, and the player made from it: shared by both kinds.</summary>
internal sealed class SkeletonSetup
{
    private float timeScale = 1f;

    public SkeletonData? Data;
    public string? DataPath;
    public string? InitialSkin;
    public string? StartingClip;
    public bool StartingLoop = true;
    public SkeletonPlayer? Player;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            timeScale = Math.Max(0f, value);
            if (Player is not null) Player.TimeScale = timeScale;
        }
    }

    /// <summary>The player, made on first need (a figure set up while its object is still being built).</summary>
    public SkeletonPlayer? Ensure()
    {
        if (Player is null) Initialize(overwrite: false);
        return Player;
    }

    /// <summary>
    /// Makes the player, or with <paramref name="overwrite"/> remakes its state: the listeners go, the initial
    /// skin and the starting clip come back. Without it an initialised figure is left as it is.
    /// </summary>
    public void Initialize(bool overwrite)
    {
        if (Player is not null && !overwrite) return;
        var data = Data ?? (DataPath is null ? null : Assets.Load<SkeletonData>(DataPath));
        if (data is null)
        {
            if (DataPath is null) GameRun.CurrentOrNull?.Log.Error("A figure has neither data nor a data path.");
            Player = null;
            return;
        }
        if (Player is null || Player.Data != data) Player = new SkeletonPlayer(data);
        Player.TimeScale = timeScale;
        Player.Reset(InitialSkin ?? data.StartSkin, StartingClip ?? data.StartClip, StartingLoop);
    }

    // Listening makes the player, so that a figure can be listened to while its object is still being built;
    // stopping never makes one.
    public event Action<TrackEntry>? Start
    {
        add { if (Ensure() is { } p) p.Start += value; }
        remove { if (Player is { } p) p.Start -= value; }
    }

    public event Action<TrackEntry>? Complete
    {
        add { if (Ensure() is { } p) p.Complete += value; }
        remove { if (Player is { } p) p.Complete -= value; }
    }

    public event Action<TrackEntry, ClipEvent>? Event
    {
        add { if (Ensure() is { } p) p.Event += value; }
        remove { if (Player is { } p) p.Event -= value; }
    }
}
