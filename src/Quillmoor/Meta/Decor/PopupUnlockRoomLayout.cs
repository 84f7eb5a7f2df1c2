/*
 * Assembles the room sale window and gives its PopupUnlockRoom component the two labels that Init
 * later writes, the unlock line and the gem price.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The room sale: a padlocked door, the line saying when the room opens by itself, and the gem button.</summary>
public static class PopupUnlockRoomLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupUnlockRoom();
        var window = KitWindow.Make(nameof(PopupUnlockRoom), 860, 820, DecorTerms.UnlockTitle, popup.ButtonClose);
        PopupLooks.Animated(popup, window);
        window.Body.Add(new SceneObject("Lock") { RectTransform.At(0, 130, 200, 200), KitArt.Picture("ui/lock", KitStyle.Grey) });
        var content = KitText.Body("Content", RectTransform.At(0, -40, 700, 150), 48);
        window.Body.Add(content);
        popup.txtContent = content.GetComponent<Label>();
        var buy = KitButton.Make("ButtonBuy", KitColor.Green, PopupLooks.BottomButton(380, 150), popup.ButtonBuy, icon: "icons/gem", text: "100");
        window.Panel.Add(buy);
        // Without a "Label" child txtGem stays null; Init then skips the price and the button
        // keeps the "100" it was built with.
        popup.txtGem = buy.Transform.Find("Label")?.SceneObject.GetComponent<Label>();
        return window.Root;
    }
}
