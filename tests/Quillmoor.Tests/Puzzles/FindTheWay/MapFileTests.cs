/*
 * Feeds map texts to FindTheWayMapReader.Read and checks the parsed map, or the exception that
 * refuses it. Most cases start from the one constant map and change a single line of it by text
 * replacement, so the map and the replaced fragments must stay in step. The last test leaves the
 * reader's own cases and runs the solver check over the shipped maps.
 */
using Quillmoor.Puzzles.FindTheWay;

namespace Quillmoor.Tests.Puzzles.FindTheWay;

public sealed class MapFileTests
{
    /// <summary>
    /// Holds a switch 1 but no bridge 1, and a switch without its bridge is refused. A read that
    /// has to succeed therefore adds the bridge to A or swaps the switch for something else.
    /// </summary>
    private const string Good = """
        map
        .  .  A  .  .
        .  .  .  .  .
        H  .  .  .  B
        H: hero 10
        A: enemy 4
        B: switch 1
        links H-A H-B
        """;

    [Fact]
    public void A_map_reads_into_nodes_links_and_the_rule_it_is_won_by()
    {
        var map = FindTheWayMapReader.Read(3, "Map_3.txt", Good.Replace("A: enemy 4", "A: enemy 4 bridge 1", StringComparison.Ordinal));
        Assert.Equal(3, map.Nodes.Count);
        // Cells lie 1.3 apart around the middle of the drawing, with y upwards. H is two columns
        // left of the centre and one row below it, which gives -2.6 and -1.3.
        Assert.Equal(new System.Numerics.Vector2(-2.6f, -1.3f), map.Hero.Position);
        // A's line gives only the 4 and the bridge 1; the 3 in Extra is not written there.
        Assert.Equal((Occupant.Enemy, 4, 3, 1), (map.Node("A").Kind, map.Node("A").Value, map.Node("A").Extra, map.Node("A").Bridge));
        Assert.Equal(WinRule.BeatAll, map.Rule);
        Assert.Equal(WinRule.ReachKing, FindTheWayMapReader.Read(3, "f", Good.Replace("B: switch 1", "B: king", StringComparison.Ordinal)).Rule);
    }

    [Theory]
    [InlineData("A: enemy 4", "A: dragon 4", "line 6: unknown occupant 'dragon'")]
    [InlineData("A: enemy 4", "A: enemy four", "'four' is not a whole number")]
    [InlineData("links H-A H-B", "links H-A H-C", "link H-C names a node that is not drawn")]
    [InlineData("links H-A H-B", "links H-A", "node B has no link")]
    [InlineData("H: hero 10", "H: x2", "0 heroes")]
    [InlineData("B: switch 1", "B: switch 2", "switch 2 opens no bridge")]
    [InlineData("A: enemy 4", "A: enemy 4 bridge 2", "bridge 2 has no switch")]
    [InlineData("B: switch 1", "", "node B has no line saying what stands on it")]
    [InlineData(".  .  A  .  .", ".  A  .  .  .", "node A stands between cells")]
    [InlineData("links H-A H-B", "links H-A H-B A-A", "joins a node to itself")]
    public void A_bad_map_is_refused_with_its_file_and_the_reason(string line, string replacement, string reason)
    {
        var text = Good.Replace(line, replacement, StringComparison.Ordinal);
        var e = Assert.Throws<FindTheWayMapException>(() => FindTheWayMapReader.Read(7, "maps/findtheway/Map_7.txt", text));
        Assert.StartsWith("maps/findtheway/Map_7.txt: ", e.Message, StringComparison.Ordinal);
        Assert.Contains(reason, e.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_link_over_a_node_and_a_turret_beside_a_fighter_are_refused()
    {
        const string over = """
            map
            H  .  A  .  B
            H: hero 5
            A: x2
            B: enemy 3
            links H-A A-B H-B
            """;
        Assert.Contains("runs over node A", Assert.Throws<FindTheWayMapException>(() => FindTheWayMapReader.Read(1, "f", over)).Reason, StringComparison.Ordinal);
        // Dropping H-B removes the first error, so the read gets as far as the trap.
        var shortTrap = over.Replace(" H-B", "\ntnt A-B 1", StringComparison.Ordinal);
        Assert.Contains("the trap on A-B stands within reach of node A", Assert.Throws<FindTheWayMapException>(() => FindTheWayMapReader.Read(1, "f", shortTrap)).Reason, StringComparison.Ordinal);
        // The turret sits in the middle of the square and touches all four nodes diagonally, yet
        // the reason names A, the enemy.
        const string turret = """
            map
            H  .  A
            .  *  .
            B  .  C
            H: hero 50
            A: enemy 3
            B: bomb 1
            C: trooper 2
            links H-A H-B B-C A-C
            """;
        Assert.Contains("turret beside node A", Assert.Throws<FindTheWayMapException>(() => FindTheWayMapReader.Read(1, "f", turret)).Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_maps_meet_the_level_rules()
    {
        // Each problem names its level: a map refused, one that cannot be won, one without a losing choice
        // from the fourth level on, one too kind to a random player in the last five, a kind never used.
        Assert.Empty(new Quillmoor.Tools.Solvers.FindTheWayCheck().Run(null));
    }
}
