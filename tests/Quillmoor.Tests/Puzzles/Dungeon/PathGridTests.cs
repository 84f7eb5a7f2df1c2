/*
 * Builds small maps and checks the grid that path finding runs on. Make parses a drawing, attaches
 * the map to the scene and hands back its grid, its search and the parsed data, while At turns a
 * cell into a point in the world. A search reads the walls stored in the grid, so after something
 * has moved the walls must be refreshed before the next search. No way is reported as null, while
 * being there already is an empty path.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tests.Core;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>The path grid over a map: its cells, its mapping of points and the ways it refuses.</summary>
public sealed class PathGridTests
{
    private static (Grid Grid, Game.Pathfinding.Pathfinding Search, MapData Map) Make(string grid, string legend)
    {
        var map = MapFile.Parse("test.txt", "grid:\n" + grid + "\nlegend:\n  H hero 5\n" + legend);
        var root = SceneObject.Attach(MapLayout.Build(map));
        var m = root.GetComponent<MapDungeon>()!;
        return (m.grids!, m.pathFinding!, map);
    }

    private static Vector2 At(MapData map, int x, int y) => MapLook.CellCentre(map.Columns, map.Rows, x, y);

    [Fact]
    public void Cells_are_centred_on_the_origin_and_points_map_to_their_own_cell()
    {
        using var core = CoreRun.Start();
        var (grid, _, map) = Make("  ########\n  #H....1#\n  #......#\n  ########", "  1 lock up");
        Assert.Equal((8, 4), (grid.iGridSizeX, grid.iGridSizeY));
        // Cells are 0.8 wide, so the first of 8 columns is centred at -4 * 0.8 + 0.4 = -2.8 and
        // the first of 4 rows at -2 * 0.8 + 0.4 = -1.2.
        Assert.Equal(new Vector2(-2.8f, -1.2f), grid.NodeArray[0, 0].vPosition);
        for (var x = 0; x < 8; x++)
            for (var y = 0; y < 4; y++)
                Assert.Same(grid.NodeArray[x, y], grid.NodeFromWorldPoint(At(map, x, y)));
        // A point far outside the map is held to the nearest edge cell.
        Assert.Same(grid.NodeArray[7, 3], grid.NodeFromWorldPoint(new Vector2(50, 50)));
        Assert.True(grid.NodeArray[0, 0].bIsWall);
        // The closed lock is drawn in this cell and counts as a wall.
        Assert.True(grid.NodeArray[6, 2].bIsWall);
        Assert.False(grid.NodeArray[5, 2].bIsWall);
    }

    [Fact]
    public void The_same_cell_gives_an_empty_path_and_a_diagonal_step_costs_two()
    {
        using var core = CoreRun.Start();
        var (_, search, map) = Make("  ########\n  #H.....#\n  #.....1#\n  ########", "  1 lock up");
        Assert.Empty(search.FindPath(At(map, 1, 2), At(map, 1, 2))!);
        var path = search.FindPath(At(map, 1, 2), At(map, 3, 1))!;
        Assert.Equal(2, path.Count);
        // One corner step (2) and one side step (1).
        Assert.Equal(3, path[^1].igCost - search.GridReference!.NodeFromWorldPoint(At(map, 1, 2)).igCost);
    }

    /// <summary>Ways that look open on the diagonal but are not: a wall's corner, a closed lock, a slanting rope.</summary>
    [Theory]
    [InlineData("corner", "  ########\n  #H#...1#\n  ##T....#\n  ########", "  T trooper 1\n  1 lock up", 2, 1)]
    [InlineData("lock", "  ########\n  #H.1.T.#\n  #..1...#\n  ########", "  1 lock up\n  T trooper 1", 5, 2)]
    [InlineData("rope", "  ########\n  ##.T..##\n  ##....##\n  #2.....#\n  #.....1#\n  ##....##\n  ##..H.##\n  ########", "  1 peg\n  2 peg\n  rope 1 2\n  T trooper 1", 3, 6)]
    public void No_unit_slips_through(string what, string grid, string legend, int tx, int ty)
    {
        using var core = CoreRun.Start();
        // The name serves only to label the row in the test report.
        _ = what;
        var (g, search, map) = Make(grid, legend);
        var hero = map.Hero;
        g.RefreshWall();
        // In the corner map the hero at (1, 2) and the trooper at (2, 1) touch only by their
        // corners, with walls at (2, 2) and (1, 1) beside them. A search that looked at the target
        // cell alone would let the hero through.
        Assert.Null(search.FindPath(At(map, hero.X, hero.Y), At(map, tx, ty)));
    }

    [Fact]
    public void A_pulled_lock_opens_the_cells_it_covered_once_the_walls_are_tested_again()
    {
        using var core = CoreRun.Start();
        var (grid, search, map) = Make("  ########\n  #H.1.T.#\n  #..1...#\n  ########", "  1 lock up\n  T trooper 1");
        Assert.Null(search.FindPath(At(map, 1, 2), At(map, 5, 2)));
        var bar = SceneObject.FindFirst<LockDungeon>()!.tfLock!;
        // The whole map is 3.2 high, so 15 takes the bar well clear of it.
        bar.Position += new Vector3(0, 15, 0);
        // Still closed, because the grid keeps the walls it found earlier until it is refreshed.
        Assert.Null(search.FindPath(At(map, 1, 2), At(map, 5, 2)));
        grid.RefreshWall();
        Assert.NotNull(search.FindPath(At(map, 1, 2), At(map, 5, 2)));
    }
}
