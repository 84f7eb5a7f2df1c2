using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

// Crediting and spending; every change event carries the new total. Credits never take a balance below 0
// nor past the largest int.
public sealed partial class GameManager
{
    /// <summary>
    /// Credits a reward. Coins and gems raise the decor badge and send their new total (coins also count one
    /// wealth step, whatever the amount); stars go through the star total; hearts send nothing and have no cap.
    /// A negative amount (the developer tools take currency away so) lowers the balance, at most to 0.
    /// </summary>
    public void AddCurrency(RewardInfo rewardInfo)
    {
        switch (rewardInfo.rewardType)
        {
            case CurrencyType.Heart:
                key_heart = Credit(key_heart, rewardInfo.number);
                break;
            case CurrencyType.Coin:
                totalCoin = Credit(totalCoin, rewardInfo.number);
                Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.decor);
                Server.Get<OnCoinChanged>().Dispatch(totalCoin);
                AchievementPrefs.SetAchievement_WealthyFortune(1);
                break;
            case CurrencyType.Gem:
                totalGem = Credit(totalGem, rewardInfo.number);
                Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.decor);
                Server.Get<OnGemChanged>().Dispatch(totalGem);
                break;
            case CurrencyType.Star:
                GameInfoPrefs.AddStar(Credit(GameInfoPrefs.star, rewardInfo.number) - GameInfoPrefs.star);
                Server.Get<OnStarChanged>().Dispatch(GameInfoPrefs.star);
                break;
        }
    }

    /// <summary>Spends coins; too few shows the message and changes nothing.</summary>
    public bool SubCoin(int number)
    {
        if (!IsPrice(number, "coins")) return false;
        if (totalCoin < number)
        {
            PopupNotification.Show(StateTerms.Term("Notification/Notifice_DontHaveCoin"));
            return false;
        }
        totalCoin -= number;
        Server.Get<OnCoinChanged>().Dispatch(totalCoin);
        return true;
    }

    public bool SubGem(int number)
    {
        if (!IsPrice(number, "gems")) return false;
        if (totalGem < number)
        {
            PopupNotification.Show(StateTerms.Term("Notification/Notifice_DontHaveGem"));
            return false;
        }
        totalGem -= number;
        Server.Get<OnGemChanged>().Dispatch(totalGem);
        return true;
    }

    /// <summary>
    /// Spends hearts; too few gives false and shows nothing. Spending from a full count stamps now, wherever it
    /// is spent, or the next refill would hand the heart straight back.
    /// </summary>
    public bool SubHeart(int heart)
    {
        if (!IsPrice(heart, "hearts") || key_heart < heart) return false;
        HeartRefill.BeforeSpending(this);
        key_heart -= heart;
        Server.Get<OnHeartChanged>().Dispatch(key_heart);
        return true;
    }

    public bool CheckEnoughCoin(int coin) => totalCoin >= coin;

    public bool CheckEnoughGem(int gem) => totalGem >= gem;

    /// <summary>The balance after a credit: at least 0 (or the balance, were it below already), at most the largest int.</summary>
    private static int Credit(int balance, int amount) =>
        (int)Math.Clamp((long)balance + amount, Math.Min(balance, 0), int.MaxValue);

    // Spending a negative amount would pay the player for buying: a damaged price buys nothing instead.
    private static bool IsPrice(int amount, string what)
    {
        if (amount >= 0) return true;
        Log.Warning($"A spend of {amount} {what} was refused.");
        return false;
    }
}
