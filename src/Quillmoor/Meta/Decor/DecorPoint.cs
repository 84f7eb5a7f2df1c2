using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>A walk point: the points a hero may walk on to, and the square around it where a hero stands.</summary>
public sealed class DecorPoint : Component
{
    public DecorPoint[] nearestPoints = [];
    public float offset = 0.3f;

    public DecorPoint GetPointNearest() => nearestPoints[Rng.Range(0, nearestPoints.Length)];

    public Vector2 GetPosition()
    {
        var p = Transform.Position;
        return new Vector2(Rng.Range(p.X - offset, p.X + offset), Rng.Range(p.Y - offset, p.Y + offset));
    }
}
