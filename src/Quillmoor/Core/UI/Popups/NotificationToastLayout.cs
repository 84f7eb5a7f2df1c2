using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The toast: a dark glass board with one line of white text, that the pointer passes through.</summary>
public static class NotificationToastLayout
{
    public static SceneObject Build()
    {
        var toast = new NotificationToast();
        var text = KitText.Bold("Text", RectTransform.Fill(30), 56);
        var boardImage = KitArt.Sliced("ui/toast", KitStyle.Night, 44);
        boardImage.RaycastTarget = false;
        var board = new SceneObject("Board") { RectTransform.At(0, 0, 860, 150), boardImage, text };
        toast.textNotifice = text.GetComponent<Label>();
        toast.Board = board.GetComponent<RectTransform>();
        return new SceneObject("NotificeToast") { RectTransform.At(0, 0, 860, 150), toast, board };
    }
}
