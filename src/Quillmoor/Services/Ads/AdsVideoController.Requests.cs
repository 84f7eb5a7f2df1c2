using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

// The requests the screens make. Each is static: the state they write is the run's one pending request.
public sealed partial class AdsVideoController
{
    public const string FailLoadAdsTerm = "Notification/Notifice_FailLoadAds";

    public static void ShowAds(Transform posParent, Component menuCon) =>
        ShowScreenBound(RewardCodes.Menu, PlacementKeys.coin_reward, posParent, menuCon);

    public static void ShowAdsDoubleCoin(Transform posParent, Component systemWin) =>
        ShowScreenBound(RewardCodes.DoubleCoin, PlacementKeys.win_double, posParent, systemWin);

    public static void ShowAdsHeart(Transform posParent, Component systemLose) =>
        ShowScreenBound(RewardCodes.LoseHeart, PlacementKeys.lose_heart, posParent, systemLose);

    public static void ShowAdsHeartWindow(Transform posParent, Component windowStage) =>
        ShowScreenBound(RewardCodes.StageHeart, PlacementKeys.win_heart, posParent, windowStage);

    public static void ShowAdsDoubleReward(Transform posParent, Component dailyReward) =>
        ShowScreenBound(RewardCodes.DailyReward, PlacementKeys.daily_reward, posParent, dailyReward);

    public static void ShowAdsLuckyWheel(Transform posParent, Component luckyWheel) =>
        ShowScreenBound(RewardCodes.LuckyWheel, PlacementKeys.lucky_wheel, posParent, luckyWheel);

    public static void ShowAdsCollectHero(Transform posParent, Component systemSoldier) =>
        ShowScreenBound(RewardCodes.CollectHero, PlacementKeys.collect_hero, posParent, systemSoldier);

    public static void ShowAdsSkipLose(Transform posParent, Component systemLose) =>
        ShowScreenBound(RewardCodes.SkipLose, PlacementKeys.skip, posParent, systemLose);

    /// <summary>The shop's videos: the caller gives the placement and its code (11 coins, 12 gems).</summary>
    public static void ShowAdsSystemShop(string placement, int code, Transform posParent, Component systemShop) =>
        ShowScreenBound(code, placement, posParent, systemShop);

    /// <summary>
    /// The callback form (code 7). When no video is ready the message popup says so and the callback never
    /// runs. A <paramref name="parent"/> ties the callback to its screen: once that is gone it isn't run.
    /// </summary>
    public static void ShowRewarded(string placement, Action videoCallBack, Transform? parent = null)
    {
        var pending = PendingVideo.Current;
        pending.type = RewardCodes.Callback;
        pending.videoCallBack = videoCallBack;
        pending.callbackOwner = parent;
        if (IsRewardedAdReady()) AdNetwork.Current.ShowRewardedVideo(placement);
        else ServiceMessages.ShowMessage(FailLoadAdsTerm);
    }

    public static bool IsRewardedAdReady() => AdNetwork.Current.IsRewardedVideoAvailable();

    public static void ShowAdFull(string placement)
    {
        var ads = AdNetwork.Current;
        if (ads.IsInterstitialReady()) ads.ShowInterstitial(placement);
        else ads.LoadInterstitial();
    }

    /// <summary>Asks for an interstitial unless one is loaded.</summary>
    public static void LoadAdsFull()
    {
        var ads = AdNetwork.Current;
        if (!ads.IsInterstitialReady()) ads.LoadInterstitial();
    }

    public static void ShowBanner() => AdNetwork.Current.LoadBanner();

    public static void DisplayBanner() => AdNetwork.Current.DisplayBanner();

    /// <summary>Leaves the banner up: once loaded it stays on the screen.</summary>
    public static void HideBanner() { }

    public static void DestroyBanner() { }

    /// <summary>An interstitial without a placement, whose closing tells the display.</summary>
    public static void ShowAdFullReplay(Transform posParent, IInterstitialWaiter showUIWinLose)
    {
        var pending = PendingVideo.Current;
        pending.pointParent = posParent;
        pending.showUIWinLose = showUIWinLose;
        var ads = AdNetwork.Current;
        if (ads.IsInterstitialReady())
        {
            ads.ShowInterstitial(null);
            return;
        }
        ShowNotificeFailLoadAds(posParent);
        ads.LoadInterstitial();
    }

    /// <summary>The no-video toast under the anchor.</summary>
    public static void ShowNotificeFailLoadAds(Transform? posParent) => ServiceMessages.ShowToast(FailLoadAdsTerm, posParent);

    private static void ShowScreenBound(int code, string placement, Transform posParent, Component screen)
    {
        var pending = PendingVideo.Current;
        pending.type = code;
        if (RewardCodes.ScreenOf(code) is { } slot) pending.SetScreen(slot, screen);
        pending.pointParent = posParent;
        if (IsRewardedAdReady()) AdNetwork.Current.ShowRewardedVideo(placement);
        else ShowNotificeFailLoadAds(posParent);
    }
}
