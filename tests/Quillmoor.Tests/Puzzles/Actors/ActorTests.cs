/*
 * Checks how an Actor passes its lifecycle on to the parts on its object: awake, enable, start,
 * update, disable and destroy. Recorder parts write each call into one shared list, so the order
 * across parts can be compared as a whole. Attaching the object runs awake and enable, while start
 * waits for the first frame.
 */
using Game.Combat;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Puzzles.Actors;

public sealed class ActorTests
{
    [Fact]
    public void An_actor_without_parts_runs_every_hook_and_answers_none()
    {
        using var run = TestRun.Start();
        var o = SceneObject.Attach(new SceneObject("Bare") { new Actor() });
        var actor = o.GetComponent<Actor>()!;
        run.Frames(2);
        // Runs the disable and destroy hooks with no parts to pass them to; the frame after lets
        // the destroy finish.
        o.SetActive(false);
        o.Destroy();
        run.Frames(1);
        Assert.Null(actor.MovementComponent);
        Assert.Null(actor.StateComponent);
        Assert.Null(actor.HealthComponent);
        Assert.Null(actor.AnimComponent);
        Assert.Null(actor.FinderComponent);
        Assert.Null(actor.IBrainComponent);
        Assert.Same(o.Transform, actor.Transform);
    }

    [Fact]
    public void Hooks_fan_out_in_component_order_with_the_actor_among_its_parts()
    {
        using var run = TestRun.Start();
        var log = new List<string>();
        var first = new Recorder("a", log);
        // The actor sits second on purpose, so that its own update must show up between those of a
        // and b.
        var o = new SceneObject("Unit") { first, new SelfUpdatingActor(log), new HealthComponent(), new Recorder("b", log) };
        SceneObject.Attach(o);
        Assert.Equal(["a awake", "b awake", "a enable", "b enable"], log);
        // The parts are cached only after every part has its actor.
        Assert.False(first.SawPartsAtAwake);

        log.Clear();
        run.Frames(2);
        // All starts come before the first update, and the second frame adds updates only.
        Assert.Equal(["a start", "b start", "a update", "actor update", "b update", "a update", "actor update", "b update"], log);
        Assert.True(first.SawPartsAtStart);

        // A part added later takes no part in the fan-out.
        var late = new Recorder("late", log);
        o.Add(late);
        log.Clear();
        o.SetActive(false);
        o.Destroy();
        run.Frames(1);
        Assert.Equal(["a disable", "b disable", "a destroy", "b destroy"], log);
    }

    [Fact]
    public void A_state_part_is_started_once_and_stepped_every_frame()
    {
        using var run = TestRun.Start();
        var (actor, _) = ActorRig.Animated();
        Assert.Null(actor.StateComponent!.Machine);
        run.Frames(1);
        var machine = actor.StateComponent.Machine!;
        Assert.IsType<StateDefault>(machine.CurrentState);
        var before = machine.ElapsedTimeInState;
        run.Frames(3);
        // Three frames at 60 per second add 0.05 seconds, so the machine is stepped once a frame.
        Assert.Equal(before + 3f / 60f, machine.ElapsedTimeInState, 4);
    }
}
