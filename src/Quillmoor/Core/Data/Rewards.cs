namespace Quillmoor.Core;

/// <summary>The currencies.</summary>
public enum CurrencyType
{
    Heart = 0,
    Coin = 1,
    Gem = 2,
    Star = 3,
}

/// <summary>The state of every claimable step: target not met, reward waiting, reward taken.</summary>
public enum RewardState
{
    LOCKED = 0,
    UNLOCKED = 1,
    CLAIMED = 2,
}

/// <summary>The decor rooms.</summary>
public enum RoomType
{
    Room_1 = 0,
    Room_2 = 1,
    Room_3 = 2,
}

/// <summary>How a hero or a pet was paid for.</summary>
public enum BuyType
{
    None = 0,
    Gold = 1,
    Gem = 2,
    Video = 3,
}

/// <summary>The other way by which a hero is obtained.</summary>
public enum HeroRewardType
{
    None = 0,
    DailyReward = 1,
    LuckySpin = 2,
    PlayGame = 3,
}

/// <summary>A reward: a currency and an amount.</summary>
public record struct RewardInfo(CurrencyType rewardType, int number);

/// <summary>A price: a currency and an amount.</summary>
public record struct CurrencyModel(CurrencyType currencyType, int number);
