using Quillmoor.Engine;

namespace Game.Common;

/// <summary>
/// A service that exists once per run and survives scene loads. The first <see cref="Instance"/> makes an
/// object named after the class with "_Singleton"; a copy placed in a scene registers itself when it is
/// created, and any later copy destroys its object at the end of the frame.
/// </summary>
public abstract class SingletonDontDestroy<T> : Component where T : SingletonDontDestroy<T>, new()
{
    private static readonly RunStatic<T?> instance = new();

    public static T Instance
    {
        get
        {
            var live = instance.Value;
            if (live.IsAlive()) return live!;
            var obj = new SceneObject(typeof(T).Name + "_Singleton");
            var made = obj.AddComponent<T>();
            // Attaching runs the creation hook at once, which registers the component and marks it persistent.
            Scenes.Active.Add(obj);
            instance.Value = made;
            return made;
        }
    }

    /// <summary>The live service without making one.</summary>
    public static T? Existing => instance.Value.OrNull();

    /// <summary>False for a duplicate, which is on its way out.</summary>
    protected bool IsTheInstance => ReferenceEquals(instance.Value, this);

    /// <summary>Subclasses call this first; their own work goes on after it even in a duplicate.</summary>
    protected override void OnCreate()
    {
        var live = instance.Value;
        if (live.IsAlive() && !ReferenceEquals(live, this))
        {
            SceneObject.Destroy();
            return;
        }
        instance.Value = (T)this;
        SceneObject.DontDestroyOnLoad();
    }
}
