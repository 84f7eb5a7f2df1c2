using System.Numerics;
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>
/// The two health bars under the display's mission line: the hero's on the left in blue with its icon, the
/// boss's on the right in red with the crown. The hero's slides quickly so that the chain's sum reads at once.
/// </summary>
public static class JoinHeroBarsLayout
{
    public const float HeroSlide = 0.25f;

    private const float Width = 390f;
    private const float Height = 78f;
    private const float Y = -392f;
    /// <summary>How far from the middle each bar's centre stands: its outer icon keeps clear of the screen's edge.</summary>
    private const float X = 250f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Bars") { new Canvas { SortingLayer = "UI", SortingOrder = 5 } };
        root.Add(Bar("HeroBar", -X, KitStyle.Blue, "icons/hero", JoinHeroTerms.Hero, ActorType.Hero, HeroSlide));
        root.Add(Bar("BossBar", X, KitStyle.Red, "figures/crown", JoinHeroTerms.Boss, ActorType.Enemy, 1f));
        return root;
    }

    private static SceneObject Bar(string name, float x, Color color, string icon, string term, ActorType side, float slide)
    {
        // A plain rounded fill in the side's colour: a tinted sprite would darken it.
        var fill = new Image { Color = color, CornerRadius = Height / 2 - 8, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0, RaycastTarget = false };
        var number = KitText.Bold("Number", RectTransform.Fill(6), Height * 0.66f, text: "0");
        var bar = new HeroHP { txtHP = number.GetComponent<Label>(), imgHP = fill, actorType = side, duration = slide };
        var iconX = x < 0 ? 0f : 1f;
        return new SceneObject(name)
        {
            RectTransform.At(x, Y, Width, Height, anchorY: 1),
            bar,
            KitArt.Sliced("ui/bar-back", KitStyle.Night, Height / 2),
            new SceneObject("Fill") { RectTransform.Fill(8), fill },
            number,
            new SceneObject("Icon")
            {
                new RectTransform { AnchorMin = new Vector2(iconX, 0.5f), AnchorMax = new Vector2(iconX, 0.5f), AnchoredPosition = new Vector2(x < 0 ? -8 : 8, 0), SizeDelta = new Vector2(110, 110) },
                KitArt.Picture(icon, color),
            },
            KitText.Bold("Side", RectTransform.At(0, 56, 240, 44), 36, term),
        };
    }
}
