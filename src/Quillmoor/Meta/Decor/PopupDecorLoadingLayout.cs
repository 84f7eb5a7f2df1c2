using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The decor cover: two curtains that meet over the screen with the decor sign on them.</summary>
public static class PopupDecorLoadingLayout
{
    /// <summary>Above every layer of a stage (its end buttons, the fireworks, the exit dialog), so nothing stays in front of the closed curtains.</summary>
    public const int SortingOrder = 80;

    public static SceneObject Build()
    {
        var anim = new SkeletonGraphic { DataPath = DecorPaths.Cover, StartingClip = AnimKeys.end, UnscaledTime = false };
        // The cover takes every press while it is up.
        var popup = new PopupDecorLoading { anim = anim, popupType = PopupType.PANEL };
        return new SceneObject(nameof(PopupDecorLoading))
        {
            RectTransform.Fill(),
            new Canvas { OverrideSorting = true, SortingLayer = "UI", SortingOrder = SortingOrder },
            new PointerCaster(),
            new Image { Color = Color.Clear },
            new SceneObject("Cover") { RectTransform.Fill(), anim },
            popup,
        };
    }
}
