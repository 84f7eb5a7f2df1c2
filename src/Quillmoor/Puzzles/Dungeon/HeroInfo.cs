namespace Quillmoor.Puzzles.Dungeon;

/// <summary>Which side a map unit fights on.</summary>
public enum HeroType
{
    HERO = 0,
    MONSTER = 1,
    BOSS = 2,
}

/// <summary>Whether a map unit still takes part: walks, fights and can be a target.</summary>
public enum HeroState
{
    Active = 0,
    InActive = 1,
}

/// <summary>A map unit's side and its number: a fighter's strength, a pickup's value, a trap's change.</summary>
public sealed class HeroInfo(HeroType heroType, int hp)
{
    public HeroType heroType = heroType;
    public int hp = hp;
}
