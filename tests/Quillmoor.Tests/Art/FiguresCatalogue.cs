namespace Quillmoor.Tests.Art;

/// <summary>The game's figures by resource path, with what each must be able to play.</summary>
internal static class FiguresCatalogue
{
    public const int HeroCount = 28;

    public static readonly string[] HeroSkins = ["Set_0", "Set_1", "Set_2", "Set_3"];

    /// <summary>Every clip a hero is asked for, in battle, in the dungeon, in the room and on the menus.</summary>
    public static readonly string[] HeroClips =
        ["idle", "run", "call", "upgrade", "atk1_A", "atk1_B", "atk1", "atk2", "victory", "lose", "die_A", "die_B", "born", "end", "home", "effects_zhiliao"];

    public static readonly string[] AttackClips = ["atk1_A", "atk1_B", "atk1", "atk2"];

    public static readonly string[] UnitClips = ["idle", "run", "victory", "atk1", "atk2", "lose", "die_A", "die_B"];

    public static IEnumerable<string> Heroes()
    {
        for (var id = 0; id < HeroCount; id++) yield return "SkeletonHero/" + id;
    }

    /// <summary>The figures of the stages: path, the clips asked of it, and which of them land a blow.</summary>
    public static readonly (string Path, string[] Clips, string[] Attacks)[] Stage =
    [
        ("SkeletonUnit/0", UnitClips, ["atk1", "atk2"]),
        ("SkeletonEnemy/0", UnitClips, ["atk1", "atk2"]),
        ("stage/ally", UnitClips, ["atk1", "atk2"]),
        ("stage/enemy-club", UnitClips, ["atk1", "atk2"]),
        ("stage/enemy-sword", UnitClips, ["atk1", "atk2"]),
        ("stage/enemy-spear", UnitClips, ["atk1", "atk2"]),
        ("stage/enemy-brute", UnitClips, ["atk1", "atk2"]),
        ("stage/boss", UnitClips, ["atk1", "atk2"]),
        ("stage/double", UnitClips, ["atk1", "atk2"]),
        ("stage/halve", UnitClips, ["atk1", "atk2"]),
        ("stage/hostage", UnitClips, ["atk1", "atk2"]),
        ("stage/angry-boss", ["idle", "atk"], ["atk"]),
        ("stage/statue-reward", ["idle", "atk1"], []),
        ("stage/statue-hostile", ["idle", "atk1"], ["atk1"]),
        ("stage/stone", ["idle"], []),
        ("stage/marker", ["idle"], []),
        ("stage/effect-buff", ["effects_zhiliao"], []),
    ];
}
