using Quillmoor.Core;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A monster: it walks to the hero, a chest or the king; on a map of monsters only, the last one's death wins.</summary>
public sealed class MonsterDungoen : FighterDungeon
{
    protected override string Gloat => AnimKeys.idle;

    protected override void PlayDeath() => SetAnimationForce(AnimKeys.die, false);

    protected override bool DeathWins() =>
        lstChest.Count == 0 && lstKing.Count == 0 && lstBoss.Count == 0 && lstDragon.Count == 0 && AllInactive(lstMonster);
}
