using System.Numerics;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The completion banner: a cream card with the category's icon and the message, dropping in below the top bar.</summary>
public static class PopupAchievementNotificationLayout
{
    private const float Height = 190f;

    public static SceneObject Build()
    {
        var popup = new PopupAchievementNotification { popupType = PopupType.PANEL };
        var icon = new Image { PreserveAspect = true, RaycastTarget = false };
        var text = KitText.Body("Text", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-290, -40), AnchoredPosition = new Vector2(60, 4) }, 52);
        text.GetComponent<Label>()!.Align = TextAlign.Left;
        var close = new UIButton();
        close.OnClick.Add(popup.ButtonClose);
        var banner = new SceneObject("Banner")
        {
            RectTransform.At(0, 0, 940, Height, anchorY: 1),
            KitArt.Sliced("ui/panel", KitStyle.Cream, 40),
            close,
            new SceneObject("Badge")
            {
                RectTransform.At(110, 4, 150, 150, anchorX: 0),
                KitArt.Sliced("ui/badge-gold", KitStyle.Gold, 75),
                new SceneObject("Icon") { RectTransform.At(0, 2, 128, 128), icon },
            },
            text,
        };
        var hidden = new SceneObject("Hidden") { RectTransform.At(0, Height, 10, 10, anchorY: 1) };
        var shown = new SceneObject("Shown") { RectTransform.At(0, -250, 10, 10, anchorY: 1) };
        popup.txtNotification = text.GetComponent<Label>();
        popup.tfNotification = banner.Transform;
        popup.tfPos1 = hidden.Transform;
        popup.tfPos2 = shown.Transform;
        popup.icon = icon;
        banner.Transform.LocalPosition = hidden.Transform.LocalPosition;
        return new SceneObject(nameof(PopupAchievementNotification)) { RectTransform.Fill(), popup, hidden, shown, banner };
    }
}
