/*
 * Shows one share, held between 0 and 1, on a bar's fill and label, skipping whichever child or
 * component is absent.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>Fills a kit progress bar (its "Fill" child and "Label") to a share of one.</summary>
internal static class FreeHeroBar
{
    public static void Fill(SceneObject bar, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (bar.Transform.Find("Fill")?.SceneObject.GetComponent<RectTransform>() is { } fill)
            fill.AnchorMax = new Vector2(amount, 1);
        // Halves round to the even number: 0.125 gives 12.5 and shows 12.
        if (bar.Transform.Find("Label")?.SceneObject.GetComponent<Label>() is { } label)
            label.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Core.StrKeys.percent, (int)MathF.Round(amount * 100));
        // Only an image of the Filled type also takes the share as its fill amount.
        if (bar.Transform.Find("Fill")?.SceneObject.GetComponent<Image>() is { Type: ImageType.Filled } image) image.FillAmount = amount;
    }
}
