using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>The renderers and cameras that are enabled, kept so that a frame draws without searching.</summary>
public sealed class RenderList : IFrameSystem, IDisposable
{
    private readonly List<Renderer> renderers = [];
    private readonly List<(int Layer, int Order, float Z, int Seq, Renderer R)> sorted = [];
    private DrawContext? context;

    public FramePhase Phase => FramePhase.Animation;
    public List<Camera> Cameras { get; } = [];
    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>
    /// When set, told the stopwatch ticks and the bytes allocated that each renderer took to draw, a canvas's
    /// tree included in the canvas's own figures (a profile of where a frame goes).
    /// </summary>
    public Action<Renderer, long, long>? DrawTimes { get; set; }

    /// <summary>The large still sprites kept as screen pixels; null before the first frame.</summary>
    internal StillRasters? Stills => context?.Stills;

    /// <summary>A scene switch lets go of the pictures the new scene doesn't draw.</summary>
    public void Attach(GameRun run) => run.Scenes.Loaded += SceneLoaded;

    private void SceneLoaded(Scene scene)
    {
        RasterBudget.OfRun?.SceneSwitched();
        // Kept stills belong to renderers of the scene just destroyed.
        context?.Stills.Clear();
    }

    public void Step() { }

    internal void Add(Renderer r) => renderers.Add(r);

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
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.DrawnByParent || !r.IsActiveAndEnabled) continue;
            sorted.Add((SortingLayers.IndexOf(r.SortingLayer), r.SortingOrder, r.Transform.Position.Z, i, r));
        }
        sorted.Sort(static (a, b) =>
        {
            if (a.Layer != b.Layer) return a.Layer.CompareTo(b.Layer);
            if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
            if (a.Z != b.Z) return b.Z.CompareTo(a.Z); // larger z is further back, drawn first
            return a.Seq.CompareTo(b.Seq);
        });

        // One context for every frame: its paints and filters are made once.
        context ??= new DrawContext(canvas, Matrix3x2.Identity);
        context.Begin(canvas, ViewMatrix(camera, size));
        context.DrawTimes = DrawTimes;
        foreach (var entry in sorted)
            context.DrawRenderer(entry.R);
    }

    public void Dispose() => context?.Dispose();

    /// <summary>World units (y up) to pixels of the game area (y down).</summary>
    public static Matrix3x2 ViewMatrix(Camera camera, Vector2 size)
    {
        var ppu = size.Y / (camera.OrthographicSize * 2f);
        var c = camera.Center;
        return Matrix3x2.CreateTranslation(-c.X, -c.Y) * Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(size.X / 2f, size.Y / 2f);
    }
}
