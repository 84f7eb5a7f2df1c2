namespace Quillmoor.Engine;

/// <summary>A loaded scene: its root objects in order. The persistent scene holds what survives loads.</summary>
public sealed class Scene
{
    internal Scene(string name, ObjectWorld world)
    {
        Name = name;
        World = world;
    }

    public string Name { get; }
    public List<SceneObject> Roots { get; } = [];
    internal ObjectWorld World { get; }

    /// <summary>Adds a detached tree as a root of this scene and runs its hooks.</summary>
    public SceneObject Add(SceneObject root)
    {
        World.AttachTree(root, this, asRoot: true);
        return root;
    }

    public bool IsLoaded { get; internal set; } = true;

    public override string ToString() => Name;
}

/// <summary>Builds the objects of a scene when it is loaded.</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>
/// Knows the scenes by name and switches between them. A load takes effect at the end of the frame in which it
/// was asked; the objects of the old scene are destroyed, persistent ones stay.
/// </summary>
public sealed class SceneDirector
{
    private readonly GameRun run;
    private readonly Dictionary<string, SceneBuilder> builders = [];
    private string? pending;

    internal SceneDirector(GameRun run)
    {
        this.run = run;
        Active = new Scene("Empty", run.Objects);
        Persistent = new Scene("Persistent", run.Objects);
    }

    public Scene Active { get; private set; }
    public Scene Persistent { get; }
    public string? PendingLoad => pending;

    /// <summary>Raised after a scene is built and its creation hooks ran.</summary>
    public event Action<Scene>? Loaded;

    public IEnumerable<string> Names => builders.Keys;

    public void Register(string name, SceneBuilder builder) => builders[name] = builder;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Asks for a scene; the last request of a frame wins.</summary>
    public void Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            run.Log.Error($"Unknown scene '{name}'.");
            return;
        }
        pending = name;
    }

    /// <summary>Loads a scene at once, outside the frame (the host's first scene, tests).</summary>
    public void LoadNow(string name)
    {
        run.MakeCurrent();
        pending = name;
        ApplyPendingLoad();
    }

    /// <summary>Switches to the scene asked for, if any; true when a scene was loaded.</summary>
    internal bool ApplyPendingLoad()
    {
        if (pending is null) return false;
        var name = pending;
        pending = null;
        var old = Active;
        old.IsLoaded = false;
        foreach (var root in old.Roots.ToArray())
            run.Objects.DestroyNow(root);
        old.Roots.Clear();
        run.Invocations.DropScene(old);
        Active = new Scene(name, run.Objects);
        try
        {
            builders[name](Active);
        }
        catch (Exception e)
        {
            run.Log.Exception(e, $"building scene '{name}'");
        }
        Guard.Raise(Loaded, Active, "scene loaded");
        return true;
    }

    internal List<T> FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var scene in (Scene[])[Persistent, Active])
            foreach (var root in scene.Roots)
                list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    internal SceneObject? FindByName(string name)
    {
        foreach (var scene in (Scene[])[Active, Persistent])
            foreach (var root in scene.Roots)
            {
                var found = Search(root, name);
                if (found is not null) return found;
            }
        return null;

        static SceneObject? Search(SceneObject o, string name)
        {
            if (!o.ActiveSelf) return null;
            if (o.Name == name) return o;
            foreach (var c in o.Transform.Children)
            {
                var f = Search(c.SceneObject, name);
                if (f is not null) return f;
            }
            return null;
        }
    }
}

/// <summary>Scene switching for game code.</summary>
public static class Scenes
{
    public static Scene Active => GameRun.Current.Scenes.Active;

    public static void Load(string name) => GameRun.Current.Scenes.Load(name);
}
