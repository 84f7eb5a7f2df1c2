/*
 * Checks the tween engine from outside: easing curves, delays, loops, speed, sequences, killing,
 * owners, errors and memory use. Apart from the pure curve checks, a test starts a TestRun,
 * creates tweens through Tween.To or the transform shortcuts, then moves time on with Seconds,
 * Step or Frames and compares the values reached. Tweens and Time are reached statically, so the
 * run has to be started before a tween is made, and it is disposed when the test ends. Callbacks
 * write into counters or lists, which show both whether they ran and in what order.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Tweening;

/// <summary>
/// Test classes in one xUnit collection don't run in parallel with each other. InputPathTests,
/// which also measures allocations, names the same collection.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class TweenTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_exactly_at_1(Ease ease)
    {
        // Compared without tolerance, because a finished tween has to land on its end value and
        // not merely close to it.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Continuous near the ends: no jump on the first or last step.
        Assert.InRange(Easing.Evaluate(ease, 0.001f), -0.05f, 0.05f);
        // The range goes past 1, and the one above goes below 0, because eases such as OutBack
        // overshoot. Over a step of 0.001 the allowed 0.05 still leaves room for a steep curve,
        // but not for a jump.
        Assert.InRange(Easing.Evaluate(ease, 0.999f), 0.95f, 1.05f);
    }

    [Fact]
    public void The_default_ease_is_out_quad_and_names_in_data_parse()
    {
        using var run = TestRun.Start();
        var x = 0f;
        Tween.To(() => x, v => x = v, 1f, 1f);
        run.Seconds(0.5f);
        // No ease was set, so this shows the default: out-quad at half time is 1 - (1 - 0.5)² =
        // 0.75, where linear would give 0.5.
        Assert.Equal(0.75f, x, 3);
        // Both the hyphenated and the camel-case spelling parse, and an unknown name returns false
        // instead of throwing.
        Assert.True(Easing.TryParse("in-out-sine", out var e) && e == Ease.InOutSine);
        Assert.True(Easing.TryParse("outBack", out e) && e == Ease.OutBack);
        Assert.False(Easing.TryParse("wobbly", out _));
    }

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_lands_exactly_on_its_end()
    {
        using var run = TestRun.Start();
        var obj = run.Scenes.Active.Add(new SceneObject("Box"));
        var done = 0;
        obj.Transform.MoveTo(new Vector3(3, 0, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => done++);
        run.Seconds(0.25f);
        obj.Transform.LocalPosition = new Vector3(1, 0, 0); // moved during the delay: this is where it starts
        // The first 0.25 s finishes the delay and the other 0.5 s is half the move. Starting from
        // 1 that gives 1 + (3 - 1) / 2 = 2; a start read when the tween was created would give
        // 1.5.
        run.Seconds(0.25f + 0.5f);
        Assert.Equal(2f, obj.Transform.Position.X, 3);
        run.Seconds(0.5f);
        Assert.Equal(new Vector3(3, 0, 0), obj.Transform.Position);
        Assert.Equal(1, done);
        // Time goes on past the end to show that completion isn't reported twice and that the
        // finished tween has left the live count.
        run.Seconds(0.5f);
        Assert.Equal(1, done);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_tween_of_zero_length_completes_on_the_next_step_not_at_once()
    {
        using var run = TestRun.Start();
        var x = 0f;
        var done = false;
        // OnComplete is chained after the tween already exists. If a zero-length tween finished
        // inside Tween.To, the callback would be attached too late to be called.
        var tween = Tween.To(() => x, v => x = v, 5f, 0f).OnComplete(() => done = true);
        Assert.False(done);
        Assert.Equal(0f, x);
        run.Step();
        Assert.True(done);
        Assert.Equal(5f, x);
        Assert.True(tween.IsComplete);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, 7.5f, 0f)]
    public void Loops_restart_or_go_there_and_back_and_complete_after_the_last_pass(LoopType type, float atOneAndAQuarter, float endAfterTwo)
    {
        using var run = TestRun.Start();
        var x = 0f;
        var done = 0;
        // With passes of 1 s, 1.25 s is a quarter into the second pass: Restart is at 2.5 again,
        // Yoyo is on its way back at 10 - 2.5 = 7.5. After 2 s Restart rests at 10 and Yoyo at 0.
        // OnComplete counts once for the whole tween, not once per pass.
        Tween.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(2, type).OnComplete(() => done++);
        run.Seconds(1.25f);
        Assert.Equal(atOneAndAQuarter, x, 3);
        Assert.Equal(0, done);
        run.Seconds(0.75f);
        Assert.Equal(endAfterTwo, x, 3);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Endless_yoyo_keeps_swinging_and_never_completes()
    {
        using var run = TestRun.Start();
        var x = 0f;
        var done = false;
        var tween = Tween.To(() => x, v => x = v, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => done = true);
        // 10.25 s is 20.5 passes of 0.5 s. Twenty passes bring the value back to 0, and half of
        // the next one takes it to 0.5. The loop count of -1 is what makes it endless.
        run.Seconds(10.25f);
        Assert.Equal(0.5f, x, 3);
        Assert.False(done);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void A_speed_based_tween_takes_distance_over_speed()
    {
        using var run = TestRun.Start();
        var obj = run.Scenes.Active.Add(new SceneObject("Runner").At(1, 0));
        var done = false;
        // 6 units at 2 units per second: 3 s, after a delay of 0.2 s.
        var tween = obj.Transform.MoveX(7f, 2f).SetSpeedBased().SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(() => done = true);
        // 1.7 s less the 0.2 s delay leaves 1.5 s of movement, so 3 units from x = 1, which is 4.
        run.Seconds(1.7f);
        Assert.Equal(3f, tween.Duration, 3);
        Assert.Equal(4f, obj.Transform.Position.X, 2);
        // This brings the total to 3.15 s, just short of the 3.2 s that delay and move take
        // together; the next 0.05 s completes it.
        run.Seconds(1.45f);
        Assert.False(done);
        run.Seconds(0.05f);
        Assert.True(done);
        Assert.Equal(7f, obj.Transform.Position.X);
    }

    [Fact]
    public void Unscaled_tweens_run_while_the_time_scale_is_0_and_scaled_ones_wait()
    {
        using var run = TestRun.Start();
        var panel = run.Scenes.Active.Add(new SceneObject("Panel").Scaled(0.25f));
        var other = run.Scenes.Active.Add(new SceneObject("Other"));
        Time.TimeScale = 0f;
        var shown = false;
        panel.Transform.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetUnscaled().OnComplete(() => shown = true);
        // Has the same length as the panel's tween but no SetUnscaled, so a time scale of 0 holds
        // it at its start.
        other.Transform.MoveX(5f, 0.3f);
        run.Seconds(0.3f);
        Assert.True(shown);
        // ScaleTo(1f) brings x and y up from 0.25, while z is 1 at the end. The kill test below
        // shows the same with ScaleTo(3f), which ends at (3, 3, 1).
        Assert.Equal(new Vector3(1, 1, 1), panel.Transform.LocalScale);
        Assert.Equal(0f, other.Transform.Position.X);
    }

    [Fact]
    public void A_sequence_places_appended_joined_inserted_tweens_intervals_and_callbacks_in_time()
    {
        using var run = TestRun.Start();
        float a = 0, b = 0, c = 0;
        var marks = new List<string>();
        // Append starts where the sequence currently ends, Join starts together with the tween
        // appended before it, and Insert takes an absolute time. So a runs from 0 to 1 s, b from 0
        // to 0.5, the gap lasts until 1.5, c runs from 1.5 to 2.5, and the inserted tween from
        // 0.25 to 0.35 without making the sequence longer.
        var seq = Tweens.Sequence()
            .AppendCallback(() => marks.Add($"start@{Time.Now:0.00}"))
            .Append(Tween.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .Join(Tween.To(() => b, v => b = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => marks.Add($"mid@{Time.Now:0.00}"))
            .Append(Tween.To(() => c, v => c = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => marks.Add($"c@{Time.Now:0.00}")))
            .Insert(0.25f, Tween.To(() => 0f, _ => { }, 1f, 0.1f).OnComplete(() => marks.Add($"inserted@{Time.Now:0.00}")));
        seq.OnComplete(() => marks.Add("seq"));
        Assert.Equal(2.5f, seq.Duration, 4);
        run.Seconds(0.5f);
        Assert.Equal((0.5f, 1f, 0f), Round(a, b, c));
        // Now at 1.75 s: a and b are finished and hold their ends, and c is 0.25 s into its
        // second.
        run.Seconds(1.25f);
        Assert.Equal((1f, 1f, 0.25f), Round(a, b, c));
        run.Seconds(0.75f);
        // The callback placed at 0 runs on the first step, whose time rounds to 0.02. At 2.5 s the
        // last child reports before the sequence that holds it.
        Assert.Equal(["start@0.02", "inserted@0.35", "mid@1.50", "c@2.50", "seq"], marks);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_sequence_of_speed_based_moves_takes_each_length_from_where_it_was_placed()
    {
        using var run = TestRun.Start();
        var icon = run.Scenes.Active.Add(new SceneObject("Icon"));
        // Only the sequence is set to unscaled, yet its child moves below with the time scale at
        // 0: the sequence's clock drives what is placed in it.
        var seq = Tweens.Sequence().SetUnscaled()
            .Append(icon.Transform.MoveX(2f, 1f).SetSpeedBased().SetEase(Ease.Linear));
        // The length is known before any step has run: 2 units at 1 unit per second. The sequence
        // needs it at once to place whatever comes next.
        Assert.Equal(2f, seq.Duration, 4);
        Time.TimeScale = 0f;
        run.Seconds(1f);
        Assert.Equal(1f, icon.Transform.Position.X, 3);
    }

    [Fact]
    public void Kill_stops_without_callbacks_or_jumps_to_the_end_and_completes()
    {
        using var run = TestRun.Start();
        var obj = run.Scenes.Active.Add(new SceneObject("Box"));
        var done = new List<string>();
        obj.Transform.MoveX(10f, 1f).OnComplete(() => done.Add("move"));
        run.Seconds(0.5f);
        Assert.True(Tweens.IsTweening(obj.Transform));
        Assert.Equal(1, Tweens.Kill(obj.Transform));
        // The position is read instead of calculated, so the check holds whatever the default ease
        // had reached when the tween was killed.
        var stoppedAt = obj.Transform.Position.X;
        run.Seconds(1f);
        Assert.Equal(stoppedAt, obj.Transform.Position.X);
        Assert.Empty(done);

        obj.Transform.ScaleTo(3f, 1f).OnComplete(() => done.Add("scale"));
        // A tween made from a getter and setter has no object of its own. SetTarget ties it to the
        // transform, so that Kill on that transform finds it as well.
        var loop = Tween.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1).SetTarget(obj.Transform).OnComplete(() => done.Add("loop"));
        run.Step();
        // With complete set, both tweens report completion. That includes the endless loop, which
        // has no last pass and would otherwise never get there.
        Assert.Equal(2, Tweens.Kill(obj.Transform, complete: true));
        Assert.Equal(new Vector3(3, 3, 1), obj.Transform.LocalScale);
        Assert.Equal(["scale", "loop"], done);
        Assert.False(loop.IsActive);
    }

    [Fact]
    public void Tweens_end_without_callbacks_when_their_owner_is_destroyed_or_its_scene_is_left()
    {
        using var run = TestRun.Start();
        run.Scenes.Register("Next", _ => { });
        var calls = 0;
        var doomed = run.Scenes.Active.Add(new SceneObject("Doomed"));
        // The callbacks add 1, 100 and 1000, so one total tells which of them ran.
        doomed.Transform.MoveX(1f, 0.5f).OnUpdate(() => calls++).OnComplete(() => calls += 100);
        var inScene = run.Scenes.Active.Add(new SceneObject("Stays"));
        var x = 0f;
        // A plain value tween isn't bound to an object until SetOwner does it; leaving the scene
        // can then end it together with inScene.
        Tween.To(() => x, v => x = v, 1f, 0.5f).SetOwner(inScene).OnComplete(() => calls += 1000);
        run.Step();
        Assert.Equal(1, calls);
        doomed.Destroy();
        run.Scenes.Load("Next");
        // Twice the length of either tween, so a survivor would have updated or completed by now.
        // The total stays at the single update from the step before the destroy.
        run.Seconds(1f);
        Assert.Equal(1, calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void An_error_in_a_callback_is_logged_and_other_tweens_go_on()
    {
        using var run = TestRun.Start();
        var x = 0f;
        Tween.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f);
        // The error is thrown after the value was set, and it doesn't end the tween: x still
        // reaches 1 within the 0.2 s.
        Tween.To(() => x, v => x = v, 1f, 0.1f).OnUpdate(() => throw new InvalidOperationException("bad update"));
        run.Seconds(0.2f);
        Assert.Equal(1f, x);
        Assert.Contains(run.Log.Errors, e => e.Contains("bad setter"));
        Assert.Contains(run.Log.Errors, e => e.Contains("bad update"));
    }

    [Fact]
    public void Counters_tween_whole_numbers_and_colours_fade()
    {
        using var run = TestRun.Start();
        var score = 10;
        // The whole-number end value makes this an integer tween: halfway from 10 to 110 is 60.
        Tween.To(() => score, v => score = v, 110, 1f).SetEase(Ease.Linear);
        var tint = new Tinted();
        var obj = run.Scenes.Active.Add(new SceneObject("Tinted") { tint });
        tint.FadeTo(0f, 1f).SetEase(Ease.Linear);
        run.Seconds(0.5f);
        Assert.Equal(60, score);
        // Only the alpha is rounded, so red, green and blue are still compared exactly and a fade
        // that touched them would fail.
        Assert.Equal(new Color(1, 1, 1, 0.5f), tint.Color with { A = MathF.Round(tint.Color.A, 3) });
        // Ends the fade at half, because the tint belongs to this object. The score tween has no
        // owner and runs on to 110.
        obj.Destroy();
        run.Seconds(1f);
        Assert.Equal(110, score);
        Assert.Equal(0.5f, tint.Color.A, 3);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        using var run = TestRun.Start();
        for (var i = 0; i < 50; i++)
        {
            var o = run.Scenes.Active.Add(new SceneObject($"o{i}"));
            o.Transform.MoveTo(new Vector3(i, 1, 0), 5f).SetLoops(-1, LoopType.Yoyo);
            o.Transform.ScaleTo(2f, 3f).SetEase(Ease.OutElastic);
        }
        var x = 0f;
        Tweens.Sequence().Append(Tween.To(() => x, v => x = v, 1f, 4f)).AppendCallback(() => { });
        // A few frames pass before the baseline, so that work done once at the start of a tween
        // isn't counted as a cost per frame.
        run.Frames(5);
        var before = AllocatedBytes.Baseline();
        run.Frames(60);
        // The counter covers only the current thread, so both readings have to be taken on the
        // thread that runs the frames.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Rounds to three places so that a whole tuple can be compared at once despite small float
    /// errors.
    /// </summary>
    private static (float, float, float) Round(float a, float b, float c) =>
        (MathF.Round(a, 3), MathF.Round(b, 3), MathF.Round(c, 3));

    /// <summary>
    /// The least that FadeTo needs to work on: a settable colour. It starts as opaque white, which
    /// is why half a fade to 0 gives an alpha of 0.5.
    /// </summary>
    private sealed class Tinted : Component, IHasColor
    {
        public Color Color { get; set; } = Color.White;
    }
}
