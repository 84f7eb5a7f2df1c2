using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>The renderers and cameras that are enabled, kept so that a frame draws without searching.</summary>
public sealed class RenderList : IFrameSystem, IDisposable
{
    private readonly List<Renderer> renderers = [];
    private readonly List<DrawOrder> sorted = [];
    private DrawContext? context;

    // Hidden objects drawn where nothing shows for a few frames, and the canvas that keeps nothing.
    private readonly List<Ahead> ahead = [];
    private SKNoDrawCanvas? sink;
    private SKSizeI sinkSize;

    public FramePhase Phase => FramePhase.Animation;
    public List<Camera> Cameras { get; } = [];
    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>
    /// When set, told the stopwatch ticks and the bytes allocated that each renderer took to draw, a canvas's
    /// tree included in the canvas's own figures (a profile of where a frame goes).
    /// </summary>
    public Action<Renderer, long, long>? DrawTimes { get; set; }

    /// <summary>
    /// Whether runs of plain sprites of one raster are drawn in batched calls (else one call a sprite); by default
    /// on a GPU canvas only, where it saves a draw a sprite. On the CPU it saves little, and the batched call
    /// filters a scaled raster a step or two differently.
    /// </summary>
    internal bool? BatchesSprites { get; set; }

    /// <summary>The large still sprites kept as screen pixels; null before the first frame.</summary>
    internal StillRasters? Stills => context?.Stills;

    /// <summary>A scene switch lets go of the pictures the new scene doesn't draw.</summary>
    public void Attach(GameRun run) => run.Scenes.Loaded += SceneLoaded;

    private void SceneLoaded(Scene scene)
    {
        RasterBudget.OfRun?.SceneSwitched();
        ahead.Clear();
        // Kept stills belong to renderers of the scene just destroyed.
        context?.Stills.Clear();
    }

    public void Step() { }

    /// <summary>
    /// Draws a hidden object (a speech bubble between its calls) as it would show, for as many frames as a
    /// still sprite needs to be kept, into a canvas that keeps nothing: its labels lay out and make their
    /// pictures, and its large sprites' pixels are kept and then set aside, so that showing it later allocates
    /// nothing. One shown meanwhile draws itself; one whose parent is hidden is left. Nothing on the screen
    /// changes.
    /// </summary>
    public void DrawAhead(SceneObject root)
    {
        if (root.ActiveInHierarchy) return;
        var drawn = root.GetComponentsInChildren<Renderer>(includeInactive: true);
        drawn.RemoveAll(r => r.DrawnByParent);
        if (drawn.Count > 0) ahead.Add(new Ahead(root, drawn) { FramesLeft = StillRasters.StillFrames + 1 });
    }

    internal void Add(Renderer r)
    {
        renderers.Add(r);
        // The frame's order grows with the list, when a renderer is enabled, rather than in a frame's drawing.
        if (sorted.Capacity < renderers.Capacity) sorted.Capacity = renderers.Capacity;
    }

    internal void Remove(Renderer r) => renderers.Remove(r);

    /// <summary>
    /// Draws the main camera's view into a canvas whose size is the game area in pixels.
    /// Drawing changes no state.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        var camera = Camera.Main;
        var size = Screen.Size;
        if (camera is null)
        {
            canvas.Clear(SKColors.Black);
            return;
        }
        if (camera.ClearsBackground) canvas.Clear(camera.Background.ToSk());

        sorted.Clear();
        // Renderers mostly share a few layer names, the same strings: each is looked up once in a row.
        string? layerName = null;
        var layer = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.DrawnByParent || !r.IsActiveAndEnabled) continue;
            if (!ReferenceEquals(r.SortingLayer, layerName)) (layerName, layer) = (r.SortingLayer, SortingLayers.IndexOf(r.SortingLayer));
            sorted.Add(new DrawOrder(layer, r.SortingOrder, r.Transform.Position.Z, i, r));
        }
        sorted.Sort();

        // One context for every frame: its paints and filters are made once.
        context ??= new DrawContext(canvas, Matrix3x2.Identity);
        context.Begin(canvas, ViewMatrix(camera, size));
        context.DrawTimes = DrawTimes;
        context.Batches = BatchesSprites ?? canvas.Context is not null;
        // Plain sprites leave the matrix they were drawn with; the caller's comes back at the end.
        canvas.Save();
        foreach (var entry in sorted)
            context.DrawRenderer(entry.R);
        context.DrawRun();
        canvas.Restore();
        if (ahead.Count > 0) DrawHiddenAhead(canvas);
    }

    private void DrawHiddenAhead(SKCanvas canvas)
    {
        // The same pixels as the screen's, so that what is kept lines up with what will show.
        var bounds = canvas.DeviceClipBounds;
        var size = new SKSizeI(bounds.Right, bounds.Bottom);
        if (sink is null || sinkSize != size)
        {
            sink?.Dispose();
            sinkSize = size;
            sink = new SKNoDrawCanvas(size.Width, size.Height);
        }
        for (var i = ahead.Count - 1; i >= 0; i--)
        {
            var item = ahead[i];
            var parent = item.Root.Transform.Parent?.SceneObject;
            if (item.Root.IsDestroyed || item.Root.ActiveInHierarchy || parent is { ActiveInHierarchy: false } || --item.FramesLeft < 0)
            {
                ahead.RemoveAt(i);
                continue;
            }
            context!.DrawHidden(item.Renderers, sink);
        }
    }

    public void Dispose()
    {
        context?.Dispose();
        sink?.Dispose();
    }

    private sealed class Ahead(SceneObject root, List<Renderer> renderers)
    {
        public SceneObject Root { get; } = root;
        public List<Renderer> Renderers { get; } = renderers;
        public int FramesLeft { get; set; }
    }

    /// <summary>
    /// A renderer's place in the frame, as two keys compared as numbers: its layer and its order, then its z
    /// (larger is further back, drawn first) and its place in the list, which keeps ties as they were added.
    /// </summary>
    private readonly struct DrawOrder(int layer, int order, float z, int seq, Renderer renderer) : IComparable<DrawOrder>
    {
        private readonly ulong first = (ulong)(uint)(layer + 1) << 32 | (uint)order ^ 0x8000_0000u;
        private readonly ulong second = (ulong)Descending(z) << 32 | (uint)seq;

        public Renderer R { get; } = renderer;

        public int CompareTo(DrawOrder other) =>
            first != other.first ? first.CompareTo(other.first) : second.CompareTo(other.second);

        /// <summary>A number that grows as the float falls, the same for 0 and -0.</summary>
        private static uint Descending(float z)
        {
            var bits = BitConverter.SingleToUInt32Bits(z == 0f ? 0f : z);
            // Flipping the sign bit of a positive float, or every bit of a negative one, orders them as unsigned
            // numbers in the floats' own order; the complement of that is the reverse.
            var ascending = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
            return ~ascending;
        }
    }

    /// <summary>World units (y up) to pixels of the game area (y down).</summary>
    public static Matrix3x2 ViewMatrix(Camera camera, Vector2 size)
    {
        var ppu = size.Y / (camera.OrthographicSize * 2f);
        var c = camera.Center;
        return Matrix3x2.CreateTranslation(-c.X, -c.Y) * Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(size.X / 2f, size.Y / 2f);
    }
}
