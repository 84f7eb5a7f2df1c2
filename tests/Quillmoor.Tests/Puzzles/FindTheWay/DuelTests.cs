using Game.Combat;
using Quillmoor.Core;

namespace Quillmoor.Tests.Puzzles.FindTheWay;

/// <summary>Duels and the three ways a map is won.</summary>
public sealed class DuelTests
{
    [Fact]
    public void The_winner_of_a_duel_takes_the_loser_s_health_and_the_label_of_the_dead_goes()
    {
        using var stage = FindTheWayStage.Map(FindTheWayStage.OneStep(12, "enemy 8"));
        var enemy = (Enemy_FindTheWay)stage.Node("A").hero!;
        stage.Move("A");
        Assert.Equal(20f, stage.Health);
        Assert.True(enemy.IsDie);
        Assert.Equal(0f, enemy.CurrentHealth);
        Assert.False(enemy.txtHP!.SceneObject.ActiveSelf);
        Assert.True(enemy.StateComponent!.Machine!.IsCurrentState<DeadState>());
        // The winner's gear went up a step.
        Assert.Equal(2, stage.Player.countSkin);
    }

    [Fact]
    public void A_tie_with_the_last_enemy_loses_the_stage_once()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  A  .  .
            .  .  .  .  .
            .  .  H  .  .
            H: hero 8
            A: enemy 8
            links H-A
            """);
        var ends = new List<bool>();
        Game.Common.Server.Get<OnFindTheWayGameOver>().AddListener(ends.Add);
        stage.Play.TapNode("A");
        Assert.False(stage.WaitResult());
        Assert.Equal([false], ends);
        Assert.True(((Enemy_FindTheWay)stage.Node("A").hero!).IsDie);
        Assert.Equal(0f, stage.Health);
    }

    [Fact]
    public void On_a_king_map_only_the_king_wins_and_beating_the_boss_does_not()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  K  .  .
            .  .  .  .  .
            .  .  B  .  .
            .  .  .  .  .
            .  .  H  .  .
            H: hero 30
            B: boss 10
            K: king
            links H-B B-K
            """);
        stage.Move("B");
        Assert.False(stage.Game.IsState(FindTheWayState.GameOver));
        Assert.Equal(40f, stage.Health);
        stage.Play.TapNode("K");
        Assert.True(stage.WaitResult());
    }

    [Fact]
    public void On_a_boss_map_the_boss_s_defeat_wins_with_enemies_still_standing()
    {
        using var stage = FindTheWayStage.Map("""
            map
            .  .  E  .  .
            .  .  .  .  .
            .  .  B  .  .
            .  .  .  .  .
            .  .  H  .  .
            H: hero 30
            B: boss 10
            E: enemy 3
            links H-B B-E
            """);
        stage.Play.TapNode("B");
        Assert.True(stage.WaitResult());
        Assert.False(((Enemy_FindTheWay)stage.Node("E").hero!).IsDie);
    }
}
