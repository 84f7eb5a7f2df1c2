namespace Quillmoor.Engine;

/// <summary>How a sprite fills the rectangle it is drawn into.</summary>
public enum SpriteDrawMode
{
    /// <summary>The whole drawing stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the border keeps its size, the middle stretches.</summary>
    Sliced,

    /// <summary>The drawing repeated at its own size over the rectangle.</summary>
    Tiled,
}

/// <summary>Which part of the rectangle a partial fill shows (bars, countdown rings).</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Where a fill starts. <see cref="Default"/> is left, bottom or top for horizontal, vertical and radial.</summary>
public enum FillOrigin
{
    Default,
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>
/// Everything about drawing a sprite apart from its colour. <see cref="PixelsPerUnit"/> is how many SVG units
/// (reference pixels) make one local unit: 1 on a canvas, <see cref="Sprite.PixelsPerUnit"/> in the world. It sets
/// the size at which nine-slice borders and tiles are drawn.
/// </summary>
public record struct SpriteStyle()
{
    public SpriteDrawMode Mode { get; set; } = SpriteDrawMode.Simple;
    public bool Grey { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public FillMethod Fill { get; set; } = FillMethod.None;

    /// <summary>How much is shown, 0..1, when <see cref="Fill"/> is set.</summary>
    public float FillAmount { get; set; } = 1f;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Default;

    /// <summary>Direction of a radial fill as seen on the screen.</summary>
    public bool FillClockwise { get; set; } = true;

    public float PixelsPerUnit { get; set; } = 1f;
}
