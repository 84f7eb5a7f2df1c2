namespace Quillmoor.Core;

/// <summary>The mission line's kind that each stage sends to the head-up display (not the level-map order).</summary>
public enum MissionDesType
{
    FindHome = 0,
    TrapBoss = 1,
    Tower = 2,
    Rescue = 3,
    Dungeon_King = 4,
    Dungeon_Chest = 5,
    Dungeon_OneBoss = 6,
    Dungeon_MoreBoss = 7,
    Dungeon_MoreEnemy = 8,
}

/// <summary>The tabs of the menu's bottom bar.</summary>
public enum FutureMainMenuType
{
    Hero = 0,
    Pet = 1,
    Home = 2,
    Decor = 3,
    Mode = 4,
}

public enum FindTheWayState
{
    SelectPoint = 0,
    Playing = 1,
    GameOver = 2,
}

public enum JoinHeroState
{
    Playing = 0,
    Win = 1,
    Lose = 2,
}

public enum DragRopeState
{
    DragRope = 0,
    Playing = 1,
    GameOver = 2,
}
