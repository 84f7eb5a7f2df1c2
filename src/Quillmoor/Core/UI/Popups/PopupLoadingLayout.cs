/*
 * Builds the loading popup's object tree and hands the popup the parts it drives: the ring it
 * turns every frame, the cancel button it shows or hides for the caller, and the panel its
 * animations scale.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The loading popup: a ring of dots that turns on a dark card, a caption and a cancel button.</summary>
public static class PopupLoadingLayout
{
    private const int Dots = 10;

    public static SceneObject Build()
    {
        var popup = new PopupLoading();
        var spinner = new SceneObject("Loading") { RectTransform.At(0, 130, 220, 220) };
        for (var i = 0; i < Dots; i++)
        {
            // Dot 0 stands at the top and the angle falls by 36° a dot, so they run clockwise: dot
            // 5 is at -90°, the bottom.
            var angle = MathF.PI / 2 - i * 2 * MathF.PI / Dots;
            // From 46 for dot 0 down to 26.2 for dot 9, while the alpha below falls from 1 to
            // 0.28.
            var size = 46f - i * 2.2f;
            spinner.Add(new SceneObject($"Dot {i}")
            {
                RectTransform.At(MathF.Cos(angle) * 86, MathF.Sin(angle) * 86, size, size),
                new Image { Color = KitStyle.Gold.WithAlpha(1f - i * 0.08f), CornerRadius = size, OutlineWidth = 5, RaycastTarget = false },
            });
        }
        var cancel = KitButton.Make("ButtonCancel", KitColor.Red, PopupLooks.BottomButton(340, 130, lift: 56), popup.ButtonCancel, term: PopupTerms.Cancel);
        var panel = new SceneObject("Panel")
        {
            RectTransform.At(0, 0, 580, 660),
            KitArt.Sliced("ui/panel-dark", KitStyle.Night, 48),
            spinner,
            KitText.Bold("Caption", new RectTransform { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(1, 0.5f), AnchoredPosition = new Vector2(0, -50), SizeDelta = new Vector2(-60, 80) }, 60, PopupTerms.Loading),
            cancel,
        };
        // Left null, the ring would stand still and the cancel button would ignore
        // showButtonCancel.
        popup.objLoading = spinner;
        popup.objButtonCancel = cancel;
        popup.bgScale = panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        return new SceneObject(nameof(PopupLoading)) { RectTransform.Fill(), popup, panel };
    }
}
