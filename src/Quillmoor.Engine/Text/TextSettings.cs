namespace Quillmoor.Engine;

public enum TextAlign : byte
{
    Left,
    Center,
    Right,
}

public enum TextVerticalAlign : byte
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// How a text is fitted into its box, in pixels. A box side of 0 or less is unbounded. With
/// <see cref="ShrinkToFit"/> the size drops as far as <see cref="MinFontSize"/> until the text fits; with
/// <see cref="Wrap"/> lines break at the box width (and words split only when even that is not enough).
/// <see cref="Inset"/> keeps room at the sides for an outline.
/// </summary>
public readonly record struct TextSettings(
    float FontSize,
    float Width,
    float Height,
    bool Wrap = false,
    bool ShrinkToFit = false,
    float MinFontSize = 8f,
    TextAlign Align = TextAlign.Center,
    TextVerticalAlign VerticalAlign = TextVerticalAlign.Middle,
    float LineSpacing = 1f,
    float Inset = 0f);
