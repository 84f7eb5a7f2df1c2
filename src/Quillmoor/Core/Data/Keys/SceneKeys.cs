/*
 * Gathers the fixed strings that name scenes, red-dot channels and stored models, so that callers
 * share one spelling. The only logic is OfStageType, which turns a stage type number into a scene
 * name and answers null outside 0 to 5, so its callers need a null check. Type 2, for example,
 * gives "TrapBoss".
 */
namespace Quillmoor.Core;

/// <summary>The scene names.</summary>
public static class SceneKeys
{
    /// <summary>
    /// Decor, Menu, LoadingFirst, JoinHero and DragRopeNew have no stage type number: OfStageType
    /// does not return them, so they are reached by constant only.
    /// </summary>
    public const string Decor = "Decor";
    public const string Menu = "Menu";
    public const string Dungeon = "Dungeon";
    public const string Rescue = "Rescue";
    public const string TrapBoss = "TrapBoss";
    public const string Tower = "Tower";
    public const string FindHome = "FindHome";
    public const string LoadingFirst = "LoadingFirst";
    public const string JoinHero = "JoinHero";
    public const string FindTheWay = "FindTheWay";
    public const string DragRopeNew = "DragRopeNew";

    /// <summary>The scene of a level-map type (0 FindHome .. 5 FindTheWay), or null for any other type.</summary>
    public static string? OfStageType(int type) => type switch
    {
        0 => FindHome,
        1 => Tower,
        2 => TrapBoss,
        3 => Rescue,
        4 => Dungeon,
        5 => FindTheWay,
        _ => null,
    };
}

/// <summary>The red-dot channels.</summary>
public static class DotKeys
{
    public const string all = "all";
    public const string quest = "quest";
    public const string achievement = "achievement";
    public const string spin = "spin";
    public const string ranking = "ranking";
    public const string shop = "shop";
    public const string decor = "decor";
}

/// <summary>The preference keys of the stored models: each model's class name.</summary>
public static class DataKeys
{
    /// <summary>
    /// Inside this class nameof binds to the constant itself, so each value is the constant's own
    /// name. Renaming a constant here changes the key, and data saved under the old name is no
    /// longer found by it.
    /// </summary>
    public const string FreeHeroPrefs = nameof(FreeHeroPrefs);
    public const string DecorPrefs = nameof(DecorPrefs);
    public const string TutorialPrefs = nameof(TutorialPrefs);
    public const string RemotePrefs = nameof(RemotePrefs);
    public const string SpinPrefs = nameof(SpinPrefs);
    public const string AchievementPrefs = nameof(AchievementPrefs);
    public const string LoginDataPrefs = nameof(LoginDataPrefs);
    public const string DayPrefs = nameof(DayPrefs);
    public const string QuestPrefs = nameof(QuestPrefs);
    public const string GameInfoPrefs = nameof(GameInfoPrefs);
    public const string JoinHeroPrefs = nameof(JoinHeroPrefs);
    /// <summary>Reserved: the way-finding progress is not stored.</summary>
    public const string FindTheWayPrefs = nameof(FindTheWayPrefs);
    public const string PetDataPrefs = nameof(PetDataPrefs);
    public const string DragRopePrefs = nameof(DragRopePrefs);
}
