using System.Collections;
using Game.Common;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Services;

namespace Brisvane;

/// <summary>
/// The lucky wheel: one free spin every four hours, video spins in between. A spin draws its prize by weight
/// and turns the wheel so that the prize stops under the pointer, then pays it. In the menu it stays open; in
/// a stage it closes after one prize and hands back to the stage. It can't be closed while it turns, and in a
/// stage every way out runs the stage's continuation exactly once.
/// </summary>
public sealed class LuckyWheel : BasePopup<LuckyWheel>
{
    public const float FreeSpinSeconds = 14400f;

    public Transform? wheelToRotate;
    public Transform? wheelPartsParent;
    public LuckyChild[] wheelParts = [];
    /// <summary>Turns slowly while the wheel waits.</summary>
    public Transform? tfSpin;
    public Button? buttonSpinFree;
    public Button? buttonSpinVideo;
    public Button? backButton;
    public SceneObject? objButtonSkip;
    public CoolDownTimeSpin? CoolDownTimeSpin;
    /// <summary>The two faces of the hero segment: gems, or the next lucky-spin hero.</summary>
    public SceneObject? objGem;
    public SkeletonGraphic? imgHero;
    public Transform? bgMenu;
    public Transform? bgGamePlay;
    public WheelConfig config = new();

    public bool isMenu;
    public Action? callBack;
    public Transform? parent;
    public bool spinning;
    public int idLucky;
    public int heroID = -1;
    public float anglePerReward;
    public bool isAddPointSpinReward;
    public Tween? tween;
    public AudioSource[] audSource = [];

    private int selectReward;
    private int pointed = -1;
    // Set once the stage's continuation has run for this opening, so no second way out runs it again.
    private bool handedBack;

    /// <summary>The segment the pointer last touched; nothing decides a prize by it.</summary>
    public int SelectedReward
    {
        get => selectReward;
        set => selectReward = Math.Clamp(value, 0, config.prizes.Length);
    }

    private static GameManager State => GameManager.Instance;

    /// <summary>Opens the wheel; in a stage, <paramref name="callBack"/> lets the stage go on once the wheel is left.</summary>
    public static void Show(bool isMenu, Action? callBack, Transform? parent)
    {
        var wheel = Open();
        // A show while a spin runs leaves the spin alone: it must end and pay.
        if (wheel.spinning) return;
        wheel.parent = parent;
        if (parent is not null) wheel.Transform.SetParent(parent, worldPositionStays: true);
        wheel.callBack = callBack;
        wheel.isMenu = isMenu;
        wheel.handedBack = false;
        Activate(wheel);
    }

    /// <summary>Hides the wheel, unless it is turning: a spin always ends with its prize.</summary>
    public static new void Dismiss()
    {
        if (Instance is { spinning: true }) return;
        BasePopup<LuckyWheel>.Dismiss();
    }

    public override void Init()
    {
        base.Init();
        CheckShowBGMenuOrGamePlay();
        spinning = false;
        CheckShowFreeSpin();
        anglePerReward = 360 / config.prizes.Length;
        CollectParts();
        foreach (var source in audSource)
        {
            source.Stop();
            source.Loop = false;
        }
        CheckShowHeroOrGem();
        LockClosing(false);
        RotateSpin();
    }

    public void ButtonFreeSpin()
    {
        if (spinning || !State.SpinPrefs.isFree) return;
        StartSpin();
        State.SpinPrefs.OnSpinFree();
    }

    /// <summary>A video spin that also counts toward the spin bar.</summary>
    public void OnclickWatchVideo()
    {
        if (spinning) return;
        AudioController.Instance.SoundBtnAll();
        AdsVideoController.ShowRewarded(PlacementKeys.lucky_wheel, VideoSpinForBar, parent);
    }

    /// <summary>A video spin whose count the spin bar sees only when it next updates.</summary>
    public void ButtonSpinVideoGift()
    {
        if (spinning) return;
        AudioController.Instance.SoundBtnAll();
        AdsVideoController.ShowRewarded(PlacementKeys.spin_gift, VideoSpinGift, parent);
    }

