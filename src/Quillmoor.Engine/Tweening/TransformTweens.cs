using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Tweens of a transform and of colours. Each is owned by the object it moves and found by it as target,
/// so it ends with the object and <c>Tweens.Kill(transform)</c> stops it.
/// </summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform t, Vector3 position, float duration) =>
        Own(Tween.To(() => t.Position, v => t.Position = v, position, duration), t);

    public static Tween MoveX(this Transform t, float x, float duration) =>
        Own(Tween.To(() => t.Position.X, v => t.Position = t.Position with { X = v }, x, duration), t);

    public static Tween MoveY(this Transform t, float y, float duration) =>
        Own(Tween.To(() => t.Position.Y, v => t.Position = t.Position with { Y = v }, y, duration), t);

    public static Tween MoveLocal(this Transform t, Vector3 position, float duration) =>
        Own(Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, position, duration), t);

    public static Tween MoveLocalX(this Transform t, float x, float duration) =>
        Own(Tween.To(() => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, x, duration), t);

    public static Tween MoveLocalY(this Transform t, float y, float duration) =>
        Own(Tween.To(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration), t);

    /// <summary>Scales x and y to <paramref name="scale"/>; z is left as it is.</summary>
    public static Tween ScaleTo(this Transform t, float scale, float duration) =>
        Own(Tween.To(() => new Vector2(t.LocalScale.X, t.LocalScale.Y), v => t.LocalScale = new Vector3(v, t.LocalScale.Z), new Vector2(scale, scale), duration), t);

    public static Tween ScaleTo(this Transform t, Vector3 scale, float duration) =>
        Own(Tween.To(() => t.LocalScale, v => t.LocalScale = v, scale, duration), t);

    /// <summary>Turns to a world angle about z, in degrees (no shortest-way wrapping: 350 from 10 turns back).</summary>
    public static Tween RotateTo(this Transform t, float degrees, float duration) =>
        Own(Tween.To(() => t.RotationZ, v => t.RotationZ = v, degrees, duration), t);

    public static Tween LocalRotateTo(this Transform t, float degrees, float duration) =>
        Own(Tween.To(() => t.LocalRotationZ, v => t.LocalRotationZ = v, degrees, duration), t);

    /// <summary>
    /// Pushes the scale by <paramref name="punch"/> and springs back to where it was, swinging
    /// <paramref name="vibrato"/> times with a fading amplitude (a button's pop).
    /// </summary>
    public static Tween PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 6)
    {
        var rest = t.LocalScale;
        var swings = Math.Max(1, vibrato);
        var phase = 0f;
        return Own(Tween.To(() => phase, p =>
        {
            phase = p;
            var wave = MathF.Sin(p * swings * MathF.PI) * (1f - p);
            t.LocalScale = rest + punch * wave;
        }, 1f, duration), t).SetEase(Ease.Linear);
    }

    /// <summary>Changes the alpha only.</summary>
    public static Tween FadeTo(this IHasColor c, float alpha, float duration) =>
        Own(Tween.To(() => c.Color.A, a => c.Color = c.Color with { A = a }, alpha, duration), c);

    public static Tween ColorTo(this IHasColor c, Color color, float duration) =>
        Own(Tween.To(() => c.Color, v => c.Color = v, color, duration), c);

    private static Tween Own(Tween tween, Transform t) => tween.SetTarget(t).SetOwner(t.SceneObject);

    private static Tween Own(Tween tween, IHasColor c) =>
        tween.SetTarget(c).SetOwner((c as Component)?.OwnerOrNull);
}
