using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The quests window: a tab of daily quests and a tab of achievements. It always opens on the achievements,
/// refreshed; each switch of tab refreshes the tab shown.
/// </summary>
public sealed class PopupQuest : BasePopup<PopupQuest>
{
    /// <summary>The tab shown.</summary>
    public enum Mission
    {
        Quest = 0,
        Achievement = 1,
    }

    public Transform? pointParent;
    /// <summary>The menu that opened the window; handed to the tabs.</summary>
    public MenuController? menu;
    public BGQuest? BGQuest;
    public BGAchievement? BGAchievement;
    public Label? txtAchievement;
    public Label? txtQuest;
    /// <summary>The text colour of the selected tab, then of the other one.</summary>
    public Color color_1 = Color.White;
    public Color color_2 = Color.White;
    public Image? imgButton_1;
    public Image? imgButton_2;
    /// <summary>The picture of the selected tab, then of the other one.</summary>
    public Sprite? sprButton_1;
    public Sprite? sprButton_2;
    public Mission mission;

    public static void Show(MenuController? menu, Transform? pointParent)
    {
        var popup = Open();
        popup.menu = menu;
        popup.pointParent = pointParent;
        Activate(popup);
        popup.mission = Mission.Quest;
        popup.ChangeMission(Mission.Achievement);
    }

    /// <summary>Shows the chosen tab, refreshed, and marks it selected; the tab already shown stays as it is.</summary>
    public void ChangeMission(Mission chosen)
    {
        if (chosen == mission) return;
        mission = chosen;
        var quests = chosen == Mission.Quest;
        BGAchievement?.SceneObject.SetActive(!quests);
        BGQuest?.SceneObject.SetActive(quests);
        if (quests) BGQuest?.Init(this, menu, pointParent);
        else BGAchievement?.Init(this, menu, pointParent);
        if (txtQuest is not null) txtQuest.Color = quests ? color_1 : color_2;
        if (txtAchievement is not null) txtAchievement.Color = quests ? color_2 : color_1;
        if (imgButton_1 is not null) imgButton_1.Sprite = quests ? sprButton_1 : sprButton_2;
        if (imgButton_2 is not null) imgButton_2.Sprite = quests ? sprButton_2 : sprButton_1;
    }

    public void ButtonQuest() => ChangeMission(Mission.Quest);

    public void ButtonAchievement() => ChangeMission(Mission.Achievement);

    public void ButtonClose() => Dismiss();
}
