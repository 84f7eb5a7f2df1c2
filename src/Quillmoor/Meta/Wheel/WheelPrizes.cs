using Quillmoor.Core;

namespace Quillmoor.Meta;

/// <summary>The wheel's six prizes, by segment: their weights for the draw and what each pays.</summary>
public static class WheelPrizes
{
    public const int Count = 6;

    /// <summary>The segment that holds the lucky-spin hero (gems when no such hero is left).</summary>
    public const int HeroSegment = 3;

    private static readonly int[] weights = [350, 350, 200, 80, 10, 10];

    private static readonly RewardInfo[] rewards =
    [
        new(CurrencyType.Coin, 50),
        new(CurrencyType.Gem, 10),
        new(CurrencyType.Coin, 100),
        new(CurrencyType.Gem, 20),
        new(CurrencyType.Gem, 100),
        new(CurrencyType.Coin, 500),
    ];

    /// <summary>The currency a segment pays; the hero segment's gems stand in when no hero is left.</summary>
    public static RewardInfo Reward(int id) => rewards[Math.Clamp(id, 0, Count - 1)];

    /// <summary>Draws a segment by the weights (35, 35, 20, 8, 1 and 1 in a hundred).</summary>
    public static int Draw()
    {
        var entries = new List<float[]>(Count);
        for (var i = 0; i < Count; i++) entries.Add([i, weights[i]]);
        return Helper.RandomSystem(entries);
    }
}
