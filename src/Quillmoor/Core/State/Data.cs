using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The game-wide tunables and the run-time globals (current stage, counters, music flags). Nothing here is
/// saved: every run starts from these values.
/// </summary>
public static class Data
{
    public const int maxCountFreeHero = 5;
    public const int maxLevelFindThePath = 20;
    public const int spinReward_1 = 3;
    public const int spinReward_2 = 5;
    public const int spinReward_3 = 8;
    public const int dailyRewardLength = 7;
    public const int levelShowDecor = 8;
    public const int levelShowMode = 6;
    public const int levelUnlockRoom2 = 20;
    public const int levelUnlockRoom3 = 30;
    public const int priceRoom2 = 100;
    public const int priceRoom3 = 100;
    public const int maxTimeDecor = 18000;
    public const int starReward_Gem = 150;
    public const int starReward_Gold = 100;
    public const int starReward_Ads = 50;
    public const int starReward_Quest_1 = 5;
    public const int starReward_Quest_2 = 10;
    public const int starReward_Quest_3 = 20;

    /// <summary>The languages' own names, by language index; entry 8 starts with a Latin P, as it always has.</summary>
    public static readonly IReadOnlyList<string> nameLanguage =
    [
        "English", "Tiếng Việt", "Española", "Français", "Indonesia", "한국어", "Malaysia", "Português", "Pусский",
        "ประเทศไทย", "Deutschland",
    ];

    private static readonly RunStatic<Globals> run = new(() => new Globals());

    /// <summary>The 0-based level-map key of the stage being shown or played.</summary>
    public static int stage { get => run.Value.stage; set => run.Value.stage = value; }

    public static int mode { get => run.Value.mode; set => run.Value.mode = value; }

    /// <summary>Sub-step of the menu tutorial.</summary>
    public static int tutorialNoSave { get => run.Value.tutorialNoSave; set => run.Value.tutorialNoSave = value; }

    public static int countStatue { get => run.Value.countStatue; set => run.Value.countStatue = value; }

    /// <summary>Interstitial alternation of the win and lose popups.</summary>
    public static int countAds { get => run.Value.countAds; set => run.Value.countAds = value; }

    /// <summary>A stage's music is playing, which mutes the menu music.</summary>
    public static bool isMSGamePlay { get => run.Value.isMSGamePlay; set => run.Value.isMSGamePlay = value; }

    /// <summary>The stage has ended, which mutes the stage music.</summary>
    public static bool offMSGamePlay { get => run.Value.offMSGamePlay; set => run.Value.offMSGamePlay = value; }

    /// <summary>The horizontal interface scale published by screen fitting, at most 1.</summary>
    public static float aspectRatio { get => run.Value.aspectRatio; set => run.Value.aspectRatio = value; }

    /// <summary>The display name of a language index; out-of-range indexes read as the first language.</summary>
    public static string LanguageName(int index) => index >= 0 && index < nameLanguage.Count ? nameLanguage[index] : nameLanguage[0];

    private sealed class Globals
    {
        public int stage;
        public int mode;
        public int tutorialNoSave;
        public int countStatue;
        public int countAds;
        public bool isMSGamePlay;
        public bool offMSGamePlay;
        public float aspectRatio = 1f;
    }
}
