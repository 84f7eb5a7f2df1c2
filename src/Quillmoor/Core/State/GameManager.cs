using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The player state: settings, progress, balances, owned heroes and every stored model. Made on first access
/// and kept for the run; creating it loads everything at once, and the whole state is written back on pause,
/// resume, quit, after every scene load and as soon as a stage's end is paid, so a crash never loses a win.
/// </summary>
public sealed partial class GameManager : SingletonDontDestroy<GameManager>
{
    private static readonly RunStatic<GameManager?> loading = new();

    public DayPrefs DayPrefs = new();
    public int key_music = 1;
    public int key_sound = 1;
    /// <summary>Index into <see cref="Data.nameLanguage"/>; -1 until a language is chosen.</summary>
    public int key_language = -1;
    /// <summary>The highest unlocked stage, as a 0-based level-map key.</summary>
    public int key_stage;
    public int key_heart = 5;
    public int key_rate;
    public int totalCoin;
    public int totalGem;
    public int idHero;
    /// <summary>The day of the year last seen by the menu, which alone writes it.</summary>
    public int saveDay;
    /// <summary>The seven daily-reward slots: 0 locked, 1 available, 2 collected.</summary>
    public int[] bonusDailyRewards = new int[Data.dailyRewardLength];
    /// <summary>Per hero id: above 0 means owned.</summary>
    public int[] unlockHero = DefaultHeroes();
    public int[] watchVideosHero = new int[22];
    /// <summary>Per level-map type: 1 once that type's first tutorial has run. May be shorter than the types.</summary>
    public int[] tutorialMode = new int[10];
    /// <summary>Menu tutorial progress: -2 not started.</summary>
    public int tutorialMain = -2;
    /// <summary>The heart stamp: a stored date-time value as decimal text.</summary>
    public string saveTimeCooldownHeart = "";
    public FreeHeroPrefs freeHeroPrefs = new();
    public DecorPrefs decorPrefs = new();
    public TutorialPrefs TutorialPrefs = new();
    public RemotePrefs RemotePrefs = new();
    public SpinPrefs SpinPrefs = new();
    public AchievementPrefs AchievementPrefs = new();
    public LoginDataPrefs LoginDataPrefs = new();
    public QuestPrefs QuestPrefs = new();
    public GameInfoPrefs GameInfoPrefs = new();
    public JoinHeroPrefs JoinHeroPrefs = new();
    public DragRopePrefs DragRopePrefs = new();
    public PetDataPrefs PetDataPrefs = new();

    // Kept in memory only.

    /// <summary>This run began a new day; set by the load, never cleared during the run.</summary>
    public bool isNextDay;
    public BackToMainType backToMainType;
    public bool popupTutorialIsActive;
    /// <summary>The 1-based level being played in a side mode.</summary>
    public int currentLevel;
    public int countClickMain;
    /// <summary>The toast on screen, if any.</summary>
    public SceneObject? Noti;

    /// <summary>
    /// The state being loaded, else the instance: what the models' repairs and rules read, so that a duplicate
    /// loading into itself never touches the live state.
    /// </summary>
    public static GameManager State => loading.Value ?? Instance;

    private static int[] DefaultHeroes()
    {
        var heroes = new int[22];
        heroes[0] = 1;
        return heroes;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The screen needs no call to stay awake: the window keeps the screen saver off for the whole run.
        FixTime();
        LoadGame();
        FixTime();
        if (!IsTheInstance) return;
        var run = GameRun.Current;
        run.Paused += OnPaused;
        run.Quitting += SaveGame;
        run.Scenes.Loaded += OnSceneLoaded;
        savedTo = Preferences.Store;
        savedTo.WriteRefused += OnWriteRefused;
    }

    protected override void OnDestroy()
    {
        var run = GameRun.CurrentOrNull;
        if (run is null) return;
        run.Paused -= OnPaused;
        run.Quitting -= SaveGame;
        run.Scenes.Loaded -= OnSceneLoaded;
        if (savedTo is not null) savedTo.WriteRefused -= OnWriteRefused;
    }

    private void OnPaused(bool paused) => SaveGame();

    private void OnSceneLoaded(Scene scene) => SaveGame();

    /// <summary>An empty heart stamp becomes now.</summary>
    public void FixTime()
    {
        if (saveTimeCooldownHeart.Length == 0)
            saveTimeCooldownHeart = TrustedTime.NowValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ChangeBackToMain(BackToMainType type) => backToMainType = type;

    /// <summary>The installer name that means the store; it comes from the services' settings.</summary>
    public const string StoreInstaller = "com.android.vending";

    /// <summary>Whether the app came from the store: only then do analytics and remote values run.</summary>
    public static bool CheckAppInstalledFromStore() => Quillmoor.Services.SettingsFile.Current.Installer == StoreInstaller;

    /// <summary>On a new day, opens the first locked daily slot, unless a reward is already waiting.</summary>
    public void CheckSetNextDayDailyReward()
    {
        if (!isNextDay) return;
        for (var i = 0; i < bonusDailyRewards.Length; i++)
        {
            if (bonusDailyRewards[i] == 1) return;
            if (bonusDailyRewards[i] != 0) continue;
            bonusDailyRewards[i] = 1;
            return;
        }
    }

    /// <summary>Whether a stage type's first tutorial has run; a short array reads as not yet.</summary>
    public bool TutorialModeDone(int type) => type >= 0 && type < tutorialMode.Length && tutorialMode[type] == 1;

    /// <summary>Marks a stage type's first tutorial as run, lengthening a short array.</summary>
    public void SetTutorialModeDone(int type)
    {
        if (type < 0) return;
        if (type >= tutorialMode.Length) Array.Resize(ref tutorialMode, type + 1);
        tutorialMode[type] = 1;
    }
}

/// <summary>Where the menu should open on its next start.</summary>
public enum BackToMainType
{
    None = 0,
    Decor = 1,
}
