using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>A decor hero: its figure, small, with its feet and its shadow on the object's place.</summary>
public static class HeroDecorLayout
{
    public const float Scale = 0.62f;

    public static SceneObject Build()
    {
        // The first hero's figure stands in until the hero is set.
        var anim = new SkeletonGraphic { DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, Core.ResKeys.animHeroPath, 0), InitialSkin = HeroDecor.Skin, StartingClip = Core.AnimKeys.idle, StartingLoop = true, Scale = Scale, UnscaledTime = false };
        return new SceneObject("HeroDecor")
        {
            RectTransform.At(0, 0, 10, 10),
            new SceneObject("Shadow") { RectTransform.At(0, 0, 120, 26), new Image { Color = Engine.Color.Ink.WithAlpha(0.2f), CornerRadius = 13, RaycastTarget = false } },
            // The figure stands with its feet on the hero's place.
            new SceneObject("Figure") { RectTransform.At(0, 130, 200, 260), anim },
            new HeroDecor { anim = anim },
        };
    }
}
