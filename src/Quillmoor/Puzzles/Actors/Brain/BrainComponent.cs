namespace Game.Combat;

/// <summary>The decision part.</summary>
public interface IBrainComponent;

/// <summary>
/// Drives the actor's machine from a brain every frame: the core transitions first, then the local ones of
/// the current state. Locking stops the local transitions only. Without a brain it does nothing.
/// </summary>
public class BrainComponent : BaseComponent, IBrainComponent, IUpdate
{
    public Brain? _brain;
    protected bool isLocked;

    public bool IsLocked => isLocked;

    public void Lock(bool isLocked) => this.isLocked = isLocked;

    public virtual void UpdateComponent(float deltaTime)
    {
        if (_brain is not null && CheckCoreTransitions()) return;
        if (isLocked) return;
        if (_brain?.Localtransitions is not { } locals || Machine is not { } machine) return;
        var current = machine.CurrentState.GetType();
        foreach (var local in locals)
        {
            if (local.StateType != current) continue;
            CheckTransitions(local.Transitions);
            return;
        }
    }

    private StateMachine<IActor>? Machine => _actor?.StateComponent?.Machine;

    /// <summary>True when a yes answer chose a state; a no answer with a state stops the scan but lets the local ones run.</summary>
    private bool CheckCoreTransitions()
    {
        foreach (var t in _brain!.CoreTransitions)
        {
            var yes = t.Decision.Decide(Owner);
            if (yes && t.TrueState is { } onYes)
            {
                ChangeTo(onYes);
                return true;
            }
            if (!yes && t.FalseState is { } onNo)
            {
                ChangeTo(onNo);
                return false;
            }
        }
        return false;
    }

    private void CheckTransitions(Transition[] transitions)
    {
        foreach (var t in transitions)
        {
            var yes = t.Decision.Decide(Owner);
            if (yes && t.TrueState is { } onYes) ChangeTo(onYes);
            else if (!yes && t.FalseState is { } onNo) ChangeTo(onNo);
        }
    }

    private void ChangeTo(Type state)
    {
        if (Machine is { } machine && !machine.IsCurrentState(state)) machine.ChangeState(state);
    }
}
