namespace Game.Combat;

/// <summary>
/// Decisions joined left to right, starting from false: None takes the entry's answer, And and Or join it.
/// Every entry is asked, with no short cut, so the latches of the decisions always happen.
/// </summary>
public sealed class DecisionGroup(params DecisionOperator[] decisionOperators) : Decision
{
    private readonly DecisionOperator[] _decisionOperators = decisionOperators;

    public override bool Decide(IActor context)
    {
        var a = false;
        foreach (var entry in _decisionOperators)
        {
            var d = entry.Decision.Decide(context) ^ entry.IsNot;
            a = entry.EDecisionOperator switch
            {
                EDecisionOperator.None => d,
                EDecisionOperator.And => a && d,
                EDecisionOperator.Or => a || d,
                _ => a,
            };
        }
        return a;
    }
}
