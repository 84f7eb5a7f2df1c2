/*
 * Plays small maps written in this class through the booted game to check how fights begin, settle
 * and end a stage. A map is parsed and registered as the template for level 0, and only then is
 * level 0 opened, so the normal loading path builds it. From there the tests pull locks, tap or
 * raise contacts by hand, and run the driver until the state they wait for is reached.
 */
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>Fights on a map of the test's own, played through the booted game.</summary>
public sealed class FightTests
{
    /// <summary>
    /// Three rooms stacked up: lock 3 lets the hero at the monster, and lock 2 then opens the way
    /// to the king.
    /// </summary>
    private const string Map = """
        grid:
          ########
          #......#
          #..K...#
          ###22###
          #......#
          #..M...#
          ###33###
          #......#
          #......#
          #..H...#
          #......#
          ########
        legend:
          H hero 10
          M monster 3
          K king
          2 lock up
          3 lock up
        """;

    private static DungeonPlaythrough Open(GameDriver driver)
    {
        var map = MapFile.Parse("fight.txt", Map);
        // The template has to be registered before OpenDungeon, which finds the map by this key.
        Assets.Registry.Register(new Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, Quillmoor.Core.ResKeys.mapPath, 0), () => MapLayout.Build(map)));
        var play = new DungeonPlaythrough(driver);
        play.OpenDungeon(0);
        return play;
    }

    [Fact]
    public void A_fight_begun_is_settled_even_when_a_passage_opens_during_it_and_the_hero_goes_on()
    {
        using var driver = DungeonPlaythrough.Boot();
        var play = Open(driver);
        var hero = SceneObject.FindFirst<HeroDungoen>()!;
        play.Pull('3');
        // Waits for the fight itself, because the passage must open between its start and its
        // settlement.
        driver.Until(() => hero.fighting, 10, "the fight to begin");
        // Another lock pulled mid-fight: every unit searches again, which used to drop the fight's opponents.
        Game.Common.Server.Get<Quillmoor.Core.OnRoomUnlocked>().Dispatch();
        driver.Until(() => !hero.fighting, 10, "the fight to be settled");
        // The hero's 10 plus the beaten monster's 3.
        Assert.Equal(13, hero.heroInfo.hp);
        Assert.True(SceneObject.FindFirst<MonsterDungoen>()!.IsState(HeroState.InActive));
        // The hero must come to rest before the next pull, or the stage would not be waiting for a
        // lock.
        play.WaitForPlayer();
        Assert.True(PlaythroughGame.IsState(GameDungeonState.PopLock));
        Assert.Equal(PlayOutcome.Won, play.PlayLocks(['2']));
    }

    [Fact]
    public void A_stage_ends_once_and_a_tap_pulls_a_lock()
    {
        using var driver = DungeonPlaythrough.Boot();
        Open(driver);
        var game = PlaythroughGame;
        // Goes through pointer input on the bar, where the other tests pull the lock through the
        // playthrough helper.
        driver.Tap("Map/Locks/Lock3/Bar");
        Assert.True(game.IsState(GameDungeonState.Playing));
        // Both endings are asked for in a row, and the first one must hold.
        game.Lose();
        game.Win();
        Assert.True(game.IsState(GameDungeonState.GameOver));
        // The end screen follows the state with a delay, so its result is read only after this
        // wait.
        driver.Seconds(2f);
        Assert.Equal(Quillmoor.Stages.StageEnd.Lost, SceneObject.FindFirst<Quillmoor.Stages.ShowUIWinLose>()!.Ended);
    }

    private static GameDungeon PlaythroughGame => DungeonPlaythrough.Game;

    [Fact]
    public void A_pickup_touched_in_the_same_step_as_a_fighter_neither_stops_nor_loses_the_fight()
    {
        using var driver = DungeonPlaythrough.Boot();
        var map = MapFile.Parse("both.txt", """
            grid:
              ########
              #H.M.X.#
              #......#
              ###11###
              #..K...#
              ########
            legend:
              H hero 5
              M monster 2
              X x2
              K king
              1 lock up
            """);
        Assets.Registry.Register(new Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, Quillmoor.Core.ResKeys.mapPath, 0), () => MapLayout.Build(map)));
        new DungeonPlaythrough(driver).OpenDungeon(0);
        var hero = SceneObject.FindFirst<HeroDungoen>()!;
        var monster = SceneObject.FindFirst<MonsterDungoen>()!;
        // Both contacts begin in one physics step, the fighter's first.
        hero.OnTriggerEnter(monster.GetComponent<BoxCollider>()!);
        SceneObject.FindFirst<ItemX2_Dungeon>()!.OnTriggerEnter(hero.GetComponent<BoxCollider>()!);
        driver.Until(() => !hero.fighting, 10, "the fight to be settled");
        // The pickup doubles 5 to 10 and the fight then adds the monster's 2. Settling the fight
        // first would give 14.
        Assert.Equal(12, hero.heroInfo.hp);
        Assert.True(monster.heroInfo.hp <= 0);
        // The upgrade started by the pickup must finish as well, or the hero would stay stuck in
        // it.
        driver.Until(() => PlaythroughGame.IsState(GameDungeonState.PopLock) && !hero.IsStateUpgrade(), 10, "the hero to wait for the next lock");
    }
}
