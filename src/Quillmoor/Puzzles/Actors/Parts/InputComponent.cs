using System.Numerics;

namespace Game.Combat;

/// <summary>The input part: a move callback for units that are steered.</summary>
public interface IInputComponent
{
    event Action<Vector3>? OnMove;
}

/// <summary>Holds the steering callback; no unit of ours is steered, so nothing raises it.</summary>
public class InputComponent : BaseComponent, IInputComponent, IUpdate
{
    public event Action<Vector3>? OnMove;

    public virtual void UpdateComponent(float deltaTime) { }

    /// <summary>Hands a steering direction to the listeners.</summary>
    protected void RaiseMove(Vector3 direction) => OnMove?.Invoke(direction);
}
