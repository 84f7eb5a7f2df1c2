/*
 * Assembles the message window and gives the popup its label, which Init fills on each show; the
 * OK button closes it ahead of its timer.
 */
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The message popup: a small window with the text and an OK button.</summary>
public static class PopupNotificationLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupNotification();
        var window = KitWindow.Make(nameof(PopupNotification), PopupLooks.Width, 560, PopupTerms.Notice, ribbon: KitColor.Blue);
        PopupLooks.Animated(popup, window);
        var text = KitText.Body("Content", PopupLooks.Message(), 60);
        popup.txtContent = text.GetComponent<Label>();
        window.Body.Add(text);
        // The default lift of 70 and height of 150 put the button's top 220 above the panel's
        // bottom.
        window.Panel.Add(KitButton.Make("ButtonOk", KitColor.Green, PopupLooks.BottomButton(360), popup.ButtonOk, term: PopupTerms.Ok));
        return window.Root;
    }
}
