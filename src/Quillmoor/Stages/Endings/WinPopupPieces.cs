using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The pieces both win popups dress their window with.</summary>
public static class WinPopupPieces
{
    /// <summary>Gold light rays behind the window's panel, where the art has them.</summary>
    public static void Rays(WindowParts window)
    {
        if (KitArt.Find("ui/glow-rays") is not { } rays) return;
        window.Panel.Add(new SceneObject("Rays") { RectTransform.At(0, 40, 1700, 1700), new Image { Sprite = rays, PreserveAspect = true, RaycastTarget = false, Color = KitStyle.Gold.WithAlpha(0.55f) } });
        window.Panel.Transform.Find("Rays")!.SetAsFirstSibling();
    }

    /// <summary>A slot's amount in white with the ink outline, so that the pet's yellow share reads on the tan.</summary>
    public static Label Outlined(SceneObject slot)
    {
        var label = slot.Transform.Find("Number")!.SceneObject.GetComponent<Label>()!;
        label.Color = Color.White;
        label.OutlineColor = KitStyle.Ink;
        label.OutlineWidth = 8;
        label.FontSize = 70;
        return label;
    }

    /// <summary>How far the coin and gem slots stand from the middle when both show.</summary>
    public const float SlotX = 190f;

    /// <summary>The coin and gem slots side by side at a height of the window's body, the gem one hidden until won.</summary>
    public static (SceneObject Coins, SceneObject Gems) RewardSlots(WindowParts window, float y, string gemText)
    {
        var coins = KitPieces.Slot("Coins", RectTransform.At(-SlotX, y, 330, 130), "icons/coin", KitStyle.Gold, "10");
        var gems = KitPieces.Slot("Gems", RectTransform.At(SlotX, y, 330, 130), "icons/gem", KitStyle.Blue, gemText);
        gems.SetActive(false);
        window.Body.Add(coins);
        window.Body.Add(gems);
        return (coins, gems);
    }

    /// <summary>The coin slot stands beside the gem slot, or alone in the middle when no gem is won.</summary>
    public static void PlaceCoins(SceneObject coins, bool withGem)
    {
        if (coins.GetComponent<RectTransform>() is not { } rect) return;
        rect.AnchoredPosition = new Vector2(withGem ? -SlotX : 0, rect.AnchoredPosition.Y);
    }
}
