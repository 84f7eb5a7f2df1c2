using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Large sprites that stand still, drawn once into pixels of the screen's own grid and then copied. On the CPU
/// a big picture scaled, tinted or turned costs tens of nanoseconds a pixel every frame; copied unscaled it
/// costs about one. A sprite is kept once it has been drawn the same way (the same matrix, rectangle, tint,
/// style and visible box) for a few frames in a row; anything that moves, scales or fades its tint is drawn as
/// usual. Kept pixels not drawn for a while are let go, so the cache holds about what the screen shows; those
/// of a hidden renderer (a speech bubble between its calls) are kept aside instead, within the budget, and when
/// it shows again the same way they stand in for its pixels made again, on the frame they would have been made:
/// what is drawn is the same, and showing it again allocates nothing.
/// </summary>
internal sealed class StillRasters : IDisposable
{
    /// <summary>Frames in a row a sprite must be drawn the same way before it is kept.</summary>
    public const int StillFrames = 3;

    /// <summary>Smallest box on the screen worth keeping, in pixels: smaller ones are cheap to draw.</summary>
    public const int SmallestArea = 64 * 64;

    /// <summary>Frames after which a sprite not drawn is forgotten.</summary>
    public const int ForgetAfter = 90;

    /// <summary>
    /// Most bytes of pixels kept: a few screens' worth. Past it a sprite is drawn as usual rather than kept,
    /// until something kept is let go.
    /// </summary>
    public const long BudgetBytes = 32L << 20;

    private const int SweepEvery = 30;

    private readonly Dictionary<(Renderer Renderer, int Call), Entry> entries = [];
    private int frame;

    /// <summary>Pixels held by kept sprites, those kept aside included.</summary>
    public long Bytes { get; private set; }

    /// <summary>Pixels kept aside for hidden renderers.</summary>
    public long SpareBytes { get; private set; }

    /// <summary>How many sprites are kept as pixels.</summary>
    public int Kept
    {
        get
        {
            var n = 0;
            foreach (var entry in entries.Values)
                if (entry.Image is not null) n++;
            return n;
        }
    }

    /// <summary>
    /// Starts a frame; now and then lets go of the pixels of what hasn't been drawn lately (a hidden renderer's
    /// are set aside), and forgets renderers that are gone or, shown, have long stopped drawing (an entry without
    /// pixels costs next to nothing, and keeping it spares a sprite that passes in and out of this cache a new
    /// one each time).
    /// </summary>
    public void BeginFrame()
    {
        frame++;
        if (frame % SweepEvery != 0) return;
        foreach (var (key, entry) in entries)
        {
            var idle = frame - entry.LastFrame;
            var hidden = !key.Renderer.IsDestroyed && !key.Renderer.IsActiveAndEnabled;
            if (idle > ForgetAfter)
            {
                if (hidden) SetAside(entry);
                else Release(entry);
            }
            if (key.Renderer.IsDestroyed || (idle > ForgetAfter * 20 && !hidden))
            {
                Release(entry);
                entries.Remove(key);
            }
        }
        // Kept aside only while the budget has room for them beside what is shown.
        if (Bytes <= BudgetBytes) return;
        foreach (var entry in entries.Values) ReleaseSpare(entry);
    }

    /// <summary>
    /// The kept pixels for one drawing of a renderer, told how it is drawn this frame; null while it hasn't been
    /// still long enough (<paramref name="bake"/> is true on the frame it should be kept, and the caller then
    /// hands the pixels to <see cref="Keep"/>).
    /// </summary>
    public SKImage? Find(Renderer renderer, int call, in Look look, out bool bake)
    {
        bake = false;
        if (!entries.TryGetValue((renderer, call), out var entry))
        {
            entry = new Entry();
            entries[(renderer, call)] = entry;
        }
        entry.LastFrame = frame;
        if (!entry.Look.Same(look))
        {
            Release(entry);
            entry.Look = look;
            entry.Still = 0;
            return null;
        }
        if (entry.Image is { } image) return image;
        entry.Still++;
        var size = look.Box.Width * (long)look.Box.Height * 4;
        bake = entry.Still >= StillFrames && Bytes - SpareBytes + size <= BudgetBytes;
        if (!bake) return null;
        if (entry.Spare is not { } spare)
        {
            // What is set aside gives way to what is shown.
            if (Bytes + size > BudgetBytes)
                foreach (var other in entries.Values) ReleaseSpare(other);
            return null;
        }
        // The pixels kept aside are those a bake of the same look would make.
        bake = false;
        SpareBytes -= SizeOf(spare);
        entry.Spare = null;
        entry.Image = spare;
        return spare;
    }

    /// <summary>Keeps the pixels made for a drawing that <see cref="Find"/> asked to bake.</summary>
    public void Keep(Renderer renderer, int call, SKImage image)
    {
        if (!entries.TryGetValue((renderer, call), out var entry)) return;
        Release(entry);
        entry.Image = image;
        Bytes += SizeOf(image);
    }

    private void Release(Entry entry)
    {
        ReleaseSpare(entry);
        if (entry.Image is null) return;
        Bytes -= SizeOf(entry.Image);
        entry.Image.Dispose();
        entry.Image = null;
    }

    /// <summary>Moves a hidden renderer's pixels aside: not drawn, but there for the same look when it shows again.</summary>
    private void SetAside(Entry entry)
    {
        if (entry.Image is null) return;
        ReleaseSpare(entry);
        entry.Spare = entry.Image;
        entry.Image = null;
        SpareBytes += SizeOf(entry.Spare);
    }

    private void ReleaseSpare(Entry entry)
    {
        if (entry.Spare is null) return;
        var size = SizeOf(entry.Spare);
        Bytes -= size;
        SpareBytes -= size;
        entry.Spare.Dispose();
        entry.Spare = null;
    }

    private static long SizeOf(SKImage image) => (long)image.Width * image.Height * 4;

    /// <summary>Drops everything kept (a scene switch: its pictures may not be seen again).</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values) Release(entry);
        entries.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>Everything that decides a drawing's pixels, apart from its alpha (applied when they are copied).</summary>
    public readonly record struct Look(Sprite Sprite, SKMatrix Matrix, SKRect Rect, uint Tint, SpriteStyle Style, SKRectI Box)
    {
        /// <summary>
        /// Field by field: the generated equality compares the matrix through a boxing comparer, which would
        /// allocate for every large sprite that moves.
        /// </summary>
        public bool Same(in Look other)
        {
            if (!ReferenceEquals(Sprite, other.Sprite) || Tint != other.Tint || Rect != other.Rect || Box != other.Box || Style != other.Style)
                return false;
            SKMatrix a = Matrix, b = other.Matrix;
            return a.ScaleX == b.ScaleX && a.SkewX == b.SkewX && a.TransX == b.TransX && a.SkewY == b.SkewY && a.ScaleY == b.ScaleY
                && a.TransY == b.TransY && a.Persp0 == b.Persp0 && a.Persp1 == b.Persp1 && a.Persp2 == b.Persp2;
        }
    }

    private sealed class Entry
    {
        public Look Look;
        public int Still;
        public int LastFrame;
        public SKImage? Image;

        // A hidden renderer's pixels, set aside for its look.
        public SKImage? Spare;
    }
}
