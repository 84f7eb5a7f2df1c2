/*
 * Checks how the movement component turns directions, locks and tweens into positions. Every test
 * takes a run and a component from Rig, lets one frame pass, then moves and reads the transform.
 * The plane is x and y, and z is expected to follow y whenever a step or a planar tween places the
 * actor.
 */
using System.Numerics;
using Game.Combat;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Puzzles.Actors;

public sealed class MovementTests
{
    /// <summary>
    /// The run is handed over undisposed, so each caller has to hold it in a using.
    /// </summary>
    private static (GameRun run, MovementComponent move) Rig()
    {
        var run = TestRun.Start();
        var (actor, _) = ActorRig.Animated();
        return (run, (MovementComponent)actor.MovementComponent!);
    }

    [Fact]
    public void A_direction_step_scales_with_its_length_and_keeps_z_on_y()
    {
        var (run, move) = Rig();
        using var _ = run;
        move.speed = 6f;
        run.Frames(1);
        move.MoveDirection(new Vector3(2, 0, 0));
        Assert.Equal(new Vector3(1, 0, 0), move.CurrentDirection);
        // The direction is reported at length 1, but the step keeps the given length: 2 * 6 / 60 =
        // 0.2 for a frame of 1/60 second.
        Assert.Equal(2 * 6f / 60f, move.Transform.Position.X, 4);

        move.Transform.Position = new Vector3(0, 0, 3);
        move.MoveDirection(new Vector3(0, 1, 0));
        var p = move.Transform.Position;
        Assert.Equal(6f / 60f, p.Y, 4);
        Assert.Equal(p.Y, p.Z, 4);

        // A push along z alone is a direction, though it moves nothing in the plane.
        move.Transform.Position = new Vector3(1, 2, 9);
        // The old z of 9 is replaced by y, which is 2, although the push itself has no part in the
        // plane.
        move.MoveDirection(new Vector3(0, 0, 5));
        Assert.True(move.IsMoving);
        Assert.Equal(Vector3.Zero, move.CurrentDirection);
        Assert.Equal(new Vector3(1, 2, 2), move.Transform.Position);
    }

    [Fact]
    public void A_lock_stops_the_steps_but_not_a_speed_tween_whose_length_is_distance_over_speed()
    {
        var (run, move) = Rig();
        using var _ = run;
        run.Frames(1);
        move.Lock(true);
        move.MoveDirection(new Vector3(1, 0, 0));
        move.MoveTo(new Vector3(5, 5, 5));
        Assert.Equal(Vector3.Zero, move.Transform.Position);
        Assert.False(move.IsMoving);

        var done = false;
        // The length is 3 / 1.5 = 2 seconds, so it is unfinished at 1.9 and done at 2.1. The
        // target's z of 7 counts neither for the distance nor for the end point.
        move.MoveTweening2D_BaseSpeed(new Vector3(3, 0, 7), 1.5f, () => done = true);
        run.Seconds(1.9f);
        Assert.False(done);
        run.Seconds(0.2f);
        Assert.True(done);
        Assert.Equal(3f, move.Transform.Position.X, 3);
        Assert.Equal(0f, move.Transform.Position.Z, 3);
        move.StopMove();
        Assert.False(move.IsMoving);
    }

    [Fact]
    public void A_timed_tween_in_the_plane_keeps_z_on_y_at_every_step()
    {
        var (run, move) = Rig();
        using var _ = run;
        run.Frames(1);
        move.MoveTweening2D(new Vector3(0, 4, 0), 1f, null);
        // Twenty frames are a third of the one second tween, so this reads a point on the way. The
        // wide range leaves the exact easing open.
        run.Frames(20);
        var p = move.Transform.Position;
        Assert.InRange(p.Y, 0.5f, 3.5f);
        Assert.Equal(p.Y, p.Z, 4);
    }
}
