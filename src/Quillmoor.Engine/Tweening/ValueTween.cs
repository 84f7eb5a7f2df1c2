/*
 * Moves one struct value from a start to an end by reading it through a getter and writing
 * interpolated values back through a setter. Begin must run before Distance or Apply, since it
 * captures the start value they both use. The arithmetic sits in TweenMath, which picks a branch
 * by the exact type of T and handles float, int, Vector2, Vector3 and Color.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
internal sealed class ValueTween<T>(Func<T> getter, Action<T> setter, T end) : Tween where T : struct
{
    private T from;
    /// <summary>
    /// Starts as the constructor argument and hides it inside the members, so they see the value
    /// Retarget stores.
    /// </summary>
    private T end = end;

    /// <summary>Whether the tween reads and writes through these two.</summary>
    public bool Moves(Func<T> getter2, Action<T> setter2) => ReferenceEquals(getter, getter2) && ReferenceEquals(setter, setter2);

    /// <summary>Readies an ended tween to run again to a new end, its settings as new.</summary>
    public void Retarget(T newEnd)
    {
        // The old start value stays in place until Begin reads the getter again.
        Reset();
        end = newEnd;
    }

    protected override void Begin() => from = getter();

    protected override float Distance() => TweenMath.Distance(from, end);

    protected override void Apply(float progress, int pass) => setter(TweenMath.Lerp(from, end, progress));
}

/// <summary>Interpolation of the value kinds a tween can move; the type tests fold away per instantiation.</summary>
internal static class TweenMath
{
    public static T Lerp<T>(T a, T b, float t) where T : struct
    {
        // The exact type match is what makes reinterpreting T's bits through Unsafe.As valid.
        if (typeof(T) == typeof(float))
        {
            var r = Unsafe.As<T, float>(ref a) + (Unsafe.As<T, float>(ref b) - Unsafe.As<T, float>(ref a)) * t;
            return Unsafe.As<float, T>(ref r);
        }
        if (typeof(T) == typeof(Vector2))
        {
            var r = Vector2.Lerp(Unsafe.As<T, Vector2>(ref a), Unsafe.As<T, Vector2>(ref b), t);
            return Unsafe.As<Vector2, T>(ref r);
        }
        if (typeof(T) == typeof(Vector3))
        {
            var r = Vector3.Lerp(Unsafe.As<T, Vector3>(ref a), Unsafe.As<T, Vector3>(ref b), t);
            return Unsafe.As<Vector3, T>(ref r);
        }
        if (typeof(T) == typeof(Color))
        {
            var r = Color.Lerp(Unsafe.As<T, Color>(ref a), Unsafe.As<T, Color>(ref b), t);
            return Unsafe.As<Color, T>(ref r);
        }
        if (typeof(T) == typeof(int))
        {
            var ia = Unsafe.As<T, int>(ref a);
            var ib = Unsafe.As<T, int>(ref b);
            // Subtracting as double avoids int overflow between far-apart ends. Halves round away
            // from zero: 0 to 5 at 0.5 gives 2.5, so 3.
            var r = (int)Math.Round(ia + ((double)ib - ia) * t, MidpointRounding.AwayFromZero);
            return Unsafe.As<int, T>(ref r);
        }
        throw new NotSupportedException($"Can't tween {typeof(T).Name}.");
    }

    public static float Distance<T>(T a, T b) where T : struct
    {
        if (typeof(T) == typeof(float)) return MathF.Abs(Unsafe.As<T, float>(ref b) - Unsafe.As<T, float>(ref a));
        if (typeof(T) == typeof(Vector2)) return Vector2.Distance(Unsafe.As<T, Vector2>(ref a), Unsafe.As<T, Vector2>(ref b));
        if (typeof(T) == typeof(Vector3)) return Vector3.Distance(Unsafe.As<T, Vector3>(ref a), Unsafe.As<T, Vector3>(ref b));
        // The cast comes before the subtraction, so the difference can't overflow int.
        if (typeof(T) == typeof(int)) return Math.Abs((float)Unsafe.As<T, int>(ref b) - Unsafe.As<T, int>(ref a));
        if (typeof(T) == typeof(Color))
        {
            var ca = Unsafe.As<T, Color>(ref a);
            var cb = Unsafe.As<T, Color>(ref b);
            // Alpha counts like the other channels.
            return new Vector4(cb.R - ca.R, cb.G - ca.G, cb.B - ca.B, cb.A - ca.A).Length();
        }
        // Unlike Lerp, an unsupported type doesn't throw here.
        return 0f;
    }
}
