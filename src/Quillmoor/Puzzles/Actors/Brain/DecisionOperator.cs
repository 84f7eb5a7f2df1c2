namespace Game.Combat;

/// <summary>How a group entry joins the answer so far.</summary>
public enum EDecisionOperator
{
    None = 0,
    And = 1,
    Or = 2,
}

/// <summary>One entry of a decision group: a decision, how it joins, and whether it is negated.</summary>
public sealed class DecisionOperator(Decision decision, EDecisionOperator @operator, bool not)
{
    private readonly Decision _decision = decision;
    private readonly EDecisionOperator _operator = @operator;
    private readonly bool _not = not;

    public Decision Decision => _decision;
    public EDecisionOperator EDecisionOperator => _operator;
    public bool IsNot => _not;
}
