/*
 * Drags a pointer over a five by five board and checks the chain of cells, the hero's health that
 * sums it, and what a release leaves behind. Each Down, Move or Up queues one pointer event and
 * runs one frame, so every assertion sees the board after that event was handled. Coordinates are
 * column first, then row. The last tests open shipped levels instead, and check which level is
 * played and which hero stands on the start cell.
 */
using Quillmoor.Core;
using Quillmoor.Puzzles;

namespace Quillmoor.Tests.Puzzles.JoinHero;

/// <summary>The chain dragged over the board: what joins it, what undoes it, and what a release does.</summary>
public sealed class ChainTests
{
    // Row 0 is the top row; x runs left to right.
    private static readonly string[] Board =
    [
        "@1_2_3_4_5",
        "6_wall_7_8_9",
        "10_11_12_13_14",
        "15_16_17_18_19",
        "hide_20_21_22_23",
    ];

    [Fact]
    public void The_board_shows_each_kind_of_cell_from_the_level_row()
    {
        using var s = JoinHeroStage.Board(5, Board);
        var wall = s.Cell(1, 1);
        Assert.True(wall.bgWall!.ActiveSelf);
        Assert.False(wall.bgHero!.ActiveSelf);
        Assert.True(wall.bgNormal!.ActiveSelf);
        // The level row gives a wall no number, so its label shows the default 0.
        Assert.Equal("0", wall.txtNumber!.Text);
        var main = s.Cell(0, 0);
        Assert.Equal(NodeJoinHeroType.main, main.Type);
        Assert.True(main.bgMain!.ActiveSelf);
        Assert.True(main.bgHero!.ActiveSelf);
        Assert.Equal("1", main.txtNumber!.Text);
        Assert.False(s.Cell(0, 4).SceneObject.ActiveSelf);
        // The hidden cell is off and can't be picked; the wall can, and the chain refuses it.
        var hidden = s.Cell(0, 4).Transform.Position;
        Assert.Null(s.Game.PickNode(Quillmoor.Engine.Camera.Main!.WorldToScreenPoint(new System.Numerics.Vector2(hidden.X, hidden.Y))));
        Assert.Same(wall, s.Game.PickNode(s.Driver.ScreenPointOf(Tools.Playthrough.JoinHeroPlaythrough.CellPath(1, 1))));
    }

    /// <summary>
    /// Going back to the cell before the last removes only the last one. From a total of 52,
    /// returning to (0,2) drops the 6 and leaves 46, and returning to (1,2) drops the 10 and leaves
    /// 36.
    /// </summary>
    [Fact]
    public void Stepping_back_undoes_one_step_at_a_time_and_other_chain_cells_do_nothing()
    {
        using var s = JoinHeroStage.Board(5, Board);
        s.Down(0, 0);
        s.Move(1, 0);
        s.Move(2, 0);
        s.Move(2, 1);
        s.Move(2, 2);
        s.Move(1, 2);
        s.Move(0, 2);
        s.Move(0, 1);
        Assert.Equal(1 + 2 + 3 + 7 + 12 + 11 + 10 + 6, s.Hero.CurrentHealth);
        // (0,1) touches the start, which is in the chain but not the cell before the last: nothing happens.
        s.Move(0, 0);
        Assert.Equal(8, s.Chain.Count);
        s.Move(0, 2);
        Assert.Equal(7, s.Chain.Count);
        Assert.Equal(1 + 2 + 3 + 7 + 12 + 11 + 10, s.Hero.CurrentHealth);
        Assert.True(s.Cell(0, 1).bgNormal!.ActiveSelf);
        s.Move(1, 2);
        Assert.Equal([(0, 0), (1, 0), (2, 0), (2, 1), (2, 2), (1, 2)], s.Chain);
        Assert.Equal(1 + 2 + 3 + 7 + 12 + 11, s.Hero.CurrentHealth);
    }

    [Fact]
    public void Walls_and_diagonals_stay_out_of_the_chain()
    {
        using var s = JoinHeroStage.Board(5, Board);
        s.Down(0, 0);
        s.Move(1, 0);
        s.Move(1, 1);
        Assert.Equal([(0, 0), (1, 0)], s.Chain);
        // The wall was refused, so (1,0) is still the last cell, and (2,1) touches it only at a
        // corner.
        s.Move(2, 1);
        Assert.Equal([(0, 0), (1, 0)], s.Chain);
        Assert.Equal(3, s.Hero.CurrentHealth);
    }

