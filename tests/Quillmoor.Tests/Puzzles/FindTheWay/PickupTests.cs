/*
 * Plays small maps on a headless stage and checks the hero's health, burn and gear after each
 * pickup. Steps that leave the stage running go through Move, while a tap that ends it goes
 * through TapNode and WaitResult. The longer maps put an enemy of 9000 at the far end: without one
 * the first move would already win, and the later pickups would never be reached.
 */
using Quillmoor.Core;

namespace Quillmoor.Tests.Puzzles.FindTheWay;

/// <summary>What each pickup does, and the ones that take the last health.</summary>
public sealed class PickupTests
{
    /// <summary>
    /// Halving rounds down, so 15 becomes 7. Health stops at 10000, so 5000 tripled does not reach
    /// 15000. Poison takes only its first number on arrival; the second is the burn, paid from the
    /// next tap on.
    /// </summary>
    [Theory]
    [InlineData(7, "x2", 14f)]
    [InlineData(7, "x3", 21f)]
    [InlineData(15, "halve", 7f)]
    [InlineData(15, "bomb 10", 5f)]
    [InlineData(15, "trooper 6", 21f)]
    [InlineData(15, "poison 10 3", 5f)]
    [InlineData(5000, "x3", 10000f)]
    public void A_pickup_does_what_its_label_says(int hero, string occupant, float after)
    {
        using var stage = FindTheWayStage.Map(FindTheWayStage.OneStep(hero, occupant));
        stage.Move("A");
        Assert.Equal(after, stage.Health);
        Assert.False(stage.Node("A").hero!.SceneObject.ActiveSelf);
        Assert.True(stage.Game.IsState(FindTheWayState.SelectPoint));
    }

    /// <summary>
    /// Zero is already a loss: 1 halved rounds down to 0, and 10 less 10 is 0. The poison case goes
    /// below zero, 8 less 10.
    /// </summary>
    [Theory]
    [InlineData(1, "halve")]
    [InlineData(10, "bomb 10")]
    [InlineData(8, "poison 10 3")]
    public void A_pickup_that_takes_the_last_health_loses_the_stage(int hero, string occupant)
    {
        using var stage = FindTheWayStage.Map(FindTheWayStage.OneStep(hero, occupant));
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
        stage.Move("A");
        Assert.Equal(5f, stage.Health);
        Assert.Equal(5, stage.Player.burnedValue);
        // The burn of 5 is charged at the tap, before the walk, and takes the 5 health left. The
        // trooper's 100 would have saved the hero had it been counted first.
        stage.Play.TapNode("B");
        Assert.False(stage.WaitResult());
        Assert.Equal(0f, stage.Health);
        // The walk stopped where the burn struck: the trooper was never reached.
        Assert.True(stage.Node("B").hero!.SceneObject.ActiveSelf);
    }
    /// <summary>
    /// Added burns would leave 7 instead of 2. The tap on B still pays the old burn of 5; paying
    /// the new one there would end at 28 instead of 25.
    /// </summary>
    [Fact]
    public void A_second_poison_sets_the_burn_to_its_own_instead_of_adding()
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
            H: hero 50
            A: poison 10 5
            B: poison 10 2
            Z: enemy 9000
            links H-A A-B B-Z
            """);
        stage.Move("A");
        stage.Move("B");
        Assert.Equal(2, stage.Player.burnedValue);
        // 50, then -10, then -5 for the burn at the tap and -10 for the second poison.
        Assert.Equal(25f, stage.Health);
    }

    [Fact]
    public void Every_trooper_steps_the_gear_up_and_past_the_last_step_the_last_is_put_on_again()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  Z  .  .
            .  .  .  .  .
            D  .  C  .  .
            .  .  .  .  .
            A  .  B  .  .
            .  .  .  .  .
            H  .  .  .  .
            H: hero 50
            A: trooper 1
            B: trooper 1
            C: trooper 1
            D: trooper 1
            Z: enemy 9000
            links H-A A-B B-C C-D D-Z
            """);
        // Fetched once and read after every move, so the gear has to change on this same figure
        // and not on a new one.
        var figure = stage.Player.AnimComponent!.Anim!;
        Assert.Equal(AnimKeys.Set_0, figure.InitialSkin);
        var skins = new List<string>();
        foreach (var node in new[] { "A", "B", "C", "D" })
        {
            stage.Move(node);
            skins.Add(figure.InitialSkin!);
        }
        Assert.Equal([AnimKeys.Set_1, AnimKeys.Set_2, AnimKeys.Set_3, AnimKeys.Set_3], skins);
        // The counter is not held at the last step: it has run on to 5 while the skin stays at
        // Set_3.
        Assert.Equal(5, stage.Player.countSkin);
    }
}