    /// <summary>The close button: in a stage it hands back to the stage, as the skip button does.</summary>
    public void OnclickClose()
    {
        if (spinning) return;
        AudioController.Instance.SoundBtnAll();
        Leave();
    }

    /// <summary>The skip button of a stage.</summary>
    public void ButtonClose()
    {
        if (spinning) return;
        Leave();
    }

    public void onClickSpinNow() => StartSpin();

    public void StartSpin()
    {
        if (spinning) return;
        CheckShowFreeSpin();
        spinning = true;
        ShowSpinButtons(free: false, video: false);
        LockClosing(true);
        idLucky = RandomLuckyCircle();
        var target = config.speedMultiplier * 360f + anglePerReward * idLucky - Rng.Range(4, 14);
        StartRoutine(RotateWheel(config.duration, target));
        State.QuestPrefs.SetQuest_5_Spin(1);
        tween?.Kill();
    }

    public void ExactlyBonusLuckyCircle(int id) => idLucky = id;

    public void StopRotate() => tween?.Kill();

    public void GivePrize()
    {
        spinning = false;
        SelectedReward = 0;
        ReceiveBonus();
    }

    public void HitStart() => PlayHitClip();

    /// <summary>The reward of the wheel's screen code: the wheel's videos pay through their callbacks instead.</summary>
    public void VideoSuccess() { }

    /// <summary>The countdown reached zero: the free spin is back.</summary>
    public void OnStopTime()
    {
        State.SpinPrefs.SetFreeSpin();
        CheckShowFreeSpin();
    }

    private void VideoSpinForBar()
    {
        State.SpinPrefs.SetCountRewardSpin();
        isAddPointSpinReward = true;
        StartSpin();
    }

    private void VideoSpinGift()
    {
        State.SpinPrefs.SetCountRewardSpin();
        isAddPointSpinReward = false;
        StartSpin();
    }

    private void Leave()
    {
        Dismiss();
        HandBack();
    }

    /// <summary>In a stage, runs the stage's continuation, once an opening.</summary>
    private void HandBack()
    {
        if (isMenu || handedBack) return;
        handedBack = true;
        callBack?.Invoke();
    }

    private void CheckShowBGMenuOrGamePlay()
    {
        bgMenu?.SceneObject.SetActive(isMenu);
        bgGamePlay?.SceneObject.SetActive(!isMenu);
        if (isMenu || objButtonSkip is null)
        {
            objButtonSkip?.SetActive(false);
            return;
        }
        objButtonSkip.SetActive(false);
        if (SceneObject.ActiveInHierarchy) StartRoutine(DelayShowButtonSkip());
        else objButtonSkip.SetActive(true);
    }

    private IEnumerator DelayShowButtonSkip()
    {
        yield return Helper.Wait(2f);
        objButtonSkip?.SetActive(true);
    }

    /// <summary>The free-spin button while the free spin waits; otherwise the video button and the countdown.</summary>
    private void CheckShowFreeSpin()
    {
        var free = State.SpinPrefs.isFree;
        CoolDownTimeSpin?.SceneObject.SetActive(!free);
        if (free)
        {
            ShowSpinButtons(free: !spinning, video: false);
            return;
        }
        ShowSpinButtons(free: false, video: !spinning);
        // A last free spin in the future (the clock set back) counts from now, as the hearts do: the wait
        // is never longer than its four hours.
        if (State.SpinPrefs.GetTime() < 0) State.SpinPrefs.time = TrustedTime.NowValue;
        CoolDownTimeSpin?.Run(State.SpinPrefs.GetTime(), OnStopTime);
    }

    private void ShowSpinButtons(bool free, bool video)
    {
        buttonSpinFree?.SceneObject.SetActive(free);
        buttonSpinVideo?.SceneObject.SetActive(video);
    }

