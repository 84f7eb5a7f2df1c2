/*
 * Checks a camera's shake and its zoom to fit by stepping a run and reading the camera afterwards.
 * Start gives a run and a camera that carries both components, with the zoom disabled until a test
 * has set it up. ShakeOffsets records one shake from a seeded run for the decay and seed tests.
 * The caller of Start owns the run and disposes it.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Rendering;

public sealed class CameraTests
{
    private static (GameRun Run, Camera Camera) Start(int seed = 1)
    {
        var run = TestRun.Start(seed);
        var camera = run.Scenes.Active.Add(new SceneObject("Camera") { new Camera(), new CameraShake(), new CameraZoomToFit { Enabled = false } }.At(0, 0, -10));
        return (run, camera.GetComponent<Camera>()!);
    }

    /// <summary>
    /// Each call has a run of its own, so two lists can be alike only through the seed. Twenty
    /// frames at 60 a second last a third of a second, longer than the quarter second of the shake.
    /// </summary>
    private static List<Vector2> ShakeOffsets(int seed, float timeScale = 1f)
    {
        var (run, camera) = Start(seed);
        using (run)
        {
            Time.TimeScale = timeScale;
            run.Step();
            camera.GetComponent<CameraShake>()!.Shake(0);
            var offsets = new List<Vector2>();
            for (var i = 0; i < 20; i++)
            {
                run.Step();
                offsets.Add(camera.ShakeOffset);
            }
            Assert.False(camera.GetComponent<CameraShake>()!.IsShaking);
            Assert.Empty(run.Log.Errors);
            return offsets;
        }
    }

    [Fact]
    public void The_hit_shake_decays_to_zero_within_a_quarter_second_on_unscaled_time()
    {
        // A scale of 0 stops scaled time, so a shake that ran on it would not fade.
        foreach (var scale in new[] { 1f, 0f })
        {
            var offsets = ShakeOffsets(seed: 7, timeScale: scale);
            Assert.True(offsets[0].Length() > 0.05f, $"the shake starts strong: {offsets[0]}");
            for (var i = 0; i < offsets.Count; i++)
            {
                // Offset i is read after i + 1 steps. For i = 0 the fade is 1 - (1/60) / 0.25 =
                // 0.933 and the bound 0.15 × 0.871 = 0.131; at i = 14 the fade reaches 0.
                var t = (i + 1) / 60f;
                var fade = MathF.Max(0f, 1f - t / 0.25f);
                Assert.True(offsets[i].Length() <= 0.15f * fade * fade + 1e-5f, $"frame {i}: {offsets[i]} beyond the fading bound");
            }
            // 15 frames make the quarter second; from then on the camera is still.
            Assert.All(offsets[14..], o => Assert.Equal(Vector2.Zero, o));
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_shake()
    {
        Assert.Equal(ShakeOffsets(3), ShakeOffsets(3));
        // Guards against the check above passing on a shake that ignores its seed.
        Assert.NotEqual(ShakeOffsets(3), ShakeOffsets(4));
    }

    [Fact]
    public void An_unknown_preset_is_an_error_and_no_shake()
    {
        var (run, camera) = Start();
        using var _ = run;
        camera.GetComponent<CameraShake>()!.Shake(3);
        run.Step();
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
        Assert.Single(run.Log.Errors);
    }

    /// <summary>
    /// The orthographic size is half the height of the view. A size that fits the width is half the
    /// targets' spread plus the padding of 1, divided by the aspect; the larger of this and the
    /// height's need is then held between min and max. A single target needs 1 / (9 / 16) = 1.78,
    /// so the minimum of 3 applies.
    /// </summary>
    public static TheoryData<float[], float, float, float> Framings => new()
    {
        // target points (x, y pairs), min size, max size, expected orthographic size
        { [-4, 1, 3, -2, 0, 5], 3, 20, 8f },      // width decides: (3.5 + 1) / (9 / 16)
        { [0, -6, 0.5f, 6], 3, 20, 7f },          // height decides: 6 + 1
        { [-4, 1, 3, -2, 0, 5], 3, 6, 6f },       // held at the largest size
        { [1, 1], 3, 20, 3f },                    // one target: the smallest size
    };

    [Theory]
    [MemberData(nameof(Framings))]
    public void Zoom_to_fit_holds_every_target_in_view(float[] points, float min, float max, float size)
    {
        var (run, camera) = Start();
        using var _ = run;
        var fit = camera.GetComponent<CameraZoomToFit>()!;
        fit.MinSize = min;
        fit.MaxSize = max;
        // Without smoothing the camera arrives in the single step below, so exact sizes can be
        // expected.
        fit.SmoothTime = 0f;
        fit.Padding = 1f;
        for (var i = 0; i < points.Length; i += 2)
            fit.Targets.Add(run.Scenes.Active.Add(new SceneObject("Target").At(points[i], points[i + 1])).Transform);
        fit.Enabled = true;
        run.Step();
        Assert.Equal(size, camera.OrthographicSize, 3);
        Assert.Equal(-10f, camera.Transform.Position.Z);
        if (size >= max) return; // held back: the targets may stand outside
        var (lo, hi) = camera.WorldBounds();
        foreach (var t in fit.Targets)
        {
            var p = t.Position;
            // The padding of 1 must remain on both sides, less a thousandth for rounding.
            Assert.InRange(p.X, lo.X + 1f - 1e-3f, hi.X - 1f + 1e-3f);
            Assert.InRange(p.Y, lo.Y + 1f - 1e-3f, hi.Y - 1f + 1e-3f);
        }
    }

    [Fact]
    public void Zoom_to_fit_eases_toward_its_targets_skips_destroyed_ones_and_stops_when_disabled()
    {
        var (run, camera) = Start();
        using var _ = run;
        var fit = camera.GetComponent<CameraZoomToFit>()!;
        var a = run.Scenes.Active.Add(new SceneObject("A").At(4, 0));
        var gone = run.Scenes.Active.Add(new SceneObject("Gone").At(-30, 0));
        fit.Targets.Add(a.Transform);
        fit.Targets.Add(gone.Transform);
        gone.Destroy();
        // Destruction takes effect at the end of a frame, so this step lets it happen before the
        // zoom starts. The dead transform stays in Targets; if it still counted, the middle would
        // be x = -13 and the camera would move left.
        run.Step();
        fit.Enabled = true;
        run.Step();
        var x = camera.Transform.Position.X;
        // Under way but not yet there, which tells easing from a jump.
        Assert.InRange(x, 0.1f, 3.9f);
        run.Seconds(2f);
        Assert.Equal(4f, camera.Transform.Position.X, 2);
        fit.Enabled = false;
        // Moves the target after the zoom is off; a camera still following would leave x = 4.
        a.Transform.LocalPosition = new Vector3(-2, 0, 0);
        run.Seconds(1f);
        Assert.Equal(4f, camera.Transform.Position.X, 2);
    }
}
