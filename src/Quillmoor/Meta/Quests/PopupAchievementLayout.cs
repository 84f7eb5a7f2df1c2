using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The plain achievements window: its ribbon, a line pointing to the quests window and its close button.</summary>
public static class PopupAchievementLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupAchievement();
        var window = KitWindow.Make(nameof(PopupAchievement), PopupLooks.Width, 620, QuestTerms.AchievementTitle, popup.ButtonClose);
        PopupLooks.Animated(popup, window);
        window.Body.Add(new SceneObject("Trophy") { RectTransform.At(0, 90, 170, 170), KitArt.Picture(PopupAchievementNotification.AchievementIcon, KitStyle.Gold) });
        window.Body.Add(KitText.Body("Content", PopupLooks.Message(bottom: 20, top: 220), 54, QuestTerms.AchievementEmpty));
        return window.Root;
    }
}
