using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The tutorial overlay: its two backgrounds and holes, a swipe hint, the speech bubble, the hand (drawn as
/// interface, or in the world in front of everything) and the tap-to-start button.
/// </summary>
public static class PopupTutorialLayout
{
    private const float Overscan = -600f;
    private static readonly Vector2 HandSize = new(170, 184);
    // The art's pivot is the tip of the finger: 32 units in from its left, 6 down from its top.
    private static readonly Vector2 HandTip = new(32f / 142f, 1f - 6f / 153f);

    public static SceneObject Build()
    {
        var popup = new PopupTutorial { popupType = PopupType.PANEL };
        var hole = new SceneObject("Hole") { RectTransform.At(0, 0, 300, 300) };
        var hole2 = new SceneObject("Hole2") { RectTransform.At(0, 0, 300, 300) }.Inactive();
        var shade = new HoleShade { Color = KitStyle.Night.WithAlpha(0.72f), hole = hole.Transform, hole2 = hole2.Transform };
        var defaultBG = new SceneObject("DefaultBG") { RectTransform.Fill(Overscan), new Image { Color = KitStyle.Night.WithAlpha(0.55f) } };
        var holeBG = new SceneObject("HoleBG") { RectTransform.Fill(Overscan), shade }.Inactive();
        var masks = new MaskTutorials { objDefaultBG = defaultBG, objHoleBG = holeBG, objHole = hole, objHole_2 = hole2 };
        var background = new SceneObject("Background") { RectTransform.Fill(), masks, defaultBG, holeBG, hole, hole2 };

        // Beside the tap-to-start button and nudging toward it: it says where to tap to go on, and leaves the
        // middle of the screen, where the holes show the board, uncovered.
        var anim = new SceneObject("TutorialAnim")
        {
            RectTransform.At(-400, 300, 140, 140, anchorY: 0),
            KitArt.Picture("ui/arrow", KitStyle.Gold),
            new Bob { offset = new Vector2(32, 0), period = 1f },
        }.Inactive();

        var text = KitText.Body("Text", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-80, -96), AnchoredPosition = new Vector2(0, 14) }, 50);
        var bubbleBg = new SceneObject("Bg") { RectTransform.Fill(), KitArt.Sliced("ui/bubble", KitStyle.Cream, 40), text };
        bubbleBg.GetComponent<Image>()!.RaycastTarget = false;
        var content = new TutorialContent { txtContent = text.GetComponent<Label>(), bg = bubbleBg };
        var bubble = new SceneObject("Bubble") { RectTransform.At(0, 300, 680, 280), content, bubbleBg };

        var handUI = HandPicture("HandUI", null);
        var handWorld = HandPicture("HandWorld", PopupTutorial.TopLayer).Inactive();
        var pointer = new SceneObject("Pointer") { RectTransform.At(0, 0, 0, 0), handUI, handWorld }.Inactive();
        var hand = new SceneObject("Hand") { RectTransform.At(0, 0, 0, 0), new HandTut { handTut = pointer, objHandUI = handUI, objHandWorldSpace = handWorld }, pointer };

        var tap = KitButton.Make("ButtonTapToStart", KitColor.Green, RectTransform.At(0, 300, 560, 170, anchorY: 0), popup.ButtonTapToStart, term: PopupTerms.TapToStart);
        tap = tap.Inactive();

        popup.HandTut = hand.GetComponent<HandTut>();
        popup.maskTutorials = masks;
        popup.tutorialContent = content;
        popup.objButtonTapToStart = tap;
        popup.objTutorialAnim = anim;
        return new SceneObject(nameof(PopupTutorial)) { RectTransform.Fill(), popup, background, anim, bubble, hand, tap };
    }

    /// <summary>The hand with its fingertip on its object's origin; in the world it draws on the top layer.</summary>
    private static SceneObject HandPicture(string name, string? worldLayer)
    {
        var image = KitArt.Picture("ui/hand", Color.White);
        if (worldLayer is not null)
        {
            image.SortingLayer = worldLayer;
            image.SortingOrder = PopupTutorial.TopOrder + 5;
        }
        return new SceneObject(name)
        {
            new RectTransform { Pivot = HandTip, SizeDelta = HandSize },
            image,
            new Bob(),
        };
    }
}
