using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// The run's bound on the pixels that sprites keep of their pictures: every raster a sprite makes (whole or
/// as a repeating tile) is counted here, and when the total passes the budget the rasters used least lately are
/// let go. A sprite keeps its parsed picture, so a raster let go is simply made again, the same, when asked for.
/// On a scene switch the rasters the new scene doesn't draw in its first frames are let go as well, and while
/// those frames are drawn each raster they make takes the place of the old scene's.
/// </summary>
public sealed class RasterBudget
{
    /// <summary>
    /// Bytes of rasters kept by default: several screens' worth at the window's usual size, which holds what any
    /// one scene draws with plenty over for the popups opened on it.
    /// </summary>
    public const long DefaultBytes = 48L << 20;

    /// <summary>
    /// Smallest raster (a megabyte, 512 by 512 pixels) whose sprite lets go of its other sizes not drawn this frame
    /// as soon as it is made: a camera zooming over a backdrop would otherwise keep a screenful of pixels for every
    /// size it passed through.
    /// </summary>
    public const long LargeBytes = 1L << 20;

    /// <summary>Frames drawn after a scene switch before what they didn't use is let go.</summary>
    public const int SettleFrames = 2;

    private static readonly RunStatic<RasterBudget> ofRun = new(() => new RasterBudget(DefaultBytes));

    // Most lately used first.
    private readonly LinkedList<Entry> order = [];
    private int frame;
    private int switchedAt = -1;
    private long texturesLetGo;

    public RasterBudget(long budgetBytes) => BudgetBytes = Math.Max(0, budgetBytes);

    /// <summary>The budget of the current run, or null outside a run (nothing is then let go).</summary>
    public static RasterBudget? OfRun => GameRun.CurrentOrNull is null ? null : ofRun.Value;

    public long BudgetBytes { get; }

    /// <summary>Gives the current run a budget of its own choosing (a smaller one, to see it at work).</summary>
    public static void UseForRun(RasterBudget budget) => ofRun.Value = budget;

    /// <summary>The GPU the frame being drawn is drawn with; null on the CPU.</summary>
    internal GRContext? Gpu { get; private set; }

    /// <summary>
    /// Whether rasters are made on the CPU as they are for a GPU: large drawings mostly off the canvas only where
    /// shown, and those with no pixel to see through told opaque. Their antialiased edges come out a step or two
    /// from the whole raster's here and there, which the CPU path's kept pictures are held to exactly, and the
    /// CPU path gained nothing from either; this lets both be seen at work without a GPU.
    /// </summary>
    internal bool AsOnGpu { get; set; }

    /// <summary>Whether rasters are made as for a GPU: drawn with one, or <see cref="AsOnGpu"/>.</summary>
    internal bool ForGpu => Gpu is not null || AsOnGpu;

    /// <summary>Bytes of the rasters kept.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many rasters are kept.</summary>
    public int Count => order.Count;

    /// <summary>
    /// Starts a drawn frame, told the GPU it is drawn with (null on the CPU); the second frame after a scene
    /// switch lets go of every raster not used since it.
    /// </summary>
    public void BeginFrame(GRRecordingContext? gpu = null)
    {
        Gpu = gpu as GRContext;
        frame++;
        if (switchedAt < 0 || frame - switchedAt < SettleFrames) return;
        var node = order.Last;
        while (node is not null && node.Value.LastFrame < switchedAt)
        {
            var before = node.Previous;
            Evict(node.Value);
            node = before;
        }
        switchedAt = -1;
        Settles++;
    }

    /// <summary>
    /// How many scene switches have settled (what their first frames didn't draw let go): the moment the
    /// previous scene's memory is all free, when a host may hand it back to the system.
    /// </summary>
    public int Settles { get; private set; }

    /// <summary>Marks a scene switch: what the next frames don't draw is let go once they are drawn.</summary>
    public void SceneSwitched() => switchedAt = frame + 1;

    /// <summary>Counts a new raster, kept by <paramref name="owner"/> until let go, and keeps within the budget.</summary>
    internal Entry Add(Sprite owner, int key, bool tile, SKImage image, SKShader? shader)
    {
        var entry = new Entry(this, owner, key, tile, image, shader, (long)image.Width * image.Height * 4)
        {
            LastFrame = frame,
            OnGpu = image.IsTextureBacked ? Gpu : null,
        };
        entry.Node = order.AddFirst(entry);
        Bytes += entry.Bytes;
        // The raster just made is never let go here: its caller is about to draw it.
        while (Bytes > BudgetBytes && order.Last is { } last && !ReferenceEquals(last.Value, entry))
            Evict(last.Value);
        // In a switch's first frames a new raster takes the place of as many bytes of the old scene's, least
        // lately used first, rather than the two scenes' being held at once until the switch settles.
        for (var freed = 0L; freed < entry.Bytes && switchedAt >= 0 && order.Last is { } old
            && old.Value.LastFrame < switchedAt && !ReferenceEquals(old.Value, entry);)
        {
            freed += old.Value.Bytes;
            Evict(old.Value);
        }
        return entry;
    }

    /// <summary>Whether a kept raster was used in the frame being drawn.</summary>
    internal bool UsedThisFrame(Entry entry) => entry.LastFrame == frame;

    /// <summary>Lets go of a raster now (its sprite has a newer size of it).</summary>
    internal void LetGo(Entry entry) => Evict(entry);

    /// <summary>Marks a kept raster as just used.</summary>
    internal void Touch(Entry entry)
    {
        entry.LastFrame = frame;
        if (ReferenceEquals(order.First, entry.Node)) return;
        order.Remove(entry.Node!);
        order.AddFirst(entry.Node!);
    }

    /// <summary>Stops counting a raster its sprite let go of itself (the sprite was disposed).</summary>
    internal void Forget(Entry entry)
    {
        if (entry.Node?.List is null) return;
        order.Remove(entry.Node);
        Bytes -= entry.Bytes;
    }

    private void Evict(Entry entry)
    {
        Forget(entry);
        entry.Owner.Drop(entry);
        // What a texture leaves stays on the GPU as a spare until freed, and a driver frees the memory of what
        // is deleted only once its commands are sent: both are done here once a megabyte has gone, so that a
        // scene's new textures don't sit beside the old ones for the rest of the frame.
        if (entry.OnGpu is null) return;
        texturesLetGo += entry.Bytes;
        if (texturesLetGo < LargeBytes) return;
        texturesLetGo = 0;
        entry.OnGpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        entry.OnGpu.Flush(submit: true, synchronous: false);
    }

    /// <summary>One raster of a sprite: the image, and for a tile the shader that repeats it.</summary>
    internal sealed class Entry(RasterBudget? budget, Sprite owner, int key, bool tile, SKImage image, SKShader? shader, long bytes)
    {
        public RasterBudget? Budget { get; } = budget;
        public Sprite Owner { get; } = owner;
        public int Key { get; } = key;
        public bool Tile { get; } = tile;
        public SKImage Image { get; } = image;
        public SKShader? Shader { get; } = shader;
        public long Bytes { get; } = bytes;
        public int LastFrame { get; set; }
        public LinkedListNode<Entry>? Node { get; set; }

        /// <summary>
        /// The part of the whole raster this one holds, in the whole's pixels (empty for the whole): a large drawing
        /// mostly off the screen is made only where it is shown.
        /// </summary>
        public SKRectI Window { get; set; }

        /// <summary>The GPU a raster kept as a texture alone is on; null for pixels.</summary>
        public GRContext? OnGpu { get; init; }

        public void Release()
        {
            Shader?.Dispose();
            Image.Dispose();
        }
    }
}
