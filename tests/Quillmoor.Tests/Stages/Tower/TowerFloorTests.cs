/*
 * Builds small towers from lists of floor values, drops the hero on them and checks its number,
 * the floors and the stage's end. Negative values are enemies, positive ones are added to the
 * hero, and the two named codes halve or double it. Take carries a landing through, while DropOn
 * returns earlier, so tests that look inside a fight or a join use DropOn and then run the clock
 * themselves.
 */
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.Tower;

/// <summary>What a landing does, floor by floor, and how the stage ends, on the real scene.</summary>
public sealed class TowerFloorTests
{
    /// <summary>
    /// From 8 the codes give 8 / 2 = 4 and 8 * 2 = 16, the ally gives 8 + 3 = 11 and the weaker
    /// enemy 8 + 7 = 15. An equal enemy wins, which leaves the hero at 0.
    /// </summary>
    [Theory]
    [InlineData(UIGamePlayTower.SeparateCode, 4)]
    [InlineData(UIGamePlayTower.DoubleCode, 16)]
    [InlineData(3, 11)]
    [InlineData(-7, 15)]
    [InlineData(-8, 0)]
    public void A_hero_of_8_landing_on_a_floor_ends_with_its_number(int floor, int after)
    {
        // A second floor keeps the stage going after the first landing, unless the fight there is lost.
        using var stage = TowerStage.Of(8, [floor, -1]);
        stage.Take(0);

        Assert.Equal(after, stage.Hero.hp);
        Assert.Equal(after == 0, stage.Controller.Ended);
        if (after == 0)
        {
            // The winner takes the loser's number, here 8 + 8.
            Assert.Equal(16, stage.Floor(0).enemyTower!.hp);
            Assert.False(stage.Hero.box!.Enabled);
            stage.Driver.Until(() => stage.Play.Result is not null, 5, "the lose popup");
            Assert.False(stage.Play.Result);
            return;
        }
        Assert.True(stage.Hero.box!.Enabled);
        Assert.Same(stage.Hero.Transform.Parent, stage.Floor(0).Transform);
    }

    [Fact]
    public void A_fight_lost_on_the_last_floor_shows_the_lose_popup_and_no_win()
    {
        // The first win makes the hero 6, still short of 9. Clearing all but the last floor must
        // not count as a win.
        using var stage = TowerStage.Of(5, [-1, -9]);
        stage.Take(0);
        stage.Take(1);

        stage.Driver.Until(() => stage.Play.Result is not null, 5, "the lose popup");
        Assert.False(stage.Play.Result);
        // Runs on after the popup so that a win arriving late would be caught.
        stage.Driver.Seconds(3f);
        Assert.Equal(StageEnd.Lost, stage.Play.Display.Ended);
        Assert.NotEqual(UIGamePlayTower.WinTimeScale, Time.TimeScale);
    }

    [Theory]
    // The last fight won, which would win the stage.
    [InlineData(-1)]
    // The last fight lost.
    [InlineData(-50)]
    public void A_skip_won_during_the_last_fight_leaves_its_end_without_effect(int enemy)
    {
        // With a single floor this fight is also the last, so without the skip its end would
        // decide the stage.
        using var stage = TowerStage.Of(5, [enemy]);
        stage.Play.DropOn(0);
        // What the skip's video pays: the display wins the stage at once.
        stage.Play.Display.ShowWin(false);
        stage.Driver.Seconds(6f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(stage.Hero.isWin);
        Assert.False(Quillmoor.Core.Data.offMSGamePlay);
        Assert.Null(SystemLose.Instance);
        Assert.True(stage.Controller.Ended);
        Assert.Equal(StageEnd.Won, stage.Play.Display.Ended);
    }

    [Fact]
    public void The_doubled_enemy_shows_half_swells_and_is_replaced_by_one_with_twice_that()
    {
        using var stage = TowerStage.Of(20, [-6, 2], TowerStage.DoublingLevel);
        stage.Play.WaitForHero(0);
        // Keep this reference only for the first enemy: it is destroyed after the swell, and the
        // floor's enemyTower must be read again to reach its replacement.
        var shown = stage.Floor(0).enemyTower!;
        Assert.Equal(3, shown.hp);
        stage.Play.DropOn(0);

        stage.Driver.Seconds(EnemyTower.SwellSeconds + 0.1f);
        Assert.False(shown.IsAlive());
        var fighter = stage.Floor(0).enemyTower!;
        Assert.Equal(6, fighter.hp);
        Assert.False(stage.Hero.box!.Enabled);
        stage.Settle();
        // The hero gains the doubled number, 20 + 6, not the 3 that was shown.
        Assert.Equal(26, stage.Hero.hp);
    }

    [Fact]
    public void Clearing_every_floor_wins_and_the_second_landing_stacks_the_first_floor_on_the_hero_tower()
    {
        // The landings go 1, 2, 0, and the hero's number goes 5 + 2 = 7, 7 + 3 = 10, 10 + 1 = 11.
        using var stage = TowerStage.Of(5, [-1, 2, -3]);
        var first = stage.Floor(1);
        stage.Take(1);
        // The first landing leaves the hero tower's size alone; it grows only when the hero moves
        // on and the floor it left is joined to it.
        Assert.Equal(UIGamePlayTower.StartSize, stage.Controller.Size);
        stage.Play.DropOn(2);
        stage.Driver.Seconds(UIGamePlayTower.JoinSeconds + 0.05f);

        Assert.Same(stage.Controller.verticalMyTower, first.Transform.Parent);
        Assert.Equal(1.8f, first.Transform.LocalPosition.Y, 3);
        Assert.Equal(4.5f, stage.Controller.Size, 3);
        var smoke = stage.Controller.verticalMyTower!.Find("Smoke");
        Assert.NotNull(smoke);
        Assert.Equal(1.1f, smoke.LocalPosition.Y, 3);
        // Two floors are left in the enemy tower, renumbered from the bottom.
        Assert.Equal(stage.Controller.HeightOf(2), stage.Controller.Size2, 3);
        // Floor(k) keeps the starting index while id follows the current order. With the middle
        // floor gone, floor 0 is the next one down from floor 2, which lets the last drop reach
        // it.
        Assert.Equal((0, 1), (stage.Floor(0).id, stage.Floor(2).id));
        stage.Settle();

        stage.Take(0);
        stage.Driver.Until(() => stage.Play.Result is not null, 10, "the win popup");
        Assert.True(stage.Play.Result);
        Assert.Equal(11, stage.Hero.hp);
    }
}
