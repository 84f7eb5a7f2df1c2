namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A multiplier: the hero's number times its own.</summary>
public sealed class ItemX2_Dungeon : PickupDungeon
{
    protected override void Give(HeroDungoen hero) => hero.OnHPMultiplication(heroInfo.hp);
}
