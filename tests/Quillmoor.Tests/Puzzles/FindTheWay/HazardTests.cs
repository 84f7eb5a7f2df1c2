/*
 * Walks the hero past a trap and a turret and reads health after fixed times, since both strike
 * during or after a walk without a tap of their own. The trap test plays its map twice, once
 * without the plunger and once stepping on it first. The turret test visits three of four islands
 * and checks the damage and the turret's flags.
 */
using Game.Combat;

namespace Quillmoor.Tests.Puzzles.FindTheWay;

/// <summary>The TNT traps and the turrets, which act on their own.</summary>
public sealed class HazardTests
{
    [Fact]
    public void A_tnt_trap_goes_off_on_its_road_unless_its_plunger_came_first()
    {
        const string map = """
            map
            .  .  Z  .  .
            .  .  .  .  .
            .  .  .  .  .
            .  .  .  .  .
            .  .  A  .  .
            .  .  .  .  .
            T  .  H  .  .
            H: hero 50
            A: trooper 1
            T: tnt-switch 1
            Z: enemy 9000
            links H-A A-Z H-T T-A
            tnt A-Z 1 30
            """;
        // Without the T-A road the hero goes straight to A, so the trap is still armed when the
        // walk to Z begins.
        using (var stage = FindTheWayStage.Map(map.Replace("links H-A A-Z H-T T-A", "links H-A A-Z H-T", StringComparison.Ordinal)))
        {
            stage.Move("A");
            stage.Play.TapNode("Z");
            stage.Driver.Seconds(1.2f);
            // Read during the walk, before the enemy at Z settles anything: 50 + 1 - 30 = 21.
            Assert.Equal(51f - 30f, stage.Health);
        }
        using (var stage = FindTheWayStage.Map(map))
        {
            stage.Move("T");
            stage.Move("A");
            stage.Play.TapNode("Z");
            stage.Driver.Seconds(1.2f);
            Assert.Equal(51f, stage.Health);
        }
    }

    [Fact]
    public void A_turret_fires_once_toward_each_of_its_islands()
    {
        using var stage = FindTheWayStage.Map("""
            map
            A  .  B
            .  *  .
            H  .  C
            .  .  .
            .  .  Z
            H: hero 100
            A: trooper 1
            B: trooper 1
            C: bomb 1
            Z: enemy 9000
            links H-A A-B B-C C-Z
            turret-damage 20
            """);
        // It fired at the start island at once, and not again while the hero stands there.
        stage.Driver.Seconds(2f);
        // One shot only: 100 - 20. The next two stops each add a trooper's 1 and cost 20, giving
        // 61 and then 42.
        Assert.Equal(80f, stage.Health);
        stage.Move("A");
        stage.Driver.Seconds(1f);
        Assert.Equal(61f, stage.Health);
        stage.Move("B");
        stage.Driver.Seconds(1f);
        Assert.Equal(42f, stage.Health);
        var tower = stage.Game.map!.GetComponentInChildren<Tower_FindTheWay>()!;
        Assert.True(tower.isExcute_DownLeft && tower.isExcute_UpLeft && tower.isExcute_UpRight);
        // C is the island down right, which the hero has not reached.
        Assert.False(tower.isExcute_DownRight);
    }
}
