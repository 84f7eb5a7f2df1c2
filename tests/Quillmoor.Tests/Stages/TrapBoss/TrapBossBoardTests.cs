/*
 * Checks which pieces the hero can reach, how a tap out of reach is ignored and how the decor
 * follows the number of occupied rows. Nodes are numbered row by row, five to a row, so a
 * neighbour is up to one column and one row away. `TrapBossStage.Board` boots a game for each
 * layout, and `Marked` reads the reachable nodes back from the live pieces.
 */
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.TrapBoss;

public sealed class TrapBossBoardTests
{
    /// <summary>Every cell but the hero's holds a piece: the boss, the sensei or an ally.</summary>
    private static (int, int)[] FullBoard(int hero, int boss, int sensei)
    {
        var cells = new List<(int, int)>();
        for (var i = 0; i < UIGamePlayTrapBoss.Cells; i++)
            if (i != hero && i != boss && i != sensei) cells.Add((i, 1));
        return [.. cells];
    }

    /// <summary>
    /// Node 17 has all eight neighbours; the others sit on an edge or corner. Node 30 starts a row,
    /// so 29, the end of the row above, must not be marked.
    /// </summary>
    [Theory]
    [InlineData(17, new[] { 11, 12, 13, 16, 18, 21, 22, 23 })]
    [InlineData(30, new[] { 25, 26, 31 })]
    [InlineData(34, new[] { 28, 29, 33 })]
    [InlineData(2, new[] { 1, 3, 6, 7, 8 })]
    public void Exactly_the_eight_neighbouring_cells_are_within_reach(int heroNode, int[] expected)
    {
        // The boss moves to 32 when the hero stands on 2. Neither it nor the sensei on 19 ever
        // touches the hero, so only allies are expected.
        var boss = heroNode == 2 ? 32 : 0;
        using var s = TrapBossStage.Board(5, heroNode, 99, boss, 3, 19, FullBoard(heroNode, boss, 19));
        Assert.Equal(expected, s.Marked());
    }

    [Fact]
    public void A_tap_on_an_unmarked_piece_leaves_the_board_scanning()
    {
        // The hero takes the ally beside it; right as the board opens again the player taps a far piece.
        using var s = TrapBossStage.Board(5, 32, 99, 2, 3, 17, (27, 1), (12, -4), (31, 2));
        s.Play.TapNode(27);
        s.Driver.Until(() => !s.Controller.isClick, 10, "the merge to end");
        s.Driver.Tap(s.Play.PieceOn(12).SceneObject);
        s.Driver.Frames(2);
        // A false `isClick` shows that the far tap did not lock the board. The hero's 6 is 5 plus
        // the ally's 1, with nothing taken from node 12.
        Assert.False(s.Controller.isClick);
        Assert.Contains(31, s.Marked());
        Assert.Equal(6, s.Hero.hp);
    }

    /// <summary>
    /// Any nonzero code fills its row: nodes 0, 12 and 34 lie in three rows. The hero, boss and
    /// sensei are not counted, so the sparse board has one row despite them.
    /// </summary>
    [Fact]
    public void Rows_with_a_piece_are_counted_and_pick_the_decor_of_their_size()
    {
        int[] cells = new int[35];
        cells[0] = -1;
        cells[12] = 2000;
        cells[34] = 1;
        Assert.Equal(3, UIGamePlayTrapBoss.CountLines(cells));

        // The block disposes the first game before the second one boots.
        using (var sparse = TrapBossStage.Board(5, 32, 99, 2, 3, 17, (27, 1)))
        {
            Assert.Equal(1, sparse.Controller.countLine);
            Assert.Contains(sparse.Controller.decorShown!, Decors(5).Append(UIGamePlayTrapBoss.DecorOtherPath));
            Assert.Equal(1, sparse.Controller.pointDecor!.ChildCount);
        }
        using var full = TrapBossStage.Board(5, 32, 99, 2, 3, 17, (27, 1), (20, -1), (16, 1), (10, -1), (5, 2000));
        Assert.Equal(5, full.Controller.countLine);
        Assert.Contains(full.Controller.decorShown!, Decors(0).Append(UIGamePlayTrapBoss.DecorOtherPath));
    }

    /// <summary>
    /// Five consecutive decor paths: 5 to 9 for the sparse board, 0 to 4 for the full one. The
    /// tests look for membership, since any of them or the shared other decor may be shown.
    /// </summary>
    private static IEnumerable<string> Decors(int first) => Enumerable.Range(first, 5).Select(n => UIGamePlayTrapBoss.DecorPath + n);
}
