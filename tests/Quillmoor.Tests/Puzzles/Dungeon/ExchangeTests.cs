/*
 * Checks the arithmetic of a fight and how a unit shows its number and its fall. The exchange
 * tests build bare units and compare the numbers that are written back into them. The other tests
 * change a number through SetHP, which adds to it, and read the label, the collider and the
 * playing clip.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tests.Core;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>The HP exchange that settles a fight, and the number's label.</summary>
public sealed class ExchangeTests
{
    /// <summary>
    /// Gives the unit its number before attaching it to the scene.
    /// </summary>
    private static T Unit<T>(int hp) where T : Actor, new()
    {
        var unit = new T { heroInfo = new HeroInfo(HeroType.MONSTER, hp) };
        SceneObject.Attach(new SceneObject(typeof(T).Name) { unit });
        return unit;
    }

    /// <summary>
    /// A win needs more than the enemies' sum. 10 against 4 and 3 wins: the hero gains 7 to reach
    /// 17 and each enemy loses 10. Dragons are beaten the same way but add nothing. 10 against 8
    /// and 5 loses: the hero drops to 10 - 13 = -3 and each enemy gains 5, the hero's number split
    /// between two. 7 against 7 counts as lost.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 4, 3 }, false, true, 17, new[] { -6, -7 })]
    [InlineData(10, new[] { 4 }, true, true, 10, new[] { -6 })]
    [InlineData(10, new[] { 8, 5 }, false, false, -3, new[] { 13, 10 })]
    [InlineData(7, new[] { 7 }, false, false, 0, new[] { 14 })]
    public void The_exchange_follows_the_table(int hero, int[] enemies, bool dragon, bool won, int heroAfter, int[] enemiesAfter)
    {
        using var core = CoreRun.Start();
        var player = Unit<Actor>(hero);
        var list = new List<Actor>();
        foreach (var hp in enemies) list.Add(dragon ? Unit<Dragon_Dungeon>(hp) : Unit<Actor>(hp));
        Assert.Equal(won, BaseHero.CalculateHP_Victory(player, list));
        Assert.Equal(heroAfter, player.heroInfo.hp);
        Assert.Equal(enemiesAfter, list.Select(e => e.heroInfo.hp).ToArray());
    }

    [Fact]
    public void A_negative_number_shows_nothing()
    {
        using var core = CoreRun.Start();
        var unit = Unit<Actor>(2);
        unit.textHP = new Label();
        // 2 - 5 = -3, which shows as an empty label. The negative number is kept, so adding 8
        // gives 5.
        unit.SetHP(-5);
        Assert.Equal("", unit.textHP.Text);
        unit.SetHP(8);
        Assert.Equal("5", unit.textHP.Text);
    }

    [Fact]
    public void A_fallen_unit_keeps_its_fall_whatever_is_asked_of_it_later()
    {
        using var core = CoreRun.Start();
        var figure = new Skeleton { Data = SkeletonReader.Read("rig", Figure, (_, _) => null) };
        var monster = new MonsterDungoen { heroInfo = new HeroInfo(HeroType.MONSTER, 5), anim = figure, textHP = new Label() };
        var body = new BoxCollider { IsTrigger = true };
        SceneObject.Attach(new SceneObject("Monster") { monster, body, new SceneObject("Figure") { figure } });
        // 5 - 5 = 0 is already a fall, and unlike a negative number it is still shown.
        monster.SetHP(-5);
        Assert.Equal("0", monster.textHP.Text);
        Assert.False(body.Enabled);
        var fall = figure.GetCurrent(0)!.Name;
        // Either fall clip will do, so the one chosen is remembered and compared at the end.
        Assert.True(fall is AnimKeys.die_A or AnimKeys.die_B, fall);
        // A hero that falls later (to a trap) hands this unit the win: it gloats lying down.
        monster.SetAnimation(AnimKeys.run, true);
        monster.SetAnimationForce(AnimKeys.victory, true);
        monster.OnVictory();
        Assert.Equal(fall, figure.GetCurrent(0)!.Name);
    }

    /// <summary>
    /// The smallest figure the test needs: one bone, no pictures, and the clips by name, since only
    /// the name of the playing clip is read.
    /// </summary>
    private const string Figure = """
        {
          "startClip": "idle",
          "bones": [{ "name": "root" }],
          "slots": [],
          "skins": { "default": {} },
          "clips": { "idle": { "duration": 0.5 }, "run": { "duration": 0.5 }, "victory": { "duration": 0.5 }, "lose": { "duration": 0.5 }, "die_A": { "duration": 0.5 }, "die_B": { "duration": 0.5 } }
        }
        """;
}
