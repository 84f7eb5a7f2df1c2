using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Whether two shapes overlap. Every test is strict: shapes that only touch along an edge or at a point do not
/// overlap, and a point on an outline is outside.
/// </summary>
internal static class Overlap
{
    public static bool Test(in Shape a, in Shape b)
    {
        if (a.IsCircle && b.IsCircle)
            return Vector2.DistanceSquared(a.Center, b.Center) < Sq(a.Radius + b.Radius);
        if (a.IsCircle) return CircleBox(a, b);
        if (b.IsCircle) return CircleBox(b, a);
        return BoxBox(a, b);
    }

    private static bool CircleBox(in Shape circle, in Shape box)
    {
        var p = box.ToLocal(circle.Center);
        if (circle.Radius <= 0)
            return MathF.Abs(p.X) < box.Half.X && MathF.Abs(p.Y) < box.Half.Y;
        var nearest = Vector2.Clamp(p, -box.Half, box.Half);
        return Vector2.DistanceSquared(p, nearest) < Sq(circle.Radius);
    }

    // Two convex boxes are apart exactly when one of their four edge directions separates them.
    private static bool BoxBox(in Shape a, in Shape b)
    {
        var d = b.Center - a.Center;
        return Overlaps(a, b, d, a.AxisX) && Overlaps(a, b, d, a.AxisY)
            && Overlaps(a, b, d, b.AxisX) && Overlaps(a, b, d, b.AxisY);
    }

    private static bool Overlaps(in Shape a, in Shape b, Vector2 d, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(d, axis)) < a.Reach(axis) + b.Reach(axis);

    public static bool Bounds((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static float Sq(float v) => v * v;
}
