using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The free-hero popup: the hero on its well, a line of text and a gold video button; the close button comes later.</summary>
public static class PopupFreeHeroesLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupFreeHeroes();
        var window = KitWindow.Make(nameof(PopupFreeHeroes), 880, 1140, "FreeHeroes/Title", popup.ButtonClose, y: 40);
        popup.objButtonClose = window.Panel.Transform.Find("ButtonClose")!.SceneObject;
        popup.anim = HeroStage.Add(window.Body);
        window.Body.Add(KitText.Body("Message", RectTransform.At(0, 250, 700, 120, anchorY: 0), 50, "FreeHeroes/Message"));
        window.Panel.Add(KitButton.Make("ButtonUnlockHero", KitColor.Gold, HeroStage.Button(0), popup.ButtonUnlockHero, term: "FreeHeroes/Unlock", icon: "icons/video"));
        return PopupHeroInfoLayout.Animated(popup, window);
    }
}

/// <summary>The free-hero bar for the win popup: a label, a progress bar with the percentage, and the hero's head at its end.</summary>
public static class FreeHeroesLayout
{
    public static SceneObject Build()
    {
        var bar = KitPieces.Bar("Bar", RectTransform.At(-30, -20, 560, 64), 0f, "0%");
        var fill = bar.Transform.Find("Fill")!.SceneObject;
        var image = fill.GetComponent<Image>()!;
        // The fill is cut to the amount, whatever its art.
        image.Type = ImageType.Filled;
        fill.GetComponent<RectTransform>()!.AnchorMax = Vector2.One;
        var active = new SceneObject("HeroActive") { RectTransform.At(300, -20, 110, 110), KitArt.Picture("icons/gift", KitStyle.Gold) }.Inactive();
        var head = new Image { Sprite = KitArt.Find("icons/hero"), PreserveAspect = true, RaycastTarget = false };
        var panel = new SceneObject("Panel")
        {
            RectTransform.Fill(),
            KitText.Body("Title", RectTransform.At(0, 50, 600, 56), 40, "FreeHeroes/Progress"),
            bar,
            new SceneObject("Head") { RectTransform.At(300, -20, 100, 100), head },
            active,
        };
        var free = new FreeHeroes
        {
            objPanel = panel,
            heroActive = active,
            imgBar = image,
            txtTimes = bar.Transform.Find("Label")!.SceneObject.GetComponent<Label>(),
            imgFreeHeroes = head,
        };
        return new SceneObject("FreeHeroes") { RectTransform.At(0, 0, 700, 180), free, panel };
    }
}
