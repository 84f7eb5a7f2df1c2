using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Stages;

// The display's buttons: replay and home, the skip videos and the exit dialog.
public sealed partial class ShowUIWinLose
{
    /// <summary>The same stage again; no heart is needed or spent.</summary>
    public void OnclickRePlay()
    {
        AudioController.Instance.SoundBtnAll();
        Data.stage = crrStage;
        GameController.Instance.OnShowAdsFull_Replay(PlacementKeys.full_replay_playing);
        loadingScene?.LoadingSceneGamePlay();
    }

    public void OnclickReplayAds() => OnclickRePlay();

    /// <summary>Leaves the stage during play; this costs no heart.</summary>
    public void OnclickHome()
    {
        AudioController.Instance.SoundBtnAll();
        GameController.Instance.OnShowAdsFull_Replay(PlacementKeys.full_home);
        loadingScene?.LoadingSceneMenu();
        FirebaseManager.Instance.LogEvent_FirstTimeClickHome(Data.stage + 1);
    }

    public void OnclickHomeWinLose()
    {
        AudioController.Instance.SoundBtnAll();
        GameController.Instance.OnShowAdsFull_Replay(PlacementKeys.full_replay_winlose);
        loadingScene?.LoadingSceneMenu();
    }

    public void OnclickSoldier() => AudioController.Instance.SoundBtnAll();

    public void OnclickTip() { }

    public void OnclickCancelQuit()
    {
        isExit = false;
        systemExit?.SetActive(false);
    }

    /// <summary>The exit dialog's confirmation: the game ends (the player state is saved on the way out).</summary>
    public void OnclickQuit()
    {
        AudioController.Instance.SoundBtnAll();
        GameRun.Current.Quit();
    }

    /// <summary>Skips the stage by a video; it wins only when the video pays, with an interstitial ruled out.</summary>
    public void ButtonSkip() => AdsVideoController.ShowRewarded(PlacementKeys.skip, SkipPaid, Transform);

    private void SkipPaid() => ShowWin(false);

    public void ButtonSkip_JoinHero(int id)
    {
        var mode = id == 0 ? ModeType.JoinHero : ModeType.DragRope;
        AdsVideoController.ShowRewarded(PlacementKeys.skip, mode == ModeType.JoinHero ? SkipJoinHeroPaid : SkipDragRopePaid, Transform);
    }

    private void SkipJoinHeroPaid() => ShowWinJoinHero(ModeType.JoinHero);

    private void SkipDragRopePaid() => ShowWinJoinHero(ModeType.DragRope);

    /// <summary>The mode's scene again at once, at the level now current.</summary>
    public void ButtonReplayJoinHero(int id) => State.LoadScene(id == 0 ? SceneKeys.JoinHero : SceneKeys.DragRopeNew);

    /// <summary>The level the scene started with, even after its win moved the level on.</summary>
    public void ButtonReplay_JoinHeroWinLose()
    {
        State.currentLevel = currentLevel_JoinHero;
        State.LoadScene(SceneKeys.JoinHero);
    }

    public void ButtonReplay_DragRopeWinLose()
    {
        State.currentLevel = currentLevel_JoinHero;
        State.LoadScene(SceneKeys.DragRopeNew);
    }

    /// <summary>An interstitial this display asked for closed: the stage again.</summary>
    public void AdsSuccess() => loadingScene?.LoadingSceneGamePlay();

    /// <summary>A grade banner of the sensei fight (0 Cool .. 3 Bravo); it removes itself.</summary>
    public void ShowGoodJob(int id)
    {
        if (id < 0 || id >= HudTerms.Grades.Length) return;
        var audio = AudioController.Instance;
        switch (id)
        {
            case 0: audio.SoundCool(); break;
            case 1: audio.SoundNice(); break;
            case 2: audio.SoundAmazing(); break;
            default: audio.SoundBravo(); break;
        }
        if (Assets.Template(HudTerms.Grades[id]) is not { } template) return;
        var banner = SceneObject.Instantiate(template, pointHigh ?? Transform);
        Place(banner, 1f);
    }

    public void Setchild(SceneObject child) => PlaceUnder(child, pointMid);

    public void SetchildHigh(SceneObject child) => PlaceUnder(child, pointHigh);

    private void PlaceUnder(SceneObject child, Transform? parent)
    {
        child.Transform.SetParent(parent ?? Transform, worldPositionStays: true);
        Place(child, Data.aspectRatio);
    }

    private static void Place(SceneObject obj, float scale)
    {
        obj.Transform.LocalScale = new Vector3(scale, scale, scale);
        obj.Transform.LocalPosition = Vector3.Zero;
        if (obj.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
    }
}
