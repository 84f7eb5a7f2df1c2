using Quillmoor.Engine;

namespace Game.Common;

/// <summary>
/// A one-per-scene component: the first copy created becomes <see cref="Instance"/> and runs <see cref="Init"/>;
/// a later copy, while that one lives, removes its object and runs <see cref="Destroy"/>. Nothing is made on
/// demand, and the instance goes with its scene.
/// </summary>
public abstract class SingletonNormal<T> : Component where T : SingletonNormal<T>
{
    private static readonly RunStatic<T?> instance = new();

    /// <summary>The live copy, or null before one is created and once its scene is gone.</summary>
    public static T? Instance => instance.Value.OrNull();

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            instance.Value = (T)this;
            Init();
            return;
        }
        SceneObject.Destroy();
        Destroy();
    }

    /// <summary>Runs in the copy that became the instance.</summary>
    public virtual void Init() { }

    /// <summary>
    /// Runs in a copy that found an instance already there, after its object was queued for removal. It
    /// removes nothing itself: it is the place for a subclass to let go of what it took on creation.
    /// </summary>
    public new virtual void Destroy() { }
}
