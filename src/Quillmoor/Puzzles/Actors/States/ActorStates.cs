namespace Game.Combat;

// The actors' states: each plays one clip of the actor's animation part when entered and does nothing else.

/// <summary>A state of an actor's machine that starts one clip on entry.</summary>
public abstract class ClipState : State<IActor>
{
    public override void OnEnter()
    {
        if (context.AnimComponent is { } anim) Play(anim);
    }

    public override void OnUpdate(float dt) { }

    public override void OnExit() { }

    protected abstract void Play(IAnimComponent anim);
}

/// <summary>The machine's first state.</summary>
public sealed class StateDefault : ClipState
{
    protected override void Play(IAnimComponent anim) => anim.SetAnim_IDLE();
}

public sealed class IdleState : ClipState
{
    protected override void Play(IAnimComponent anim) => anim.SetAnim_IDLE();
}

public sealed class MoveState : ClipState
{
    protected override void Play(IAnimComponent anim) => anim.SetAnim_MOVE();
}

public sealed class AttackState : ClipState
{
    protected override void Play(IAnimComponent anim) => anim.SetAnim_ATTACK_1();
}

public sealed class AttackState_2 : ClipState
{
    protected override void Play(IAnimComponent anim) => anim.SetAnim_ATTACK_2();
}

public sealed class DeadState : ClipState
{
    protected override void Play(IAnimComponent anim) => anim.SetAnim_DEAD();
}

public sealed class WinState : ClipState
{
    protected override void Play(IAnimComponent anim) => anim.SetAnim_WIN();
}

public sealed class LevelUpState : ClipState
{
    protected override void Play(IAnimComponent anim) => anim.SetAnim_LEVEL_UP();
}
