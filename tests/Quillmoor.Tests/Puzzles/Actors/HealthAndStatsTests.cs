/*
 * Pins down how an actor's health and its timed stat modifiers are computed. Each test starts a
 * run that is disposed at its end. The health tests set values on the component of an animated
 * actor, while the modifier test attaches its own component to the scene and moves time forward to
 * make modifiers expire.
 */
using Game.Combat;
using Game.Common;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Puzzles.Actors;

public sealed class HealthAndStatsTests
{
    [Theory]
    [InlineData(100f, 150.7f, 100f)]
    [InlineData(100f, 42.9f, 42f)]
    [InlineData(100f, -5f, 0f)]
    [InlineData(0f, 10f, 0f)]
    public void Health_is_clamped_floored_and_announced_once_a_set(float max, float set, float expected)
    {
        using var run = TestRun.Start();
        var (actor, _) = ActorRig.Animated();
        var health = actor.HealthComponent!;
        var heard = new List<(IHealthComponent, IActor)>();
        Server.Get<OnHealthChanged>().AddListener((h, a) => heard.Add((h, a)));
        // The maximum goes first because the next set is clamped against it. The listener is
        // already attached, so the single expected entry also proves that setting the maximum
        // announces nothing.
        health.MaxHealth = max;
        health.CurrentHealth = set;
        Assert.Equal(expected, health.CurrentHealth);
        Assert.Equal([(health, (IActor)actor)], heard);
    }

    [Fact]
    public void The_share_is_zero_without_a_maximum_and_a_lowered_maximum_waits_for_the_next_set()
    {
        using var run = TestRun.Start();
        var (actor, _) = ActorRig.Animated();
        var health = actor.HealthComponent!;
        Assert.Equal(0f, health.Percent());
        health.MaxHealth = 200;
        health.CurrentHealth = 50;
        Assert.Equal(0.25f, health.Percent());
        health.CurrentHealth = 100;
        // 99.9 is floored to 99, yet the current value stays at 100 until it is assigned again,
        // even to itself.
        health.MaxHealth = 99.9f;
        Assert.Equal(99f, health.MaxHealth);
        Assert.Equal(100f, health.CurrentHealth);
        health.CurrentHealth = health.CurrentHealth;
        Assert.Equal(99f, health.CurrentHealth);
    }

    [Fact]
    public void Modifiers_run_out_in_time_and_a_new_base_shows_bare_until_the_next_recount()
    {
        using var run = TestRun.Start();
        var stats = new StatsComponent();
        SceneObject.Attach(new SceneObject("Stats") { new Actor(), stats });
        stats.SetStats("power", 10);
        stats.AddModifier("power", 5, 1f);
        stats.AddModifier("power", 2, 3f);
        var power = stats.All["power"];
        Assert.Equal(17f, power._BaseValue);
        // The 1 second modifier has run out and the 3 second one has not: 10 + 2 = 12.
        run.Seconds(1.5f);
        Assert.Equal(12f, power._BaseValue);

        stats.SetStats("power", 20);
        Assert.Equal(20f, power._BaseValue);
        // Adding a modifier triggers the recount: 20 + 2 + 1 = 23.
        stats.AddModifier("power", 1, 5f);
        Assert.Equal(23f, power._BaseValue);
        // At 3.6 seconds the 3 second modifier is gone too, leaving 20 + 1 = 21.
        run.Seconds(2.1f);
        Assert.Equal(21f, power._BaseValue);

        stats.AddModifier("speed", 4, 1f);
        Assert.Equal(4f, stats.All["speed"]._BaseValue);
    }
}
