/*
 * Checks who may reach a goal and what ends the stage when they do. Open completes a shared
 * three-room map with the goal and the monster a test asks for, registers it as level 0 and opens
 * it. The order in which the two locks are pulled decides who gets there first. The last test uses
 * its own map to see that a stage already won stays quiet when the hero comes to a chest.
 */
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>The goals of a map of the test's own: the king and the chest, reached by the hero or by a monster.</summary>
public sealed class GoalTests
{
    /// <summary>
    /// The monster stands between the hero below lock 2 and the goal above lock 3. The legend comes
    /// last and is left without G and M, so that Open can append them.
    /// </summary>
    private const string Rooms = """
        grid:
          ########
          #......#
          #.G....#
          ###33###
          #......#
          #...M..#
          ###22###
          #......#
          #..H...#
          ########
        legend:
          H hero 10
          3 lock up
          2 lock up
        """;

    private static DungeonPlaythrough Open(GameDriver driver, string goal, int monster)
    {
        // The added lines keep the two-space indent of the legend, which makes them part of it.
        var text = Rooms + $"\n  G {goal}\n  M monster {monster}\n";
        var map = MapFile.Parse("goal.txt", text);
        Assets.Registry.Register(new Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, Quillmoor.Core.ResKeys.mapPath, 0), () => MapLayout.Build(map)));
        var play = new DungeonPlaythrough(driver);
        play.OpenDungeon(0);
        return play;
    }

    [Theory]
    [InlineData("king")]
    [InlineData("chest")]
    public void A_monster_that_reaches_the_goal_first_loses_the_stage(string goal)
    {
        using var driver = DungeonPlaythrough.Boot();
        var play = Open(driver, goal, 3);
        // The monster's room opens onto the goal's only: it walks there while the hero waits behind lock 2.
        Assert.Equal(PlayOutcome.Lost, play.PlayLocks(['3']));
        // An untouched 10 shows that the stage was lost to the monster's arrival and not to a
        // fight.
        Assert.Equal(10, SceneObject.FindFirst<HeroDungoen>()!.heroInfo.hp);
    }

    [Fact]
    public void The_hero_at_the_chest_wins_only_once_the_reward_screen_calls_back()
    {
        using var driver = DungeonPlaythrough.Boot();
        var play = Open(driver, "chest", 3);
        var chest = SceneObject.FindFirst<Chest_Dungeon>()!;
        // Lock 2 first, so the hero beats the monster (10 against 3) before the way to the chest
        // opens.
        play.Pull('2');
        play.WaitForPlayer();
        play.Pull('3');
        driver.Until(() => chest.IsState(HeroState.InActive), 20, "the hero to reach the chest");
        // The chest has been taken, but the stage has no result while the reward is still open.
        Assert.Null(play.Ended);
        // The playthrough answers the reward screen during this wait, and that answer brings the
        // win.
        play.WaitForPlayer();
        Assert.True(play.Ended);
        Assert.Contains(true, play.RewardsSeen);
    }

    [Fact]
    public void A_chest_reached_after_the_stage_is_won_opens_no_reward_screen()
    {
        // The last dragon's death wins the stage; the chest in the same room must not then open a reward over it.
        const string room = """
            grid:
              ########
              #.D..X.#
              #......#
              ###22###
              #..H...#
              ########
            legend:
              H hero 10
              D dragon 3
              X chest
              2 lock up
            """;
        using var driver = DungeonPlaythrough.Boot();
        Assets.Registry.Register(new Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, Quillmoor.Core.ResKeys.mapPath, 0),
            () => MapLayout.Build(MapFile.Parse("late-chest.txt", room))));
        var play = new DungeonPlaythrough(driver);
        play.OpenDungeon(0);
        Assert.Equal(PlayOutcome.Won, play.PlayLocks(['2']));
        // Gives the hero time to walk on to the chest after the win, so that a late reward would
        // have appeared by now.
        driver.Seconds(6f);
        Assert.DoesNotContain(true, play.RewardsSeen);
        // A screen that was never created and one that is hidden both pass.
        Assert.False(Brisvane.LuckyWheel.Instance is { } wheel && wheel.SceneObject.ActiveInHierarchy);
        Assert.False(Quillmoor.Meta.PopupChestReward.Instance is { } chest && chest.SceneObject.ActiveInHierarchy);
    }
}
