using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// A currency icon flying to its counter: after a short pause it moves there at a steady speed, shrinking as
/// it sets off, and is gone on arrival. The three speeds suit the win popups, the boss stage and the menu.
/// </summary>
public sealed class ResourcesFly : Component
{
    public const float StartDelay = 0.2f;
    public const float ShrinkTime = 0.75f;

    public void Fly(Vector2 target) => FlyTo(target, 100f, 0.6f);

    public void Fly2(Vector2 target) => FlyTo(target, 60f, 0.4f);

    public void FlyUI(Vector2 target) => FlyTo(target, 150f, 0.6f);

    public void DestroyObject() => SceneObject.Destroy();

    private void FlyTo(Vector2 target, float speed, float endScale)
    {
        Transform.MoveTo(new Vector3(target, 0), speed).SetSpeedBased().SetEase(Ease.OutSine).SetDelay(StartDelay).OnComplete(DestroyObject);
        Transform.ScaleTo(endScale, ShrinkTime).SetEase(Ease.Linear);
    }
}
