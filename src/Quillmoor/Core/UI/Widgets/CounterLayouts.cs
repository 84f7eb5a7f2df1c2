/*
 * Builds object trees for the top bar and for button badges. Each currency method gets its tree
 * from Counter, which makes the pill, number and icon, then attaches the component that keeps the
 * number current, handing it the label to write. RedDot stands apart: it puts a dot and the badge
 * that switches it under one parent. Nothing is kept here between calls, so each call yields a new
 * tree for the caller to place.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The counters of the top bar: a dark pill with the number in white and the currency's icon over its left
/// end; and the red dot that sits on a button's corner.
/// </summary>
public static class CounterLayouts
{
    public const float Width = 240f;
    public const float Height = 68f;

    private static readonly Color Pill = Color.FromHex("#2B2140").WithAlpha(0.72f);
    private static readonly Color Dot = Color.FromHex("#FF4F5E");

    public static SceneObject Coin(float x, float y, float anchorX = 0f, float anchorY = 1f)
    {
        var (root, label, _) = Counter("Coin", CurrencyType.Coin, x, y, anchorX, anchorY);
        root.Add(new CoinValidate { txtCoin = label });
        return root;
    }

    public static SceneObject Gem(float x, float y, float anchorX = 0f, float anchorY = 1f)
    {
        var (root, label, _) = Counter("Gem", CurrencyType.Gem, x, y, anchorX, anchorY);
        root.Add(new GemValidate { txtGem = label });
        return root;
    }

    public static SceneObject Heart(float x, float y, float anchorX = 0f, float anchorY = 1f)
    {
        var (root, label, _) = Counter("Heart", CurrencyType.Heart, x, y, anchorX, anchorY);
        root.Add(new HeartValidate { txtNumber = label });
        return root;
    }

    public static SceneObject Star(float x, float y, float anchorX = 0f, float anchorY = 1f)
    {
        var (root, label, icon) = Counter("Star", CurrencyType.Star, x, y, anchorX, anchorY);
        // StarValidate also takes the icon's transform, which it sends out as the landing point
        // for flying stars; the other counters discard the icon.
        root.Add(new StarValidate { txtNumber = label, tfGold = icon.Transform });
        return root;
    }

    /// <summary>A red dot for a button's top right corner, with the badge that lights it.</summary>
    public static SceneObject RedDot(DotBase badge, float size = 44f)
    {
        // Offsets and radii scale with the size, the outline doesn't: at 44 the dot sits 13.2 in
        // from the corner on both axes, and a radius of 22 makes it a circle.
        var dot = new SceneObject("Dot")
        {
            RectTransform.At(-size * 0.3f, -size * 0.3f, size, size, anchorX: 1f, anchorY: 1f),
            new Image { Color = Dot, CornerRadius = size / 2f, OutlineWidth = 6 },
            new SceneObject("Shine") { RectTransform.At(-size * 0.14f, size * 0.14f, size * 0.3f, size * 0.22f), new Image { Color = Color.White.WithAlpha(0.7f), CornerRadius = size * 0.11f } },
        };
        badge.objDot = dot;
        // The badge sits on the parent, not on the dot it hides, so it stays active and goes on
        // listening while the dot is out.
        return new SceneObject("Badge") { RectTransform.Fill(), badge, dot };
    }

    private static (SceneObject Root, Label Number, SceneObject Icon) Counter(string name, CurrencyType currency, float x, float y, float anchorX, float anchorY)
    {
        var label = new Label { FontSize = 46, Color = Color.White, OutlineColor = Color.Ink, OutlineWidth = 6, ShrinkToFit = true };
        var icon = new SceneObject("Icon")
        {
            RectTransform.At(Height * 0.55f, 0, Height * 1.35f, Height * 1.35f, anchorX: 0f),
            new Image { Sprite = Assets.Sprite(string.Format(CultureInfo.InvariantCulture, ResKeys.currency, currency)), PreserveAspect = true, RaycastTarget = false },
        };
        // The pivot makes x the pill's left edge and y its middle, measured from the anchor. The
        // number's box is the pill less 95.2 by 8, so 144.8 by 60, moved 30.6 right to clear the
        // icon.
        var root = new SceneObject(name)
        {
            new RectTransform { AnchorMin = new Vector2(anchorX, anchorY), AnchorMax = new Vector2(anchorX, anchorY), Pivot = new Vector2(0, 0.5f), AnchoredPosition = new Vector2(x, y), SizeDelta = new Vector2(Width, Height) },
            new Image { Color = Pill, CornerRadius = Height / 2f },
            new SceneObject("Number") { new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-Height * 1.4f, -8), AnchoredPosition = new Vector2(Height * 0.45f, 0) }, label },
            icon,
        };
        return (root, label, icon);
    }
}
