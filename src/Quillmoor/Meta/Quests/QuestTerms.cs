namespace Quillmoor.Meta;

/// <summary>The terms of the quests window that aren't in the tables.</summary>
public static class QuestTerms
{
    public const string Title = "Quest/Title";
    public const string TabQuest = "Quest/TabQuest";
    public const string TabAchievement = "Quest/TabAchievement";
    public const string Go = "Quest/Go";
    public const string Claim = "Popup/Claim";
    public const string Chests = "Quest/Chests";
    public const string AchievementTitle = "Achievement/Title";
    public const string AchievementEmpty = "Achievement/Empty";
}
