/*
 * Runs FindTheWay duels on small text maps and checks who wins, what health is left, how many
 * swings it takes and whether the stage ends. The hero's node and the opponent's are linked, so a
 * tap on the opponent starts the duel. The swing tests hook the fighter's animation after the
 * stage opens and before that tap, and count finished attacks until the other side is dead. Tests
 * where the stage should end wait for its result popup.
 */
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
        // The loser's 8 is added to the winner's 12.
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
        // Added before the tap so that a repeated game over would show up as a second entry in the
        // list.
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
        // The boss is beaten and gives its 10, yet the stage stays open for the king behind it.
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
    /// <summary>
    /// Hero 0 needs 3 swings against an enemy and 6 against a boss; hero 3 needs 1 and 2. Hero 27
    /// needs 2 against a boss. The opponent's health is 8 throughout, so only the hero and the kind
    /// of opponent change the count.
    /// </summary>
    [Theory]
    [InlineData(0, "enemy 8", 3)]
    [InlineData(0, "boss 8", 6)]
    [InlineData(3, "enemy 8", 1)]
    [InlineData(3, "boss 8", 2)]
    [InlineData(27, "boss 8", 2)]
    public void The_player_settles_a_won_duel_after_its_count_of_swings_doubled_against_a_boss(int heroId, string opponent, int swings)
    {
        // The callback runs after boot but before the level opens, so the stage's player is built
        // with the chosen hero.
        using var stage = FindTheWayStage.Map(FindTheWayStage.OneStep(12, opponent), () =>
        {
            var state = GameManager.Instance;
            state.UnlockHero(null, BuyType.Gold, heroId, null, isTest: true);
            state.UseHero(heroId);
        });
        var foe = (Enemy_FindTheWay)stage.Node("A").hero!;
        var anim = stage.Player.AnimComponent!;
        var done = 0;
        var atDeath = -1;
        // Counts finished attack animations of either kind and ignores other entries. The first
        // one that finds the foe dead fixes atDeath; the -1 start keeps later swings from
        // overwriting it.
        anim.OnComplete += (_, entry) =>
        {
            if (entry.Name != anim.ATTACK_1 && entry.Name != anim.ATTACK_2) return;
            done++;
            if (foe.IsDie && atDeath < 0) atDeath = done;
        };
        stage.Play.TapNode("A");
        stage.Driver.Until(() => foe.IsDie, 30, "the duel to end");
        // Nothing runs the stage on after Until returns, so the foe's death must already have been
        // seen by the handler, on the very swing that settled the duel.
        Assert.Equal(swings, atDeath);
        Assert.Equal(20f, stage.Health);
    }

    [Fact]
    public void A_stronger_opponent_wins_after_its_own_count_whatever_the_player_s_and_keeps_both_healths()
    {
        // The enemy's count comes from the map text, "hits 2", and the handler is hooked to the
        // enemy's animation, not the player's.
        using var stage = FindTheWayStage.Map(FindTheWayStage.OneStep(5, "enemy 9 hits 2"));
        var foe = (Enemy_FindTheWay)stage.Node("A").hero!;
        var anim = foe.AnimComponent!;
        var done = 0;
        var swings = -1;
        anim.OnComplete += (_, entry) =>
        {
            if (entry.Name != anim.ATTACK_1 && entry.Name != anim.ATTACK_2) return;
            done++;
            if (stage.Player.IsDie && swings < 0) swings = done;
        };
        stage.Play.TapNode("A");
        Assert.False(stage.WaitResult());
        Assert.Equal(2, swings);
        // The winning enemy gains health as a winning hero does: 9 + 5 = 14.
        Assert.Equal(14f, foe.CurrentHealth);
        Assert.True(foe.StateComponent!.Machine!.IsCurrentState<WinState>());
    }
}
