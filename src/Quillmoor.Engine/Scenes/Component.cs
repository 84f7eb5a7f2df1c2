using System.Collections;

namespace Quillmoor.Engine;

/// <summary>
/// A behaviour on a scene object. The hooks run in this order, each guarded so that an error is logged and
/// the frame goes on: <see cref="OnCreate"/> and <see cref="OnEnable"/> when the object is first active in a
/// scene, <see cref="OnStart"/> at the next start step, then <see cref="OnUpdate"/> and
/// <see cref="OnLateUpdate"/> every frame, <see cref="OnDisable"/> and <see cref="OnDestroy"/> at the end.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject? sceneObject;

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not on an object.");
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public bool IsDestroyed { get; internal set; }

    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }
    internal bool StartQueued { get; set; }
    internal int UpdateSlot { get; set; } = -1;
    internal int LateUpdateSlot { get; set; } = -1;

    /// <summary>A disabled component gets no updates; its object and the other components go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            sceneObject?.Scene?.World.OnEnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an object active in its hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && sceneObject is { Scene: not null } o && o.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public bool CompareTag(string tag) => SceneObject.CompareTag(tag);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (sceneObject?.Scene is null)
        {
            IsDestroyed = true;
            sceneObject?.RemoveComponent(this);
            return;
        }
        sceneObject.Scene.World.RequestDestroy(this);
    }

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The object or one of its parents changed parent.</summary>
    protected internal virtual void OnTransformParentChanged() { }

    /// <summary>For engine parts that follow their parent even while the tree is still being built.</summary>
    internal virtual void OnParentChangedInternal() { }

    /// <summary>The object's place among its siblings changed.</summary>
    protected internal virtual void OnTransformOrderChanged() { }

    // Timed invocations: scaled time, keyed by the method (two delegates of one method on one object are the
    // same key), going on while the object is inactive and dropped without running when the owner is destroyed.

    public void Invoke(Action method, float delay) =>
        GameRun.Current.Invocations.Schedule(SceneObject, this, null, delay, 0, method, unscaled: false);

    public void InvokeRepeating(Action method, float delay, float rate) =>
        GameRun.Current.Invocations.Schedule(SceneObject, this, null, delay, rate, method, unscaled: false);

    public void CancelInvoke(Action method) => GameRun.Current.Invocations.Cancel(this, method);

    public void CancelInvoke() => GameRun.Current.Invocations.Cancel(this, null);

    public bool IsInvoking(Action method) => GameRun.Current.Invocations.IsScheduled(this, method);

    // Routines: stepped once a frame, stopped when the object is deactivated or destroyed.

    /// <summary>Starts a routine; it runs at once up to its first yield.</summary>
    public Routine StartRoutine(IEnumerator routine) => GameRun.Current.Invocations.StartRoutine(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null) GameRun.Current.Invocations.StopRoutine(routine);
    }

    public void StopAllRoutines() => GameRun.Current.Invocations.StopRoutines(this);

    internal void Bind(SceneObject owner) => sceneObject = owner;

    internal SceneObject? OwnerOrNull => sceneObject;
}
