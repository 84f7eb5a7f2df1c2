using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>A cloud that drifts right across the sky and comes back in from the left, for as long as the scene lives.</summary>
public sealed class CloudTower : Component
{
    public const float Edge = 6f;

    public Transform? trans;
    public float speed;

    protected override void OnStart() => trans ??= Transform;

    // Moved a step a frame rather than by a tween a pass: the sky then allocates nothing however long it drifts.
    protected override void OnUpdate()
    {
        var p = trans!.Position;
        var x = MathF.Min(p.X + speed * Time.DeltaTime, Edge);
        trans.Position = x >= Edge ? new Vector3(-Edge, p.Y, 0) : p with { X = x };
    }
}
