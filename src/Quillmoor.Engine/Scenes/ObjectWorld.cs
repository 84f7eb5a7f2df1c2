/*
 * Attaching, showing and reparenting objects lead to Activate and Deactivate, which walk a subtree
 * and wake, enable or disable its components. Enabling queues a component for its start step and,
 * if its type overrides the update hooks, gives it a slot in the update lists. RunStarts,
 * RunUpdates and RunLateUpdates then walk those lists; an update is skipped until the start step
 * has run, so RunStarts must come first for a new component to update in the same frame.
 * Destruction requests only collect until FlushDestroyed. The flags and slots stored on each
 * component keep the queue and lists consistent while hooks change the tree.
 */
namespace Quillmoor.Engine;

/// <summary>
/// Runs the lifecycle of every attached object of a run: wake-up, enabling, start steps, updates and
/// end-of-frame destruction. Lists are kept with holes that are compacted after each pass, so an idle frame
/// allocates nothing.
/// </summary>
public sealed class ObjectWorld
{
    private readonly GameRun run;
    private readonly List<Component> startQueue = [];
    private readonly List<Component?> updates = [];
    private readonly List<Component?> lateUpdates = [];
    private readonly List<SceneObject> destroyObjects = [];
    private readonly List<Component> destroyComponents = [];
    /// <summary>
    /// Static, so the reflection result for a type is found once and shared by all runs; hence the
    /// lock in OverridesOf.
    /// </summary>
    private static readonly Dictionary<Type, (bool Update, bool Late)> Overrides = [];
    /// <summary>
    /// Number of null entries in updates; zero lets Compact return without a walk.
    /// </summary>
    private int updateHoles;
    private int lateHoles;

    internal ObjectWorld(GameRun run) => this.run = run;

    /// <summary>Attaches a detached tree to a scene: first every object joins, then hooks run in tree order.</summary>
    internal void AttachTree(SceneObject root, Scene scene, bool asRoot)
    {
        // The whole tree gets its scene before the first hook, so a hook can reach any object of
        // the tree and find its Scene set.
        SetScene(root, scene);
        if (asRoot && root.Transform.Parent is null) scene.Roots.Add(root);
        if (root.ActiveInHierarchy) Activate(root);
    }

    private static void SetScene(SceneObject o, Scene scene)
    {
        o.Scene = scene;
        foreach (var c in o.Transform.Children) SetScene(c.SceneObject, scene);
    }

    internal void MoveSubtreeToScene(SceneObject o, Scene scene) => SetScene(o, scene);

    internal void MoveToPersistent(SceneObject root)
    {
        var persistent = run.Scenes.Persistent;
        if (root.Scene == persistent) return;
        root.Scene?.Roots.Remove(root);
        SetScene(root, persistent);
        persistent.Roots.Add(root);
    }

    /// <summary>The object became active in its hierarchy: wake what never woke, enable what is enabled.</summary>
    internal void Activate(SceneObject o)
    {
        // Looks at this object's own flag only; callers have already made sure that the ancestors
        // are active. An inactive child ends the walk here, so its subtree sleeps until it is
        // shown itself.
        if (!o.ActiveSelf || o.IsDestroyed) return;
        // Snapshots: a hook may add components or children, which then wake by themselves.
        using (var components = new Snapshot<Component>(o.Components))
        {
            if (!o.Created)
            {
                // Set before the hooks: a component added by an OnCreate is not in the snapshot,
                // and OnComponentAdded wakes it only when Created is already true.
                o.Created = true;
                foreach (var c in components.Items) Wake(c);
            }
            else
            {
                foreach (var c in components.Items)
                    if (c.Enabled && !c.EnabledCalled && !c.IsDestroyed) Enable(c);
            }
        }
        using var children = new Snapshot<Transform>(o.Transform.Children);
        foreach (var child in children.Items) Activate(child.SceneObject);
    }

    /// <summary>The object stopped being active in its hierarchy.</summary>
    internal void Deactivate(SceneObject o)
    {
        using (var components = new Snapshot<Component>(o.Components))
            foreach (var c in components.Items)
                if (c.EnabledCalled) Disable(c);
        run.Invocations.StopRoutinesOf(o);
        using var children = new Snapshot<Transform>(o.Transform.Children);
        // A child that is itself inactive was not active before either, so its subtree has nothing
        // to disable.
        foreach (var child in children.Items)
            if (child.SceneObject.ActiveSelf) Deactivate(child.SceneObject);
    }

