/*
 * Plays small text maps to the point where a Dungeon rule shows, then checks the hero's health,
 * skin or the stage's outcome. Open puts the test's map in place of level 0 and opens that level,
 * so the rules run in the booted game itself. Tests that expect an ending use PlayLocks and its
 * outcome. The goal test pulls a single lock and waits for the player instead, because in some of
 * its cases the stage must go on.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>Pickups, traps, skins and each kind's rule for winning, on small maps of the test's own.</summary>
public sealed class UnitRulesTests
{
    /// <summary>
    /// The driver must be booted first. The map is registered under level 0's path before
    /// OpenDungeon(0) asks for it; in the other order the level would open without the test's map.
    /// </summary>
    private static DungeonPlaythrough Open(GameDriver driver, string text)
    {
        var map = MapFile.Parse("rules.txt", text);
        Assets.Registry.Register(new Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.mapPath, 0), () => MapLayout.Build(map)));
        var play = new DungeonPlaythrough(driver);
        play.OpenDungeon(0);
        return play;
    }

    [Fact]
    public void A_multiplier_then_a_bomb_on_the_way_to_the_king_leave_the_hero_at_eleven()
    {
        using var driver = DungeonPlaythrough.Boot();
        var play = Open(driver, """
            grid:
              ########
              #H1XB.K#
              ########
              ########
            legend:
              H hero 7
              X x3
              B bomb 2
              K king
              1 lock up
            """);
        var hero = SceneObject.FindFirst<HeroDungoen>()!;
        // 7 times 3 is 21, and the bomb takes 21 / 2 truncated: 10. Only the multiplier upgrades the skin.
        Assert.Equal(PlayOutcome.Won, play.PlayLocks(['1']));
        // 7 becomes 21 at the multiplier, and 21 less the bomb's 10 leaves 11.
        Assert.Equal(11, hero.heroInfo.hp);
        Assert.Equal(AnimKeys.Set_1, hero.anim!.InitialSkin);
    }

    [Fact]
    public void Every_upgrade_past_the_third_keeps_the_last_skin()
    {
        using var driver = DungeonPlaythrough.Boot();
        var play = Open(driver, """
            grid:
              ########
              #H1TTTT#
              #.....K#
              ########
            legend:
              H hero 5
              T trooper 1
              K king
              1 lock up
            """);
        var hero = SceneObject.FindFirst<HeroDungoen>()!;
        Assert.Equal(PlayOutcome.Won, play.PlayLocks(['1']));
        // Four troopers of 1 raise 5 to 9 and make four upgrades. The counter goes on to 4 while
        // the skin stays at Set_3.
        Assert.Equal((9, 4), (hero.heroInfo.hp, hero.countSkin));
        Assert.Equal(AnimKeys.Set_3, hero.anim!.InitialSkin);
    }

    [Fact]
    public void A_trap_that_takes_all_the_hero_has_loses_the_stage()
    {
        using var driver = DungeonPlaythrough.Boot();
        var play = Open(driver, """
            grid:
              ########
              #H1t..K#
              ########
              ########
            legend:
              H hero 5
              t trap -5 2
              K king
              1 lock up
            """);
        // 5 less 5 is exactly 0, which already counts as a loss. The king is still Active, so the
        // hero fell before reaching him.
        Assert.Equal(PlayOutcome.Lost, play.PlayLocks(['1']));
        Assert.True(SceneObject.FindFirst<King_Dungeon>()!.IsState(HeroState.Active));
    }

    // The hero's room opens onto the room of a and c, which it beats; b waits behind lock 2, out of reach.
    private const string TwoRooms = """
        grid:
          ########
          #......#
          #..b...#
          ###22###
          #......#
          #.a..c.#
          ###11###
          #......#
          #..H...#
          ########
        legend:
          H hero 40
          1 lock up
          2 lock up
        """;

    /// <summary>
    /// In the winning cases b is still standing: a beaten boss outweighs a monster, beaten dragons
    /// win even beside a king, and a trooper is no enemy to beat. A boss left beside dragons, or a
    /// king beside monsters, keeps the stage open.
    /// </summary>
    [Theory]
    [InlineData("boss 3", "monster 2", "monster 30", true)]
    [InlineData("dragon 3", "dragon 2", "king", true)]
    [InlineData("dragon 3", "dragon 2", "boss 50", false)]
    [InlineData("monster 3", "monster 2", "king", false)]
    [InlineData("monster 3", "monster 2", "trooper 2", true)]
    public void Beating_the_first_room_wins_only_when_the_map_holds_no_greater_goal(string a, string c, string b, bool won)
    {
        using var driver = DungeonPlaythrough.Boot();
        // TwoRooms ends inside its legend without a line break, so the added text starts with one
        // and carries on the legend's two-space indent.
        var play = Open(driver, TwoRooms + $"\n  a {a}\n  c {c}\n  b {b}\n");
        play.Pull('1');
        play.WaitForPlayer();
        // An unfinished stage has null here, not false, which would mean a loss.
        Assert.Equal(won ? true : null, play.Ended);
        if (!won) Assert.True(DungeonPlaythrough.Game.IsState(GameDungeonState.PopLock));
    }
}
