using System.Collections;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Removes a spawned effect after a while of game time. It counts from its first frame, and only when the
/// effect is showing then: an effect that starts hidden stays until something else removes it.
/// </summary>
public sealed class DestroyGameObject : Component
{
    public float duration = 2f;

    protected override void OnStart()
    {
        if (SceneObject.ActiveInHierarchy) StartRoutine(RemoveLater());
    }

    private IEnumerator RemoveLater()
    {
        yield return Helper.Wait(duration);
        SceneObject.Destroy();
    }
}
