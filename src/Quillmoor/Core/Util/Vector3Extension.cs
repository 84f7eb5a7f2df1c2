using System.Numerics;

namespace Quillmoor.Core;

/// <summary>Small vector tests used by movement.</summary>
public static class Vector3Extension
{
    /// <summary>True when the squared distance is at most epsilon (epsilon is compared with the square).</summary>
    public static bool Compare(this Vector3 a, Vector3 b, double epsilon) => Vector3.DistanceSquared(a, b) <= epsilon;

    public static bool InsideCircle(this Vector3 v, Vector3 center, float radius) =>
        Vector3.DistanceSquared(v, center) <= radius * radius;

    public static Vector3 Round(this Vector3 v, int digit, MidpointRounding mode = MidpointRounding.ToEven) =>
        new(R(v.X, digit, mode), R(v.Y, digit, mode), R(v.Z, digit, mode));

    public static Vector2 Round(this Vector2 v, int digit, MidpointRounding mode = MidpointRounding.ToEven) =>
        new(R(v.X, digit, mode), R(v.Y, digit, mode));

    private static float R(float f, int digit, MidpointRounding mode) => (float)Math.Round((decimal)f, digit, mode);
}
