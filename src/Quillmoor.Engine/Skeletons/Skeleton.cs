using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// A figure in the world. One reference pixel of its data is one pixel of the 1080x1920 screen, so at
/// <see cref="Scale"/> 1 it is drawn at 1/<see cref="Sprite.PixelsPerUnit"/> world units a pixel.
/// Figures face left at <see cref="ScaleX"/> +1. Stepped after the tweens on scaled time times its own
/// <see cref="TimeScale"/>; <see cref="Visible"/> hides it while it goes on animating.
/// </summary>
public sealed class Skeleton : Renderer, IHasColor, ISkeletonHost
{
    private readonly SkeletonSetup setup = new();
    private readonly SkeletonDrawer drawer = new();

    /// <summary>Path of the figure's data in the asset registry ("figures/humanoid").</summary>
    public string? DataPath
    {
        get => setup.DataPath;
        set => setup.DataPath = value;
    }

    /// <summary>The figure's data when given directly; wins over <see cref="DataPath"/>.</summary>
    public SkeletonData? Data
    {
        get => setup.Player?.Data ?? setup.Data;
        set => setup.Data = value;
    }

    /// <summary>The skin put on at (re-)initialisation; the data's own choice when null.</summary>
    public string? InitialSkin
    {
        get => setup.InitialSkin;
        set => setup.InitialSkin = value;
    }

    /// <summary>The clip played on track 0 at (re-)initialisation; the data's own choice when null.</summary>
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

    /// <summary>Multiplies the time of every track; 0 holds the figure on its current frame.</summary>
    public float TimeScale
    {
        get => setup.TimeScale;
        set => setup.TimeScale = value;
    }

    public bool UnscaledTime { get; set; }

    /// <summary>Horizontal scale of the figure: +1 faces left, -1 right.</summary>
    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    /// <summary>Size multiplier on top of the data's reference pixels.</summary>
    public float Scale { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Draws or not; the figure animates either way.</summary>
    public bool Visible { get; set; } = true;

    public SkeletonPlayer? Player => setup.Ensure();

    /// <summary>The current skin's name; setting it changes the attachments at once.</summary>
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

    /// <summary>See <see cref="SkeletonSetup.Initialize"/>: with overwrite, listeners go and the starting clip comes back.</summary>
    public void Initialize(bool overwrite) => setup.Initialize(overwrite);

    SkeletonPlayer? ISkeletonHost.Player => setup.Player;

    protected internal override void OnCreate() => setup.Ensure();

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
        if (!Visible || setup.Player is not { } player) return;
        var k = Scale / Sprite.PixelsPerUnit;
        drawer.Draw(context, player, Matrix3x2.CreateScale(ScaleX * k, ScaleY * k), Color);
    }
}
