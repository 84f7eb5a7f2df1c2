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

    /// <summary>
    /// Maps the resource paths to the drawn files. The pictures load when first asked for, not at start; a
    /// category without a file finds nothing there and gets the trophy from <see cref="Find"/>.
    /// </summary>
    public static void Register(AssetRegistry assets)
    {
        assets.Alias(Folder(ResKeys.iconAchievement), "achievement/");
        assets.Alias(Folder(ResKeys.iconQuest), "achievement/quest/");
    }

    private static string Folder(string format) => format[..(format.LastIndexOf('/') + 1)];

    /// <summary>A category's picture, or the kit's trophy for one that has none.</summary>
    public static Sprite? Find(string format, int id) =>
        KitArt.Find(Path(format, id)) ?? KitArt.Find(PopupAchievementNotification.AchievementIcon);

    private static string Path(string format, int id) => string.Format(CultureInfo.InvariantCulture, format, id);
}
