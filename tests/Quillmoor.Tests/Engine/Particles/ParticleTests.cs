using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Particles;

[Collection(AllocationCollection.Name)]
public sealed class ParticleTests
{
    private static ParticleEmitter Sparks(GameRun run, uint seed = 0, bool unscaled = false)
    {
        var e = new ParticleEmitter
        {
            Burst = 20,
            Lifetime = new(0.5f, 1f),
            Speed = new(2f, 4f),
            Angle = new(20f, 160f),
            Gravity = new Vector2(0, -9f),
            Seed = seed,
            UnscaledTime = unscaled,
        };
        run.Scenes.Active.Add(new SceneObject("Sparks") { e });
        return e;
    }

    private static List<Vector2> Positions(ParticleEmitter e) =>
        Enumerable.Range(0, e.AliveCount).Select(e.ParticlePosition).ToList();

    [Fact]
    public void The_same_seed_gives_the_same_effect_and_another_seed_another()
    {
        List<Vector2> Run(int runSeed, uint seed)
        {
            using var run = TestRun.Start(runSeed);
            var e = Sparks(run, seed);
            run.Seconds(0.3f);
            return Positions(e);
        }
        Assert.Equal(Run(5, 0), Run(5, 0));
        Assert.NotEqual(Run(5, 0), Run(6, 0));
        Assert.Equal(Run(5, 77), Run(6, 77));
    }

    [Fact]
    public void A_burst_flies_under_gravity_and_every_particle_dies_within_its_lifetime()
    {
        using var run = TestRun.Start();
        var e = Sparks(run);
        e.DestroyWhenDone = true;
        run.Step();
        Assert.Equal(20, e.AliveCount);
        Assert.All(Positions(e), p => Assert.True(p.Y > 0));
        run.Seconds(0.45f);
        Assert.Equal(20, e.AliveCount);
        run.Seconds(0.55f);
        Assert.Equal(0, e.AliveCount);
        Assert.False(e.SceneObject.IsAlive());
    }

    [Fact]
    public void A_rate_emits_that_many_a_second_for_its_duration_within_the_pool()
    {
        using var run = TestRun.Start();
        var e = new ParticleEmitter { Rate = 30f, Duration = 2f, Lifetime = new(10f, 10f), MaxParticles = 100 };
        run.Scenes.Active.Add(new SceneObject("Rain") { e });
        run.Seconds(1f);
        Assert.InRange(e.AliveCount, 29, 31);
        run.Seconds(2f);
        Assert.InRange(e.AliveCount, 59, 61);
        Assert.False(e.IsEmitting);
        e.Emit(100);
        Assert.Equal(100, e.AliveCount);
        e.Stop(clear: true);
        Assert.Equal(0, e.AliveCount);
    }

    [Fact]
    public void Unscaled_emitters_move_while_the_time_scale_is_0_and_scaled_ones_hold()
    {
        using var run = TestRun.Start();
        var scaled = Sparks(run, 3);
        var unscaled = Sparks(run, 3, unscaled: true);
        run.Step();
        Time.TimeScale = 0f;
        var held = Positions(scaled);
        var before = Positions(unscaled);
        run.Seconds(0.2f);
        Assert.Equal(held, Positions(scaled));
        Assert.NotEqual(before, Positions(unscaled));
    }

    [Fact]
    public void Running_emitters_allocate_nothing_per_frame()
    {
        using var run = TestRun.Start();
        Screen.Size = new Vector2(90, 160);
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera() });
        foreach (var shape in Enum.GetValues<ParticleShape>())
            run.Scenes.Active.Add(new SceneObject("E") { new ParticleEmitter { Rate = 40, Duration = 0, Shape = shape, MaxParticles = 200 } });
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        var list = run.System<RenderList>();
        run.Frames(30);
        list.Draw(surface.Canvas);
        var before = AllocatedBytes.Baseline();
        for (var i = 0; i < 30; i++)
        {
            run.Step();
            list.Draw(surface.Canvas);
        }
        // The render list makes one small context a draw; the emitters add nothing.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 30 * 128);
    }

    /// <summary>Confetti, a firework and hit sparks drawn to a picture; set QUILLMOOR_ART_OUT to keep it.</summary>
    [Fact]
    public void Picture_of_confetti_fireworks_and_sparks()
    {
        using var run = TestRun.Start();
        Screen.Size = new Vector2(540, 960);
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { Background = Color.FromHex("#3A2F5B") } });
        var confetti = new ParticleEmitter
        {
            Burst = 80,
            MaxParticles = 120,
            Lifetime = new(2.5f, 3.5f),
            Speed = new(3f, 7f),
            Angle = new(60f, 120f),
            Gravity = new(0, -4f),
            Drag = 0.8f,
            Spin = new(-400f, 400f),
            Radius = 0.6f,
            Size = new(0.16f, 0.24f),
            Shape = ParticleShape.Confetti,
            EndTint = Color.White,
            Colors = [Color.FromHex("#FF5D5D"), Color.FromHex("#FFC93C"), Color.FromHex("#4C9DFF"), Color.FromHex("#6BD84B"), Color.FromHex("#A77BFF")],
        };
        var firework = new ParticleEmitter
        {
            Burst = 60,
            Lifetime = new(0.9f, 1.2f),
            Speed = new(3f, 3.6f),
            Gravity = new(0, -2f),
            Drag = 1.2f,
            Size = new(0.12f, 0.16f),
            EndSize = 0.3f,
            Shape = ParticleShape.Streak,
            StartColor = Color.FromHex("#FFE27A"),
            EndTint = Color.White.WithAlpha(0.3f),
        };
        var sparks = new ParticleEmitter
        {
            Burst = 16,
            Lifetime = new(0.3f, 0.5f),
            Speed = new(4f, 7f),
            Angle = new(100f, 260f),
            Drag = 2f,
            Size = new(0.1f, 0.16f),
            Shape = ParticleShape.Streak,
            StartColor = Color.White,
            EndTint = Color.FromHex("#FFC93C").WithAlpha(0f),
        };
        run.Scenes.Active.Add(new SceneObject("Confetti").At(0, -4)).AddComponent(confetti);
        run.Scenes.Active.Add(new SceneObject("Firework").At(0, 3)).AddComponent(firework);
        run.Scenes.Active.Add(new SceneObject("Sparks").At(1, -1)).AddComponent(sparks);
        run.Seconds(0.35f);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        run.System<RenderList>().Draw(surface.Canvas);
        Assert.Empty(run.Log.Errors);
        var folder = Environment.GetEnvironmentVariable("QUILLMOOR_ART_OUT");
        if (folder is null) return;
        Directory.CreateDirectory(folder);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, "particles.png"), png.ToArray());
    }
}
