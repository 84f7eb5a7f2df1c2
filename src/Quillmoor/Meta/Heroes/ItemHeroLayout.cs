/*
 * Builds the scene tree of one hero card around a new ItemHero component. The buttons take that
 * component's own methods as click handlers, and the children are stacked so that later ones lie
 * over earlier ones. Once the tree stands, the parts are looked up by child name or taken from
 * locals and stored in the item's fields. SelectedGlow supplies the highlight, which is moved to
 * the bottom of the stack.
 */
using System.Numerics;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>A hero card: a cream card with the portrait in a tan well, a lock over heroes not owned, and one row of buttons at its foot.</summary>
public static class ItemHeroLayout
{
    public const float Width = 290f;
    public const float Height = 350f;

    public static SceneObject Build()
    {
        // Made before anything else because the handlers below are bound to this very instance;
        // the same one must go into the card, or taps would reach an item that isn't on screen.
        var item = new ItemHero();
        var tap = new UIButton();
        tap.OnClick.Add(item.ButtonPickHero);
        // The portrait takes no raycasts, so a touch on it isn't caught there and can reach the
        // card's own button.
        var icon = new Image { PreserveAspect = true, RaycastTarget = false };
        var row = new HorizontalLayout { Spacing = 10 };
        // WideWidth matches the 240 the three foldable buttons are built with. Beside the 150
        // video button a wide one needs 150 + 10 + 240 = 400, more than the card's 290; a narrow
        // one needs 150 + 10 + 124 = 284 and fits.
        var folding = new FoldingButtons { WideWidth = 240, NarrowWidth = 124 };
        var buttons = new SceneObject("Buttons")
        {
            new RectTransform { AnchorMin = new Vector2(0.5f, 0), AnchorMax = new Vector2(0.5f, 0), AnchoredPosition = new Vector2(0, 62), SizeDelta = new Vector2(0, 88) },
            folding,
            row,
        };
        var price = KitButton.Make("ButtonPrice", KitColor.Gold, Sized(240), item.ButtonBuy, text: "0", icon: KitArt.CurrencyIcon(CurrencyType.Coin));
        var select = KitButton.Make("ButtonSelect", KitColor.Green, Sized(240), item.ButtonSelectHero, term: "Heroes/Use");
        var video = KitButton.Make("ButtonVideo", KitColor.Blue, Sized(150), item.ButtonVideo, text: "x0", icon: "icons/video", textSize: 50);
        // The other ways in name where the hero is won; beside the video button they fold to their icons.
        var daily = KitButton.Make("ButtonDailyReward", KitColor.Gold, Sized(240), null, term: "Menu/Daily", icon: "icons/calendar", textSize: 44);
        var spin = KitButton.Make("ButtonLuckySpin", KitColor.Gold, Sized(240), item.ButtonSpin, term: "Wheel/Spin", icon: "icons/wheel", textSize: 44);
        var play = KitButton.Make("ButtonPlayGame", KitColor.Green, Sized(240), item.ButtonPlayGame, term: "Menu/Play", icon: "icons/mode", textSize: 44);
        foreach (var b in new[] { price, select, video, daily, spin, play }) buttons.Add(b);
        // Folding needs the button's rect, its icon's rect and its label object. The children are
        // found by name, so a button without an "Icon" or "Label" child throws here while the card
        // is being built.
        foreach (var b in new[] { daily, spin, play })
            folding.Folds.Add(new(b.GetComponent<RectTransform>()!, b.Transform.Find("Icon")!.SceneObject.GetComponent<RectTransform>()!, b.Transform.Find("Label")!.SceneObject));

        // The portrait shares this position but is 14 narrower and 12 shorter, which leaves a tan
        // edge around it.
        var well = RectTransform.At(0, -134, 250, 236, anchorY: 1);
        var card = new SceneObject("ItemHero")
        {
            new RectTransform { SizeDelta = new Vector2(Width, Height) },
            KitArt.Sliced("ui/card", KitStyle.Cream, 36f),
            tap,
            item,
            new SceneObject("Well") { well, KitArt.Sliced("ui/slot", KitStyle.Tan, 28f) },
            new SceneObject("Icon") { RectTransform.At(0, -134, 236, 224, anchorY: 1), icon },
            buttons,
        };
        // Same place, size and corner radius as the well, so the dimming covers the portrait's
        // well and not the cream rim. Change one and the other must follow.
        var mask = new SceneObject("Mask")
        {
            RectTransform.At(0, -134, 250, 236, anchorY: 1),
            new Image { Color = KitStyle.Ink.WithAlpha(0.42f), CornerRadius = 28, RaycastTarget = false },
            new SceneObject("Lock") { RectTransform.At(0, 0, 92, 92), KitArt.Picture("ui/lock", KitStyle.Grey) },
        };
        card.Add(mask);
        card.Add(SelectedGlow.Build());
        // Found through SelectedGlow.Name, the constant Build names the object with, so a rename
        // can't part the two. It must come after the glow has been added.
        var highlight = card.Transform.Find(SelectedGlow.Name)!.SceneObject;
        // The glow lies on the card, under its well and buttons.
        highlight.Transform.SetSiblingIndex(0);
        // The mask goes beneath the buttons, so that a locked card's ways in stay bright.
        buttons.Transform.SetSiblingIndex(card.Transform.ChildCount - 1);

        item.imgIcon = icon;
        item.imgPriceIcon = price.Transform.Find("Icon")!.SceneObject.GetComponent<Image>();
        item.txtPrice = price.Transform.Find("Label")!.SceneObject.GetComponent<Label>();
        item.txtNumberVideo = video.Transform.Find("Label")!.SceneObject.GetComponent<Label>();
        (item.objHighlight, item.objMask, item.objButtonPrice, item.objButtonSelect, item.objButtonVideo) = (highlight, mask, price, select, video);
        (item.objButtonDailyReward, item.objButtonLuckySpin, item.objButtonPlayGame) = (daily, spin, play);
        item.buttonRow = row;
        return card;
    }

    /// <summary>
    /// Makes a new rect on each call, as each button needs its own; the height equals the 88 of the
    /// row.
    /// </summary>
    private static RectTransform Sized(float width) => new() { SizeDelta = new Vector2(width, 88) };
}
