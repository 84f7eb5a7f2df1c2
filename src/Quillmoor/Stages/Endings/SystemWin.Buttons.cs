using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Stages;

// The win popup's buttons. The end screen's replay and home buttons belong to the head-up display.
public sealed partial class SystemWin
{
    public void OnclickNext()
    {
        AudioController.Instance.SoundBtnAll();
        Data.stage = crrStage + 1;
        SceneSwitcher()?.LoadingSceneGamePlay();
    }

    public void OnclickWatchDoubleCoin()
    {
        AudioController.Instance.SoundBtnAll();
        AdsVideoController.ShowRewarded(PlacementKeys.win_double, VideoSuccess, Transform);
    }

    /// <summary>The double-coin video paid: ten times the base more; the pet's part isn't multiplied.</summary>
    public void VideoSuccess()
    {
        AddCoin(coinBonus * 10);
        coinBonus *= 11;
        SetTextCoin();
        btnWatch?.SetActive(false);
        State.SaveGame();
    }

    public void ButtonDecor()
    {
        PopupTutorial.Dismiss();
        Meta.PopupDecorLoading.Show(Meta.PopupDecorLoading.DecorLoadingType.NextScene, LoadDecor);
    }

    /// <summary>
    /// The merge mode while it has levels left, else the rope mode; with both finished there is nothing to play,
    /// and the player is told more levels are coming.
    /// </summary>
    public void ButtonMode()
    {
        var state = State;
        if (state.JoinHeroPrefs.level <= Tables.MapJoinHero.Count)
        {
            state.currentLevel = state.JoinHeroPrefs.level;
            state.LoadScene(SceneKeys.JoinHero);
            return;
        }
        if (state.DragRopePrefs.level <= Tables.MapDragRope.Count)
        {
            state.currentLevel = state.DragRopePrefs.level;
            state.LoadScene(SceneKeys.DragRopeNew);
            return;
        }
        state.ShowNotification(Localisation.Get(EndingTerms.ComingSoon), pointParent.IsAlive() ? pointParent! : Transform);
    }

    public void ButtonHero() { }

    public void ButtonClose() => Dismiss();

    private static void LoadDecor() => State.LoadScene(SceneKeys.Decor);

    private LoadingScene? SceneSwitcher() => loadingScene.OrNull() ?? SceneObject.FindFirst<LoadingScene>();
}
