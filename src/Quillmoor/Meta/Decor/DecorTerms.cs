/*
 * Holds the keys of texts, not the words shown; DecorLayout.BarButton, for one, hands them to
 * KitText.Bold as terms. Room takes a zero-based index and adds one, so 0 gives "Decor/Room_1" and
 * 2 gives "Decor/Room_3", with no range check.
 */
namespace Quillmoor.Meta;

/// <summary>The decor screens' texts.</summary>
public static class DecorTerms
{
    public const string Shop = "Decor/Shop";
    public const string Map = "Decor/Map";
    public const string Stars = "Decor/Stars";
    public const string Play = "Decor/Play";
    public const string Collect = "Decor/Collect";
    public const string StarsInfo = "Decor/StarsInfo";
    public const string StarsInfoTitle = "Decor/StarsInfoTitle";
    public const string Free = "Decor/Free";
    public const string Max = "Decor/Max";
    public const string UnlockTitle = "Decor/UnlockTitle";
    public const string Claim = "Decor/Claim";

    /// <summary>The name of a room, "Decor/Room_1" and so on.</summary>
    public static string Room(int room) => "Decor/Room_" + (room + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
