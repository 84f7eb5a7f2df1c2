using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Tweening;

/// <summary>A point tweened again and again through kept delegates reuses its ended tween.</summary>
[Collection(AllocationCollection.Name)]
public sealed class TweenAgainTests
{
    [Fact]
    public void An_ended_tween_runs_again_as_new_and_a_running_one_is_left_alone()
    {
        using var run = TestRun.Start();
        var p = Vector3.Zero;
        Func<Vector3> read = () => p;
        Action<Vector3> write = v => p = v;

        var first = Tween.Again(null, read, write, new Vector3(1, 0, 0), 0.5f).SetEase(Ease.Linear).SetDelay(0.25f).SetLoops(2);
        // Still running: a second move gets a tween of its own.
        var other = Tween.Again(first, read, write, new Vector3(0, 5, 0), 1f);
        Assert.NotSame(first, other);
        other.Kill();
        run.Seconds(1.5f);
        Assert.False(first.IsActive);

        var ends = 0;
        var again = Tween.Again(first, read, write, new Vector3(1, 2, 0), 1f).SetEase(Ease.Linear).OnComplete(() => ends++);
        Assert.Same(first, again);
        // No delay, one pass and the linear ease set now: the old settings are gone, and it starts from here.
        run.Seconds(0.5f);
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), p) < 1e-4f, $"{p}");
        run.Seconds(0.6f);
        Assert.Equal(new Vector3(1, 2, 0), p);
        Assert.Equal(1, ends);

        // Other delegates: a new tween, the ended one untouched.
        Assert.NotSame(again, Tween.Again(again, () => p, write, Vector3.Zero, 1f));
    }

    [Fact]
    public void A_move_begun_when_the_last_ends_is_stepped_once_a_frame_and_allocates_nothing()
    {
        using var run = TestRun.Start();
        var p = Vector3.Zero;
        Func<Vector3> read = () => p;
        Action<Vector3> write = v => p = v;
        Tween? tween = null;
        var legs = 0;
        Action next = null!;
        next = () =>
        {
            legs++;
            // From the last one's end, in its own callback: the same object goes on in the list.
            tween = Tween.Again(tween, read, write, new Vector3(legs % 2, 0, 0), 0.5f).SetEase(Ease.Linear).OnComplete(next);
        };
        next();
        var made = tween;
        run.Seconds(1.1f);

        var before = AllocatedBytes.Baseline();
        var legsBefore = legs;
        run.Seconds(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(made, tween);
        // Half a second a leg: stepped twice a frame it would run two legs in that time.
        Assert.InRange(legs - legsBefore, 3, 5);
        Assert.Equal(1, Tweens.Count);
    }
}
