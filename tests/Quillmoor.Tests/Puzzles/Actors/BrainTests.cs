/*
 * Checks how a Brain moves an actor between states. Each frame the core transitions run first,
 * then the local ones listed for the current state, unless a core yes ends the frame or the brain
 * is locked. Decisions are scripted with Says, which also counts how often it was asked, so a test
 * can prove that a transition was never reached. Rig builds the actor and runs one frame, so the
 * brain has already decided once when a test begins.
 */
using Game.Combat;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Puzzles.Actors;

public sealed class BrainTests
{
    private sealed class Says(bool answer) : Decision
    {
        public int Asked;
        public bool Answer = answer;

        public override bool Decide(IActor context)
        {
            Asked++;
            return Answer;
        }
    }

    /// <summary>
    /// The brain and its lock are set before the actor is attached, and the health before the first
    /// frame, since that frame already lets the brain decide. The caller must dispose the returned
    /// run.
    /// </summary>
    private static (GameRun run, Actor actor, BrainComponent brain) Rig(Brain brain, float health = 0, bool locked = false)
    {
        var run = TestRun.Start();
        var part = new BrainComponent { _brain = brain };
        part.Lock(locked);
        var (actor, _) = ActorRig.Animated(part);
        actor.HealthComponent!.MaxHealth = 10;
        actor.HealthComponent.CurrentHealth = health;
        run.Frames(1);
        return (run, actor, part);
    }

    [Fact]
    public void A_yes_to_the_current_state_changes_nothing_and_stops_the_frame()
    {
        var changes = 0;
        var local = new Says(true);
        // The core transition says yes to the state the actor is already in. That causes no change
        // but still ends the frame, so the local one is never asked.
        var brain = new Brain([new Transition(new Says(true), typeof(StateDefault))], [new TransitionByState(typeof(StateDefault), new Transition(local, typeof(MoveState)))]);
        var (run, actor, _) = Rig(brain);
        using var _ = run;
        actor.StateComponent!.OnStateChanged = _ => changes++;
        run.Frames(3);
        Assert.Equal(0, changes);
        Assert.Equal(0, local.Asked);
    }

    [Fact]
    public void A_no_with_a_state_stops_the_core_scan_but_the_local_transitions_still_run()
    {
        var later = new Says(true);
        // The third argument is the state taken on a no. Idle's local list keeps running after its
        // first entry has moved the actor on, which is how the second entry still gets to attack.
        var brain = new Brain(
            [new Transition(new Says(false), null, typeof(IdleState)), new Transition(later, typeof(WinState))],
            [new TransitionByState(typeof(IdleState), new Transition(new Says(true), typeof(MoveState)), new Transition(new Says(false), null, typeof(AttackState)))]);
        var (run, actor, _) = Rig(brain);
        using var _ = run;
        run.Frames(1);
        // Core: to idle; local (idle's list): to move, then on to attack in the same frame.
        Assert.True(actor.StateComponent!.Machine!.IsCurrentState<AttackState>());
        Assert.Equal(0, later.Asked);
    }

    [Fact]
    public void A_locked_brain_still_runs_its_core_transitions()
    {
        // The local transition would leave the default state at once, so staying there shows that
        // the lock holds local transitions back.
        var dead = new Brain([new Transition(new AI_IsDeadState(), typeof(DeadState))], [new TransitionByState(typeof(StateDefault), new Transition(new Says(true), typeof(MoveState)))]);
        var (run, actor, brain) = Rig(dead, health: 5, locked: true);
        using var _ = run;
        Assert.True(brain.IsLocked);
        Assert.True(actor.StateComponent!.Machine!.IsCurrentState<StateDefault>());
        actor.HealthComponent!.CurrentHealth = 0;
        run.Frames(1);
        Assert.True(actor.StateComponent.Machine.IsCurrentState<DeadState>());
        // The death flag latches: raised health does not bring the actor back.
        actor.HealthComponent.CurrentHealth = 8;
        // A fresh decision object still says yes, so the latch lives with the actor and not in the
        // decision.
        Assert.True(new AI_IsDeadState().Decide(actor));
        Assert.True(new AI_IsAttackState().Decide(actor));
    }

    /// <summary>
    /// The first entry's answer stands as it is and the second is joined to it with and: true and
    /// false gives false, while true and not false gives true.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(true, false, true, true)]
    public void A_group_joins_left_to_right_with_negation(bool first, bool second, bool notSecond, bool expected)
    {
        var group = new DecisionGroup(
            new DecisionOperator(new Says(first), EDecisionOperator.None, false),
            new DecisionOperator(new Says(second), EDecisionOperator.And, notSecond));
        // The null context is fine here because Says never reads it.
        Assert.Equal(expected, group.Decide(null!));
    }

    [Fact]
    public void A_group_starting_with_and_starts_from_false_and_asks_every_entry()
    {
        var a = new Says(true);
        var b = new Says(true);
        var group = new DecisionGroup(new DecisionOperator(a, EDecisionOperator.And, false), new DecisionOperator(b, EDecisionOperator.And, false));
        // The running value starts as false, so false and true stays false through both entries.
        // The second is asked all the same, as there is no early stop.
        Assert.False(group.Decide(null!));
        Assert.Equal(1, b.Asked);

        // Starting with or gives false or true, which is true, so only a leading and blocks the
        // group.
        var or = new DecisionGroup(new DecisionOperator(new Says(true), EDecisionOperator.Or, false));
        Assert.True(or.Decide(null!));
    }
}
