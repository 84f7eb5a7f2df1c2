using Quillmoor.Core;
using Quillmoor.Stages;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Stages.FindHome;

/// <summary>Taps, fights and the stuck rule on the real scene.</summary>
public sealed class FindHomeTapTests
{
    [Fact]
    public void A_tap_on_an_unmarked_piece_as_the_scan_resumes_leaves_the_board_playable()
    {
        const int level = 1;
        var board = FindHomeLevels.Board(FindHomeLevels.Load()[level]);
        var line = FindHomeSolutions.Line(level);
        using var stage = FindHomeStage.Level(level);
        var state = FindHomeRules.Start(board);

        foreach (var node in line.Take(line.Count - 1))
        {
            stage.Take(node);
            state = FindHomeRules.Tap(board, state, node).State;
            // The action has just ended and its marks are cleared; the scan has not run yet, so every piece is
            // unmarked. One within reach is the tap a player would make.
            Assert.Empty(stage.Marked());
            var stray = FindHomeRules.Nodes(FindHomeRules.Moves(board, state)).First();
            var heroAt = stage.Hero.trans.Position;
            stage.Driver.Tap(stage.On(stray).SceneObject);

            Assert.Equal(FindHomeRules.Nodes(FindHomeRules.Moves(board, state)), stage.Marked());
            Assert.False(stage.Controller.isClick);
            Assert.Equal(heroAt, stage.Hero.trans.Position);
        }
        stage.Play.TapNode(line[^1]);
        stage.Driver.Until(() => stage.Play.Result is not null, 15, "the win");
        Assert.True(stage.Play.Result);
    }

    [Theory]
    [InlineData(5, 5, false, 10)]
    [InlineData(6, 5, true, 11)]
    public void The_hero_wins_a_fight_only_with_the_larger_number(int hero, int enemy, bool wins, int winnerAfter)
    {
        using var stage = FindHomeStage.Board(hero, 24, 999, 3, (20, -enemy), (16, 1));
        var foe = stage.On(20);
        stage.Play.TapNode(20);
        stage.Driver.Until(() => stage.Controller.Ended || (!stage.Controller.isClick && stage.Marked().Count > 0), 20, "the fight's end");

        Assert.Equal(!wins, stage.Controller.Ended);
        if (wins)
        {
            Assert.Equal(winnerAfter, stage.Hero.hp);
            Assert.Equal(foe.trans.Position.X, stage.Hero.trans.Position.X, 3);
            Assert.Equal(foe.trans.Position.Y, stage.Hero.trans.Position.Y, 3);
            return;
        }
        Assert.Equal(winnerAfter, foe.hp);
        var lostAt = stage.Driver.Now;
        stage.Driver.Until(() => stage.Play.Result is not null, 5, "the lose screen");
        Assert.False(stage.Play.Result);
        Assert.InRange(stage.Driver.Now - lostAt, UIGamePlayFindHome.LoseDelay - 0.05, UIGamePlayFindHome.LoseDelay + 0.05);
    }

    [Theory]
    // Nothing within reach once the ally is taken.
    [InlineData(1, true)]
    // Nothing within reach from the start.
    [InlineData(10, false)]
    public void Nothing_in_reach_while_the_boss_stands_is_a_loss_after_the_stuck_notice(int allyNode, bool takeIt)
    {
        using var stage = FindHomeStage.Board(5, 0, 50, 27, (allyNode, 1));
        if (takeIt) stage.Take(allyNode);
        stage.Driver.Until(() => PopupGameStuck.Instance is { } p && p.SceneObject.ActiveInHierarchy, 2, "the stuck notice");
        var shownAt = stage.Driver.Now;
        stage.Driver.Until(() => stage.Play.Result is not null, 3, "the loss");

        Assert.False(stage.Play.Result);
        Assert.InRange(stage.Driver.Now - shownAt, 1.9, 2.1);
        // No defeat: the hero keeps its number and the display was never hidden for an ending.
        Assert.Equal(takeIt ? 6 : 5, stage.Hero.hp);
    }

