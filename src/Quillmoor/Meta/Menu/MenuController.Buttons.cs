using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

public sealed partial class MenuController
{
    /// <summary>
    /// Plays the stage: with no heart left the toast says so (and the stage window would offer a heart);
    /// otherwise the stage's scene follows after a short pause. Either way the menu tutorial is over.
    /// </summary>
    public void OnclickStart()
    {
        AudioBtnAll();
        Data.stage = stage;
        var state = State;
        if (state.key_heart <= 0)
        {
            OnclickWindowStage();
            ShowNotificeHeart();
            FirebaseManager.Instance.LogEvent_NotEnoughHeart(state.key_stage + 1);
        }
        else
        {
            loadingScene.OrNull()?.LoadingSceneGamePlay();
        }
        FirebaseManager.Instance.LogEvent_FirstTimeClickStart();
        state.tutorialMain = 2;
    }

    public void OnclickWindowStage()
    {
        AudioBtnAll();
        showWindow = true;
        WindowStage.Show(this, pointHigh);
        FirebaseManager.Instance.LogClick_SelectLevel();
        CheckClickMain();
    }

    public void OnclickDailyReward()
    {
        AudioBtnAll();
        DailyReward.Show(this, pointHigh);
        FirebaseManager.Instance.LogClick_DailyReward();
        CheckClickMain();
    }

    public void OnclickSpin()
    {
        AudioBtnAll();
        Brisvane.LuckyWheel.Show(true, null, null);
        FirebaseManager.Instance.LogClick_Spin();
        CheckClickMain();
    }

    public void OnclickSoldier()
    {
        AudioBtnAll();
        showWindow = true;
        SystemSoldier.Show(this, pointMid, pointHigh, onSoldierClosed);
        CheckClickMain();
    }

    /// <summary>
    /// The hero window closed at the end of its tutorial: the pointer goes to the start button, and a player
    /// who hasn't rated yet is asked for a review.
    /// </summary>
    public void SoldierClosed()
    {
        if (btnStart is not null) PopupTutorial.Show(btnStart, TutorialBGType.Default, true, System.Numerics.Vector2.Zero, null, 2.5f);
        if (!State.GameInfoPrefs.isRate) IARManager.Instance.ShowRate();
    }

    public void OnclickShowAds()
    {
        AudioBtnAll();
        if (pointHigh is not null) AdsVideoController.ShowAds(pointHigh, this);
        CheckClickMain();
    }

    /// <summary>The decor scene once it is unlocked; before that, a message saying when it will be.</summary>
    public void OnclickDecor()
    {
        if (State.decorPrefs.CheckUnlockedDecor())
        {
            State.LoadScene(SceneKeys.Decor);
        }
        else
        {
            PopupNotification.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, Localisation.Get(UnlockDecorTerm), Data.levelShowDecor));
        }
        CheckClickMain();
    }

    /// <summary>The store page, to rate the game; it isn't counted towards the menu's interstitial.</summary>
    public void OnclickRate()
    {
        AudioBtnAll();
        GameController.Instance.OpenStore();
    }

    /// <summary>The achievements are reached from the quest window's tab; the menu's own button does nothing.</summary>
    public void ButtonAchievement() { }

    public void ButtonQuest()
    {
        PopupQuest.Show(this, pointHigh);
        FirebaseManager.Instance.LogClick_Mission();
        CheckClickMain();
    }

    /// <summary>
    /// The leaderboard, after a login when there is none. The player's entry is made (or refreshed) on the
    /// server before every showing, the one right after the login too, so that a new player is on the list.
    /// </summary>
    public void ButtonRanking()
    {
        if (GameManager.Instance.LoginDataPrefs.loginID <= 0)
            PopupLogin.Show(_ =>
            {
                PopupLogin.Dissmiss();
                ShowRanking();
            });
        else ShowRanking();
        CheckClickMain();
        FirebaseManager.Instance.LogClick_Ranking();
    }

    private static void ShowRanking()
    {
        PopupLoading.Show(null, false);
        APIManager.Instance.CreateUser_Server(_ =>
        {
            PopupLoading.Dissmiss();
            PopupRank.Show();
        });
    }

    /// <summary>
    /// Counts a menu click toward the menu's interstitial: every second click when the remote value asks for
    /// it, every third otherwise, and only when the time gate lets one through (a refused click keeps its count).
    /// </summary>
    public void CheckClickMain()
    {
        var state = State;
        state.countClickMain++;
        if (state.countClickMain < CheckLevelShowAdsFull()) return;
        if (!GameController.Instance.OnShowAdsClickMain()) return;
        state.countClickMain = 0;
        AdsVideoController.ShowAdFull(PlacementKeys.full_main);
    }

    public int CheckLevelShowAdsFull() => State.RemotePrefs.level_show_ad_full == 1 ? 2 : 3;

    public void ShowNotificeHeart()
    {
        if (pointHigh is not null) State.ShowNotification(Localisation.Get(NoHeartTerm), pointHigh);
    }
}
