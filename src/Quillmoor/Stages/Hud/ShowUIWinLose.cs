using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Stages;

/// <summary>
/// The head-up display of every stage scene: the stage and mission line, the coin and gem counters, the home,
/// replay and skip buttons and the exit dialog on the back key. It is the one way a stage ends: a scene shows
/// at most one win and no loss after it, in the side modes too; a skip bought on the lose popup still wins.
/// </summary>
public sealed partial class ShowUIWinLose : Component, IInterstitialWaiter
{
    public int crrStage;
    public int dataID;
    public int modeID;
    public Transform? pointMid;
    public Transform? pointHigh;
    public Transform? pointCoin;
    public Label? textStage;
    public Label? textCoin;
    public Label? textGem;
    public SceneObject? btnTip;
    public SceneObject? btnReplayWin;
    public SceneObject? btnHomeWinLose;
    public SceneObject? btnHomeGamePlay;
    public SceneObject? btnSoldier;
    public SceneObject? systemExit;
    public SceneObject[] uiHide = [];
    /// <summary>The play screen's own buttons (home, replay, skip), which take no press once the stage has ended.</summary>
    public SceneObject[] uiPlay = [];
    public LoadingScene? loadingScene;
    public IStageTutorial? tutorialTower;
    public IStageTutorial? tutorialFindHome;
    public IStageTutorial? tutorialRescue;
    public Label? txtMission;
    public SceneObject? objVideoFull;
    public int currentLevel_JoinHero;
    public bool isExit;

    /// <summary>How the scene's stage has ended so far.</summary>
    public StageEnd Ended { get; private set; }

    /// <summary>The stage buttons that stepped aside for an open popup, to come back when it closes.</summary>
    private readonly List<SceneObject> steppedAside = [];
    private bool popupOpen;

    private int shownCoin = int.MinValue;
    private int shownGem = int.MinValue;

    private static GameManager State => GameManager.Instance;

    private bool InModeScene
    {
        get
        {
            var scene = SceneObject.Scene?.Name;
            return scene is SceneKeys.JoinHero or SceneKeys.DragRopeNew;
        }
    }

