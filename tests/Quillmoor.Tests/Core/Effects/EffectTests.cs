/*
 * Runs the game's visual effects on a bare stage and checks when they call back, how they move and
 * when they remove themselves. Stage boots the installed catalogue without the game's own scenes,
 * and GameSpawner or a hand-built object then supplies the effect. Time passes only through the
 * driver, so the tests look shortly before and shortly after the moment something is due.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Effects;

public sealed class EffectTests
{
    /// <summary>The game's catalogue on a stage with a camera, and the spawner made on first use.</summary>
    private static GameDriver Stage(Action<Scene>? build = null)
    {
        var d = new GameDriver(new DriverOptions { Boot = QuillmoorGame.Install });
        d.Run.Scenes.Register("Stage", s =>
        {
            // Extra objects are added by build after the camera, while the scene is being made, so
            // they start together with it.
            s.Add(new SceneObject("Main Camera") { new Camera() }.At(0, 0, -10));
            build?.Invoke(s);
        });
        d.Run.Scenes.LoadNow("Stage");
        return d;
    }

    [Fact]
    public void The_arrival_hands_over_once_on_its_first_event_and_then_hides()
    {
        using var d = Stage();
        var calls = new List<double>();
        GameSpawner.Instance.SpawnHeroIsComing(new Vector2(1, 2), () => calls.Add(d.Run.Time.Time));
        var effect = SceneObject.FindFirst<HeroIsComing>()!;
        Assert.Equal(new Vector3(1, 2, 0), effect.Transform.Position);
        // Nothing at 0.4 seconds and one call by 0.5 pins the clip's first event between the two.
        d.Seconds(0.4f);
        Assert.Empty(calls);
        d.Seconds(0.1f);
        Assert.Single(calls);
        Assert.False(effect.SceneObject.ActiveSelf);
        Assert.Null(effect.actCallback);
        // Shown again, its clip's next event finds no caller waiting.
        effect.SceneObject.SetActive(true);
        effect.anim!.SetAnimation(0, "arrival", false);
        d.Seconds(1f);
        Assert.Single(calls);
    }

    [Fact]
    public void An_arrival_without_a_caller_ignores_its_events()
    {
        using var d = Stage();
        // Without a callback the event does nothing at all: the effect isn't hidden either and is
        // still active after a second.
        GameSpawner.Instance.SpawnHeroIsComing(Vector2.Zero, null);
        d.Seconds(1f);
        Assert.True(SceneObject.FindFirst<HeroIsComing>()!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_finish_counter_removes_its_effect_at_one_completion_past_its_limit()
    {
        var figure = new Skeleton { DataPath = "figures/fx", StartingClip = "pop", StartingLoop = true };
        using var d = Stage(s => s.Add(new SceneObject("Boom") { figure, new FinishAnim { maxAnim = 2, skeletonAnim = figure } }));
        // With maxAnim at 2 the effect goes at the third completion, so the checks stand 0.05
        // seconds before and after three passes of the clip.
        var pass = figure.GetCurrent(0)!.Clip.Duration;
        d.Seconds(pass * 3f - 0.05f);
        Assert.NotNull(SceneObject.Find("Boom"));
        d.Seconds(0.1f);
        Assert.Null(SceneObject.Find("Boom"));
    }

    [Theory]
    [InlineData(12f, "12")]
    [InlineData(-3f, "-3")]
    [InlineData(2.5f, "2.5")]
    public void A_number_rises_a_unit_and_a_half_in_a_second_and_a_half(float hp, string shown)
    {
        using var d = Stage();
        GameSpawner.Instance.SpawnHPFly(new Vector2(1, -1), hp);
        var fly = SceneObject.FindFirst<HPFly>()!;
        Assert.Equal(shown, fly.txtHP!.Text);
        d.Seconds(1.5f);
        // From y = -1 up by 1.5 gives 0.5, while x stays at 1.
        Assert.Equal(0.5f, fly.tfHP!.Position.Y, 3);
        Assert.Equal(1f, fly.tfHP.Position.X, 3);
    }

    [Fact]
    public void Every_plain_spawn_makes_its_effect_at_the_point_and_the_effect_removes_itself()
    {
        using var d = Stage();
        var s = GameSpawner.Instance;
        Action<Vector2>[] spawns =
        [
            s.SpawnEffectStartItem, s.SpawnEffectBomb, s.SpawnEffectTrap, s.SpawnEffItem, s.SpawnEffectBomb_1,
            s.SpawnEffectBomb_2, s.SpawnEffectBomb_3, s.SpawnEffectBomb_4, s.SpawnEffectBomb_5, s.SpawnHitJoinHero,
        ];
        foreach (var spawn in spawns) spawn(new Vector2(0.5f, -0.5f));
        // DestroyGameObject serves as the mark of a spawned effect; ten found for ten spawns means
        // that none was missing and none made two.
        var made = SceneObject.FindAll<DestroyGameObject>();
        Assert.Equal(spawns.Length, made.Count);
        Assert.All(made, e => Assert.Equal(new Vector3(0.5f, -0.5f, 0), e.Transform.Position));
        d.Seconds(2.1f);
        Assert.Empty(SceneObject.FindAll<DestroyGameObject>());
    }

    [Fact]
    public void A_timed_removal_waits_its_duration_and_leaves_an_effect_that_starts_hidden()
    {
        using var d = Stage(s =>
        {
            s.Add(new SceneObject("Shown") { new DestroyGameObject() });
            // Its half second is long over by the last check, so finding it among the inactive
            // objects shows that the timer doesn't run while hidden.
            s.Add(new SceneObject("Hidden") { new DestroyGameObject { duration = 0.5f } }.Inactive());
        });
        d.Frames(1);
        // With the frame above this is still short of the default two seconds; the next 0.2 goes
        // past them.
        d.Seconds(1.9f);
        Assert.NotNull(SceneObject.Find("Shown"));
        d.Seconds(0.2f);
        Assert.Null(SceneObject.Find("Shown"));
        Assert.NotEmpty(SceneObject.FindAll<DestroyGameObject>(includeInactive: true));
    }

    [Fact]
    public void A_coin_waits_a_fifth_of_a_second_shrinks_on_the_way_and_is_gone_on_arrival()
    {
        // Built before the stage so that the test can use its transform as the coin's parent.
        var canvas = new SceneObject("Canvas") { new Canvas() };
        using var d = Stage(s => s.Add(canvas));
        var coin = SceneObject.Instantiate(Assets.Template("Effects/FlyCoin")!, canvas.Transform);
        coin.Transform.Position = new Vector3(-50, 0, 0);
        coin.GetComponent<ResourcesFly>()!.Fly(new Vector2(50, 0));
        d.Seconds(0.19f);
        Assert.Equal(-50f, coin.Transform.Position.X, 3);
        // About 0.79 seconds in, of which the first 0.2 were the wait: the coin is down to 0.6 of
        // its size but not yet there.
        d.Seconds(0.6f);
        Assert.Equal(0.6f, coin.Transform.LocalScale.X, 3);
        Assert.False(coin.IsDestroyed);
        // At 1.24 seconds in all the flight has ended and the coin is destroyed.
        d.Seconds(0.45f);
        Assert.True(coin.IsDestroyed);
    }
}
