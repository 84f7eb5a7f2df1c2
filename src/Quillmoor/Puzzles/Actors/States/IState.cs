namespace Game.Combat;

/// <summary>One state of a state machine: entered, updated every frame while current, exited.</summary>
public interface IState
{
    void OnEnter();
    void OnUpdate(float dt);
    void OnExit();
}

/// <summary>The untyped base of every state.</summary>
public abstract class State : IState
{
    public abstract void OnEnter();
    public abstract void OnExit();
    public abstract void OnUpdate(float dt);
}
