using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The stuck notice: a red-titled window with its message and no close button, since closing it would cancel the loss.</summary>
public static class PopupGameStuckLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupGameStuck();
        var window = KitWindow.Make(nameof(PopupGameStuck), PopupLooks.Width, 560, PopupTerms.StuckTitle);
        PopupLooks.Animated(popup, window);
        window.Body.Add(new SceneObject("Icon") { RectTransform.At(0, 90, 170, 170), KitArt.Picture("ui/lock", KitStyle.Grey) });
        window.Body.Add(KitText.Body("Content", PopupLooks.Message(bottom: 10, top: 200), 58, PopupTerms.StuckMessage));
        return window.Root;
    }
}
