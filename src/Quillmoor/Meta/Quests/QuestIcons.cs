using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The pictures of the quest and achievement categories. They are drawn in art/achievement (the quests' in its
/// quest folder) and known by the resource paths that the rows and the completion banner ask for.
/// </summary>
public static class QuestIcons
{
    /// <summary>Categories with a picture of their own; the tables have six of each.</summary>
    public const int Drawn = 6;

    public static void Register(AssetRegistry assets)
    {
        for (var i = 0; i < Drawn; i++)
        {
            Alias(assets, Path(ResKeys.iconAchievement, i), Path("achievement/{0}", i));
            Alias(assets, Path(ResKeys.iconQuest, i), Path("achievement/quest/{0}", i));
        }
    }

    /// <summary>A category's picture, or the kit's trophy for one that has none.</summary>
    public static Sprite? Find(string format, int id) =>
        KitArt.Find(Path(format, id)) ?? KitArt.Find(PopupAchievementNotification.AchievementIcon);

    private static void Alias(AssetRegistry assets, string path, string drawn)
    {
        if (assets.TryLoad<Sprite>(drawn) is { } sprite) assets.Register(path, sprite);
    }

    private static string Path(string format, int id) => string.Format(CultureInfo.InvariantCulture, format, id);
}
