/*
 * Checks which nodes the hero may step to, on maps where a switch opens a bridge node. A step
 * needs a link, a target that is not closed, and a bridge that is not shut; a node closes once the
 * hero has left it. The arrows, the lit nodes, the taps and the loss check are each compared with
 * that rule. Most maps share one shape, a ring in which G is shut until the switch on S is taken.
 */
using Game.Combat;

namespace Quillmoor.Tests.Puzzles.FindTheWay;

/// <summary>Which neighbours count: arrows, highlights, taps and the way-out check all follow the walkable ones.</summary>
public sealed class WayOutTests
{
    [Fact]
    public void A_neighbour_behind_a_closed_bridge_is_no_way_out_and_the_stage_is_lost()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  A  .  .
            .  .  .  .  .
            H  .  .  .  G
            .  .  .  .  .
            .  .  S  .  .
            H: hero 10
            A: trooper 5
            G: enemy 3 bridge 1
            S: switch 1
            links H-A A-G H-S S-G
            """);
        Assert.Equal(["A", "S"], stage.Arrows());
        // Leaving H closes it, and G's bridge is still shut. The switch on S could open it, but S
        // is linked only to H and G, so the hero is stuck at A although 15 health would beat the
        // enemy of 3.
        stage.Move("A");
        Assert.True(stage.Game.CheckGameOver_CheckPoint());
        Assert.True(stage.Game.IsState(Quillmoor.Core.FindTheWayState.GameOver));
        Assert.False(stage.WaitResult());
    }

    [Fact]
    public void Arrows_and_highlights_show_exactly_the_walkable_neighbours_also_from_an_opened_bridge_node()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  X  .  .
            .  .  .  .  .
            S  .  .  .  G
            .  .  .  .  .
            .  .  H  .  .
            H: hero 10
            S: switch 1
            G: trooper 5 bridge 1
            X: enemy 50
            links H-S H-X S-G G-X
            """);
        Assert.Equal(["S", "X"], stage.Arrows());
        Assert.Equal(["S", "X"], stage.Lit());

        // The switch on S opens G, the bridge node: S shows it at once, and G then shows its own way on.
        stage.Move("S");
        Assert.Equal(["G"], stage.Arrows());
        Assert.Equal(["G"], stage.Lit());
        stage.Move("G");
        Assert.Equal(15f, stage.Health);
        Assert.Equal(["X"], stage.Arrows());
        Assert.Equal(["X"], stage.Lit());
        // X holds 50 against the hero's 15, yet the stage is not lost here: the check asks for a
        // walkable neighbour, not for one the hero can beat.
        Assert.False(stage.Game.CheckGameOver_CheckPoint());
    }

    [Fact]
    public void Taps_on_a_closed_node_a_non_neighbour_the_own_node_or_behind_a_shut_bridge_do_nothing()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  X  .  .
            .  .  .  .  .
            S  .  .  .  G
            .  .  .  .  .
            .  .  H  .  .
            H: hero 10
            S: switch 1
            G: trooper 5 bridge 1
            X: enemy 50
            links H-S H-X S-G G-X
            """);
        var home = stage.Player.wayPoint;
        // H is the hero's own node; G has no link to H and is behind its bridge as well. Neither
        // tap may move the hero or take the game out of SelectPoint.
        foreach (var name in (string[])["H", "G"])
        {
            stage.TapAnyway(name);
            stage.Driver.Seconds(0.5f);
            Assert.Same(home, stage.Player.wayPoint);
            Assert.True(stage.Game.IsState(Quillmoor.Core.FindTheWayState.SelectPoint));
        }
        stage.Move("S");
        // H is closed behind the player now.
        stage.TapAnyway("H");
        stage.Driver.Seconds(0.5f);
        Assert.Equal("Node_S", stage.Player.wayPoint!.Name);
        // A node left behind is both marked as closed and shown with its cross.
        Assert.True(stage.Node("H").disableWayPoint);
        Assert.True(stage.Node("H").xButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_walk_test_asks_for_a_link_an_open_node_and_no_bridge_shut_on_both_sides()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  X  .  .
            .  .  .  .  .
            S  .  .  .  G
            .  .  .  .  .
            .  .  H  .  .
            H: hero 10
            S: switch 1
            G: trooper 5 bridge 1
            X: enemy 50
            links H-S H-X S-G G-X
            """);
        WayPoint N(string n) => stage.Node(n);
        Assert.True(WayPoint.CanWalk(N("H"), N("S")));
        Assert.False(WayPoint.CanWalk(N("H"), N("G")));
        // S and G are linked, so only the shut bridge stops this step, and it must do so from
        // either side.
        Assert.False(WayPoint.CanWalk(N("S"), N("G")));
        Assert.False(WayPoint.CanWalk(N("G"), N("S")));
        // Sends the switch's event directly, so the bridge opens without the hero walking. S
        // therefore stays open and can still be tested as a starting point.
        Game.Common.Server.Get<Quillmoor.Core.OnTurnOffSwich_WithID>().Dispatch(1);
        Assert.True(WayPoint.CanWalk(N("S"), N("G")));
        Assert.True(WayPoint.CanWalk(N("G"), N("X")));
        // The bridge node keeps its own list; its neighbours struck it from theirs.
        Assert.Contains(N("S"), N("G").wayPointBridges);
        Assert.DoesNotContain(N("G"), N("S").wayPointBridges);
    }
}
