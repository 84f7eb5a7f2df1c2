namespace Game.Combat;

/// <summary>A state of a machine over a context of type <typeparamref name="T"/>; the machine fills it in when added.</summary>
public abstract class State<T> : State
{
    protected StateMachine<T>? _machine;
    protected T _context = default!;
    protected bool _lock;
    protected T context = default!;
    protected bool locked;

    public virtual bool Lock
    {
        get => _lock;
        set => _lock = value;
    }

    public virtual bool Locked
    {
        get => locked;
        set => locked = value;
    }

    public StateMachine<T>? Machine => _machine;

    /// <summary>Runs once when the state joins its machine, after it has its machine and context.</summary>
    public virtual void OnInitialized() { }

    internal void Join(StateMachine<T> machine, T owner)
    {
        _machine = machine;
        _context = owner;
        context = owner;
        _lock = false;
        locked = false;
    }
}
