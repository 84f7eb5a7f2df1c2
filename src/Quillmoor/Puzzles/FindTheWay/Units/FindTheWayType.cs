namespace Game.Combat;

/// <summary>A duel's outcome as one side sees it.</summary>
public enum FindTheWayType
{
    Win = 0,
    Lose = 1,
    Equal = 2,
}
