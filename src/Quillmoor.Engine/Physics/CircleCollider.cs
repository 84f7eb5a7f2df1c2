using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>A circle outline; an uneven scale grows it by the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape WorldShape()
    {
        var m = Transform.LocalToWorld;
        var lengths = AxisLengths(m);
        return Shape.Circle(Vector2.Transform(Offset, m), MathF.Abs(Radius) * MathF.Max(lengths.X, lengths.Y));
    }
}
