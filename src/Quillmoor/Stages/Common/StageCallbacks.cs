namespace Quillmoor.Stages;

// What the battle figures call on the stage pieces that drive them. Each stage controller, tower floor and
// rescue team implements the ones it answers; the figures hold them as borrowed references.

/// <summary>Shows a hit of the hero or its pet on the foe being fought.</summary>
public interface IHitTarget
{
    void ShowHitEnemies();
}

/// <summary>The driver of a unit: it decides the fight once the unit has swung, and shows the unit's hits on the hero.</summary>
public interface IUnitDriver
{
    /// <summary>The unit finished its swings; the driver compares the numbers and calls the unit back.</summary>
    void ShowResult(bool isBoss);

    void ShowHitPlayer();
}

/// <summary>A tower floor: drives its occupant and swaps a doubling enemy for one with twice the number.</summary>
public interface IFloorDriver : IUnitDriver, IHitTarget
{
    void AttackDouble(int hp);
}

/// <summary>A group of caged units; it hears when the hero's upgrade after the group's last ally ends.</summary>
public interface IRescueTeam : IUnitDriver, IHitTarget
{
    void AfterMerge();
}

/// <summary>The stage whose cages the hero's second attack breaks.</summary>
public interface ICageBreaker
{
    void ShowHitBreak();
}

/// <summary>The angry boss that guards a trapped unit and strikes when the hero takes it.</summary>
public interface IAngryBoss
{
    void Attack();
}
