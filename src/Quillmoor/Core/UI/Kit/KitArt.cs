using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The kit's pictures by name ("ui/panel", "icons/coin"). A piece that isn't drawn yet falls back to a rounded
/// rectangle of its colour with the ink outline, so every screen can be laid out before its art is in.
/// </summary>
public static class KitArt
{
    /// <summary>The sprite, or none (no error) when it isn't there.</summary>
    public static Sprite? Find(string path) => Assets.Registry.TryLoad<Sprite>(path);

    /// <summary>A stretchable piece of the kit, or a plain toy-like rectangle in its place.</summary>
    public static Image Sliced(string path, Color fallback, float radius = 36f)
    {
        var sprite = Find(path);
        return sprite is null
            ? new Image { Color = fallback, CornerRadius = radius, OutlineWidth = KitStyle.Outline }
            : new Image { Sprite = sprite, Type = ImageType.Sliced };
    }

    /// <summary>A picture drawn whole, keeping its shape; without art, a round blob of the colour.</summary>
    public static Image Picture(string path, Color fallback)
    {
        var sprite = Find(path);
        return sprite is null
            ? new Image { Color = fallback, CornerRadius = 999f, OutlineWidth = KitStyle.Outline, RaycastTarget = false }
            : new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false };
    }

    public static string ButtonSprite(KitColor color) => color switch
    {
        KitColor.Green => "ui/button-green",
        KitColor.Gold => "ui/button-gold",
        KitColor.Red => "ui/button-red",
        KitColor.Blue => "ui/button-blue",
        _ => "ui/button-grey",
    };

    public static string BadgeSprite(KitColor color) => color switch
    {
        KitColor.Green => "ui/badge-green",
        KitColor.Gold => "ui/badge-gold",
        KitColor.Blue => "ui/badge-blue",
        KitColor.Purple => "ui/badge-purple",
        _ => "ui/badge-red",
    };

    public static Color Fill(KitColor color) => color switch
    {
        KitColor.Green => KitStyle.Green,
        KitColor.Gold => KitStyle.Gold,
        KitColor.Red => KitStyle.Red,
        KitColor.Blue => KitStyle.Blue,
        KitColor.Purple => KitStyle.Purple,
        _ => KitStyle.Grey,
    };

    /// <summary>The icon of a currency.</summary>
    public static string CurrencyIcon(CurrencyType type) => type switch
    {
        CurrencyType.Heart => "icons/heart",
        CurrencyType.Coin => "icons/coin",
        CurrencyType.Gem => "icons/gem",
        _ => "icons/star",
    };

    public static Color CurrencyColor(CurrencyType type) => type switch
    {
        CurrencyType.Heart => KitStyle.Red,
        CurrencyType.Coin => KitStyle.Gold,
        CurrencyType.Gem => KitStyle.Blue,
        _ => KitStyle.Gold,
    };
}
