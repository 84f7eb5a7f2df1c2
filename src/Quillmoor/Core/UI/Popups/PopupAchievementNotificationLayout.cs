using System.Numerics;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The completion banner: a cream card with the category's icon and the message, sliding in from the left edge
/// to rest under the top bar. It stops short of the right corner, where the tall windows keep their close
/// buttons, and below the stages' home and replay buttons in the left corner.
/// </summary>
public static class PopupAchievementNotificationLayout
{
    private const float Width = 860f;
    private const float Height = 160f;
    private const float Left = 20f;
    private const float Y = -260f;

    public static SceneObject Build()
    {
        var popup = new PopupAchievementNotification { popupType = PopupType.PANEL };
        var icon = new Image { PreserveAspect = true, RaycastTarget = false };
        var text = KitText.Body("Text", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-240, -36), AnchoredPosition = new Vector2(100, 2) }, 50);
        text.GetComponent<Label>()!.Align = TextAlign.Left;
        var close = new UIButton();
        close.OnClick.Add(popup.ButtonClose);
        var banner = new SceneObject("Banner")
        {
            RectTransform.At(0, 0, Width, Height, anchorX: 0, anchorY: 1),
            KitArt.Sliced("ui/panel", KitStyle.Cream, 40),
            close,
            new SceneObject("Badge")
            {
                RectTransform.At(100, 4, 136, 136, anchorX: 0),
                KitArt.Sliced("ui/badge-gold", KitStyle.Gold, 75),
                new SceneObject("Icon") { RectTransform.At(0, 2, 128, 128), icon },
            },
            text,
        };
        var hidden = new SceneObject("Hidden") { RectTransform.At(-Width / 2 - 40, Y, 10, 10, anchorX: 0, anchorY: 1) };
        var shown = new SceneObject("Shown") { RectTransform.At(Left + Width / 2, Y, 10, 10, anchorX: 0, anchorY: 1) };
        popup.txtNotification = text.GetComponent<Label>();
        popup.tfNotification = banner.Transform;
        popup.tfPos1 = hidden.Transform;
        popup.tfPos2 = shown.Transform;
        popup.icon = icon;
        banner.Transform.LocalPosition = hidden.Transform.LocalPosition;
        return new SceneObject(nameof(PopupAchievementNotification)) { RectTransform.Fill(), popup, hidden, shown, banner };
    }
}
