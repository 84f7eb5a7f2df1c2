/*
 * Builds resource names from enum names and zero-based indices, so renaming a RoomType member
 * changes the paths looked up.
 */
using System.Globalization;
using Quillmoor.Core;

namespace Quillmoor.Meta;

/// <summary>The decor scene's resources by name.</summary>
public static class DecorPaths
{
    public const string Cover = "decor/cover";
    public const string HeroTemplate = "Decor/HeroDecor";
    public const string TimeCoolDownTemplate = "Decor/TimeCoolDown_Zones";

    public static string Backdrop(RoomType room) => "decor/" + room + "/backdrop";

    /// <summary>
    /// The fire, item 1 of Room_1's group 0, gives "decor/Room_1-0-1".
    /// </summary>
    public static string Figure(RoomType room, int group, int item) =>
        string.Format(CultureInfo.InvariantCulture, "decor/{0}-{1}-{2}", room, group, item);
}
