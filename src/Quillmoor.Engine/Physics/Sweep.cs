using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Where a shape moving along a unit direction first meets another. A cast that starts inside a shape meets it at
/// distance 0; one that only grazes an outline does not meet it, matching the strict overlap rule.
/// </summary>
internal static class Sweep
{
    private const float Parallel = 1e-9f;

    public static bool Cast(in Shape moving, Vector2 dir, float maxDistance, in Shape target, out float t, out Vector2 point, out Vector2 normal)
    {
        if (Overlap.Test(moving, target))
        {
            t = 0;
            point = moving.Center;
            normal = -dir;
            return true;
        }
        bool hit;
        if (dir == Vector2.Zero)
        {
            (t, point, normal) = (0, default, default);
            hit = false;
        }
        else if (moving.IsCircle)
        {
            hit = target.IsCircle
                ? CircleCircle(moving.Center, moving.Radius, dir, target, out t, out point, out normal)
                : CircleBox(moving.Center, moving.Radius, dir, target, out t, out point, out normal);
        }
        else if (target.IsCircle)
        {
            // A box moving onto a circle is the circle moving the other way onto the box.
            hit = CircleBox(target.Center, target.Radius, -dir, moving, out t, out var p, out var n);
            point = p + dir * t;
            normal = -n;
        }
        else
        {
            hit = BoxBox(moving, dir, target, out t, out point, out normal);
        }
        return hit && t <= maxDistance;
    }

    private static bool CircleCircle(Vector2 c, float r, Vector2 dir, in Shape target, out float t, out Vector2 point, out Vector2 normal)
    {
        point = normal = default;
        if (!RayCircle(c - target.Center, dir, r + target.Radius, out t)) return false;
        normal = Vector2.Normalize(c + dir * t - target.Center);
        point = target.Center + normal * target.Radius;
        return true;
    }

    // A circle sweeping onto a box is a ray onto the box grown by the radius: two crossed rectangles and four
    // corner discs. The first of these pieces the ray enters is the hit.
    private static bool CircleBox(Vector2 c, float r, Vector2 dir, in Shape box, out float t, out Vector2 point, out Vector2 normal)
    {
        var o = box.ToLocal(c);
        var d = box.DirectionToLocal(dir);
        var h = box.Half;
        t = float.PositiveInfinity;
        var n = Vector2.Zero;
        TryRect(o, d, new Vector2(h.X + r, h.Y), ref t, ref n);
        if (r > 0)
        {
            TryRect(o, d, new Vector2(h.X, h.Y + r), ref t, ref n);
            for (var sx = -1; sx <= 1; sx += 2)
                for (var sy = -1; sy <= 1; sy += 2)
                {
                    var corner = new Vector2(sx * h.X, sy * h.Y);
                    if (RayCircle(o - corner, d, r, out var tc) && tc < t)
                    {
                        t = tc;
                        n = Vector2.Normalize(o + d * tc - corner);
                    }
                }
        }
        if (float.IsPositiveInfinity(t))
        {
            point = normal = default;
            return false;
        }
        normal = box.DirectionToWorld(n);
        point = box.ToWorld(o + d * t - n * r);
        return true;
    }

    private static void TryRect(Vector2 o, Vector2 d, Vector2 half, ref float best, ref Vector2 normal)
    {
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var axis = -1;
        for (var i = 0; i < 2; i++)
        {
            if (!Slab(i == 0 ? o.X : o.Y, i == 0 ? d.X : d.Y, i == 0 ? half.X : half.Y, ref enter, ref exit, out var later)) return;
            if (later) axis = i;
        }
        if (axis < 0 || enter < 0 || !(enter < exit) || enter >= best) return;
        best = enter;
        var sign = (axis == 0 ? d.X : d.Y) > 0 ? -1f : 1f;
        normal = axis == 0 ? new Vector2(sign, 0) : new Vector2(0, sign);
    }

    /// <summary>
    /// Narrows [enter, exit] to the times when a point at c moving at speed s lies strictly within (-reach, reach);
    /// false when it never does. <paramref name="later"/> tells that this slab now sets the entry time.
    /// </summary>
    private static bool Slab(float c, float s, float reach, ref float enter, ref float exit, out bool later)
    {
        later = false;
        if (MathF.Abs(s) < Parallel) return MathF.Abs(c) < reach;
        var t1 = (-reach - c) / s;
        var t2 = (reach - c) / s;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > enter)
        {
            enter = t1;
            later = true;
        }
        exit = MathF.Min(exit, t2);
        return true;
    }

    /// <summary>First t ≥ 0 at which m + d·t lies on the circle of radius r about the origin, coming from outside.</summary>
    private static bool RayCircle(Vector2 m, Vector2 d, float r, out float t)
    {
        t = 0;
        var b = Vector2.Dot(m, d);
        var c = m.LengthSquared() - r * r;
        if (c > 0 && b >= 0) return false;
        var disc = b * b - c;
        if (disc <= 0) return false;
        t = -b - MathF.Sqrt(disc);
        return t >= 0;
    }

    // Two boxes overlap while all four of their edge directions see their extents overlap; each direction gives a
    // span of time, and the hit is where the spans first all meet.
    private static bool BoxBox(in Shape a, Vector2 dir, in Shape b, out float t, out Vector2 point, out Vector2 normal)
    {
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        normal = point = default;
        t = 0;
        Span<Vector2> axes = [a.AxisX, a.AxisY, b.AxisX, b.AxisY];
        foreach (var axis in axes)
        {
            var s = Vector2.Dot(dir, axis);
            if (!Slab(Vector2.Dot(a.Center - b.Center, axis), s, a.Reach(axis) + b.Reach(axis), ref enter, ref exit, out var later)) return false;
            if (later) normal = s > 0 ? -axis : axis;
        }
        if (enter < 0 || !(enter < exit)) return false;
        t = enter;
        point = ContactPoint(a with { Center = a.Center + dir * t }, b);
        return true;
    }

    /// <summary>The middle of the corners of either box that lie on the other, for two boxes just touching.</summary>
    private static Vector2 ContactPoint(in Shape a, in Shape b)
    {
        var sum = Vector2.Zero;
        var count = 0;
        Collect(a, b, ref sum, ref count);
        Collect(b, a, ref sum, ref count);
        return count > 0 ? sum / count : (a.Center + b.Center) / 2f;

        static void Collect(in Shape from, in Shape on, ref Vector2 sum, ref int count)
        {
            const float Slack = 1e-3f;
            for (var sx = -1; sx <= 1; sx += 2)
                for (var sy = -1; sy <= 1; sy += 2)
                {
                    var corner = from.ToWorld(new Vector2(sx * from.Half.X, sy * from.Half.Y));
                    var p = on.ToLocal(corner);
                    if (MathF.Abs(p.X) <= on.Half.X + Slack && MathF.Abs(p.Y) <= on.Half.Y + Slack)
                    {
                        sum += corner;
                        count++;
                    }
                }
        }
    }
}
