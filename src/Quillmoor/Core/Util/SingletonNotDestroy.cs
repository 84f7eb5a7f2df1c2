using Quillmoor.Engine;

namespace Game.Common;

/// <summary>
/// A per-scene component whose latest copy wins: every copy created takes <see cref="instance"/> over and runs
/// <see cref="Init"/>. Nothing is made on demand and nothing survives a scene load.
/// </summary>
public abstract class SingletonNotDestroy<T> : Component where T : SingletonNotDestroy<T>
{
    private static readonly RunStatic<T?> live = new();

    /// <summary>The copy created last, or null once its scene is gone.</summary>
    public static T? instance => live.Value.OrNull();

    protected override void OnCreate()
    {
        live.Value = (T)this;
        Init();
    }

    public virtual void Init() { }
}
