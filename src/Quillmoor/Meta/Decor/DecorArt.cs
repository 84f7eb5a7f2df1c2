using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The decor pictures by the names the game knows them by.</summary>
public static class DecorArt
{
    /// <summary>An item's picture: the same drawing stands in the room and in the shop.</summary>
    public static string ItemPath(RoomType room, int group, int item) =>
        string.Format(CultureInfo.InvariantCulture, ResKeys.icon_room, group, item, room);

    public static Sprite? ItemIcon(RoomType room, int group, int item) => KitArt.Find(ItemPath(room, group, item));

    public static Sprite? DoneIcon() => KitArt.Find(ResKeys.decorPath);

    public static Sprite? Currency(CurrencyType type) => ItemReward.CurrencySprite(type);
}
