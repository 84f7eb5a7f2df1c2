/*
 * Plays FindTheWay maps written as text and checks how health, pickups, traps and goals settle as
 * the hero walks from node to node. FindTheWayStage boots the game, opens the map in place of a
 * later level and taps nodes through the pointer. A step the hero is to survive goes through Move,
 * which waits until the stage offers a choice again or is over. A step that should end the stage
 * uses TapNode followed by WaitResult, and one that must be read midway uses TapNode and a fixed
 * time.
 */
using Game.Combat;
using Quillmoor.Core;

namespace Quillmoor.Tests.Puzzles.FindTheWay;

public sealed class DuelAndPickupTests
{
    /// <summary>The hero, one node to move to, and a strong enemy beyond it, so the stage goes on after the move.</summary>
    private static string OneStep(int hero, string occupant) => $"""
        map
        .  .  Z  .  .
        .  .  .  .  .
        .  .  A  .  .
        .  .  .  .  .
        .  .  H  .  .
        H: hero {hero}
        A: {occupant}
        Z: enemy 9000
        links H-A A-Z
        """;

    [Fact]
    public void The_winner_of_a_duel_takes_the_loser_s_health_and_the_label_of_the_dead_goes()
    {
        using var stage = FindTheWayStage.Map(OneStep(12, "enemy 8"));
        var enemy = (Enemy_FindTheWay)stage.Node("A").hero!;
        stage.Move("A");
        // The winner adds the loser's health to its own: 12 + 8 = 20.
        Assert.Equal(20f, stage.Health);
        Assert.True(enemy.IsDie);
        Assert.Equal(0f, enemy.CurrentHealth);
        Assert.False(enemy.txtHP!.SceneObject.ActiveSelf);
        Assert.True(enemy.StateComponent!.Machine!.IsCurrentState<DeadState>());
        // The winner's gear went up a step.
        Assert.Equal(2, stage.Player.countSkin);
    }

