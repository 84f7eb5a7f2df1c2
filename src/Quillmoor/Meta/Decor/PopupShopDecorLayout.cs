/*
 * Builds the decor shop's object tree in code and wires it to a PopupShopDecor component. Build
 * creates the component first, because the window's close button and both video buttons take its
 * methods as callbacks, then fills in the component's references as the matching objects are made.
 * FreeButton makes each video button and hands its amount label back through an out parameter.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The decor shop: a tall window whose scrolling list holds a row a group, with the two free-currency video
/// buttons under it.
/// </summary>
public static class PopupShopDecorLayout
{
    public const float Width = 1000f;
    public const float Height = 1560f;

    public static SceneObject Build()
    {
        var popup = new PopupShopDecor { itemShopDecorPrefab = Assets.Template(ItemShopDecorLayout.Path) };
        var window = KitWindow.Make(nameof(PopupShopDecor), Width, Height, DecorTerms.Shop, popup.ButtonClose, y: -20);
        PopupLooks.Animated(popup, window);

        // Anchors and pivot sit on the top edge, so added height extends the content downward.
        var content = new SceneObject("Content")
        {
            new RectTransform { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = Vector2.Zero },
            new VerticalLayout { Spacing = 16, Padding = new Padding(14, 16, 14, 16) },
        };
        popup.content = content.Transform;
        window.Body.Add(new SceneObject("Scroll")
        {
            new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(0, -210), AnchoredPosition = new Vector2(0, 105) },
            KitArt.Sliced("ui/slot", KitStyle.Tan, 28),
            new RectMask(),
            new ScrollList { Content = content.GetComponent<RectTransform>() },
            content,
        });

        var freeCoin = FreeButton("ButtonFreeCoin", -210, KitColor.Gold, "icons/coin", popup.ButtonFreeCoin, out popup.txtFreeCoin);
        var freeGem = FreeButton("ButtonFreeGem", 210, KitColor.Blue, "icons/gem", popup.ButtonFreeGem, out popup.txtFreeGem);
        window.Body.Add(freeCoin);
        window.Body.Add(freeGem);
        return window.Root;
    }

    // A video button with the currency and the amount it gives.
    private static SceneObject FreeButton(string name, float x, KitColor color, string icon, Action onClick, out Label? amount)
    {
        var button = KitButton.Make(name, color, RectTransform.At(x, 85, 400, 160, anchorY: 0), onClick, icon: "icons/video", text: "+0");
        // Relies on KitButton naming its text child "Label"; a different name there makes this
        // line throw.
        var label = button.Transform.Find("Label")!.SceneObject;
        var rect = label.GetComponent<RectTransform>()!;
        // The amount leaves room on its right for the currency it pays.
        rect.SizeDelta -= new Vector2(90, 0);
        // Half of the 90 taken off the width, so with a centred pivot the left edge stays put and
        // the whole gap opens on the right.
        rect.AnchoredPosition -= new Vector2(45, 0);
        button.Add(new SceneObject("Currency") { RectTransform.At(-70, 8, 84, 84, anchorX: 1), KitArt.Picture(icon, KitStyle.Gold) });
        amount = label.GetComponent<Label>();
        return button;
    }
}
