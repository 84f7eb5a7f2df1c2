using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The popup layer of a scene and the two shared masks its modal popups take.</summary>
public static class PopupFrameworkLayout
{
    /// <summary>Reaches past the reference screen, so a wider window is dimmed to its edges too.</summary>
    private const float Overscan = -600f;

    /// <summary>The canvas that holds a scene's popups, above its other interface, with the popup manager.</summary>
    public static SceneObject Manager() => new("Popups")
    {
        new Canvas { SortingLayer = "UI", SortingOrder = 50 },
        new PointerCaster(),
        new PopupManager(),
    };

    /// <summary>The dimmer behind a modal popup's content.</summary>
    public static SceneObject Mask() => new("Mask")
    {
        RectTransform.Fill(Overscan),
        new Image { Color = KitStyle.Night },
        new Mask(),
    };

    /// <summary>A clear sheet that catches every press outside the popup, and over it while it hides.</summary>
    public static SceneObject MaskClose() => new("MaskClose")
    {
        RectTransform.Fill(Overscan),
        new Image { Color = Color.Clear },
    };
}
