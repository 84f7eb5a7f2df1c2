using System.Numerics;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The kit's buttons: a coloured toy button with a lip, an optional icon and a label. The label is a term or a
/// text; with an icon and a label the icon stands on the left. The caller binds the click.
/// </summary>
public static class KitButton
{
    // The art's lip takes the lower part of the button: content sits a little above the middle.
    private const float LipLift = 8f;

    public static SceneObject Make(string name, KitColor color, RectTransform rect, Action? onClick = null,
        string? term = null, string? text = null, string? icon = null, float textSize = KitStyle.ButtonTextSize)
    {
        var button = new UIButton();
        if (onClick is not null) button.OnClick.Add(onClick);
        var obj = new SceneObject(name) { rect, KitArt.Sliced(KitArt.ButtonSprite(color), KitArt.Fill(color), 40f), button };
        var height = rect.SizeDelta.Y;
        var hasLabel = term is not null || text is not null;
        if (icon is not null)
        {
            var side = height * 0.56f;
            var x = hasLabel ? height * 0.18f + side / 2 : 0f;
            obj.Add(new SceneObject("Icon")
            {
                new RectTransform
                {
                    AnchorMin = new Vector2(hasLabel ? 0 : 0.5f, 0.5f),
                    AnchorMax = new Vector2(hasLabel ? 0 : 0.5f, 0.5f),
                    AnchoredPosition = new Vector2(x + (hasLabel ? 14f : 0f), LipLift),
                    SizeDelta = new Vector2(side, side),
                },
                KitArt.Picture(icon, Color.White),
            });
        }
        if (hasLabel)
        {
            var left = icon is not null ? height * 0.74f + 10f : 28f;
            obj.Add(KitText.Bold("Label", new RectTransform
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                SizeDelta = new Vector2(-left - 28f, -height * 0.34f),
                AnchoredPosition = new Vector2((left - 28f) / 2, LipLift),
            }, Math.Min(textSize, height * 0.48f), term, text ?? ""));
        }
        return obj;
    }

    /// <summary>The round close button of a window's corner.</summary>
    public static SceneObject Close(RectTransform rect, Action onClick)
    {
        var button = new UIButton();
        button.OnClick.Add(onClick);
        var sprite = KitArt.Find("ui/close");
        Image image = sprite is null
            ? new Image { Color = KitStyle.Red, CornerRadius = 999, OutlineWidth = KitStyle.Outline }
            : new Image { Sprite = sprite, PreserveAspect = true };
        var obj = new SceneObject("ButtonClose") { rect, image, button };
        if (sprite is null) obj.Add(KitText.Bold("X", RectTransform.Fill(), 56, text: "X"));
        return obj;
    }
}
