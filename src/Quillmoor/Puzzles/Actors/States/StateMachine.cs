namespace Game.Combat;

/// <summary>
/// A machine of states keyed by their exact class, one state a class. Changing always exits and enters, also
/// when the class asked for is already current, so a state's clip restarts.
/// </summary>
public sealed class StateMachine<T>
{
    private readonly T _context;
    private readonly Dictionary<Type, State<T>> _states = [];
    private Action? onStateChanged;
    private State<T>? previousState;
    private State<T> _currentState;
    private float elapsedTimeInState;

    public StateMachine(T context, State<T> initialState)
    {
        _context = context;
        AddState(initialState);
        _currentState = initialState;
        initialState.OnEnter();
    }

    public T Context => _context;
    public State<T> CurrentState => _currentState;
    public State<T>? PreviousState => previousState;
    public float ElapsedTimeInState => elapsedTimeInState;

    public event Action? OnStateChanged
    {
        add => onStateChanged += value;
        remove => onStateChanged -= value;
    }

    /// <summary>Adds a state, replacing the one of the same class; a current state of that class stays current until the next change.</summary>
    public void AddState(State<T> state)
    {
        state.Join(this, _context);
        state.OnInitialized();
        _states[state.GetType()] = state;
    }

    public void Update(float deltaTime)
    {
        elapsedTimeInState += deltaTime;
        _currentState.OnUpdate(deltaTime);
    }

    /// <summary>Exits the current state and enters the one of class <paramref name="type"/>, which must have been added.</summary>
    public State<T> ChangeState(Type type)
    {
        // Looked up first: a class never added leaves the machine as it was instead of half-changed.
        if (!_states.TryGetValue(type, out var next))
            throw new InvalidOperationException($"The state machine holds no {type.Name}.");
        _currentState.OnExit();
        previousState = _currentState;
        _currentState = next;
        next.OnEnter();
        elapsedTimeInState = 0f;
        onStateChanged?.Invoke();
        return _currentState;
    }

    public R? ChangeState<R>() where R : State<T> => ChangeState(typeof(R)) as R;

    /// <summary>Re-enters the state that was current before the last change; nothing before the first change.</summary>
    public void BackToPreviousState()
    {
        if (previousState is null) return;
        _currentState.OnExit();
        _currentState = previousState;
        _currentState.OnEnter();
        elapsedTimeInState = 0f;
        onStateChanged?.Invoke();
    }

    /// <summary>Whether the current state is exactly of class <paramref name="type"/>; a subclass does not count.</summary>
    public bool IsCurrentState(Type type) => _currentState.GetType() == type;

    public bool IsCurrentState<R>() where R : State<T> => IsCurrentState(typeof(R));

    public bool HasState<R>() where R : State<T> => _states.ContainsKey(typeof(R));

    /// <summary>Clears every state's lock; no state is removed.</summary>
    public void Clear()
    {
        foreach (var state in _states.Values) state.Lock = false;
    }
}
