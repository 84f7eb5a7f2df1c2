using Quillmoor.Engine;

namespace Framework.UI;

/// <summary>How a canvas matches the screen: by width, by height, or a blend of the two.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight = 0,
    Expand = 1,
    Shrink = 2,
}

/// <summary>
/// The matching settings of a canvas. The game area is always 9:16, so the canvas already matches the screen
/// whole; the settings are kept for the screens that pick their own.
/// </summary>
public sealed class CanvasScaler : Component
{
    public ScreenMatchMode screenMatchMode;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float matchWidthOrHeight = 1f;
}
