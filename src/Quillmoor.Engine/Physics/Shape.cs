using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// A collider's outline in world units at one moment: a turned box (centre, unit axes, half sizes) or a circle.
/// Made from the transforms when a query or the contact step asks, so it is never stale.
/// </summary>
internal readonly record struct Shape(bool IsCircle, Vector2 Center, Vector2 AxisX, Vector2 Half, float Radius)
{
    public Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public static Shape Circle(Vector2 center, float radius) => new(true, center, Vector2.UnitX, Vector2.Zero, radius);

    public static Shape Point(Vector2 point) => Circle(point, 0);

    public static Shape Box(Vector2 center, Vector2 size, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Shape(false, center, new Vector2(MathF.Cos(a), MathF.Sin(a)), Vector2.Abs(size) / 2f, 0);
    }

    /// <summary>A point in the box's own frame (centre at the origin, axes along x and y).</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        var d = world - Center;
        return new Vector2(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
    }

    public Vector2 DirectionToLocal(Vector2 world) => new(Vector2.Dot(world, AxisX), Vector2.Dot(world, AxisY));

    public Vector2 ToWorld(Vector2 local) => Center + DirectionToWorld(local);

    public Vector2 DirectionToWorld(Vector2 local) => AxisX * local.X + AxisY * local.Y;

    /// <summary>Half the extent of the shape along a unit direction.</summary>
    public float Reach(Vector2 unit) => IsCircle
        ? Radius
        : Half.X * MathF.Abs(Vector2.Dot(AxisX, unit)) + Half.Y * MathF.Abs(Vector2.Dot(AxisY, unit));

    /// <summary>The bounding box, as (min, max).</summary>
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        var e = new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY));
        return (Center - e, Center + e);
    }
}
