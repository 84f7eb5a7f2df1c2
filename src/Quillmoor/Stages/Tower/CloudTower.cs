using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>A cloud that drifts right across the sky and comes back in from the left, for as long as the scene lives.</summary>
public sealed class CloudTower : Component
{
    public const float Edge = 6f;

    public Transform? trans;
    public float speed;

    protected override void OnStart()
    {
        trans ??= Transform;
        Drift();
    }

    private void Drift() =>
        trans!.MoveX(Edge, speed).SetSpeedBased().SetEase(Ease.Linear).SetOwner(SceneObject).OnComplete(Restart);

    private void Restart()
    {
        var p = trans!.Position;
        trans.Position = new Vector3(-Edge, p.Y, 0);
        Drift();
    }
}
