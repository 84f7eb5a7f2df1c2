using System.Numerics;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The tutorial message: a cream card high on the screen (or at its foot), over the play but not blocking it.</summary>
public static class PopupTutorialNotificationLayout
{
    private const float HighY = -420f;
    private const float LowY = 250f;

    public static SceneObject Build()
    {
        var popup = new PopupTutorialNotification { popupType = PopupType.PANEL, animShow = Ease.OutBack, animHide = Ease.InQuad };
        var text = KitText.Body("Text", RectTransform.Fill(44), 54);
        var close = new UIButton();
        close.OnClick.Add(popup.ButtonClose);
        var panel = new SceneObject("Panel")
        {
            RectTransform.At(0, HighY, 900, 240, anchorY: 1),
            KitArt.Sliced("ui/panel", KitStyle.Cream, 40),
            close,
            text,
        };
        popup.txtContent = text.GetComponent<Label>();
        popup.bgScale = panel.Transform;
        return new SceneObject(nameof(PopupTutorialNotification)) { RectTransform.Fill(), popup, panel };
    }

    /// <summary>Puts the card high on the screen, or at its foot.</summary>
    public static void Place(RectTransform panel, bool low)
    {
        var anchor = new Vector2(0.5f, low ? 0 : 1);
        panel.AnchorMin = anchor;
        panel.AnchorMax = anchor;
        panel.AnchoredPosition = new Vector2(0, low ? LowY : HighY);
    }
}
