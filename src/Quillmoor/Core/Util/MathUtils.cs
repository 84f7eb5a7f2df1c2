using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Random picks weighted by chance.</summary>
public static class MathUtils
{
    /// <summary>
    /// Picks an index with odds in proportion to its chance; zero chances are never picked.
    /// The list is scaled to percent while drawing and scaled back before returning.
    /// </summary>
    public static int RandomCollectionIndexByChance(List<float> chances)
    {
        var sum = 0f;
        foreach (var c in chances)
            sum += c;
        if (sum > 0f)
        {
            for (var i = 0; i < chances.Count; i++)
                chances[i] = chances[i] * 100f / sum;
        }

        var v = Rng.Value * 100f;
        var result = 0;
        var low = 0f;
        for (var i = 0; i < chances.Count; i++)
        {
            var high = low + chances[i];
            if (chances[i] != 0f && v >= low && v <= high)
            {
                result = i;
                break;
            }

            low = high;
        }

        for (var i = 0; i < chances.Count; i++)
            chances[i] = chances[i] * sum / 100f;
        return result;
    }
}
