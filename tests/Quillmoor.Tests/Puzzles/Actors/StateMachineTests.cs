/*
 * Covers the generic state machine on its own and then inside an actor. The first three tests use
 * probe states that write each call to a shared log, so the order of exits and enters can be
 * compared as a list. The last two run a booted actor, where a state change must also show as a
 * clip on the skeleton and a lock must hold back the stepping.
 */
using Game.Combat;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Puzzles.Actors;

public sealed class StateMachineTests
{
    /// <summary>
    /// All probes of a test share one log, which keeps calls on different states in their true
    /// order.
    /// </summary>
    private class Probe(List<string> log, string name) : State<string>
    {
        public override void OnEnter() => log.Add($"{name} enter");
        public override void OnExit() => log.Add($"{name} exit");
        public override void OnUpdate(float dt) => log.Add($"{name} update");
    }

    private sealed class First(List<string> log, string name = "first") : Probe(log, name);

    private class Second(List<string> log) : Probe(log, "second");

    /// <summary>
    /// Derives from Second so that a lookup by the base class can be told from one by the exact
    /// class.
    /// </summary>
    private sealed class SecondChild(List<string> log) : Second(log);

    [Fact]
    public void A_new_machine_enters_its_first_state_once_and_changes_always_exit_and_enter()
    {
        var log = new List<string>();
        var changes = 0;
        var first = new First(log);
        var machine = new StateMachine<string>("ctx", first);
        machine.OnStateChanged += () => changes++;
        machine.AddState(new Second(log));
        // The constructor has already entered the first state, and adding another state enters
        // nothing.
        Assert.Equal(["first enter"], log);
        Assert.Null(machine.PreviousState);
        Assert.Equal(0f, machine.ElapsedTimeInState);

        machine.Update(0.5f);
        log.Clear();
        // Changing to the state already current is a full change: it exits, enters, raises the
        // event, resets the time and becomes its own previous state.
        var same = machine.ChangeState<First>();
        Assert.Same(first, same);
        Assert.Same(first, machine.PreviousState);
        Assert.Equal(["first exit", "first enter"], log);
        Assert.Equal(1, changes);
        Assert.Equal(0f, machine.ElapsedTimeInState);

        machine.ChangeState<Second>();
        log.Clear();
        // The first call goes from second to first. The next one enters first again instead of
        // returning to second, so going back does not toggle between two states.
        machine.BackToPreviousState();
        machine.BackToPreviousState();
        Assert.Equal(["second exit", "first enter", "first exit", "first enter"], log);
    }

    [Fact]
    public void Replacing_a_state_keeps_the_current_object_until_the_next_change()
    {
        var log = new List<string>();
        var old = new First(log);
        var machine = new StateMachine<string>("ctx", old);
        var replacement = new First(log, "new");
        // States are held by class, so this takes the place of the old object for later lookups.
        // The machine goes on with the old one until a change looks the class up.
        machine.AddState(replacement);
        Assert.Same(old, machine.CurrentState);
        machine.ChangeState<First>();
        Assert.Same(replacement, machine.CurrentState);
    }

    [Fact]
    public void The_current_class_test_is_exact_and_an_unknown_class_changes_nothing()
    {
        var log = new List<string>();
        var machine = new StateMachine<string>("ctx", new First(log));
        machine.AddState(new SecondChild(log));
        machine.ChangeState<SecondChild>();
        Assert.True(machine.IsCurrentState<SecondChild>());
        // Neither the current test nor the lookup accepts a base class: only SecondChild was
        // added, so Second is unknown.
        Assert.False(machine.IsCurrentState<Second>());
        Assert.False(machine.HasState<Second>());

        log.Clear();
        // The lookup must fail before the current state is left. An exit written to the log here
        // would mean the machine had been left half changed.
        Assert.Throws<InvalidOperationException>(() => machine.ChangeState<Second>());
        Assert.Empty(log);
        Assert.True(machine.IsCurrentState<SecondChild>());
    }

    [Fact]
    public void A_locked_state_part_still_changes_state_but_stops_stepping()
    {
        using var run = TestRun.Start();
        var (actor, anim) = ActorRig.Animated();
        run.Frames(1);
        var states = actor.StateComponent!;
        var machine = states.Machine!;
        IActor? heard = null;
        states.OnStateChanged = a => heard = a;
        states.Lock(true);
        // The change is made while locked, and both the callback and the new clip must come
        // through.
        machine.ChangeState<MoveState>();
        Assert.Same(actor, heard);
        Assert.Equal("run", anim.Anim!.GetCurrent(0)!.Name);
        // Time in a state grows only when the machine is updated, so a zero after five frames
        // shows that the lock withholds the updates.
        run.Frames(5);
        Assert.Equal(0f, machine.ElapsedTimeInState);
        states.Lock(false);
        run.Frames(2);
        Assert.True(machine.ElapsedTimeInState > 0f);
    }

    [Fact]
    public void Each_actor_state_plays_its_clip()
    {
        using var run = TestRun.Start();
        var (actor, anim) = ActorRig.Animated();
        // The clip for the dead state is read from this field, which is why the table below
        // expects "die".
        anim.dead = "die";
        run.Frames(1);
        var machine = actor.StateComponent!.Machine!;
        // Idle stands last, after "die", so its row passes only if the clip really changes.
        var expected = new (Type state, string clip)[]
        {
            (typeof(MoveState), "run"), (typeof(AttackState), "atk1"), (typeof(AttackState_2), "atk2"),
            (typeof(WinState), "win"), (typeof(LevelUpState), "up"), (typeof(DeadState), "die"), (typeof(IdleState), "idle"),
        };
        foreach (var (state, clip) in expected)
        {
            machine.ChangeState(state);
            Assert.Equal(clip, anim.Anim!.GetCurrent(0)!.Name);
        }
    }
}
