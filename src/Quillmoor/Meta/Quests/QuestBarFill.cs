using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// Sets how full a kit bar is. The kit's fill is a sliced picture sized to the amount (so its round end stays
/// round); without the art it is a plain filled image, so both the width and the fill follow the amount.
/// </summary>
public static class QuestBarFill
{
    public static void Set(Image? fill, float amount)
    {
        if (fill is null) return;
        amount = Math.Clamp(amount, 0, 1);
        fill.FillAmount = amount;
        if (fill.GetComponent<RectTransform>() is { } rect && rect.AnchorMax.X != amount)
            rect.AnchorMax = new Vector2(amount, rect.AnchorMax.Y);
    }

    /// <summary>The amount a bar shows now.</summary>
    public static float Get(Image? fill) => fill?.GetComponent<RectTransform>()?.AnchorMax.X ?? 0;
}