    [Theory]
    // Level with the hero: it stops beside the enemy on its own side.
    [InlineData(4, 1, false)]
    [InlineData(6, -1, false)]
    // Straight above or below: beside it, on the side of the board's centre line.
    [InlineData(1, 1, false)]
    [InlineData(9, 1, false)]
    // A diagonal: onto the enemy's cell first, then the step towards the centre line.
    [InlineData(2, -1, true)]
    [InlineData(8, 1, true)]
    public void The_hero_fights_from_beside_the_enemy_and_reaches_a_diagonal_one_over_its_cell(int enemyNode, int side, bool overTheCell)
    {
        using var stage = FindHomeStage.Board(10, 5, 999, 27, (enemyNode, -1));
        var e = stage.On(enemyNode).trans.Position;
        stage.Play.TapNode(enemyNode);
        var crossed = false;
        stage.Driver.Until(() =>
        {
            var h = stage.Hero.trans.Position;
            crossed |= MathF.Abs(h.X - e.X) < 0.02f && MathF.Abs(h.Y - e.Y) < 0.02f;
            return stage.Controller.hpEnemies == 1;
        }, 10, "the fight");

        var at = stage.Hero.trans.Position;
        Assert.Equal(e.X + side * stage.Controller.distance, at.X, 3);
        Assert.Equal(e.Y, at.Y, 3);
        Assert.Equal(overTheCell, crossed);
    }

    [Theory]
    // The hero beats the enemy, and would then find nothing in reach.
    [InlineData(-3, 13)]
    // The enemy beats the hero.
    [InlineData(-50, 10)]
    public void A_skip_won_during_a_fight_leaves_the_fight_s_end_without_effect(int enemy, int heroAfter)
    {
        using var stage = FindHomeStage.Board(10, 0, 999, 27, (1, enemy));
        stage.Play.TapNode(1);
        // What the skip's video pays: the display wins the stage at once.
        stage.Display.ShowWin(false);
        stage.Driver.Seconds(6f);

        // No slow motion, no victory or defeat, no muted music and no stuck notice under the win popup.
        Assert.Equal(1f, Quillmoor.Engine.Time.TimeScale);
        Assert.False(stage.Hero.isWin);
        Assert.Equal(heroAfter, stage.Hero.hp);
        Assert.False(Data.offMSGamePlay);
        Assert.True(PopupGameStuck.Instance is null || !PopupGameStuck.Instance.SceneObject.ActiveInHierarchy);
        Assert.Null(SystemLose.Instance);
        Assert.True(stage.Controller.Ended);
        Assert.Equal(StageEnd.Won, stage.Display.Ended);
    }

    [Fact]
    public void Beating_the_boss_slows_time_and_the_win_popup_follows_after_its_delay_in_slowed_time()
    {
        using var stage = FindHomeStage.Board(10, 0, 5, 1, (4, -1));
        var standing = stage.On(4);
        var stoodAt = standing.trans.Position.X;
        stage.Play.TapNode(1);
        stage.Driver.Until(() => stage.Controller.Ended, 20, "the boss's fall");
        var wonAt = stage.Driver.Now;

        Assert.Equal(UIGamePlayFindHome.WinTimeScale, Quillmoor.Engine.Time.TimeScale);
        Assert.True(stage.Hero.isWin);
        Assert.Equal(15, stage.Hero.hp);
        Assert.True(Data.offMSGamePlay);
        Assert.All(stage.Display.uiHide, o => Assert.False(o.ActiveSelf));
        // The enemy still standing runs off the board.
        stage.Driver.Seconds(2f);
        Assert.True(MathF.Abs(standing.trans.Position.X - stoodAt) > 1f);

        stage.Driver.Until(() => stage.Play.Result is not null, 6, "the win popup");
        Assert.True(stage.Play.Result);
        var wait = UIGamePlayFindHome.WinDelay / UIGamePlayFindHome.WinTimeScale;
        Assert.InRange(stage.Driver.Now - wonAt, wait - 0.1, wait + 0.1);
        Assert.Equal(1f, Quillmoor.Engine.Time.TimeScale);
    }
}
