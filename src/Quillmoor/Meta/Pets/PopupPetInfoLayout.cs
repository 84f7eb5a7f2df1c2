/*
 * Builds the popup that greets a new pet and binds it to a new PopupPetInfo, which shows the won
 * pet in the figure handed over as anim.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The pet-info popup: a window with the new pet on a tan well, a use button and a later button.</summary>
public static class PopupPetInfoLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupPetInfo();
        var window = KitWindow.Make(nameof(PopupPetInfo), 880, 1000, "PetInfo/Title", y: 40);
        window.Body.Add(new SceneObject("Well") { RectTransform.At(0, 110, 620, 500), KitArt.Sliced("ui/slot", KitStyle.Tan, 40) });
        // The glow is left out when its art isn't found; it is added between the well and the
        // figure so that it lies behind the pet.
        if (KitArt.Find("ui/glow-rays") is { } rays)
            window.Body.Add(new SceneObject("Rays") { RectTransform.At(0, 130, 620, 500), new Image { Sprite = rays, PreserveAspect = true, RaycastTarget = false, Color = KitStyle.Gold.WithAlpha(0.45f) } });
        // Pet 0's path is only the starting one: PetFigure.Show sets the won pet's when the
        // popup's Init runs.
        var figure = new SkeletonGraphic { Scale = 2.2f, DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animPetPath, 0) };
        window.Body.Add(new SceneObject("Figure") { RectTransform.At(0, 60, 560, 420), figure });
        popup.anim = figure;
        // KitWindow.Make gets no close action here, so the later button does the closing, without
        // running the popup's callback.
        window.Panel.Add(KitButton.Make("ButtonClose", KitColor.Grey, HeroStage.Button(-200), popup.ButtonClose, term: "PetInfo/Later"));
        window.Panel.Add(KitButton.Make("ButtonUse", KitColor.Green, HeroStage.Button(200), popup.ButtonUse, term: "PetInfo/Use"));
        return PopupHeroInfoLayout.Animated(popup, window);
    }
}
