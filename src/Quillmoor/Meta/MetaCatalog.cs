using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The menus' scenes and resources by name, each mapped to the layout that builds it.</summary>
public static class MetaCatalog
{
    public static void Register(GameRun run)
    {
        var assets = Assets.Registry;

        // Quests and achievements: the window with its two tabs, its rows and the chest bar; the icons.
        assets.Register(new Template("Popups/" + nameof(PopupQuest), PopupQuestLayout.Build));
        assets.Register(new Template("Popups/" + nameof(PopupAchievement), PopupAchievementLayout.Build));
        QuestIcons.Register(assets);
    }
}
