using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Stages;

/// <summary>
/// The lose popup of the main sequence. Opening it is where a lost stage costs its heart; then the refill runs
/// and the popup offers a replay (while a heart is left), a video for one heart (when none is), and a video
/// that skips the stage as won (while a heart is left).
/// </summary>
public sealed class SystemLose : BasePopup<SystemLose>
{
    public Transform? pointParent;
    public HeartCountdown? heartRefill;
    public SceneObject? allBtn;
    public SceneObject? btnWatch;
    public SceneObject? btnSkip;
    public LoadingScene? loadingScene;
    public ShowUIWinLose? showUIWinLose;
    public bool isShowAdsFull;

    public static void Show(Transform? pointParent, bool isShowAdsFull, ShowUIWinLose? display)
    {
        var popup = Open();
        popup.isShowAdsFull = isShowAdsFull;
        popup.pointParent = pointParent;
        popup.showUIWinLose = display;
        Activate(popup);
    }

    private static GameManager State => GameManager.Instance;

    private int MaxHeart => heartRefill?.maxHeart ?? 5;

    public override void Init()
    {
        base.Init();
        Time.TimeScale = 1;
        AudioController.Instance.SoundLose();
        heartRefill?.CheckKeyHeart();
        heartRefill?.SetDay();
        SetCountAds();
        LogEventLose();
        CheckBtnVideo();
    }

    public void SetCountAds() => Data.countAds = Math.Min(Data.countAds + 1, 2);

    public void LogEventLose() => FirebaseManager.Instance.LogLose(Data.stage);

    /// <summary>With no heart left the heart video takes the skip video's place.</summary>
    public void CheckBtnVideo()
    {
        var none = State.key_heart <= 0;
        btnWatch?.SetActive(none);
        btnSkip?.SetActive(!none);
    }

    public void OnclickReplay()
    {
        AudioBtnAll();
        if (!HasHeart()) return;
        GameController.Instance.OnShowAdsFull_Replay(PlacementKeys.full_replay_playing);
        SceneSwitcher()?.LoadingSceneGamePlay();
    }

    public void ButtonClickReplayWinLose()
    {
        AudioBtnAll();
        if (!HasHeart()) return;
        if (isShowAdsFull && GameController.Instance.CheckShowAdsCountLoseGamePlay())
            AdsVideoController.ShowAdFull(PlacementKeys.full_replay_winlose);
        SceneSwitcher()?.LoadingSceneGamePlay();
    }

    public void OnclickWatchHeart()
    {
        AudioBtnAll();
        if (State.key_heart < MaxHeart) AdsVideoController.ShowAdsHeart(pointParent ?? Transform, this);
    }

    public void OnclickSkip()
    {
        AudioBtnAll();
        AdsVideoController.ShowAdsSkipLose(pointParent ?? Transform, this);
    }

    /// <summary>The heart video paid: one heart more, beyond the refill's ceiling if need be.</summary>
    public void VideoSuccess()
    {
        btnWatch?.SetActive(false);
        State.key_heart += 1;
        heartRefill?.SetTextHeart();
        State.SaveGame();
    }

    /// <summary>The skip video paid: the stage counts as won, with the whole win flow.</summary>
    public void VideoSuccessSkip()
    {
        if (showUIWinLose.IsAlive()) showUIWinLose!.ShowWin(false);
        SceneObject.SetActive(false);
    }

    public void ButtonClose() => Dismiss();

    public void AudioBtnAll() => AudioController.Instance.SoundBtnAll();

    private bool HasHeart()
    {
        if (State.key_heart > 0) return true;
        State.ShowNotification(Localisation.Get(EndingTerms.DontHaveHeart), pointParent ?? Transform);
        return false;
    }

    private LoadingScene? SceneSwitcher() => loadingScene.OrNull() ?? showUIWinLose.OrNull()?.loadingScene.OrNull();
}
