using System.Globalization;
using Game.Common;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// The menu scene's controller: the balances, the stage the start button plays, the heart countdown, the
/// start rule, the menu's buttons and its click count, the gem video and the first-run tutorial. The back key
/// quits the app while no window is open.
/// </summary>
public sealed partial class MenuController : Component
{
    public const string LevelTerm = "UIText/Attribute_Level";
    public const string NoHeartTerm = "Notification/Notifice_DontHaveHeart";
    public const string UnlockDecorTerm = "content/i2_content_unlock_decor";

    public int maxStage;
    /// <summary>The 0-based stage the start button plays.</summary>
    public int stage;
    /// <summary>A menu window is open: the back key then belongs to it.</summary>
    public bool showWindow;

    public Transform? pointMid;
    public Transform? pointHigh;
    public Label? textCoin;
    public Label? textGem;
    public Label? textHeart;
    public Label? textStage;
    public Label? textCooldownHeart;
    public SceneObject? pointRedDailyReward;
    public Transform? btnStart;
    public Transform? btnSoldier;
    public Transform? pointBtnSoldier;
    public LoadingScene? loadingScene;
    public BotMainMenu? botMainMenu;

    // The frame in which a window last handed the back key back: that same press must not quit as well.
    private long windowClosedFrame = -1;

    private readonly Action onSoldierClosed;
    private readonly Action<Language> onLanguageChanged;
    private readonly Action<bool> onPaused;

    public MenuController()
    {
        onSoldierClosed = SoldierClosed;
        onLanguageChanged = _ => SetTextStage();
        onPaused = OnPaused;
    }

    private static GameManager State => GameManager.Instance;

    protected override void OnCreate()
    {
        AdsVideoController.HideBanner();
        Data.isMSGamePlay = false;
        SetPointRedDailyReward();
        RefreshNewDay();
        SetStage();
    }

    protected override void OnStart()
    {
        Time.TimeScale = 1f;
        // The bar the player sees is the popup's, so that it can come in front of the windows its tabs open.
        PopupMenuSelect.Show(this, FutureMainMenuType.Home);
        botMainMenu ??= PopupMenuSelect.Instance.OrNull()?.botMainMenu;
        SetTextStage();
        SetDay();
        ProgressTutorial();
        CheckShowDotNotification();
        // Back from the decor: its cover, which came down there, lifts here.
        if (State.backToMainType == BackToMainType.Decor) PopupDecorLoading.Show(PopupDecorLoading.DecorLoadingType.Loading_2, static () => { });
        State.backToMainType = BackToMainType.None;
        botMainMenu.OrNull()?.Init(FutureMainMenuType.Home, this);
    }

    // The stage line is pieced together here rather than bound to its term, so it follows a language change itself.
    protected override void OnEnable()
    {
        Localisation.LanguageChanged += onLanguageChanged;
        GameRun.Current.Paused += onPaused;
    }

    protected override void OnDisable()
    {
        Localisation.LanguageChanged -= onLanguageChanged;
        GameRun.Current.Paused -= onPaused;
    }

    protected override void OnUpdate()
    {
        SetTextCoin();
        SetTextHeart();
        if (Keys.WasPressed(Key.Escape) && !showWindow && windowClosedFrame != Time.FrameCount && !AnyPopupShown())
            GameRun.Current.Quit();
    }

    /// <summary>
    /// Whether a popup other than the bar or a passing message is on the screen. The windows that don't hold
    /// the back key (daily reward, quests, the wheel, the modes, sign-in) would otherwise let one press quit
    /// the game from under them.
    /// </summary>
    public static bool AnyPopupShown()
    {
        if (PopupManager.Instance is not { } manager) return false;
        foreach (var popup in manager.popupsDict.Values)
        {
            if (!popup.IsAlive() || !popup.ActiveInHierarchy) continue;
            if (popup.GetComponent<BasePopup>() is not { } shown || shown.IsHiding) continue;
            if (shown is PopupMenuSelect or PopupNotification) continue;
            return true;
        }
        return false;
    }

    /// <summary>The stage the start button plays: the highest reached, or the last one once all are cleared.</summary>
    public void SetStage()
    {
        maxStage = Tables.LevelMap.Count;
        stage = State.key_stage >= maxStage ? maxStage - 1 : State.key_stage;
    }

    public void RefreshNewDay()
    {
        var day = TrustedTime.Now.DayOfYear;
        if (State.saveDay != day) State.saveDay = day;
    }

    public void SetTextStage()
    {
        if (textStage is not null)
            textStage.Text = string.Create(CultureInfo.InvariantCulture, $"{Localisation.Get(LevelTerm)} {stage + 1}/{maxStage}");
    }

    public void SetTextCoin()
    {
        if (textCoin is not null) textCoin.Number = State.totalCoin;
        if (textGem is not null) textGem.Number = State.totalGem;
    }

    public void SetTextHeart()
    {
        if (textHeart is not null) textHeart.Number = State.key_heart;
    }

    public void SetPointRedDailyReward()
    {
        if (pointRedDailyReward is null) return;
        pointRedDailyReward.SetActive(Array.IndexOf(State.bonusDailyRewards, 1) >= 0);
    }

    public void CheckShowDotNotification()
    {
        var dots = Server.Get<OnShowDotNotifi>();
        dots.Dispatch(DotKeys.decor);
        dots.Dispatch(DotKeys.achievement);
        dots.Dispatch(DotKeys.spin);
    }

    /// <summary>A window closed: the back key quits again, from the next press on.</summary>
    public void HideHighest()
    {
        showWindow = false;
        windowClosedFrame = Time.FrameCount;
    }

    public void EndShowWindow() => HideHighest();

    public void AudioBtnAll() => AudioController.Instance.SoundBtnAll();
}