    /// <summary>
    /// A copy of a list to walk while hooks change it, in a rented array given back when disposed: showing and
    /// hiding things (a speech bubble every few seconds) then allocates nothing.
    /// </summary>
    private readonly ref struct Snapshot<T>
    {
        private readonly T[] copy;

        public Snapshot(IReadOnlyList<T> list)
        {
            // The pool may hand out a longer array than asked for, so Items is cut to the list's
            // count.
            copy = System.Buffers.ArrayPool<T>.Shared.Rent(Math.Max(1, list.Count));
            for (var i = 0; i < list.Count; i++) copy[i] = list[i];
            Items = copy.AsSpan(0, list.Count);
        }

        public ReadOnlySpan<T> Items { get; }

        /// <summary>
        /// Clearing keeps the pooled array from holding on to destroyed objects.
        /// </summary>
        public void Dispose() => System.Buffers.ArrayPool<T>.Shared.Return(copy, clearArray: true);
    }

    internal void OnComponentAdded(Component c)
    {
        // Before the object first becomes active nothing happens here; Activate later wakes all
        // components it finds.
        if (c.SceneObject.Created && c.SceneObject.ActiveInHierarchy) Wake(c);
    }

    internal void OnEnabledChanged(Component c)
    {
        // A component that has not woken needs nothing now, because Wake reads Enabled itself.
        if (!c.Created || !c.SceneObject.ActiveInHierarchy || c.IsDestroyed) return;
        if (c.Enabled && !c.EnabledCalled) Enable(c);
        else if (!c.Enabled && c.EnabledCalled) Disable(c);
    }

    private void Wake(Component c)
    {
        if (c.Created || c.IsDestroyed) return;
        c.Created = true;
        Call(c, static x => x.OnCreate(), "OnCreate");
        // Checked again after OnCreate, which may have disabled or destroyed the component or
        // hidden its object.
        if (c.Enabled && !c.IsDestroyed && c.SceneObject.ActiveInHierarchy) Enable(c);
    }

