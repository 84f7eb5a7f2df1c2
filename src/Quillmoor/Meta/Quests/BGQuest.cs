using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The daily quests' tab: one row a category, made once from the row template and reused.</summary>
public sealed class BGQuest : Component
{
    public PopupQuest? PopupQuest;
    public readonly List<ItemQuest> lstItemQuest = [];
    public Template? itemPrefab;
    public Transform? content;
    public DB_Quest DB_Quest = new();
    /// <summary>Handed over by the popup; the tab itself doesn't use them.</summary>
    public MenuController? menu;
    public Transform? pointParent;

    private readonly Action onRewardClosed;

    public BGQuest() => onRewardClosed = OnRewardClosed;

    protected override void OnCreate() => DB_Quest = Tables.Quest;

    public void Init(PopupQuest popupQuest, MenuController? menu, Transform? pointParent)
    {
        PopupQuest = popupQuest;
        var rows = content ?? Transform;
        while (lstItemQuest.Count < DB_Quest.Count && itemPrefab is not null)
        {
            var row = SceneObject.Instantiate(itemPrefab, rows).GetComponent<ItemQuest>()!;
            row.SetDefault();
            lstItemQuest.Add(row);
        }
        var saved = Prefs.lstQuestData.Count;
        for (var i = 0; i < lstItemQuest.Count; i++)
        {
            lstItemQuest[i].SceneObject.SetActive(i < saved);
            if (i < saved) Refresh(i);
        }
    }

    /// <summary>The popup closes, then the player goes where the tier's progress is made.</summary>
    public void OnGo(DB_Quest_Model model)
    {
        PopupQuest.Dismiss();
        switch (model.type)
        {
            case 0 or 2:
                QuestGo.Stage();
                break;
            case 1 or 3:
                QuestGo.Decor();
                break;
            case 4:
                QuestGo.Wheel();
                break;
            case 5:
                QuestGo.Heroes();
                break;
        }
    }

    /// <summary>
    /// Pays the tier through the reward popup, marks it claimed and shows the category's next tier; the chest
    /// bar hears of it once the reward popup is closed.
    /// </summary>
    public void OnClaim(DB_Quest_Model model, Quest quest, int id)
    {
        PopupReward.Show([.. model.rewards], onRewardClosed);
        quest.SetClaimed();
        if (id >= 0 && id < lstItemQuest.Count && id < Prefs.lstQuestData.Count) Refresh(id);
        Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.quest);
    }

    private void Refresh(int i)
    {
        var index = Prefs.GetCurrentQuest(i, out var hasCurrent, out var quest, out var count);
        lstItemQuest[i].Init(i, PopupQuest, DB_Quest.GetModel(i, index), quest, !hasCurrent, count);
    }

    private void OnRewardClosed() => Server.Get<OnQuestBarChanged>().Dispatch(Prefs.GetNumberQuestClaimed());

    private static QuestPrefs Prefs => GameManager.Instance.QuestPrefs;
}
