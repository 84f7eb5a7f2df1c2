using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The tutorial message: a cream card high on the screen, over the play but not blocking it.</summary>
public static class PopupTutorialNotificationLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupTutorialNotification { popupType = PopupType.PANEL, animShow = Ease.OutBack, animHide = Ease.InQuad };
        var text = KitText.Body("Text", RectTransform.Fill(44), 54);
        var close = new UIButton();
        close.OnClick.Add(popup.ButtonClose);
        var panel = new SceneObject("Panel")
        {
            RectTransform.At(0, -420, 900, 240, anchorY: 1),
            KitArt.Sliced("ui/panel", KitStyle.Cream, 40),
            close,
            text,
        };
        popup.txtContent = text.GetComponent<Label>();
        popup.bgScale = panel.Transform;
        return new SceneObject(nameof(PopupTutorialNotification)) { RectTransform.Fill(), popup, panel };
    }
}
