using Quillmoor.Engine;

namespace Quillmoor.Tests.Art;

/// <summary>A sprite drawn into its rectangle on a canvas: sliced when the drawing has borders, or tiled.</summary>
internal sealed class KitImage(Sprite sprite) : Graphic
{
    public bool Tiled { get; init; }

    public bool Grey { get; init; }

    /// <summary>How much of a bar is shown, from the left.</summary>
    public float Fill { get; init; } = 1f;

    public override void Draw(DrawContext context)
    {
        var mode = Tiled ? SpriteDrawMode.Tiled : sprite.Border.IsEmpty ? SpriteDrawMode.Simple : SpriteDrawMode.Sliced;
        var fill = Fill < 1f ? FillMethod.Horizontal : FillMethod.None;
        context.DrawSprite(sprite, LocalRect, EffectiveColor(context), new SpriteStyle { Mode = mode, Grey = Grey, Fill = fill, FillAmount = Fill });
    }
}
