namespace Quillmoor.Core;

/// <summary>Resource path formats.</summary>
public static class ResKeys
{
    public const string avatarCharactorHeroPath = "Sprites/charactor_heroes/nv_{0}";
    public const string avatarPetPath = "Sprites/pets/pet_{0}";
    public const string animPetPath = "Anims/pets/pet_{0}";
    public const string petPath = "pets/Pet_{0}";
    public const string decorPath = "Sprites/decor/icon_0";
    public const string animHeroPath = "SkeletonHero/{0}";
    public const string mapPath = "maps/level_{0}";
    public const string mapDragRopePath = "map_dragrope/level_{0}";
    public const string map_findtheway = "map_findtheway/Map_{0}";
    public const string hero_dungeon = "heroes_dungeon/Hero_Dungeon";
    public const string monster_dungeon = "heroes_dungeon/Monster_Dungeon";
    public const string bossPath = "Boss/boss_b";
    /// <summary>Filled with a currency's member name ("Coin").</summary>
    public const string currency = "currency/{0}";
    /// <summary>{2} the room's member name, {0} the group, {1} the variant.</summary>
    public const string icon_room = "Sprites/{2}/{0}/{1}";
    public const string iconAchievement = "Sprites/achievement/{0}";
    public const string iconQuest = "Sprites/quest/{0}";
    /// <summary>The data tables, filled with the table's name.</summary>
    public const string resData = "Data/{0}";
}
