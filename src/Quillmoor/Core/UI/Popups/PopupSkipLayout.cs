/*
 * Builds the skip offer's object tree around one PopupSkip, handing its ButtonClose to the window
 * and its ButtonVideo to the gold button. Pressing the video button doesn't itself close the
 * popup; OnRewarded does, after running the skip.
 */
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The skip offer: its message, a gold video button and the close button.</summary>
public static class PopupSkipLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupSkip();
        var window = KitWindow.Make(nameof(PopupSkip), PopupLooks.Width, 620, PopupTerms.SkipTitle, popup.ButtonClose, KitColor.Blue);
        PopupLooks.Animated(popup, window);
        window.Body.Add(KitText.Body("Content", PopupLooks.Message(), 58, PopupTerms.SkipMessage));
        window.Panel.Add(KitButton.Make("ButtonVideo", KitColor.Gold, PopupLooks.BottomButton(460), popup.ButtonVideo, term: PopupTerms.SkipButton, icon: "icons/video"));
        return window.Root;
    }
}
