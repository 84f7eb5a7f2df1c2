namespace Game.Combat;

/// <summary>The state part: owns the actor's machine.</summary>
public interface IStateComponent
{
    StateMachine<IActor>? Machine { get; }
    Action<IActor>? OnStateChanged { get; set; }
    void Lock(bool isLocked);
    void AddState(State<IActor> state);
}

/// <summary>
/// Builds the actor's machine at its first frame (the idle clip plays at once) with the seven states the
/// units switch between, and steps the current state every frame unless locked. Locking stops only the
/// stepping: changes still happen.
/// </summary>
public class StateComponent : BaseComponent, IStateComponent, IStart, IDestroy, IUpdate
{
    protected StateMachine<IActor>? machine;
    protected Action<IActor>? onStateChanged;
    protected bool isLocked;
    private readonly Action raiseChanged;

    public StateComponent() => raiseChanged = RaiseChanged;

    public virtual StateMachine<IActor>? Machine => machine;

    public virtual Action<IActor>? OnStateChanged
    {
        get => onStateChanged;
        set => onStateChanged = value;
    }

    public bool IsLocked => isLocked;

    public virtual void Lock(bool isLocked) => this.isLocked = isLocked;

    public virtual void AddState(State<IActor> state)
    {
        if (machine is null) throw new InvalidOperationException("The state part makes its machine at the actor's first frame.");
        machine.AddState(state);
    }

    public virtual void StartComponent(IActor actor)
    {
        machine = new StateMachine<IActor>(Owner, new StateDefault());
        machine.OnStateChanged += raiseChanged;
        machine.AddState(new IdleState());
        machine.AddState(new DeadState());
        machine.AddState(new AttackState());
        machine.AddState(new AttackState_2());
        machine.AddState(new MoveState());
        machine.AddState(new WinState());
        machine.AddState(new LevelUpState());
    }

    public virtual void DestroyComponent(IActor actor)
    {
        if (machine is not null) machine.OnStateChanged -= raiseChanged;
    }

    public virtual void UpdateComponent(float deltaTime)
    {
        if (!isLocked) machine?.Update(deltaTime);
    }

    private void RaiseChanged()
    {
        if (_actor is { } actor) onStateChanged?.Invoke(actor);
    }
}
