using Game.UI;

namespace Quillmoor.Meta;

/// <summary>A plain achievements window with only its close button; the quests window holds the achievements themselves.</summary>
public sealed class PopupAchievement : BasePopup<PopupAchievement>
{
    public static void Show() => Activate(Open());

    public void ButtonClose() => Dismiss();
}
