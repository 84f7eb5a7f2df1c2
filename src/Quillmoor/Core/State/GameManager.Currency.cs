using Game.Common;

namespace Quillmoor.Core;

// Crediting and spending; every change event carries the new total.
public sealed partial class GameManager
{
    /// <summary>
    /// Credits a reward. Coins and gems raise the decor badge and send their new total (coins also count one
    /// wealth step, whatever the amount); stars go through the star total; hearts send nothing and have no cap.
    /// </summary>
    public void AddCurrency(RewardInfo rewardInfo)
    {
        switch (rewardInfo.rewardType)
        {
            case CurrencyType.Heart:
                key_heart += rewardInfo.number;
                break;
            case CurrencyType.Coin:
                totalCoin += rewardInfo.number;
                Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.decor);
                Server.Get<OnCoinChanged>().Dispatch(totalCoin);
                AchievementPrefs.SetAchievement_WealthyFortune(1);
                break;
            case CurrencyType.Gem:
                totalGem += rewardInfo.number;
                Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.decor);
                Server.Get<OnGemChanged>().Dispatch(totalGem);
                break;
            case CurrencyType.Star:
                GameInfoPrefs.AddStar(rewardInfo.number);
                Server.Get<OnStarChanged>().Dispatch(GameInfoPrefs.star);
                break;
        }
    }

    /// <summary>Spends coins; too few shows the message and changes nothing.</summary>
    public bool SubCoin(int number)
    {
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
        if (totalGem < number)
        {
            PopupNotification.Show(StateTerms.Term("Notification/Notifice_DontHaveGem"));
            return false;
        }
        totalGem -= number;
        Server.Get<OnGemChanged>().Dispatch(totalGem);
        return true;
    }

    /// <summary>Spends hearts; too few gives false and shows nothing.</summary>
    public bool SubHeart(int heart)
    {
        if (key_heart < heart) return false;
        key_heart -= heart;
        Server.Get<OnHeartChanged>().Dispatch(key_heart);
        return true;
    }

    public bool CheckEnoughCoin(int coin) => totalCoin >= coin;

    public bool CheckEnoughGem(int gem) => totalGem >= gem;
}
