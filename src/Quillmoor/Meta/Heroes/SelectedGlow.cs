using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The look of a chosen card: its cream face turns gold inside the rim, beneath the card's well and buttons.</summary>
public static class SelectedGlow
{
    public const string Name = "Highlight";
    private const float Rim = 12f;
    private const float Corner = 30f;

    public static SceneObject Build() => new(Name)
    {
        RectTransform.Fill(Rim),
        new Image { Color = KitStyle.Gold.WithAlpha(0.7f), CornerRadius = Corner, RaycastTarget = false },
    };
}
