/*
 * Builds a pet card and wires it to a new ItemPet, which later fills in the pet. PopupPet holds
 * Build as its itemPetPrefab and calls it once for each card it lacks. The price and use buttons
 * share one place at the foot, which works because ItemPet.UpdateUI shows at most one of them.
 */
using System.Numerics;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>A pet card: the pet's icon in a tan well, and its price or a use button at its foot.</summary>
public static class ItemPetLayout
{
    public const float Width = 284f;
    /// <summary>
    /// PopupPetLayout sizes its list from this, so a taller card makes the list taller too.
    /// </summary>
    public const float Height = 360f;

    public static SceneObject Build()
    {
        var item = new ItemPet();
        var tap = new UIButton();
        tap.OnClick.Add(item.ButtonPickHero);
        var icon = new Image { PreserveAspect = true, RaycastTarget = false };
        var price = KitButton.Make("ButtonPrice", KitColor.Gold, Foot(), item.ButtonBuy, text: "0", icon: KitArt.CurrencyIcon(CurrencyType.Coin));
        var select = KitButton.Make("ButtonSelect", KitColor.Green, Foot(), item.ButtonSelectHero, term: "Pets/Use");
        // The glow lies on the card, under its well and buttons.
        var highlight = SelectedGlow.Build();
        var card = new SceneObject("ItemPet")
        {
            new RectTransform { SizeDelta = new Vector2(Width, Height) },
            KitArt.Sliced("ui/card", KitStyle.Cream, 36f),
            tap,
            item,
            highlight,
            new SceneObject("Well") { RectTransform.At(0, -134, 244, 236, anchorY: 1), KitArt.Sliced("ui/slot", KitStyle.Tan, 28f) },
            new SceneObject("Icon") { RectTransform.At(0, -134, 216, 216, anchorY: 1), icon },
            price,
            select,
        };
        item.imgIcon = icon;
        // The lookups rely on the child names KitButton.Make gives a button with an icon and a
        // text; a missing child throws here, while the card is built.
        item.imgPriceIcon = price.Transform.Find("Icon")!.SceneObject.GetComponent<Image>();
        item.txtPrice = price.Transform.Find("Label")!.SceneObject.GetComponent<Label>();
        (item.objHighlight, item.objButtonPrice, item.objButtonSelect) = (highlight, price, select);
        return card;
    }

    /// <summary>
    /// Returns a new transform on each call, as the two buttons each need their own.
    /// </summary>
    private static RectTransform Foot() => new()
    {
        AnchorMin = new Vector2(0.5f, 0),
        AnchorMax = new Vector2(0.5f, 0),
        AnchoredPosition = new Vector2(0, 66),
        SizeDelta = new Vector2(240, 90),
    };
}
