/*
 * Builds the hero-info popup and holds the pieces it shares with the free-hero popup. Both layouts
 * place the figure with HeroStage.Add, size their buttons with HeroStage.Button and finish with
 * Animated, so a change to any of these shows in both.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The hero-info popup: a window with the new hero standing on a tan well, a use button and a later button.</summary>
public static class PopupHeroInfoLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupHeroInfo();
        var window = KitWindow.Make(nameof(PopupHeroInfo), 880, 1080, "HeroInfo/Title", y: 40);
        popup.anim = HeroStage.Add(window.Body);
        // Centres at -200 and 200 with buttons 360 wide leave a gap of 40 between the two.
        window.Panel.Add(KitButton.Make("ButtonClose", KitColor.Grey, HeroStage.Button(-200), popup.ButtonClose, term: "HeroInfo/Later"));
        window.Panel.Add(KitButton.Make("ButtonUse", KitColor.Green, HeroStage.Button(200), popup.ButtonUse, term: "HeroInfo/Use"));
        return Animated(popup, window);
    }

    /// <summary>
    /// Called last: the popup joins the root only after its figure and buttons are wired. The panel
    /// alone is given as bgScale, not the whole root.
    /// </summary>
    internal static SceneObject Animated(Game.UI.BasePopup popup, WindowParts window)
    {
        popup.bgScale = window.Panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        window.Root.Add(popup);
        return window.Root;
    }
}

/// <summary>The hero's place in the hero popups: rays behind, a tan well with a soft shadow, the figure on it.</summary>
internal static class HeroStage
{
    public static SkeletonGraphic Add(SceneObject body)
    {
        // Built on hero 0's path; the popups pass the real heroID to HeroAnimChain.Start in Init.
        var figure = new SkeletonGraphic { Scale = 1.7f, DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, 0), InitialSkin = AnimKeys.Set_3 };
        body.Add(new SceneObject("Well") { RectTransform.At(0, 120, 620, 560), KitArt.Sliced("ui/slot", KitStyle.Tan, 40) });
        // The rays are left out when their art isn't found. The order of adding is the order of
        // drawing: well, rays, shadow, then the figure on top.
        if (KitArt.Find("ui/glow-rays") is { } rays)
            body.Add(new SceneObject("Rays") { RectTransform.At(0, 140, 620, 560), new Image { Sprite = rays, PreserveAspect = true, RaycastTarget = false, Color = KitStyle.Gold.WithAlpha(0.45f) } });
        body.Add(new SceneObject("Shadow") { RectTransform.At(0, -110, 320, 60), new Image { Color = KitStyle.Ink.WithAlpha(0.18f), CornerRadius = 30, RaycastTarget = false } });
        body.Add(new SceneObject("Figure") { RectTransform.At(0, 110, 560, 460), figure });
        return figure;
    }

    public static RectTransform Button(float x) => new()
    {
        AnchorMin = new System.Numerics.Vector2(0.5f, 0),
        AnchorMax = new System.Numerics.Vector2(0.5f, 0),
        AnchoredPosition = new System.Numerics.Vector2(x, 150),
        SizeDelta = new System.Numerics.Vector2(360, 150),
    };
}
