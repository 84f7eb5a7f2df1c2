/*
 * Ties an achievement's data to its row and passes the row's button presses on to the achievements
 * tab. Init must run first, because both buttons do nothing until it has stored the model.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>An achievement category's row: its current step, titled by the step's term as it stands.</summary>
public sealed class ItemAchievement : QuestRow
{
    public DB_Achievement_Model? achievement_Model;
    public Achievement? achievement;
    public bool outOfAchievement;

    /// <summary>
    /// The id and count are stored before Show, which reads them for the icon, the progress and the
    /// choice between Go and Claim; a model without rewards leaves the reward blank.
    /// </summary>
    public void Init(int id, PopupQuest? popupQuest, DB_Achievement_Model model, Achievement achievement, bool outOfAchievement, int count)
    {
        this.id = id;
        PopupQuest = popupQuest;
        achievement_Model = model;
        this.achievement = achievement;
        this.outOfAchievement = outOfAchievement;
        this.count = count;
        RewardInfo? first = model.rewards.Count > 0 ? model.rewards[0] : null;
        Show(Localisation.Get(model.name), model.max, ResKeys.iconAchievement, first, outOfAchievement);
    }

    public void ButtonGo()
    {
        if (achievement_Model is not null) PopupQuest?.BGAchievement?.OnGo(achievement_Model);
    }

    public void ButtonClaim()
    {
        if (achievement_Model is not null && achievement is not null) PopupQuest?.BGAchievement?.OnClaim(achievement_Model, achievement, id);
    }
}
