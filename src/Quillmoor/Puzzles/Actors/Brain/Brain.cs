namespace Game.Combat;

/// <summary>A unit's decision table: core transitions tested in every state, local ones by state.</summary>
public sealed class Brain(Transition[] coreTransitions, TransitionByState[]? localTransitions)
{
    private readonly Transition[] _coreTransitions = coreTransitions;
    private readonly TransitionByState[]? _localTransitions = localTransitions;

    public Transition[] CoreTransitions => _coreTransitions;
    public TransitionByState[]? Localtransitions => _localTransitions;
}