    protected override void OnStart()
    {
        Time.TimeScale = 1;
        crrStage = Data.stage;
        if (textStage is not null)
            textStage.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Localisation.Get(HudTerms.Stage)} {crrStage + 1}");
        SetBtnTip();
        AdsVideoController.DisplayBanner();
        AdsVideoController.LoadAdsFull();
        objVideoFull?.SetActive(false);
        currentLevel_JoinHero = State.currentLevel;
        btnHomeGamePlay?.SetActive(InModeScene || State.key_stage > 2);
    }

    protected override void OnUpdate()
    {
        var state = State;
        if (state.totalCoin != shownCoin && textCoin is not null) textCoin.Number = shownCoin = state.totalCoin;
        if (state.totalGem != shownGem && textGem is not null) textGem.Number = shownGem = state.totalGem;
        StepAsideForPopups();
        if (!BackKey.Take()) return;
        // One press does one thing: close what is open, else open the exit dialog.
        if (isExit) OnclickCancelQuit();
        else if (PopupTip.Instance is not null) PopupTip.Dismiss();
        else
        {
            isExit = true;
            systemExit?.SetActive(true);
        }
    }

    /// <summary>Starts the stage's tutorial on its first stage, or closes it on the next few.</summary>
    public void SetBtnTip()
    {
        // With every stage cleared the stored stage stands one past the table (a side mode opened then still
        // reads it): the last stage's row answers, as it does for the start button.
        var row = Tables.LevelMap.GetModel(PlayableStage.Of(Data.stage));
        dataID = row.level_of_type;
        modeID = row.type;
        if (dataID == 0 && modeID == 0)
        {
            tutorialFindHome?.RunTutorial();
        }
        else if (dataID == 0)
        {
            var state = State;
            if (!state.TutorialModeDone(modeID))
            {
                state.SetTutorialModeDone(modeID);
                (tutorialTower ?? tutorialRescue)?.RunTutorial();
            }
            else
            {
                CloseTutorial();
            }
        }
        else if (dataID < 5)
        {
            CloseTutorial();
            if (modeID == 0 && dataID == ReachLessonLevel) (tutorialFindHome as TutorialFindHome)?.ShowReachRule();
        }
    }

    /// <summary>The FindHome level whose natural path first runs out of pieces in reach: it says the reach rule.</summary>
    public const int ReachLessonLevel = 2;

    private void CloseTutorial() => (tutorialTower ?? tutorialFindHome ?? tutorialRescue)?.CloseTutorial();

    /// <summary>A stage of the main sequence is won: the win popup pays and advances it, and that is saved at once.</summary>
    public void ShowWin(bool isShowAdFull)
    {
        if (!EndWith(StageEnd.Won)) return;
        btnReplayWin?.SetActive(true);
        CheckShowButtonHomeWinLose();
        SystemWin.Show(pointHigh, isShowAdFull);
        SystemWin.Instance?.SetWin(crrStage, pointHigh, pointCoin);
        SavePaidEnd();
    }

    /// <summary>A stage of the main sequence is lost: the lose popup takes its heart, and that is saved at once.</summary>
    public void Lose(bool isShowAdFull)
    {
        if (!EndWith(StageEnd.Lost)) return;
        CheckShowButtonHomeWinLose();
        SystemLose.Show(pointHigh, isShowAdFull, this);
        SavePaidEnd();
    }

    /// <summary>
    /// A paid ending goes to the disk before the player sees it: a game closed or killed on the popup keeps it,
    /// where waiting for the next scene would lose it.
    /// </summary>
    private static void SavePaidEnd() => GameManager.Instance.SaveGame();

    public void ShowWinJoinHero(ModeType mode)
    {
        if (!EndWith(StageEnd.Won)) return;
        CheckShowButtonHomeWinLose();
        btnReplayWin?.SetActive(true);
        ShowModeWin(mode);
        SavePaidEnd();
    }

    public void ShowLoseJoinHero(ModeType mode)
    {
        if (!EndWith(StageEnd.Lost)) return;
        CheckShowButtonHomeWinLose();
        btnReplayWin?.SetActive(true);
        Puzzles.PopupLoseJoinHero.Show(mode);
        SavePaidEnd();
    }

    public void HideUI()
    {
        steppedAside.Clear();
        foreach (var obj in uiHide) obj.SetActive(false);
        EndPlay();
    }

    /// <summary>
    /// The stage has ended (its controller calls this at once, before its end screen opens after a pause): from
    /// now on only the end screens' buttons answer, so a replay in that pause can't step round the lost heart.
    /// </summary>
    public void EndPlay()
    {
        foreach (var obj in uiPlay)
            if (obj.GetComponent<Button>() is { } button) button.Interactable = false;
    }

    /// <summary>
    /// While a popup is open the stage's own buttons (the skip) leave the screen, so that a popup's buttons of
    /// the same name are the only ones to be seen; they come back when it closes.
    /// </summary>
    private void StepAsideForPopups()
    {
        var open = Game.UI.PopupManager.Instance is { IsQuiet: false };
        if (open == popupOpen) return;
        popupOpen = open;
        if (open)
        {
            foreach (var obj in uiHide)
            {
                if (!obj.ActiveSelf) continue;
                steppedAside.Add(obj);
                obj.SetActive(false);
            }
            return;
        }
        foreach (var obj in steppedAside) obj.SetActive(true);
        steppedAside.Clear();
    }

    public void CheckShowButtonHomeWinLose() => btnHomeWinLose?.SetActive(InModeScene || State.key_stage > 4);

    /// <summary>
    /// Records how the stage ends; false when that ending may not follow the one already shown. A win may follow
    /// a loss (the skip bought on the lose popup), nothing may follow a win, and a loss comes once.
    /// </summary>
    private bool EndWith(StageEnd end)
    {
        if (Ended == StageEnd.Won || (end == StageEnd.Lost && Ended == StageEnd.Lost))
        {
            Log.Info($"The stage already ended ({Ended}); a further {end} is ignored.");
            return false;
        }
        Ended = end;
        EndPlay();
        return true;
    }

    private void ShowModeWin(ModeType mode)
    {
        Puzzles.PopupWinJoinHero.Show(pointCoin, mode);
    }
}

/// <summary>How a stage scene has ended so far.</summary>
public enum StageEnd
{
    Playing,
    Lost,
    Won,
}
