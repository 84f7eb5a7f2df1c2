using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// A sprite standing in the world, its pivot at the object's origin. Its size is in world units; by default
/// the sprite's own size (<see cref="Sprite.PixelsPerUnit"/> SVG units a unit). Flips mirror about the pivot.
/// </summary>
public sealed class SpriteRenderer : Renderer, IHasColor
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public bool Grey { get; set; }
    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>The drawn size in world units; null for the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The sprite's own size in world units (zero without a sprite).</summary>
    public Vector2 NaturalSize => Sprite is null ? Vector2.Zero : new Vector2(Sprite.Width, Sprite.Height) / Sprite.PixelsPerUnit;

    /// <summary>The rectangle drawn into, in local units, y up (<c>Top</c> holds the lower edge).</summary>
    public SKRect LocalRect
    {
        get
        {
            if (Sprite is not { } s || s.Width <= 0 || s.Height <= 0) return SKRect.Empty;
            var size = Size ?? NaturalSize;
            // Where the pivot sits in the drawing, from its left and from its bottom (the file's y is down).
            var fx = -s.Bounds.Left / s.Width;
            var fy = s.Bounds.Bottom / s.Height;
            var left = -fx * size.X;
            var bottom = -fy * size.Y;
            var rect = new SKRect(left, bottom, left + size.X, bottom + size.Y);
            if (FlipX) rect = new SKRect(-rect.Right, rect.Top, -rect.Left, rect.Bottom);
            if (FlipY) rect = new SKRect(rect.Left, -rect.Bottom, rect.Right, -rect.Top);
            return rect;
        }
    }

    public override void Draw(DrawContext context)
    {
        if (Sprite is null) return;
        var color = context.Alpha >= 1f ? Color : Color with { A = Color.A * context.Alpha };
        context.DrawSprite(Sprite, LocalRect, color, new SpriteStyle
        {
            Mode = DrawMode,
            Grey = Grey,
            FlipX = FlipX,
            FlipY = FlipY,
            PixelsPerUnit = Sprite.PixelsPerUnit,
        });
    }
}
