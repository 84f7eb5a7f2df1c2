/*
 * Passes the engine's hooks on to the parts of one object and is where those parts find each
 * other. OnCreate fills one array per lifecycle interface, wakes the parts, then looks up the
 * siblings that the IActor properties return. The later hooks only walk those arrays, so a part
 * added after creation is not picked up by itself. BrainComponent, for example, reaches its state
 * machine through StateComponent here.
 */
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// A unit made of parts. At creation it gathers the parts on its own object (itself among them, when its class
/// implements a lifecycle interface) and from then on hands every engine hook to them in component order.
/// The hooks are sealed: a unit class joins the fan-out through the lifecycle interfaces like any part.
/// </summary>
public class Actor : Component, IActor
{
    public ActorType actorType;

    /// <summary>
    /// Empty rather than null until OnCreate fills them, so a hook loop always has something to
    /// walk. A part sits in one array per interface it implements: SkeletonAnimComponent is in the
    /// awake, start and destroy ones.
    /// </summary>
    public IAwake[] AwakeComponents = [];
    public IEnable[] EnableComponents = [];
    public IStart[] StartComponents = [];
    public IUpdate[] UpdateComponents = [];
    public IDisable[] DisableComponents = [];
    public IDestroy[] DestroyComponents = [];

    /// <summary>
    /// Null when the object has no such part, and callers must allow for it: DeathLatch reads a
    /// missing health part as 0 health, hence dead.
    /// </summary>
    protected IMovementComponent? movementComponent;
    protected IInputComponent? inputComponent;
    protected IBrainComponent? brainComponent;
    protected IStateComponent? stateComponent;
    protected IStatsComponent? statsComponent;
    protected IStatusComponent? statusComponent;
    protected IHealthComponent? healthComponent;
    protected ISkillComponent? skillComponent;
    protected IAnimComponent? animComponent;
    protected IFinderComponent? finderComponent;

    /// <summary>
    /// Once true, DeathLatch answers dead without reading health, so restoring health alone does
    /// not revive the unit.
    /// </summary>
    protected bool isDie;

    public virtual ActorType ActorType
    {
        get => actorType;
        set => actorType = value;
    }

    public virtual bool IsDie
    {
        get => isDie;
        set => isDie = value;
    }

    public virtual IMovementComponent? MovementComponent => movementComponent;
    public virtual IInputComponent? InputComponent => inputComponent;
    public virtual IBrainComponent? IBrainComponent => brainComponent;
    public virtual IStateComponent? StateComponent => stateComponent;
    public virtual IStatsComponent? StatsComponent => statsComponent;
    public virtual IStatusComponent? StatusComponent => statusComponent;
    public virtual IHealthComponent? HealthComponent => healthComponent;
    public virtual IAnimComponent? AnimComponent => animComponent;
    public virtual ISkillComponent? SkillComponent => skillComponent;
    public virtual IFinderComponent? FinderComponent => finderComponent;

    protected sealed override void OnCreate()
    {
        // Must come first, since the awake loop walks an array filled here.
        FindAllComponent();
        // BaseComponent stores its actor in this call; until a part's turn comes, its Owner
        // throws.
        foreach (var part in AwakeComponents) part.AwakeComponent(this);
        // Cached only after the awake calls, so a part cannot lean on a sibling before all have their actor.
        var o = SceneObject;
        movementComponent = o.GetComponent<IMovementComponent>();
        inputComponent = o.GetComponent<IInputComponent>();
        brainComponent = o.GetComponent<IBrainComponent>();
        stateComponent = o.GetComponent<IStateComponent>();
        statsComponent = o.GetComponent<IStatsComponent>();
        statusComponent = o.GetComponent<IStatusComponent>();
        healthComponent = o.GetComponent<IHealthComponent>();
        skillComponent = o.GetComponent<ISkillComponent>();
        animComponent = o.GetComponent<IAnimComponent>();
        finderComponent = o.GetComponent<IFinderComponent>();
    }

    protected sealed override void OnEnable()
    {
        foreach (var part in EnableComponents) part.EnableComponent(this);
    }

    protected sealed override void OnStart()
    {
        foreach (var part in StartComponents) part.StartComponent(this);
    }

    protected sealed override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        // The local keeps this frame on one array: if a part replaces UpdateComponents, the new
        // array counts from the next frame.
        var parts = UpdateComponents;
        for (var i = 0; i < parts.Length; i++) parts[i].UpdateComponent(dt);
    }

    protected sealed override void OnDisable()
    {
        foreach (var part in DisableComponents) part.DisableComponent(this);
    }

    protected sealed override void OnDestroy()
    {
        // The arrays and cached parts are not cleared, so parts can still reach their siblings
        // while cleaning up.
        foreach (var part in DestroyComponents) part.DestroyComponent(this);
    }

    private void FindAllComponent()
    {
        var o = SceneObject;
        // Each result is copied into its own array, which spares the hooks a search every frame.
        AwakeComponents = [.. o.GetComponents<IAwake>()];
        EnableComponents = [.. o.GetComponents<IEnable>()];
        StartComponents = [.. o.GetComponents<IStart>()];
        UpdateComponents = [.. o.GetComponents<IUpdate>()];
        DisableComponents = [.. o.GetComponents<IDisable>()];
        DestroyComponents = [.. o.GetComponents<IDestroy>()];
    }
}
