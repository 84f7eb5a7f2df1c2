using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>A plain tutorial message, shown beside the overlay without blocking the play under it.</summary>
public sealed class PopupTutorialNotification : BasePopup<PopupTutorialNotification>
{
    public Label? txtContent;

    public static void Show(string content)
    {
        var popup = Open();
        if (popup.txtContent is not null) popup.txtContent.Text = content;
        Activate(popup);
    }

    public void ButtonClose() => Dismiss();
}
