/*
 * Builds the reward popup's object tree and wires it to one PopupReward. The popup gets the Row
 * template and the content strip, and its Init later makes the missing rows from the one inside
 * the other. The claim button only closes the popup and runs the caller's follow-up, since filling
 * a row has already paid its reward.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The reward popup: light rays behind a window whose rows stand side by side, and a claim button.</summary>
public static class PopupRewardLayout
{
    private const float Width = 980f;

    public static readonly Vector2 RowSize = new(210, 250);

    public static readonly Template Row = new("Popups/PopupReward/ItemReward", BuildRow);

    public static SceneObject Build()
    {
        var popup = new PopupReward { itemReward = Row };
        var window = KitWindow.Make(nameof(PopupReward), Width, 720, PopupTerms.Reward, y: -30);
        var rays = KitArt.Find("ui/glow-rays");
        if (rays is not null)
        {
            window.Panel.Add(new SceneObject("Rays") { RectTransform.At(0, 60, 1500, 1500), new Image { Sprite = rays, PreserveAspect = true, RaycastTarget = false } });
            // Siblings draw in order, so the rays, added last, must move to the front of the list
            // to lie behind the panel's other children.
            window.Panel.Transform.Find("Rays")!.SetAsFirstSibling();
        }
        PopupLooks.Animated(popup, window);
        // Three rows take 3 * 210 + 2 * 14 = 658 units, within the 980 - 140 = 840 given to
        // FitWidth; four take 882 and exceed it.
        var content = new SceneObject("Content")
        {
            RectTransform.At(0, 70, 0, RowSize.Y),
            new HorizontalLayout { Spacing = 14, StretchAcross = false },
            new FitWidth { maxWidth = Width - 140 },
        };
        // Without this, PopupReward.Init would put the rows directly under the popup's own
        // transform, outside the horizontal layout.
        popup.content = content.Transform;
        window.Body.Add(content);
        window.Panel.Add(KitButton.Make("ButtonClose", KitColor.Green, PopupLooks.BottomButton(420), popup.ButtonClose, term: PopupTerms.Claim));
        return window.Root;
    }

    /// <summary>A reward's slot: the icon on top, the amount beneath.</summary>
    private static SceneObject BuildRow()
    {
        var row = new ItemReward();
        var icon = new Image { PreserveAspect = true, RaycastTarget = false };
        var amount = KitText.Bold("Number", new RectTransform { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), AnchoredPosition = new Vector2(0, 50), SizeDelta = new Vector2(-20, 80) }, 64);
        row.imgIcon = icon;
        row.txtNumberReward = amount.GetComponent<Label>();
        return new SceneObject("ItemReward")
        {
            RectTransform.At(0, 0, RowSize.X, RowSize.Y),
            KitArt.Sliced("ui/slot", KitStyle.Tan, 28),
            row,
            // The icon takes its picture's own size; its frame shows it larger than the art's 100 units.
            new SceneObject("IconFrame") { RectTransform.At(0, 40, 128, 128), new SceneObject("Icon") { RectTransform.At(0, 0, 128, 128), icon } }.Scaled(1.35f),
            amount,
        };
    }
}
