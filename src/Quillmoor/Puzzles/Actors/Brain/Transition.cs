namespace Game.Combat;

/// <summary>A decision and the state class to enter on yes and on no; either may be unset.</summary>
public sealed class Transition(Decision decision, Type? trueState = null, Type? falseState = null)
{
    private readonly Decision _decision = decision;
    private readonly Type? _trueState = trueState;
    private readonly Type? _falseState = falseState;

    public Decision Decision => _decision;
    public Type? TrueState => _trueState;
    public Type? FalseState => _falseState;
}

/// <summary>The transitions tested only while the machine is in one state class.</summary>
public sealed class TransitionByState(Type state, params Transition[] transitions)
{
    private readonly Type _state = state;
    private readonly Transition[] _transitions = transitions;

    public Type StateType => _state;
    public Transition[] Transitions => _transitions;
}
