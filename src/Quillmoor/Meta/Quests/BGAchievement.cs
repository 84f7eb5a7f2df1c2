/*
 * Runs the achievements' tab: Init makes the rows that are missing and shows those with saved
 * data, and Refresh binds a row to its category's current step. OnGo and OnClaim act on a step
 * handed to them. One index serves as row, table category and saved entry, so the three must keep
 * the same order.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The achievements' tab: one row a category, made once from the row template and reused.</summary>
public sealed class BGAchievement : Component
{
    public PopupQuest? PopupQuest;
    public readonly List<ItemAchievement> lstItemAchievements = [];
    public Template? itemPrefab;
    public Transform? content;
    public DB_Achievement DB_Achievement = new();

    /// <summary>
    /// Init counts its rows by this table, so it relies on OnCreate having run first.
    /// </summary>
    protected override void OnCreate() => DB_Achievement = Tables.Achievement;

    public void Init(PopupQuest popupQuest, MenuController? menu, Transform? pointParent)
    {
        PopupQuest = popupQuest;
        var rows = content ?? Transform;
        // Adds only the rows still missing, so opening the tab again makes none; with no template
        // the loop is skipped.
        while (lstItemAchievements.Count < DB_Achievement.Count && itemPrefab is not null)
        {
            var row = SceneObject.Instantiate(itemPrefab, rows).GetComponent<ItemAchievement>()!;
            row.SetDefault();
            lstItemAchievements.Add(row);
        }
        // Rows without a saved entry are hidden and not refreshed: with 6 rows and 4 entries, rows
        // 0 to 3 are shown and 4 and 5 hidden.
        var saved = Prefs.lstAchievementData.Count;
        for (var i = 0; i < lstItemAchievements.Count; i++)
        {
            lstItemAchievements[i].SceneObject.SetActive(i < saved);
            if (i < saved) Refresh(i);
        }
    }

    /// <summary>Goes where the step's progress is made, then the popup closes.</summary>
    public void OnGo(DB_Achievement_Model model)
    {
        // A type outside 0 to 5 leads nowhere, but the popup still closes.
        switch (model.type)
        {
            case 0 or 1 or 3 or 4:
                QuestGo.Stage();
                break;
            case 2:
                QuestGo.Decor();
                break;
            case 5:
                QuestGo.Heroes();
                break;
        }
        PopupQuest.Dismiss();
    }

    /// <summary>Pays the step through the reward popup, marks it claimed and shows the category's next step.</summary>
    public void OnClaim(DB_Achievement_Model model, Achievement achievement, int id)
    {
        PopupReward.Show([.. model.rewards]);
        // Claiming comes before Refresh, which asks the prefs afresh for the current step and so
        // can move on to the next one.
        achievement.SetClaimed();
        // An id out of range skips only the redraw; the reward and the claim have already gone
        // through.
        if (id >= 0 && id < lstItemAchievements.Count && id < Prefs.lstAchievementData.Count) Refresh(id);
        Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.achievement);
    }

    private void Refresh(int i)
    {
        // The prefs choose the step's index within category i, and the table gives its model; the
        // row receives hasCurrent inverted.
        var index = Prefs.GetCurrentAchievement(i, out var hasCurrent, out var achievement, out var count);
        lstItemAchievements[i].Init(i, PopupQuest, DB_Achievement.GetModel(i, index), achievement, !hasCurrent, count);
    }

    private static AchievementPrefs Prefs => GameManager.Instance.AchievementPrefs;
}
