using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The non-generic base of the search-first singletons: knows whether the app is quitting.</summary>
public abstract class Singleton : Component
{
    /// <summary>True once the run has been asked to quit; never reset.</summary>
    public static bool Quitting => GameRun.Current.QuitRequested;
}

/// <summary>
/// A singleton found among the loaded scenes or made on demand, under a lock. With several copies present the
/// first found is kept and the other components (not their objects) are removed.
/// </summary>
public abstract class Singleton<T> : Singleton where T : Singleton<T>, new()
{
    private static readonly RunStatic<T?> _instance = new();
    private static readonly Lock Lock = new();

    protected bool _persistent = true;

    /// <summary>The live instance, or null once the app is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (Quitting) return null;
            lock (Lock)
            {
                var live = _instance.Value;
                if (live.IsAlive()) return live;
                var found = SceneObject.FindAll<T>(includeInactive: true);
                if (found.Count > 0)
                {
                    for (var i = 1; i < found.Count; i++) found[i].Destroy();
                    _instance.Value = found[0];
                    return found[0];
                }
                var obj = new SceneObject($"(Singleton){typeof(T).FullName}");
                var made = obj.AddComponent<T>();
                Scenes.Active.Add(obj);
                _instance.Value = made;
                return made;
            }
        }
    }

    protected override void OnCreate()
    {
        if (_persistent) SceneObject.DontDestroyOnLoad();
        OnAwake();
    }

    protected virtual void OnAwake() { }
}
