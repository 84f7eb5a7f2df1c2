namespace Quillmoor.Stages;

/// <summary>The terms of the in-stage display, its exit dialog, tips and grade banners.</summary>
public static class HudTerms
{
    public const string Stage = "UIText/SelectMap_Stage";
    public const string Skip = "UIGamePlay/Skip";
    public const string ExitTitle = "UIGamePlay/ExitTitle";
    public const string ExitMessage = "UIGamePlay/ExitMessage";
    public const string ExitQuit = "UIGamePlay/ExitQuit";
    public const string ExitCancel = "Popup/Cancel";
    public const string TipClose = "Popup/Ok";

    /// <summary>The mission line's text by mission kind (FindHome 0 .. Dungeon_MoreEnemy 8).</summary>
    public static readonly string[] Missions =
    [
        "content/i2_mission_findhome",
        "content/i2_mission_trapboss",
        "content/i2_mission_tower",
        "content/i2_mission_rescue",
        "content/i2_mission_dungeon_king",
        "content/i2_mission_dungeon_chest",
        "content/i2_mission_dungeon_one_boss",
        "content/i2_mission_dungeon_more_boss",
        "content/i2_mission_dungeon_more_enemy",
    ];

    /// <summary>The grade banners' templates and texts, by grade 0 to 3.</summary>
    public static readonly string[] Grades = ["UIGamePlay/Cool", "UIGamePlay/Nice", "UIGamePlay/Amazing", "UIGamePlay/Bravo"];
}
