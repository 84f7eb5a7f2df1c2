/*
 * Turns size, offset and transform into a fresh world-space box whenever a query asks.
 */
using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>A box outline that turns and scales with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape WorldShape()
    {
        var m = Transform.LocalToWorld;
        var x = new Vector2(m.M11, m.M12);
        var lengths = AxisLengths(m);
        // A zero X scale would divide by zero and give NaN, so world X stands in.
        var axis = lengths.X > 0 ? x / lengths.X : Vector2.UnitX;
        var half = Vector2.Abs(Size) * lengths / 2f;
        return new Shape(false, Vector2.Transform(Offset, m), axis, half, 0);
    }
}