    [Fact]
    public void A_tie_with_the_last_enemy_loses_the_stage_once()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  A  .  .
            .  .  .  .  .
            .  .  H  .  .
            H: hero 8
            A: enemy 8
            links H-A
            """);
        var ends = new List<bool>();
        // Listening starts before the tap, so the list holds every game over that this duel
        // raises.
        Game.Common.Server.Get<OnFindTheWayGameOver>().AddListener(ends.Add);
        stage.Play.TapNode("A");
        Assert.False(stage.WaitResult());
        // The popup's result alone would not reveal a second game over; the list must hold exactly
        // one false.
        Assert.Equal([false], ends);
        Assert.True(((Enemy_FindTheWay)stage.Node("A").hero!).IsDie);
        Assert.Equal(0f, stage.Health);
    }

    /// <summary>
    /// Halving drops the fraction, so 15 becomes 7. The poison takes its first number on arrival,
    /// 15 - 10 = 5; its second number is not charged by this move.
    /// </summary>
    [Theory]
    [InlineData(7, "x2", 14f)]
    [InlineData(7, "x3", 21f)]
    [InlineData(15, "halve", 7f)]
    [InlineData(15, "bomb 10", 5f)]
    [InlineData(15, "trooper 6", 21f)]
    [InlineData(15, "poison 10 3", 5f)]
    public void A_pickup_does_what_its_label_says(int hero, string occupant, float after)
    {
        using var stage = FindTheWayStage.Map(OneStep(hero, occupant));
        stage.Move("A");
        Assert.Equal(after, stage.Health);
        Assert.False(stage.Node("A").hero!.SceneObject.ActiveSelf);
        Assert.True(stage.Game.IsState(FindTheWayState.SelectPoint));
    }

    /// <summary>
    /// Three ways to run out: 1 halved truncates to 0, 10 - 10 is exactly 0, and a poison of 10
    /// exceeds the 8 that are left.
    /// </summary>
    [Theory]
    [InlineData(1, "halve")]
    [InlineData(10, "bomb 10")]
    [InlineData(8, "poison 10 3")]
    public void A_pickup_that_takes_the_last_health_loses_the_stage(int hero, string occupant)
    {
        using var stage = FindTheWayStage.Map(OneStep(hero, occupant));
        stage.Play.TapNode("A");
        Assert.False(stage.WaitResult());
    }

    [Fact]
    public void A_poisoned_hero_pays_at_every_tap_and_dies_on_the_spot_when_it_takes_the_last_health()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  Z  .  .
            .  .  .  .  .
            .  .  B  .  .
            .  .  .  .  .
            .  .  A  .  .
            .  .  .  .  .
            .  .  H  .  .
            H: hero 15
            A: poison 10 5
            B: trooper 100
            Z: enemy 9000
            links H-A A-B B-Z
            """);
        // This tap comes before the poison is picked up, so it costs no burn: 15 - 10 leaves 5,
        // and 5 is also the burn that later taps pay.
        stage.Move("A");
        Assert.Equal(5f, stage.Health);
        Assert.Equal(5, stage.Player.burnedValue);
        stage.Play.TapNode("B");
        Assert.False(stage.WaitResult());
        // The tap's burn takes 5 - 5 = 0. Had the hero got as far as B, the trooper would have
        // added 100.
        Assert.Equal(0f, stage.Health);
        // The walk stopped where the burn struck: the trooper was never reached.
        Assert.True(stage.Node("B").hero!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void On_a_king_map_only_the_king_wins_and_beating_the_boss_does_not()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  K  .  .
            .  .  .  .  .
            .  .  B  .  .
            .  .  .  .  .
            .  .  H  .  .
            H: hero 30
            B: boss 10
            K: king
            links H-B B-K
            """);
        // The boss falls and its health is added, 30 + 10 = 40, but with a king on the map the
        // stage goes on.
        stage.Move("B");
        Assert.False(stage.Game.IsState(FindTheWayState.GameOver));
        Assert.Equal(40f, stage.Health);
        stage.Play.TapNode("K");
        Assert.True(stage.WaitResult());
    }

    [Fact]
    public void On_a_boss_map_the_boss_s_defeat_wins_with_enemies_still_standing()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  E  .  .
            .  .  .  .  .
            .  .  B  .  .
            .  .  .  .  .
            .  .  H  .  .
            H: hero 30
            B: boss 10
            E: enemy 3
            links H-B B-E
            """);
        stage.Play.TapNode("B");
        Assert.True(stage.WaitResult());
        // The enemy beyond the boss was not fought, so the win did not wait for it.
        Assert.False(((Enemy_FindTheWay)stage.Node("E").hero!).IsDie);
    }

    [Fact]
    public void A_tnt_trap_goes_off_on_its_road_unless_its_plunger_came_first()
    {
        const string map = """
            map
            .  .  Z  .  .
            .  .  .  .  .
            .  .  .  .  .
            .  .  .  .  .
            .  .  A  .  .
            .  .  .  .  .
            T  .  H  .  .
            H: hero 50
            A: trooper 1
            T: tnt-switch 1
            Z: enemy 9000
            links H-A A-Z H-T T-A
            tnt A-Z 1 30
            """;
        // Drops only the T-A road; the hero walks H, A, Z and leaves the plunger alone. The
        // replaced text must match the map's links line exactly, or Replace changes nothing and
        // reports nothing.
        using (var stage = FindTheWayStage.Map(map.Replace("links H-A A-Z H-T T-A", "links H-A A-Z H-T", StringComparison.Ordinal)))
        {
            stage.Move("A");
            // TapNode and a fixed time instead of Move: Move would wait until the walk to Z is
            // over, and the enemy of 9000 there would decide the health before it is read.
            stage.Play.TapNode("Z");
            stage.Driver.Seconds(1.2f);
            // 50 and the trooper's 1 make 51, and the trap on the A-Z road takes its 30, leaving
            // 21.
            Assert.Equal(51f - 30f, stage.Health);
        }
        using (var stage = FindTheWayStage.Map(map))
        {
            // The plunger has the same number, 1, as the trap on the tnt line. Stepping on it
            // costs no health, so with the trooper's 1 the hero keeps 51 on the trapped road.
            stage.Move("T");
            stage.Move("A");
            stage.Play.TapNode("Z");
            stage.Driver.Seconds(1.2f);
            Assert.Equal(51f, stage.Health);
        }
    }

    [Fact]
    public void A_turret_fires_once_toward_each_of_its_islands()
    {
        using var stage = FindTheWayStage.Map("""
            map
            A  .  B
            .  *  .
            H  .  C
            .  .  .
            .  .  Z
            H: hero 100
            A: trooper 1
            B: trooper 1
            C: bomb 1
            Z: enemy 9000
            links H-A A-B B-C C-Z
            turret-damage 20
            """);
        // It fired at the start island at once, and not again while the hero stands there.
        stage.Driver.Seconds(2f);
        // 100 - 20 = 80. A second shot within the two seconds would have left 60.
        Assert.Equal(80f, stage.Health);
        stage.Move("A");
        stage.Driver.Seconds(1f);
        // The trooper gives 1 and the shot toward the new island takes 20: 80 + 1 - 20 = 61. The
        // move to B repeats this, 61 + 1 - 20 = 42.
        Assert.Equal(61f, stage.Health);
        stage.Move("B");
        stage.Driver.Seconds(1f);
        Assert.Equal(42f, stage.Health);
        var tower = stage.Game.map!.GetComponentInChildren<Tower_FindTheWay>()!;
        // The flags follow the islands' places around the turret: H lies down left, A up left and
        // B up right. C, down right, was not visited, so its flag stays unset.
        Assert.True(tower.isExcute_DownLeft && tower.isExcute_UpLeft && tower.isExcute_UpRight);
        Assert.False(tower.isExcute_DownRight);
    }
}
