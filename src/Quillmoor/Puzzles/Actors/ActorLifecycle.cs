namespace Game.Combat;

// The actor's lifecycle, handed to its parts: the parts have no engine hooks of their own, so each of these
// is called by the actor, in the object's component order.

/// <summary>Called once at creation with the actor; the other parts are not cached yet.</summary>
public interface IAwake
{
    void AwakeComponent(IActor actor);
}

/// <summary>Called whenever the actor is enabled.</summary>
public interface IEnable
{
    void EnableComponent(IActor actor);
}

/// <summary>Called at the actor's first frame.</summary>
public interface IStart
{
    void StartComponent(IActor actor);
}

/// <summary>Called every frame with the scaled frame time.</summary>
public interface IUpdate
{
    void UpdateComponent(float deltaTime);
}

/// <summary>Called whenever the actor is disabled.</summary>
public interface IDisable
{
    void DisableComponent(IActor actor);
}

/// <summary>Called when the actor is destroyed.</summary>
public interface IDestroy
{
    void DestroyComponent(IActor actor);
}
