using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The kit's small pieces: currency pills, number badges, progress bars, cards and reward slots.</summary>
public static class KitPieces
{
    /// <summary>A counter pill: a dark rounded strip with the currency icon overlapping its left end and a number.</summary>
    public static SceneObject Pill(string name, RectTransform rect, string icon, Color iconColor, long number = 0)
    {
        var h = rect.SizeDelta.Y;
        return new SceneObject(name)
        {
            rect,
            KitArt.Sliced("ui/pill", KitStyle.PillBack, h / 2),
            new SceneObject("Icon")
            {
                new RectTransform { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(0, 0.5f), AnchoredPosition = new Vector2(h * 0.36f, 0), SizeDelta = new Vector2(h * 1.2f, h * 1.2f) },
                KitArt.Picture(icon, iconColor),
            },
            KitText.Bold("Number", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-h * 1.2f, -h * 0.2f), AnchoredPosition = new Vector2(h * 0.45f, 0) }, h * 0.62f, text: number.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        };
    }

    /// <summary>A number badge (a hero's power, a count); it stretches for long numbers.</summary>
    public static SceneObject Badge(string name, RectTransform rect, KitColor color, string text)
    {
        var h = rect.SizeDelta.Y;
        return new SceneObject(name)
        {
            rect,
            KitArt.Sliced(KitArt.BadgeSprite(color), KitArt.Fill(color), h / 2),
            KitText.Bold("Number", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-h * 0.4f, -h * 0.22f), AnchoredPosition = new Vector2(0, h * 0.04f) }, h * 0.62f, text: text),
        };
    }

    /// <summary>A progress bar: back, a filled front and a label over both.</summary>
    public static SceneObject Bar(string name, RectTransform rect, float amount, string text = "")
    {
        var h = rect.SizeDelta.Y;
        var fill = KitArt.Sliced("ui/bar-fill", KitStyle.Green, h / 2);
        fill.Type = fill.Sprite is null ? ImageType.Filled : ImageType.Sliced;
        fill.FillAmount = amount;
        return new SceneObject(name)
        {
            rect,
            KitArt.Sliced("ui/bar-back", KitStyle.Night, h / 2),
            new SceneObject("Fill")
            {
                new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(amount, 1), Pivot = new Vector2(0, 0.5f), SizeDelta = new Vector2(-12, -12), AnchoredPosition = new Vector2(6, 0) },
                fill,
            },
            KitText.Bold("Label", RectTransform.Fill(4), h * 0.6f, text: text),
        };
    }

    /// <summary>A card frame for a hero or a pet; locked ones are drawn greyed.</summary>
    public static SceneObject Card(string name, RectTransform rect, bool locked = false) => new(name)
    {
        rect,
        KitArt.Sliced(locked ? "ui/card-locked" : "ui/card", locked ? KitStyle.Grey : KitStyle.Cream, 36f),
    };

    /// <summary>A tan slot on a panel holding an icon and an amount, as a reward or a price is shown.</summary>
    public static SceneObject Slot(string name, RectTransform rect, string icon, Color iconColor, string text)
    {
        var h = rect.SizeDelta.Y;
        return new SceneObject(name)
        {
            rect,
            KitArt.Sliced("ui/slot", KitStyle.Tan, 28f),
            new SceneObject("Icon")
            {
                new RectTransform { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(0, 0.5f), AnchoredPosition = new Vector2(h * 0.55f, 0), SizeDelta = new Vector2(h * 0.66f, h * 0.66f) },
                KitArt.Picture(icon, iconColor),
            },
            new SceneObject("Number")
            {
                new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-h * 1.1f, -h * 0.25f), AnchoredPosition = new Vector2(h * 0.5f, 0) },
                new Label { Text = text, FontSize = h * 0.5f, Color = KitStyle.TextDark, ShrinkToFit = true, MinFontSize = h * 0.25f },
            },
        };
    }
}
