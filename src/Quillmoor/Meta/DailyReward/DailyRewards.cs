using Quillmoor.Core;

namespace Quillmoor.Meta;

/// <summary>What each of the seven days gives: coins or gems (doubled by a video), or a hero on days two and seven.</summary>
public static class DailyRewards
{
    public const int Days = 7;

    /// <summary>The day whose hero can't be doubled.</summary>
    public const int FirstHeroDay = 1;

    private static readonly (CurrencyType Type, int Amount, int Hero)[] days =
    [
        (CurrencyType.Gem, 50, -1),
        (CurrencyType.Coin, 0, 8),
        (CurrencyType.Coin, 150, -1),
        (CurrencyType.Gem, 100, -1),
        (CurrencyType.Coin, 300, -1),
        (CurrencyType.Gem, 150, -1),
        (CurrencyType.Coin, 0, 22),
    ];

    /// <summary>The hero a day gives, or -1 for a day of coins or gems.</summary>
    public static int Hero(int day) => days[day].Hero;

    public static RewardInfo Reward(int day, int multiplier = 1) => new(days[day].Type, days[day].Amount * multiplier);
}
