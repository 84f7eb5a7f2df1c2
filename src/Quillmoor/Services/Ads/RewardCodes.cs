namespace Quillmoor.Services;

/// <summary>
/// The reward codes of rewarded videos: which waiting screen a finished video pays. Any code without a screen
/// (7, 8, 9, 13 and above, negative ones) pays the stored callback.
/// </summary>
public static class RewardCodes
{
    public const int Menu = 0;
    public const int DoubleCoin = 1;
    public const int LoseHeart = 2;
    public const int StageHeart = 3;
    public const int DailyReward = 4;
    public const int LuckyWheel = 5;
    public const int CollectHero = 6;
    public const int Callback = 7;
    public const int SkipLose = 10;
    public const int ShopCoin = 11;
    public const int ShopGem = 12;

    /// <summary>The screen slot a code's request fills and its reward reads; none for the callback codes.</summary>
    public static RewardScreen? ScreenOf(int code) => code switch
    {
        Menu => RewardScreen.Menu,
        DoubleCoin => RewardScreen.Win,
        LoseHeart or SkipLose => RewardScreen.Lose,
        StageHeart => RewardScreen.StageWindow,
        DailyReward => RewardScreen.DailyReward,
        LuckyWheel => RewardScreen.LuckyWheel,
        CollectHero => RewardScreen.HeroScreen,
        ShopCoin or ShopGem => RewardScreen.Shop,
        _ => null,
    };
}

/// <summary>The screens that wait for a rewarded video, one slot each.</summary>
public enum RewardScreen
{
    Menu,
    Win,
    Lose,
    StageWindow,
    DailyReward,
    LuckyWheel,
    HeroScreen,
    Shop,
}
