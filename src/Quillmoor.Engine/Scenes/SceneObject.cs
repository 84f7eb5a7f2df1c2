using System.Collections;
using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// A node of a scene: a transform, components and children. Built detached (a template is a nested
/// declaration of these), then attached to a scene, at which point its hooks run.
/// </summary>
public sealed class SceneObject : IEnumerable
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene the object lives in; none while detached (being built) and after destruction.</summary>
    public Scene? Scene { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>True between the destroy request and the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    internal bool Created { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.SceneObject.activeSelf) return false;
            return true;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    // Declaration helpers, so a template reads like its tree.
    public void Add(Component component) => AddComponent(component);

    public void Add(SceneObject child) => child.Transform.SetParent(Transform, worldPositionStays: false);

    public IEnumerator GetEnumerator() => Transform.Children.Select(c => c.SceneObject).GetEnumerator();

    public SceneObject At(float x, float y, float z = 0)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Scaled(float s)
    {
        Transform.LocalScale = new Vector3(s, s, 1);
        return this;
    }

    public SceneObject Inactive()
    {
        activeSelf = false;
        return this;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.OwnerOrNull is not null && component.OwnerOrNull != this)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.OwnerOrNull.Name}'.");
        component.Bind(this);
        components.Add(component);
        if (Scene is not null)
            Scene.World.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var c in Transform.Children)
        {
            if (!includeInactive && !c.SceneObject.activeSelf) continue;
            var found = c.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(SceneObject o, List<T> list, bool includeInactive)
        {
            if (!includeInactive && !o.activeSelf) return;
            foreach (var c in o.components)
                if (c is T t && !c.IsDestroyed) list.Add(t);
            foreach (var child in o.Transform.Children)
                Collect(child.SceneObject, list, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Shows or hides the object and its subtree; an inactive object wakes when first activated.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        if (Scene is null) return;
        var nowActive = ActiveInHierarchy;
        if (wasActive == nowActive) return;
        if (nowActive) Scene.World.Activate(this);
        else Scene.World.Deactivate(this);
    }

    /// <summary>Asks for destruction at the end of the frame; the code after the request still runs.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyPending) return;
        if (Scene is null)
        {
            MarkDestroyedDetached(this);
            return;
        }
        Scene.World.RequestDestroy(this);
    }

    /// <summary>Destroys the object after a delay of scaled time.</summary>
    public void Destroy(float delay)
    {
        if (delay <= 0 || Scene is null)
        {
            Destroy();
            return;
        }
        GameRun.Current.Invocations.Schedule(this, null, "Destroy", delay, 0, Destroy, unscaled: false);
    }

    /// <summary>Keeps the object (a root) across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        var root = Transform;
        while (root.Parent is not null) root = root.Parent;
        root.SceneObject.Scene?.World.MoveToPersistent(root.SceneObject);
    }

    /// <summary>Builds a template and attaches it under a parent (or at the root of the active scene).</summary>
    public static SceneObject Instantiate(Template template, Transform? parent = null) =>
        Attach(template.Build(), parent);

    public static SceneObject Instantiate(Template template, Vector3 position, Transform? parent = null)
    {
        var obj = template.Build();
        obj.Transform.LocalPosition = Vector3.Zero;
        return Attach(obj, parent, position);
    }

    /// <summary>Attaches a detached tree: every hook runs only after the whole tree is in place.</summary>
    public static SceneObject Attach(SceneObject detached, Transform? parent = null, Vector3? worldPosition = null)
    {
        var scene = parent?.SceneObject.Scene ?? GameRun.Current.Scenes.Active;
        if (parent is not null)
            detached.Transform.SetParent(parent, worldPositionStays: false);
        if (worldPosition is { } wp)
            detached.Transform.Position = wp;
        scene.World.AttachTree(detached, scene, asRoot: parent is null);
        return detached;
    }

    /// <summary>Every live component of that kind in the loaded scenes, in tree order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        GameRun.Current.Scenes.FindAll<T>(includeInactive);

    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        var all = FindAll<T>(includeInactive);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>The first active object of that name in the loaded scenes.</summary>
    public static SceneObject? Find(string name) => GameRun.Current.Scenes.FindByName(name);

    public override string ToString() => Name;

    internal void RemoveComponent(Component c) => components.Remove(c);

    internal int RootIndex() => Scene?.Roots.IndexOf(this) ?? 0;

    internal void SetRootIndex(int index)
    {
        if (Scene is null) return;
        Scene.Roots.Remove(this);
        Scene.Roots.Insert(Math.Clamp(index, 0, Scene.Roots.Count), this);
        NotifyOrderChanged();
    }

    internal void NotifyOrderChanged()
    {
        foreach (var c in components)
            if (!c.IsDestroyed) c.OnTransformOrderChanged();
    }

    internal void OnParentChanged(bool wasActive)
    {
        var newScene = Transform.Parent?.SceneObject.Scene;
        foreach (var c in components)
            c.OnParentChangedInternal();
        if (Scene is null)
        {
            // A detached tree put under a live object joins its scene now.
            newScene?.World.AttachTree(this, newScene, asRoot: false);
            return;
        }
        if (Transform.Parent is null)
        {
            if (!Scene.Roots.Contains(this)) Scene.Roots.Add(this);
        }
        else
        {
            Scene.Roots.Remove(this);
            if (newScene is not null && newScene != Scene)
                Scene.World.MoveSubtreeToScene(this, newScene);
        }
        foreach (var c in components)
            if (!c.IsDestroyed) c.OnTransformParentChanged();
        var nowActive = ActiveInHierarchy;
        if (wasActive == nowActive) return;
        if (nowActive) Scene.World.Activate(this);
        else Scene.World.Deactivate(this);
    }

    private static void MarkDestroyedDetached(SceneObject o)
    {
        o.IsDestroyed = true;
        foreach (var c in o.components) c.IsDestroyed = true;
        foreach (var child in o.Transform.Children) MarkDestroyedDetached(child.SceneObject);
    }
}

/// <summary>A named recipe for an object tree; each instantiation builds a fresh tree.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public string Path { get; } = path;

    public SceneObject Build()
    {
        var obj = build();
        return obj;
    }

    public override string ToString() => Path;
}

/// <summary>The one idiom for references that may point at something destroyed: it counts as absent.</summary>
public static class Alive
{
    public static bool IsAlive(this SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool IsAlive(this Component? component) => component is not null && !component.IsDestroyed;

    public static bool IsAlive(this Transform? transform) => transform is not null && !transform.SceneObject.IsDestroyed;

    /// <summary>The reference when it is alive, else null, for use with ?. and ??.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
