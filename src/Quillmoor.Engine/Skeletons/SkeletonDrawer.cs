using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Draws a posed figure: each slot's sprite with its bone's matrix, in draw order. Each sprite is rasterised
/// once per size bucket at the size it shows, into the context's shared pages; paints and tint filters are
/// kept and reused, so a frame that draws the same figure again allocates nothing.
/// </summary>
internal sealed class SkeletonDrawer : IDisposable
{
    private static readonly SKMatrix FlipY = SKMatrix.CreateScale(1f, -1f);

    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>Slots whose parts are packed ahead in a drawing, after the first.</summary>
    private const int SlotsAhead = 4;

    // What the parts are packed ahead for (a figure's look on a context's pages), and the slots done so far.
    private RasterAtlas? packedOn;
    private SkeletonData? packedData;
    private Skin? packedSkin;
    private int packedSlots;

    /// <param name="root">From the figure's units (reference pixels, y up) to the renderer's local units.</param>
    public void Draw(DrawContext context, SkeletonPlayer player, Matrix3x2 root, Color tint)
    {
        var pose = player.Pose;
        var slots = player.Data.Slots;
        var canvas = context.Canvas;
        var baseMatrix = canvas.TotalMatrix;
        var skin = pose.Skin;
        PackAhead(context, player, baseMatrix, root);
        for (var i = 0; i < slots.Count; i++)
        {
            var attachment = pose.Attachment[i];
            var sprite = attachment?.Sprite;
            if (sprite is null) continue;
            var color = tint * pose.SlotColor[i];
            if (skin is not null) color *= skin.Tint(i);
            color = color with { A = color.A * context.Alpha };
            if (color.A <= 0.001f) continue;

            var local = attachment!.Local * pose.World[slots[i].Bone] * root;
            var total = SKMatrix.Concat(baseMatrix, DrawContext.ToSk(local));
            var pixelScale = PixelScale(total);
            // The sprite's units are y down, the bone's y up. One matrix a part and no save or restore: the parts
            // then go to the canvas as one run of draws from one page, which a GPU draws in a single batch.
            canvas.SetMatrix(SKMatrix.Concat(total, FlipY));
            Prepare(context, color);
            context.DrawRaster(sprite, pixelScale, paint);
        }
        canvas.SetMatrix(baseMatrix);
    }

    /// <summary>
    /// Packs every part the figure's look can show into the shared pages, a few slots a drawing from the second
    /// it is drawn in that look (the first, often a scene's switch, packs what it shows as always), each at the
    /// size its slot's bone gives it then and the sizes either side (a clip squashes a bone a little across a
    /// size): a part a clip shows later is then in a page's image by the time it is first drawn, rather than
    /// rasterised on its own for that frame (a few small objects each, in the middle of an idle scene).
    /// </summary>
    private void PackAhead(DrawContext context, SkeletonPlayer player, SKMatrix baseMatrix, Matrix3x2 root)
    {
        var pose = player.Pose;
        var look = pose.Skin ?? player.Data.FindSkin(SkeletonData.DefaultSkin);
        if (look is null) return;
        var slots = player.Data.Slots;
        if (!ReferenceEquals(packedOn, context.Atlas) || !ReferenceEquals(packedData, player.Data) || !ReferenceEquals(packedSkin, look))
        {
            (packedOn, packedData, packedSkin, packedSlots) = (context.Atlas, player.Data, look, 0);
            return;
        }
        if (packedSlots >= slots.Count) return;
        var end = Math.Min(slots.Count, packedSlots + SlotsAhead);
        for (var i = packedSlots; i < end; i++)
        {
            foreach (var attachment in look.Attachments(i))
            {
                if (attachment.Sprite is not { } sprite) continue;
                var total = SKMatrix.Concat(baseMatrix, DrawContext.ToSk(attachment.Local * pose.World[slots[i].Bone] * root));
                context.Atlas.Reserve(sprite, PixelScale(total));
            }
        }
        packedSlots = end;
    }

    private static float PixelScale(SKMatrix total) =>
        MathF.Max(
            MathF.Sqrt(total.ScaleX * total.ScaleX + total.SkewY * total.SkewY),
            MathF.Sqrt(total.SkewX * total.SkewX + total.ScaleY * total.ScaleY));

    private void Prepare(DrawContext context, Color color)
    {
        paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(MathF.Round(color.A * 255f), 0, 255));
        // A tint multiplies the art's colours. The context keeps one filter per colour, so a slot whose colour
        // is animated makes each of its colours' filters once, not one a frame.
        paint.ColorFilter = context.TintFilter(color, paint);
    }

    public void Dispose()
    {
        paint.Dispose();
    }
}
