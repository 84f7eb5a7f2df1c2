/*
 * Builds the star popup's window and wires it to a new PopupDecorStar, with a DecorStarInfo sheet
 * laid over it. The count and rate labels and the star's transform go into the popup's fields, so
 * its Refresh and ButtonCollect can use them. The order of the Add calls matters, since later
 * children are painted over earlier ones.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// A room's stars: a big star in light rays with the stars waiting, the rate per hour, the collect button, and
/// the info button whose panel explains how stars come.
/// </summary>
public static class PopupDecorStarLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupDecorStar();
        var window = KitWindow.Make(nameof(PopupDecorStar), 860, 1000, DecorTerms.Stars, popup.ButtonClose, KitColor.Blue);
        PopupLooks.Animated(popup, window);
        // The rays are optional: when the sprite is not found the window is built without them.
        if (KitArt.Find("ui/glow-rays") is { } rays)
            window.Body.Add(new SceneObject("Rays") { RectTransform.At(0, 150, 560, 560), new Image { Sprite = rays, PreserveAspect = true, RaycastTarget = false, Color = KitStyle.Gold.WithAlpha(0.5f) } });
        var starPoint = new SceneObject("Star") { RectTransform.At(0, 160, 260, 260), KitArt.Picture("icons/star", KitStyle.Gold) };
        window.Body.Add(starPoint);
        // ButtonCollect starts the flying stars from here.
        popup.objStarPoint = starPoint.Transform;
        // The 0 is only a starting text; the popup's Refresh writes the real count over it.
        var number = KitText.Bold("Number", RectTransform.At(0, -60, 400, 130), 120, text: "0");
        window.Body.Add(number);
        popup.txtNumStar = number.GetComponent<Label>();
        var rate = new SceneObject("Rate") { RectTransform.At(0, -170, 360, 80), KitArt.Sliced("ui/pill", KitStyle.PillBack, 40) };
        rate.Add(new SceneObject("Icon") { RectTransform.At(-110, 0, 70, 70), KitArt.Picture("icons/star", KitStyle.Gold) });
        var rateText = KitText.Bold("Text", RectTransform.At(30, 0, 220, 64), 50, text: "0/h");
        rate.Add(rateText);
        window.Body.Add(rate);
        popup.txtStarOf = rateText.GetComponent<Label>();

        window.Panel.Add(KitButton.Make("ButtonCollect", KitColor.Green, PopupLooks.BottomButton(420, 150), popup.ButtonCollect, term: DecorTerms.Collect));
        var infoButton = KitButton.Make("ButtonInfo", KitColor.Blue, RectTransform.At(-90, 90, 110, 110, 1, 0), popup.ButtonInfo, icon: "icons/info");
        window.Panel.Add(infoButton);

        var info = new DecorStarInfo();
        // The sheet starts under the title ribbon and the close button, so both stay seen and pressable over it.
        var sheet = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-80, -140), AnchoredPosition = new Vector2(0, -30) };
        // The anchors stretch over the parent, so the negative size is taken off it: the sheet is
        // 80 narrower and 140 shorter. Lowering it by 30 splits the spare height into 100 above
        // and 40 below.
        var panel = new SceneObject("Panel") { sheet, KitArt.Sliced("ui/panel", KitStyle.Cream, 36) };
        panel.Add(KitText.Bold("Title", RectTransform.At(0, -80, 600, 90, anchorY: 1), 64, DecorTerms.StarsInfoTitle));
        panel.Add(KitText.Body("Text", RectTransform.At(0, -20, 640, 520), 48, DecorTerms.StarsInfo));
        var close = KitButton.Make("ButtonClose", KitColor.Green, PopupLooks.BottomButton(300, 130, 0, 40), info.ButtonClose, term: "Popup/Ok");
        panel.Add(close);
        // The component sits on the outer object and only the panel is switched off below, so its
        // own object stays active while the sheet is hidden.
        var infoObj = new SceneObject("DecorStarInfo") { RectTransform.Fill(), info, panel };
        info.bg = panel;
        panel.SetActive(false);
        // Added after the collect and info buttons so that the open sheet is painted over them.
        window.Panel.Add(infoObj);
        popup.decorStarInfo = info;
        return window.Root;
    }
}
