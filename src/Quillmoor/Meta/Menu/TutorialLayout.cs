using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The menu tutorial's overlay, centred on the button it holds: the dimming first (the button goes in right
/// after it), with a gold ring glowing around the button, and the hand, which starts off to the lower right.
/// </summary>
public static class TutorialLayout
{
    private const float DimReach = 5000f;
    /// <summary>How much wider and taller than its button the ring stands.</summary>
    public const float RingMargin = 40f;
    private static readonly Vector2 HandStart = new(150, -120);
    // The art's pivot is the tip of the finger: 32 units in from its left, 6 down from its top.
    private static readonly Vector2 HandTip = new(32f / 142f, 1f - 6f / 153f);

    public static SceneObject Build()
    {
        var hand = new RectTransform { Pivot = HandTip, SizeDelta = new Vector2(170, 184), AnchoredPosition = HandStart };
        var ring = new SceneObject("Circle")
        {
            RectTransform.At(0, 0, 600, 240),
            new Image { Color = KitStyle.Gold.WithAlpha(0.8f), CornerRadius = 120, RaycastTarget = false },
        };
        var controller = new TutorialController { handTutorial = hand, circle = ring.Transform };
        return new SceneObject("Tutorial")
        {
            RectTransform.At(0, 0, 0, 0),
            // Drawn and pressed above the popup layer, so the bar popup can't be reached past the dimming.
            new Canvas { OverrideSorting = true, SortingLayer = "UI", SortingOrder = 60 },
            new PointerCaster(),
            controller,
            // The ring glows behind the button, so it stays with the dimming, before the button in drawing order.
            new SceneObject("Dim") { RectTransform.At(0, 0, DimReach, DimReach), new Image { Color = KitStyle.Night.WithAlpha(0.6f) }, ring },
            new SceneObject("Hand") { hand, KitArt.Picture("ui/hand", Color.White) },
        };
    }
}
