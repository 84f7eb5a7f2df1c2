/*
 * Builds the shop window's object tree in code and returns its root. Build creates the SystemShop
 * first, because the close button and the three card buttons are bound to that instance's
 * handlers. Each button is made with a rectangle from Foot, then handed to Card, which sets it
 * beneath the icon and amount.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The shop window: three cards side by side, each a big currency picture over its amount and the button that
/// gets it: a heart for gems, coins and gems for a video.
/// </summary>
public static class SystemShopLayout
{
    public const string Path = "Popups/" + nameof(SystemShop);

    /// <summary>
    /// Cards stand 290 apart, so a width of 260 leaves a gap of 30; a wider card needs new x values
    /// in Build.
    /// </summary>
    private const float CardWidth = 260f;
    private const float CardHeight = 560f;

    public static SceneObject Build()
    {
        var popup = new SystemShop();
        var window = KitWindow.Make(nameof(SystemShop), 940, 820, "Shop/Title", popup.OnclickClose, y: 40);
        // AnimStart and AnimEnd scale this panel; with board null, AnimEnd would do nothing and so
        // never reach DestroyObject.
        popup.board = window.Panel.Transform;
        PopupLooks.Animated(popup, window);

        var heartPrice = KitButton.Make("ButtonBuy", KitColor.Gold, Foot(), popup.OnclickBuyHeart,
            text: SystemShop.HeartPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), icon: "icons/gem", textSize: 60);
        // The "+1" is written by hand and must match what OnclickBuyHeart adds, whereas the price
        // comes from HeartPrice.
        window.Body.Add(Card("Heart", -290, "icons/heart", KitStyle.Red, "+1", heartPrice));
        var coins = KitButton.Make("ButtonWatch", KitColor.Green, Foot(), popup.OnclickWatchCoin, term: "Shop/Free", icon: "icons/video", textSize: 52);
        window.Body.Add(Card("Coin", 0, "icons/coin", KitStyle.Gold, "+" + SystemShop.VideoCoins.ToString(System.Globalization.CultureInfo.InvariantCulture), coins));
        var gems = KitButton.Make("ButtonWatch", KitColor.Green, Foot(), popup.OnclickWatchGem, term: "Shop/Free", icon: "icons/video", textSize: 52);
        window.Body.Add(Card("Gem", 290, "icons/gem", KitStyle.Blue, "+" + SystemShop.VideoGems.ToString(System.Globalization.CultureInfo.InvariantCulture), gems));

        return window.Root;
    }

    private static SceneObject Card(string name, float x, string icon, Color color, string amount, SceneObject button) => new(name)
    {
        RectTransform.At(x, 0, CardWidth, CardHeight),
        KitArt.Sliced("ui/slot", KitStyle.Tan, 32),
        new SceneObject("Icon") { RectTransform.At(0, 110, 180, 180), KitArt.Picture(icon, color) },
        KitText.Bold("Amount", RectTransform.At(0, -40, 230, 100), 76, text: amount),
        button,
    };

    /// <summary>
    /// Returns a new rectangle per call, so that no two buttons share one; 236 wide leaves 24 of
    /// the card's width.
    /// </summary>
    private static RectTransform Foot() => new()
    {
        AnchorMin = new System.Numerics.Vector2(0.5f, 0),
        AnchorMax = new System.Numerics.Vector2(0.5f, 0),
        AnchoredPosition = new System.Numerics.Vector2(0, 85),
        SizeDelta = new System.Numerics.Vector2(236, 130),
    };
}
