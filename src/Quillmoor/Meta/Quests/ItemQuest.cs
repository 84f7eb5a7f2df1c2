/*
 * Ties a daily quest's data to its row and passes the row's button presses on to the quests tab.
 * Init has to run before either button has an effect.
 */
using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>A daily quest category's row: its current tier, titled by the tier's term filled with its target.</summary>
public sealed class ItemQuest : QuestRow
{
    public DB_Quest_Model? quest_Model;
    public Quest? quest;
    public bool outOfQuest;

    /// <summary>
    /// The target goes into the term's {0}, so a max of 5 puts 5 in the title. Show reads id and
    /// count from the fields, so they are set before it: a count of 7 against 5 reads as 5 of 5 and
    /// offers Claim.
    /// </summary>
    public void Init(int id, PopupQuest? popupQuest, DB_Quest_Model model, Quest quest, bool outOfQuest, int count)
    {
        this.id = id;
        PopupQuest = popupQuest;
        quest_Model = model;
        this.quest = quest;
        this.outOfQuest = outOfQuest;
        this.count = count;
        var name = string.Format(CultureInfo.InvariantCulture, Localisation.Get(model.name), model.max);
        RewardInfo? first = model.rewards.Count > 0 ? model.rewards[0] : null;
        Show(name, model.max, ResKeys.iconQuest, first, outOfQuest);
    }

    public void ButtonGo()
    {
        if (quest_Model is not null) PopupQuest?.BGQuest?.OnGo(quest_Model);
    }

    public void ButtonClaim()
    {
        if (quest_Model is not null && quest is not null) PopupQuest?.BGQuest?.OnClaim(quest_Model, quest, id);
    }
}
