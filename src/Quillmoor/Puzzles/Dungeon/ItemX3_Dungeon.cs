namespace Quillmoor.Puzzles.Dungeon;

/// <summary>The larger multiplier: the hero's number times its own. It looks out for the hero, a chest or the king, but never walks.</summary>
public sealed class ItemX3_Dungeon : PickupDungeon
{
    public override bool FindPath() => CheckFindTarget(lstHero) || CheckFindTarget(lstChest) || CheckFindTarget(lstKing);

    protected override void Give(HeroDungoen hero) => hero.OnHPMultiplication(heroInfo.hp);
}
