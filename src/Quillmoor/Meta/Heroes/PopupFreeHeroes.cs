/*
 * Runs the free-hero offer from opening to its end. Show sets the hero, parent and callback on the
 * popup before activating it, because Init needs heroID to start the animation. The player leaves
 * through ButtonClose or, after a rewarded video, through OnVideoSuccess; both pass true to the
 * callback.
 */
using System.Collections;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// Offers the next hero not yet owned for one rewarded video. The close button comes after two seconds;
/// declining shows an interstitial. Either way the free-hero count starts again.
/// </summary>
public sealed class PopupFreeHeroes : BasePopup<PopupFreeHeroes>
{
    public const float CloseDelay = 2f;

    public int heroID;
    public SkeletonGraphic? anim;
    public SceneObject? objButtonClose;
    public Action<bool>? callBack;
    public Transform? parent;

    private readonly Action<TrackEntry> onAnimComplete;
    private readonly Action onVideo;

    public PopupFreeHeroes()
    {
        onAnimComplete = OnAnimComplete;
        onVideo = OnVideoSuccess;
    }

    public static void Show(int heroID, Transform? parent, Action<bool> callBack)
    {
        var popup = Open();
        popup.heroID = heroID;
        popup.parent = parent;
        popup.callBack = callBack;
        if (parent is not null) popup.Transform.SetParent(parent, worldPositionStays: true);
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        if (anim is not null) HeroAnimChain.Start(anim, heroID, onAnimComplete);
        objButtonClose?.SetActive(false);
        // Without an active hierarchy the delay isn't started, so the close button is shown at
        // once; otherwise it would stay hidden.
        if (SceneObject.ActiveInHierarchy) StartRoutine(DelayShowButtonClose());
        else objButtonClose?.SetActive(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (anim is not null) HeroAnimChain.Stop(anim, onAnimComplete);
    }

    private IEnumerator DelayShowButtonClose()
    {
        yield return Helper.WaitRealTime(CloseDelay);
        objButtonClose?.SetActive(true);
    }

    public void ButtonClose()
    {
        AdsVideoController.ShowAdFull(PlacementKeys.full_close_free_hero);
        // Read before Dismiss and run after it, so closing can't change which callback is called.
        var then = callBack;
        Dismiss();
        then?.Invoke(true);
    }

    public void ButtonUnlockHero() => AdsVideoController.ShowRewarded(PlacementKeys.free_heroes, onVideo, parent ?? Transform);

    /// <summary>The video paid: the hero is the player's (its popup shows whatever the tutorial), plus fifty stars.</summary>
    public void OnVideoSuccess()
    {
        var state = GameManager.Instance;
        // BuyType.None earns 0 in PopupHeroInfo.StarBonus, so the stars for this video come from
        // the PopupReward below.
        state.UnlockHero(null, BuyType.None, heroID, Transform.Parent, isTest: false, forceShow: true);
        state.freeHeroPrefs.ResetTimesFreeHero();
        PopupReward.Show([new RewardInfo(CurrencyType.Star, Data.starReward_Ads)], null, parent);
        var then = callBack;
        // Unlike in ButtonClose, the callback runs while this popup is still open.
        then?.Invoke(true);
        Dismiss();
    }

    private void OnAnimComplete(TrackEntry entry)
    {
        if (anim is not null) HeroAnimChain.OnAnimComplete(anim, entry);
    }
}
