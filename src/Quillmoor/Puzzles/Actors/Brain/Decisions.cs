namespace Game.Combat;

/// <summary>Dead once the death flag is set or the health has run out; the flag latches.</summary>
public sealed class AI_IsDeadState : Decision
{
    public override bool Decide(IActor context) => DeathLatch.Decide(context);
}

/// <summary>Asks the same as <see cref="AI_IsDeadState"/>, with the same latch.</summary>
public sealed class AI_IsAttackState : Decision
{
    public override bool Decide(IActor context) => DeathLatch.Decide(context);
}

/// <summary>Whether the actor's machine is in <see cref="IdleState"/>.</summary>
public sealed class AI_IsIdleState : Decision
{
    public override bool Decide(IActor context) => context.StateComponent?.Machine?.IsCurrentState<IdleState>() ?? false;
}

internal static class DeathLatch
{
    public static bool Decide(IActor actor)
    {
        if (actor.IsDie) return true;
        var dead = (actor.HealthComponent?.CurrentHealth ?? 0f) <= 0f;
        actor.IsDie = dead;
        return dead;
    }
}
