/*
 * Checks the board of cells that pieces stand on: how a cell is looked up, how its highlight
 * fades, and how far a standing piece reaches. The tests that need a board start a BattleRun,
 * build the grid layout at the origin and take GridMap from its children. Time moves on just when
 * a test steps the run, so fades are read at exact moments.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages;

public sealed class GridMapTests
{
    [Fact]
    public void A_node_id_past_the_end_logs_and_falls_back_to_node_0_and_pieces_stand_below_their_node()
    {
        using var b = BattleRun.Start();
        var grid = b.Make(GridMapLayout.Path, 0, 0).GetComponentInChildren<GridMap>()!;
        Assert.Equal(28, grid.Count);
        // The 28 cells have ids 0 to 27, so 28 is the first id past the end.
        Assert.Same(grid.GetNodeMap(0), grid.GetNodeMap(28));
        Assert.Contains(b.Run.Log.Errors, e => e.Contains("Check Node Map ID:=28, Length:28", StringComparison.Ordinal));

        var node = new SceneObject("Node") { new NodeMap() }.At(1, 2, 5);
        SceneObject.Attach(node);
        var p = node.GetComponent<NodeMap>()!.GetPosition();
        Assert.Equal(1f, p.X);
        // The node's own height is 2, so a piece stands 0.12 below it.
        Assert.Equal(1.88f, p.Y, 1e-5f);
    }

    [Fact]
    public void A_highlight_pulses_from_transparent_and_starts_again_only_after_being_hidden()
    {
        using var b = BattleRun.Start();
        var grid = b.Make(GridMapLayout.Path, 0, 0).GetComponentInChildren<GridMap>()!;
        var node = grid.GetNodeMap(3);
        var sprite = node.objHighlight!.GetComponent<SpriteRenderer>()!;
        node.ShowHighlight(true);
        Assert.Equal(0f, sprite.Color.A);
        b.Seconds(0.5f);
        Assert.Equal(1f, sprite.Color.A, 0.05f);
        b.Seconds(0.25f);
        // After 0.75 seconds the pulse is past its peak and on the way down. That makes a restart
        // visible, because it would put the alpha back to 0.
        var falling = sprite.Color.A;
        Assert.InRange(falling, 0.1f, 0.95f);
        node.ShowHighlight(true);
        Assert.Equal(falling, sprite.Color.A);
        node.ShowHighlight(false);
        node.ShowHighlight(true);
        Assert.Equal(0f, sprite.Color.A);
    }

    [Fact]
    public void The_reach_circle_round_a_standing_piece_takes_in_exactly_its_eight_neighbours()
    {
        using var b = BattleRun.Start();
        var grid = b.Make(GridMapLayout.Path, 0, 0).GetComponentInChildren<GridMap>()!;
        var units = new EnemyFindHome[grid.Count];
        for (var i = 0; i < grid.Count; i++)
        {
            var p = grid.GetNodeMap(i).GetPosition();
            units[i] = b.Unit<EnemyFindHome>(UnitLayout.Enemies, p.X, p.Y);
        }
        b.Frames(1);
        var mask = LayerMask.Of(UnitLayout.EnemyLayer);
        // Cell 13 is in the second column of the fourth row: it has a full ring of neighbours.
        const int columns = 4;
        foreach (var centre in (int[])[13, 0, 27])
        {
            var from = grid.GetNodeMap(centre).GetPosition();
            var found = new HashSet<int>();
            // A cast of length 0 is an overlap test with a circle of radius 1.7 around the cell,
            // so the direction passed has no effect.
            foreach (var hit in Physics.CircleCastAll(from, 1.7f, Vector2.UnitX, 0f, mask))
                found.Add(Array.IndexOf(units, hit.SceneObject.GetComponent<EnemyFindHome>()));
            found.Remove(centre);
            // The expected ring comes from row and column distance, not from positions. Corner 0
            // gives 1, 4 and 5, and corner 27 gives 22, 23 and 26.
            var expected = new HashSet<int>();
            for (var i = 0; i < grid.Count; i++)
                if (i != centre && Math.Abs(i % columns - centre % columns) <= 1 && Math.Abs(i / columns - centre / columns) <= 1)
                    expected.Add(i);
            Assert.Equal(expected.Order(), found.Order());
        }
    }
}
