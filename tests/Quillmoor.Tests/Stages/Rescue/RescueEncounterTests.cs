using System.Numerics;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.Rescue;

/// <summary>A group's encounter on the real scene: merges, the fight's order and its result.</summary>
public sealed class RescueEncounterTests
{
    [Theory]
    // The hero's upgrade ends long before the far enemy has merged, on the stage's first group...
    [InlineData(false)]
    // ...and on a later one, when the hero's last group is still the one it fought before.
    [InlineData(true)]
    public void The_fight_starts_when_the_upgrade_ends_before_the_enemies_have_merged(bool afterAnother)
    {
        using var stage = afterAnother ? RescueStage.Teams(10, "-2", "2_-3_0_-4") : RescueStage.Teams(10, "2_-3_0_-4");
        var slow = afterAnother ? 1 : 0;
        if (afterAnother) stage.Take(0);
        // The last enemy waits far off, so its walk to the leader outlasts the ally's walk and the upgrade.
        var far = stage.Group(slow).enemyRescue[3].trans;
        far.Position += new Vector3(afterAnother ? 6f : -6f, 0, 0);
        var before = stage.Hero.hp;

        stage.Take(slow);

        Assert.True(stage.Controller.Ended);
        Assert.True(stage.Play.Result is null or true);
        stage.Driver.Until(() => stage.Play.Result is not null, 10, "the win");
        Assert.True(stage.Play.Result);
        Assert.Equal(before + 2 + 7, stage.Hero.hp);
    }

    [Theory]
    // Equal numbers go to the enemy, who adds the hero's number.
    [InlineData(5, "-5", false, 10)]
    [InlineData(6, "-5", true, 11)]
    // The ally's number joins before the fight.
    [InlineData(3, "2_-5", false, 10)]
    [InlineData(4, "2_-5", true, 11)]
    // Three enemies merge into the leader, who fights with the sum of all four.
    [InlineData(10, "-1_-2_-3_-4", false, 20)]
    [InlineData(11, "-1_-2_-3_-4", true, 21)]
    public void The_larger_number_wins_after_both_sides_merge(int hero, string team, bool wins, int winnerAfter)
    {
        using var stage = RescueStage.Teams(hero, team, "-1");
        var leader = stage.Group(0).enemyRescue[team.StartsWith('2') ? 1 : 0];
        stage.Take(0);

        Assert.Equal(!wins, stage.Controller.Ended);
        Assert.Equal(winnerAfter, wins ? stage.Hero.hp : leader.hp);
        if (wins)
        {
            Assert.Equal(1, stage.Controller.countWin);
            Assert.Equal(1, stage.OpenGroups());
            return;
        }
        Assert.Equal(0, stage.Hero.hp);
        var lostAt = stage.Driver.Now;
        stage.Driver.Until(() => stage.Play.Result is not null, 5, "the lose popup");
        Assert.False(stage.Play.Result);
        Assert.InRange(stage.Driver.Now - lostAt, UIGamePlayRescue.LoseDelay - 0.1, UIGamePlayRescue.LoseDelay + 0.1);
    }

    [Fact]
    public void The_leader_stops_beside_the_hero_on_the_side_it_comes_from()
    {
        using var stage = RescueStage.Teams(20, "-1", "-1");
        foreach (var (group, side) in ((int, float)[])[(0, -1), (1, 1)])
        {
            var leader = stage.Group(group).enemyRescue[0];
            stage.Play.TapGroup(group);
            stage.Driver.Until(() => stage.Group(group).countBattle >= 2, 20, "the fight");
            var hero = stage.Hero.trans.Position;
            Assert.Equal(hero.X + side * RescueTeam.LeaderGap, leader.trans.Position.X, 3);
            Assert.Equal(hero.Y, leader.trans.Position.Y, 3);
            stage.Driver.Until(() => stage.Controller.countWin > group, 20, "the group's end");
        }
    }

    [Fact]
    public void A_blow_reported_to_an_earlier_group_lands_on_the_leader_the_hero_fights_now()
    {
        // A pet keeps the group it first struck for; its later blows are reported there.
        using var stage = RescueStage.Teams(20, "-1", "-1_-1");
        stage.Take(0);
        stage.Play.TapGroup(1);
        stage.Driver.Until(() => stage.Group(1).countBattle >= 2, 20, "the second fight");
        var leader = stage.Group(1).listEnemy[0].trans.Position;
        var before = Hits();

        stage.Group(0).ShowHitEnemies();

        var made = Hits().Except(before).Single();
        Assert.InRange(made.X - leader.X, -0.11f, 0.11f);
        Assert.InRange(made.Y - leader.Y, 0.19f, 0.41f);
    }

    private static List<Vector3> Hits() =>
        [.. Quillmoor.Engine.SceneObject.FindAll<Quillmoor.Engine.ParticleEmitter>()
            .Where(e => e.SceneObject.Name.StartsWith("EffHit", StringComparison.Ordinal) && !e.SceneObject.Name.StartsWith("EffHitXich", StringComparison.Ordinal))
            .Select(e => e.SceneObject.Transform.Position)];
}
