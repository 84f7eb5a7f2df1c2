/*
 * Opens stages built from hand-written rows and compares the controller's floors with the values
 * given. A positive value becomes a friendly unit, a negative one an enemy showing its absolute
 * number, and zero a hidden floor. Each test boots its own game through `TowerStage`, so the
 * seen-tip flag is followed only within one test.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.Tower;

/// <summary>Building the tower from the stage row: hidden floors, the enemy tower's height and the doubled floor.</summary>
public sealed class TowerSetUpTests
{
    /// <summary>
    /// Floors beyond the given array keep the row's default of 0, so they are hidden just like the
    /// explicit zero at the bottom. `CountEnemies` is 2 because it includes the friendly unit as
    /// well as the enemy.
    /// </summary>
    [Fact]
    public void Hidden_floors_are_left_out_and_the_enemy_tower_is_as_tall_as_the_floors_listed()
    {
        using var stage = TowerStage.Of(9, [0, 5, -3]);
        var c = stage.Controller;

        Assert.Equal(2, c.CountEnemies);
        Assert.Equal([stage.Floor(1), stage.Floor(2)], c.listTransform);
        for (var i = 0; i < UIGamePlayTower.Floors; i++) Assert.Equal(i is 1 or 2, c.allFloorsTower[i]!.SceneObject.ActiveSelf);
        Assert.Equal(4.5f, c.Size2, 3);
        Assert.Equal((true, 5), (stage.Floor(1).enemyTower!.isUnit, stage.Floor(1).enemyTower!.hp));
        Assert.Equal((false, 3), (stage.Floor(2).enemyTower!.isUnit, stage.Floor(2).enemyTower!.hp));
    }

    /// <summary>
    /// The smallest enemy value still carries a number: the hero's 2 takes in 1 and ends at 3.
    /// </summary>
    [Fact]
    public void An_enemy_of_minus_one_fights_as_one()
    {
        using var stage = TowerStage.Of(2, [-1]);
        Assert.Equal(1, stage.Floor(0).enemyTower!.hp);
        stage.Take(0);
        Assert.Equal(3, stage.Hero.hp);
    }

    /// <summary>
    /// The first case has even enemies but lies one level too early; the second is late enough but
    /// has only odd ones. Only the third meets both conditions.
    /// </summary>
    [Theory]
    [InlineData(UIGamePlayTower.DoubleFrom - 1, new[] { -3, -4, -6 }, false)]
    [InlineData(UIGamePlayTower.DoubleFrom, new[] { -3, -5, -7 }, false)]
    [InlineData(UIGamePlayTower.DoubleFrom, new[] { -3, -4, -6 }, true)]
    public void From_the_doubling_stages_one_even_enemy_shows_half_and_the_tip_comes_once(int level, int[] floors, bool doubles)
    {
        using var stage = TowerStage.Of(50, floors, level);
        var shown = Array.ConvertAll(floors, f => 0);
        for (var i = 0; i < floors.Length; i++) shown[i] = stage.Floor(i).enemyTower!.hp;
        // Indexes whose shown number differs from the row's, which is how a doubled floor is
        // recognised without knowing which one was picked.
        var halved = Enumerable.Range(0, floors.Length).Where(i => shown[i] != -floors[i]).ToList();

        Assert.Equal(doubles ? 1 : 0, halved.Count);
        Assert.Equal(doubles, Shown(PopupTip.Instance));
        Assert.Equal(doubles, GameManager.Instance.TutorialPrefs.tutX2TowerComplete);
        if (!doubles) return;
        // Either even enemy may be chosen, so the test accepts index 1 (4 shown as 2) or index 2
        // (6 shown as 3).
        Assert.Contains(halved[0], (int[])[1, 2]);
        Assert.Equal(-floors[halved[0]] / 2, shown[halved[0]]);
        Assert.Equal(FloorsTower.EnemiesDoublePath, TemplateOf(stage.Floor(halved[0]).enemyTower!));

        // The same stage again: a floor doubles, but the tip has been seen.
        stage.Play.WaitForHero(0);
        stage.Play.Open(TowerStage.PlainLevel);
        stage.Play.Open(level);
        Assert.False(Shown(PopupTip.Instance));
    }

    private static bool Shown(Component? popup) => popup.IsAlive() && popup!.SceneObject.ActiveInHierarchy;

    private static string TemplateOf(EnemyTower unit) => "UITower/" + unit.SceneObject.Name;
}
