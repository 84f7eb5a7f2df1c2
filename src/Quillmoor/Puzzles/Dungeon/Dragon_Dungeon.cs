namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// A dragon: it waits where it stands and fights the hero that comes; the hero takes none of its number. On a
/// map without a boss, the death of the last dragon wins.
/// </summary>
public sealed class Dragon_Dungeon : FighterDungeon
{
    protected override bool Walks => false;

    protected override bool GoesAtFall => true;

    protected override void PlayDeath() => BossDungeon.PlayLastFall(this);

    protected override void OnKilled() => BossDungeon.CountKill();

    protected override bool DeathWins() => lstDragon.Count > 0 && lstBoss.Count == 0 && AllInactive(lstDragon);

    /// <summary>A dragon that reaches nothing has nothing to lose.</summary>
    public override void OnLose() { }
}
