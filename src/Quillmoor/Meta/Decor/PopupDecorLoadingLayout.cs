using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The decor cover: two curtains that meet over the screen with the decor sign on them.</summary>
public static class PopupDecorLoadingLayout
{
    public static SceneObject Build()
    {
        var anim = new SkeletonGraphic { DataPath = DecorPaths.Cover, StartingClip = AnimKeys.end, UnscaledTime = false };
        // The cover takes every press while it is up.
        var popup = new PopupDecorLoading { anim = anim, popupType = PopupType.PANEL };
        return new SceneObject(nameof(PopupDecorLoading))
        {
            RectTransform.Fill(),
            new Image { Color = Color.Clear },
            new SceneObject("Cover") { RectTransform.Fill(), anim },
            popup,
        };
    }
}
