using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// A figure on a canvas (a hero in a menu), drawn in sibling order with the interface. Its units are the
/// canvas's reference pixels; the figure stands on the bottom edge of its rectangle, centred.
/// </summary>
public sealed class SkeletonGraphic : Graphic, IHasColor, ISkeletonHost
{
    private readonly SkeletonSetup setup = new();
    private readonly SkeletonDrawer drawer = new();

    public SkeletonGraphic() => RaycastTarget = false;

    public string? DataPath
    {
        get => setup.DataPath;
        set => setup.DataPath = value;
    }

    public SkeletonData? Data
    {
        get => setup.Player?.Data ?? setup.Data;
        set => setup.Data = value;
    }

    public string? InitialSkin
    {
        get => setup.InitialSkin;
        set => setup.InitialSkin = value;
    }

    public string? StartingClip
    {
        get => setup.StartingClip;
        set => setup.StartingClip = value;
    }

    public bool StartingLoop
    {
        get => setup.StartingLoop;
        set => setup.StartingLoop = value;
    }

    public float TimeScale
    {
        get => setup.TimeScale;
        set => setup.TimeScale = value;
    }

    /// <summary>Menus usually animate their figures on real time, so that is the default here.</summary>
    public bool UnscaledTime { get; set; } = true;

    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    public float Scale { get; set; } = 1f;

    public SkeletonPlayer? Player => setup.Ensure();

    public string? Skin
    {
        get => Player?.SkinName;
        set => Player?.SetSkin(value);
    }

    public event Action<TrackEntry>? Start
    {
        add => setup.Start += value;
        remove => setup.Start -= value;
    }

    public event Action<TrackEntry>? Complete
    {
        add => setup.Complete += value;
        remove => setup.Complete -= value;
    }

    public event Action<TrackEntry, ClipEvent>? Event
    {
        add => setup.Event += value;
        remove => setup.Event -= value;
    }

    public TrackEntry? SetAnimation(int track, string name, bool loop) => Player?.SetAnimation(track, name, loop);

    public TrackEntry? GetCurrent(int track) => Player?.GetCurrent(track);

    public void Initialize(bool overwrite) => setup.Initialize(overwrite);

    SkeletonPlayer? ISkeletonHost.Player => setup.Player;

    protected internal override void OnCreate()
    {
        base.OnCreate();
        setup.Ensure();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        GameRun.Current.System<SkeletonSystem>().Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        GameRun.Current.System<SkeletonSystem>().Remove(this);
    }

    protected internal override void OnDestroy() => drawer.Dispose();

    public override void Draw(DrawContext context)
    {
        if (setup.Player is not { } player) return;
        var r = LocalRect;
        var root = Matrix3x2.CreateScale(ScaleX * Scale, ScaleY * Scale) * Matrix3x2.CreateTranslation(r.MidX, r.Top);
        // LocalRect is y up: its Top field holds the lower edge.
        drawer.Draw(context, player, root, Color);
    }
}
