/*
 * Builds the pet window around a new PopupPet and hands it the parts it updates: the figure, the
 * star pill, the description and the list's content. The list is built empty; PopupPet.Init fills
 * it with cards made by itemPetPrefab. PopupPet skips a part that is null, so a link forgotten
 * here shows up as a blank area and not as an error.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The pet window: the previewed pet on a tan well with its star pill and description, and a scrolling row of pet cards.</summary>
public static class PopupPetLayout
{
    public static SceneObject Build()
    {
        // The method itself is passed, not a built card, as each pet needs a card of its own.
        var window = new PopupPet { itemPetPrefab = ItemPetLayout.Build };
        var parts = KitWindow.Make(nameof(PopupPet), 1000, 1270, "Pets/Title", window.ButtonClose, y: 80);
        var body = parts.Body;

        body.Add(new SceneObject("Well") { RectTransform.At(0, -220, 900, 440, anchorY: 1), KitArt.Sliced("ui/slot", KitStyle.Tan, 40) });
        if (KitArt.Find("ui/glow-rays") is { } rays)
            body.Add(new SceneObject("Rays") { RectTransform.At(0, -200, 600, 400, anchorY: 1), new Image { Sprite = rays, PreserveAspect = true, RaycastTarget = false, Color = KitStyle.Gold.WithAlpha(0.4f) } });
        var figure = new SkeletonGraphic { Scale = 2.1f, DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animPetPath, 0) };
        body.Add(new SceneObject("Figure") { RectTransform.At(0, -250, 520, 360, anchorY: 1), figure });
        window.anim = figure;

        // PopupPet shows this pill only while the previewed pet isn't owned, and writes the stars
        // into its Number label.
        var star = KitPieces.Pill("StarCollect", RectTransform.At(-150, -70, 220, 76, anchorX: 1, anchorY: 1), "icons/star", KitStyle.Gold);
        body.Add(star);
        window.objStarCollect = star;
        window.txtHeroStar = star.Transform.Find("Number")!.SceneObject.GetComponent<Label>();

        var text = KitText.Body("Content", RectTransform.At(0, -540, 860, 150, anchorY: 1), 48);
        body.Add(text);
        window.txtContentPet = text.GetComponent<Label>();

        // Anchored and pivoted at the list's left edge with its height stretched, so the row grows
        // to the right as it widens. Each further card takes 302: its width of 284 and the spacing
        // of 18.
        var content = new SceneObject("Content")
        {
            new RectTransform { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0, 0.5f), SizeDelta = Vector2.Zero },
            new HorizontalLayout { Spacing = 18, Padding = new Padding(12, 14, 12, 14) },
        };
        // The height comes to 388, a card's 360 and 28 of room around it. The mask cuts off cards
        // that run past the sides, and the scroll list moves the content sideways only.
        body.Add(new SceneObject("List")
        {
            new RectTransform { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), AnchoredPosition = new Vector2(0, 10), SizeDelta = new Vector2(0, ItemPetLayout.Height + 28) },
            new Image { Color = KitStyle.Tan.WithAlpha(0.5f), CornerRadius = 30 },
            new RectMask(),
            new ScrollList { Content = content.GetComponent<RectTransform>(), Vertical = false, Horizontal = true },
            content,
        });
        window.content = content.Transform;
        return PopupHeroInfoLayout.Animated(window, parts);
    }
}
