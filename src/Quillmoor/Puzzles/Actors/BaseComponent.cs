using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>A part that knows its actor.</summary>
public interface IBaseComponent
{
    IActor? _actor { get; set; }
}

/// <summary>
/// The base of every part: a component with no engine hooks of its own, which receives its actor when the
/// actor is created and hears the rest of the lifecycle through the actor.
/// </summary>
public abstract class BaseComponent : Component, IBaseComponent, IAwake
{
    private IActor? actor;

    public virtual IActor? _actor
    {
        get => actor;
        set => actor = value;
    }

    /// <summary>The actor, which every part has once its actor exists.</summary>
    protected IActor Owner => actor ?? throw new InvalidOperationException($"{GetType().Name} has no actor: its object carries no Actor.");

    public virtual void AwakeComponent(IActor actor) => _actor = actor;
}