    [Fact]
    public void A_quick_drag_over_several_cells_in_one_frame_takes_every_cell()
    {
        using var s = JoinHeroStage.Board(5, Board);
        s.Down(0, 0);
        s.Move(4, 0);
        Assert.Equal([(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)], s.Chain);
        // The pointer jumps three rows down in one frame, and the cells with 9 and 14 in between
        // join before the 19. With the top row's 15 that makes 57 over 8 cells.
        s.Move(4, 3);
        Assert.Equal(15 + 9 + 14 + 19, s.Hero.CurrentHealth);
        Assert.Equal(8, s.Chain.Count);
        Assert.True(s.Game.chainView!.sumBadge!.ActiveSelf);
        Assert.Equal(15 + 9 + 14 + 19, s.Game.chainView.Sum);
    }

    [Fact]
    public void A_press_off_the_start_makes_no_chain_and_the_start_alone_is_undone()
    {
        using var s = JoinHeroStage.Board(5, Board);
        // A press on any cell but the start opens no chain, so the move that follows has nothing
        // to extend.
        s.Down(2, 2);
        s.Move(2, 3);
        s.Up(2, 3);
        Assert.Empty(s.Chain);
        Assert.Equal(0, s.Hero.CurrentHealth);
        s.Down(0, 0);
        s.Up(0, 0);
        Assert.Empty(s.Chain);
        // isExcute marks a chain that was really released and locks the board. A start cell let go
        // on its own must leave it false, or the player could not try again.
        Assert.False(s.Game.isExcute);
        Assert.True(s.Cell(0, 0).bgMain!.ActiveSelf);
        // The player can drag again.
        s.Down(0, 0);
        s.Move(1, 0);
        Assert.Equal(2, s.Chain.Count);
    }

    [Fact]
    public void After_a_release_the_board_takes_no_more_touches()
    {
        using var s = JoinHeroStage.Board(5, Board);
        s.Down(0, 0);
        s.Move(1, 0);
        s.Up(1, 0);
        Assert.True(s.Game.isExcute);
        s.Down(0, 0);
        s.Move(0, 1);
        s.Up(0, 1);
        // The released chain is kept as it was, not cleared, and the second drag must not add to
        // it.
        Assert.Equal([(0, 0), (1, 0)], s.Chain);
        Assert.Equal(3, s.Hero.CurrentHealth);
    }

    [Fact]
    public void The_first_level_shows_the_hand_until_a_chain_starts_and_not_after()
    {
        using var s = JoinHeroStage.Board(5, Board);
        var hand = s.Game.TutHandJoinHero!.objTut!;
        Assert.True(hand.ActiveSelf);
        s.Down(0, 0);
        Assert.False(hand.ActiveSelf);
        // Letting the start go undoes the chain but does not bring the hand back.
        s.Up(0, 0);
        Assert.False(hand.ActiveSelf);

        // A second game is booted while the first is still open. The two are disposed in reverse
        // order, and each makes its own run current before it cleans up.
        using var second = JoinHeroStage.Level(2);
        Assert.False(second.Game.TutHandJoinHero!.objTut!.ActiveSelf);
    }

    /// <summary>
    /// Neither 0 nor 99 is a level of the table, so the saved level is taken instead. A saved level
    /// past the end is brought back too: 41 plays 40. Levels count from 1 and the table's rows from
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7)]
    [InlineData(99, 41, 40)]
    public void A_scene_opened_without_a_level_of_the_table_plays_the_saved_one(int chosen, int saved, int played)
    {
        using var s = JoinHeroStage.Level(chosen, () => GameManager.Instance.JoinHeroPrefs.level = saved);
        Assert.Equal(played, GameManager.Instance.currentLevel);
        Assert.Same(Tables.MapJoinHero.GetModel(played - 1), s.Game.DB_MapJoinHero_Model);
    }
    [Fact]
    public void The_start_cell_wears_the_selected_hero()
    {
        // Runs after the boot but before the scene loads, so the hero is already chosen when the
        // start cell is built.
        using var s = JoinHeroStage.Level(2, () =>
        {
            var state = GameManager.Instance;
            state.UnlockHero(null, BuyType.Gold, 5, null, isTest: true);
            state.UseHero(5);
        });
        var main = FindMain(s);
        Assert.NotNull(main);
        Assert.Equal(5, main.heroID);
        Assert.Equal("SkeletonHero/5", main.anim!.DataPath);
    }

    /// <summary>
    /// Searches row by row, because the start cell's place in a shipped level is not fixed here.
    /// Gives null when no cell is the start, which the caller asserts against.
    /// </summary>
    private static NodeJoinHero? FindMain(JoinHeroStage s)
    {
        foreach (var row in s.Game.gameGrid!.rows)
            foreach (var cell in row.nodes)
                if (cell.Type == NodeJoinHeroType.main) return cell;
        return null;
    }
}