    private void Enable(Component c)
    {
        c.EnabledCalled = true;
        Call(c, static x => x.OnEnable(), "OnEnable");
        // StartQueued keeps a component that is disabled and enabled again before the start pass
        // from being queued twice.
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            startQueue.Add(c);
        }
        var (update, late) = OverridesOf(c.GetType());
        // A negative slot means the component is not in the list.
        if (update && c.UpdateSlot < 0)
        {
            c.UpdateSlot = updates.Count;
            updates.Add(c);
        }
        if (late && c.LateUpdateSlot < 0)
        {
            c.LateUpdateSlot = lateUpdates.Count;
            lateUpdates.Add(c);
        }
    }

    private void Disable(Component c)
    {
        c.EnabledCalled = false;
        if (c.UpdateSlot >= 0)
        {
            // The entry is blanked, not removed, because removal would shift the entries behind
            // it, making their stored slots wrong and a running pass skip one.
            updates[c.UpdateSlot] = null;
            c.UpdateSlot = -1;
            updateHoles++;
        }
        if (c.LateUpdateSlot >= 0)
        {
            lateUpdates[c.LateUpdateSlot] = null;
            c.LateUpdateSlot = -1;
            lateHoles++;
        }
        Call(c, static x => x.OnDisable(), "OnDisable");
    }

    internal void RunStarts()
    {
        // Start steps made during this pass (objects built by a start step) run in the same pass.
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            // Cleared before the checks, so a component skipped here because it is disabled can
            // queue again when it is next enabled.
            c.StartQueued = false;
            if (c.Started || c.IsDestroyed || !c.EnabledCalled) continue;
            c.Started = true;
            Call(c, static x => x.OnStart(), "OnStart");
        }
        startQueue.Clear();
    }

    internal void RunUpdates()
    {
        // The count is fixed up front: components enabled by an OnUpdate are appended behind it
        // and wait for the next pass.
        var count = updates.Count;
        for (var i = 0; i < count; i++)
        {
            var c = updates[i];
            if (c is null || !c.Started || c.IsDestroyed) continue;
            Call(c, static x => x.OnUpdate(), "OnUpdate");
        }
        Compact(updates, ref updateHoles, late: false);
    }

    internal void RunLateUpdates()
    {
        var count = lateUpdates.Count;
        for (var i = 0; i < count; i++)
        {
            var c = lateUpdates[i];
            if (c is null || !c.Started || c.IsDestroyed) continue;
            Call(c, static x => x.OnLateUpdate(), "OnLateUpdate");
        }
        Compact(lateUpdates, ref lateHoles, late: true);
    }

    private static void Compact(List<Component?> list, ref int holes, bool late)
    {
        if (holes == 0) return;
        // Moves live entries down in order and rewrites their slots: [A, null, B, null, C] becomes
        // [A, B, C] with slots 0, 1, 2, and the last two places are cut. It runs only after a
        // pass, when no index into the list is in use.
        var w = 0;
        for (var r = 0; r < list.Count; r++)
        {
            var c = list[r];
            if (c is null) continue;
            if (late) c.LateUpdateSlot = w;
            else c.UpdateSlot = w;
            list[w++] = c;
        }
        list.RemoveRange(w, list.Count - w);
        holes = 0;
    }

    internal void RequestDestroy(SceneObject o)
    {
        // SceneObject.Destroy tests this flag, so a second call in the same frame adds no second
        // entry.
        o.IsDestroyPending = true;
        destroyObjects.Add(o);
    }

    internal void RequestDestroy(Component c) => destroyComponents.Add(c);

    /// <summary>End of the frame: the requested destructions take effect.</summary>
    internal void FlushDestroyed()
    {
        // The count is read anew each round, so requests made by OnDestroy hooks are served in
        // this loop too. A component request made during the object loop below waits for the next
        // flush.
        for (var i = 0; i < destroyComponents.Count; i++)
        {
            var c = destroyComponents[i];
            // A component requested twice is in the list twice; the second entry ends here.
            if (c.IsDestroyed) continue;
            DestroyComponent(c);
            c.OwnerOrNull?.RemoveComponent(c);
        }
        destroyComponents.Clear();
        for (var i = 0; i < destroyObjects.Count; i++)
            DestroyNow(destroyObjects[i]);
        destroyObjects.Clear();
    }

    /// <summary>Destroys an object tree at once (scene unload, end of frame).</summary>
    internal void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed) return;
        // Read before the hooks run, so the object is later removed from the list it was in when
        // destruction began.
        var parent = o.Transform.Parent;
        DestroyTree(o);
        if (parent is not null) parent.DetachChild(o.Transform);
        else o.Scene?.Roots.Remove(o);
        o.Scene = null;
    }

    private void DestroyTree(SceneObject o)
    {
        // Children go first, so a parent's OnDestroy runs after those of its subtree.
        using (var children = new Snapshot<Transform>(o.Transform.Children))
            foreach (var child in children.Items) DestroyTree(child.SceneObject);
        using (var components = new Snapshot<Component>(o.Components))
            foreach (var c in components.Items) DestroyComponent(c);
        run.Invocations.DropOwner(o);
        o.IsDestroyed = true;
        o.IsDestroyPending = false;
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        // OnDisable comes before OnDestroy, and a component that never woke gets neither.
        // IsDestroyed is set only afterwards, so lookups such as GetComponent still find the
        // component during its own hooks.
        if (c.EnabledCalled) Disable(c);
        if (c.Created) Call(c, static x => x.OnDestroy(), "OnDestroy");
        c.IsDestroyed = true;
        run.Invocations.DropComponent(c);
    }

    private void Call(Component c, Action<Component> hook, string name)
    {
        // A throwing hook is logged and swallowed, so the other components of the pass still get
        // their turn.
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            run.Log.Exception(e, $"{c.GetType().Name}.{name} on '{c.OwnerOrNull?.Name}'");
        }
    }

    private static (bool Update, bool Late) OverridesOf(Type t)
    {
        lock (Overrides)
        {
            if (Overrides.TryGetValue(t, out var o)) return o;
            var flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public;
            // GetMethod yields the most derived version, so an override in any class between t and
            // Component counts. Types without one never enter the list.
            var u = t.GetMethod(nameof(Component.OnUpdate), flags)!.DeclaringType != typeof(Component);
            var l = t.GetMethod(nameof(Component.OnLateUpdate), flags)!.DeclaringType != typeof(Component);
            return Overrides[t] = (u, l);
        }
    }
}
