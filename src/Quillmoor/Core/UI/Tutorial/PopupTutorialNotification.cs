using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>A plain tutorial message, shown beside the overlay without blocking the play under it.</summary>
public sealed class PopupTutorialNotification : BasePopup<PopupTutorialNotification>
{
    public Label? txtContent;

    /// <summary>
    /// Shows the message high on the screen, or, with <paramref name="low"/>, at its foot: for a stage whose
    /// hero stands where the message would otherwise cover it.
    /// </summary>
    public static void Show(string content, bool low = false)
    {
        var popup = Open();
        if (popup.txtContent is not null) popup.txtContent.Text = content;
        if (popup.bgScale?.SceneObject.GetComponent<RectTransform>() is { } panel) PopupTutorialNotificationLayout.Place(panel, low);
        Activate(popup);
    }

    public void ButtonClose() => Dismiss();
}
