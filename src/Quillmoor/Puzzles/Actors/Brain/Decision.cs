namespace Game.Combat;

/// <summary>A yes/no test on an actor, used by the brain's transitions.</summary>
public abstract class Decision
{
    public abstract bool Decide(IActor context);
}