    /// <summary>While the wheel turns nothing closes it: a spin that is left pays nothing.</summary>
    private void LockClosing(bool locked)
    {
        if (backButton is not null) backButton.Interactable = !locked;
        if (objButtonSkip?.GetComponent<Button>() is { } skip) skip.Interactable = !locked;
    }

    private void CollectParts()
    {
        if (wheelPartsParent is null) return;
        var children = wheelPartsParent.Children;
        if (wheelParts.Length != children.Count) wheelParts = new LuckyChild[children.Count];
        for (var i = 0; i < children.Count; i++)
        {
            wheelParts[i] = children[i].SceneObject.GetComponent<LuckyChild>()!;
            if (i < config.prizes.Length) children[i].LocalRotationZ = -anglePerReward * i;
        }
    }

    private void CheckShowHeroOrGem()
    {
        heroID = State.GetCurrentHero_LuckySpin();
        objGem?.SetActive(heroID < 0);
        if (imgHero is null) return;
        imgHero.SceneObject.SetActive(heroID >= 0);
        if (heroID < 0) return;
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroID);
        if (imgHero.DataPath != path) imgHero.DataPath = path;
    }

    private void RotateSpin()
    {
        if (tfSpin is null) return;
        tween?.Kill();
        var by = Rng.Range(100, 350);
        tween = tfSpin.LocalRotateTo(tfSpin.LocalRotationZ + by, 2f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(RotateSpin);
    }

    private IEnumerator RotateWheel(float duration, float target)
    {
        spinning = true;
        var wheel = wheelToRotate ?? Transform;
        var t = 0f;
        var start = ((wheel.LocalRotationZ % 360f) + 360f) % 360f;
        var turn = target - start;
        pointed = -1;
        while (t < duration)
        {
            wheel.LocalRotationZ = start + turn * Easing.Evaluate(config.animationCurve, t / duration);
            TrackPointer(wheel.LocalRotationZ);
            yield return null;
            t += Time.DeltaTime;
        }
        wheel.LocalRotationZ = start + turn;
        spinning = false;
        SelectedReward = 0;
        ReceiveBonus();
    }

    /// <summary>Ticks each time a new segment comes under the pointer, which stands at the top.</summary>
    private void TrackPointer(float angle)
    {
        var n = wheelParts.Length;
        if (n == 0 || anglePerReward <= 0) return;
        var under = (int)MathF.Round(angle / anglePerReward) % n;
        if (under < 0) under += n;
        if (under == pointed) return;
        pointed = under;
        wheelParts[under]?.Touch();
        HitStart();
    }

    private void ReceiveBonus()
    {
        var hero = heroID;
        if (idLucky == WheelPrizes.HeroSegment && hero >= 0)
            State.UnlockHero(ClaimDone, BuyType.Video, hero, Transform.Parent);
        else
            PopupReward.Show([WheelPrizes.Reward(idLucky)], ClaimDone, parent);
        LockClosing(false);
        CheckShowFreeSpin();
        CheckShowHeroOrGem();
    }

    /// <summary>Draws the prize's segment by the wheel's weights.</summary>
    public static int RandomLuckyCircle() => WheelPrizes.Draw();

    /// <summary>In a stage the wheel gives the stage back and closes once its prize is claimed.</summary>
    private void CheckClosePopup()
    {
        if (isMenu) return;
        HandBack();
        Dismiss();
    }

    /// <summary>The prize's popup closed.</summary>
    private void ClaimDone()
    {
        RotateSpin();
        CheckClosePopup();
        if (isAddPointSpinReward)
        {
            Server.Get<OnLuckySpinRewardChanged>().Dispatch(State.SpinPrefs.countRewardSpin);
            isAddPointSpinReward = false;
        }
    }

    private void PlayHitClip()
    {
        if (config.tingSound is null || State.key_sound != 1) return;
        foreach (var source in audSource)
        {
            if (source.IsPlaying) continue;
            source.Clip = config.tingSound;
            source.Play();
            return;
        }
    }
}
