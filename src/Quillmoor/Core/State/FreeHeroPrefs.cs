/*
 * Counts up to a cap and stays there until reset.
 */
namespace Quillmoor.Core;

/// <summary>Wins counted toward the next free hero.</summary>
public sealed class FreeHeroPrefs : BasePrefs
{
    public int count;

    public void AddTimesFreeHero() => count = Math.Min(count + 1, Data.maxCountFreeHero);

    public void ResetTimesFreeHero() => count = 0;

    /// <summary>
    /// Without the cast, integer division would give 0 until the count is full.
    /// </summary>
    public float GetValueProgressBar() => count / (float)Data.maxCountFreeHero;

    public override void CheckData() => count = StoredRange.Clamp(count, 0, Data.maxCountFreeHero, "free hero count");
}
