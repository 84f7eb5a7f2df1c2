using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// The shop window: a heart for five gems, and free coins or gems for a rewarded video, paid through the
/// reward popup.
/// </summary>
public sealed class SystemShop : MenuWindow<SystemShop>
{
    public const int HeartPrice = 5;
    public const int VideoCoins = 100;
    public const int VideoGems = 10;

    private static GameManager State => GameManager.Instance;

    public static void Show(MenuController? menuCon, Transform? pointParent) => ShowWindow(menuCon, pointParent);

    /// <summary>
    /// One heart for five gems, both written straight in: no events, no cap on the hearts, and the heart
    /// countdown left as it was.
    /// </summary>
    public void OnclickBuyHeart()
    {
        AudioBtnAll();
        var state = State;
        if (state.totalGem < HeartPrice)
        {
            if (pointParent is not null) state.ShowNotification(Localisation.Get("Notification/Notifice_DontHaveGem"), pointParent);
            return;
        }
        state.totalGem -= HeartPrice;
        state.key_heart += 1;
    }

    public void OnclickWatchCoin()
    {
        AudioBtnAll();
        if (pointParent is not null) AdsVideoController.ShowAdsSystemShop(PlacementKeys.free_coin_decor, RewardCodes.ShopCoin, pointParent, this);
    }

    public void OnclickWatchGem()
    {
        AudioBtnAll();
        if (pointParent is not null) AdsVideoController.ShowAdsSystemShop(PlacementKeys.free_gem_decor, RewardCodes.ShopGem, pointParent, this);
    }

    /// <summary>A shop video paid: the reward popup credits its one row.</summary>
    public void VideoSuccess(int code)
    {
        AudioController.Instance.SoundMage();
        if (code == RewardCodes.ShopGem) PopupReward.Show([new RewardInfo(CurrencyType.Gem, VideoGems)]);
        else if (code == RewardCodes.ShopCoin) PopupReward.Show([new RewardInfo(CurrencyType.Coin, VideoCoins)]);
    }
}
