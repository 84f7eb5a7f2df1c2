using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Puts an interface element at a world point, at depth 0 in its parent, so that it stays there.</summary>
internal static class TutorialPlacement
{
    public static void PutAt(SceneObject element, Vector2 world)
    {
        var t = element.Transform;
        var local = t.Parent is { } p ? p.InverseTransformPoint(world) : world;
        if (element.GetComponent<RectTransform>() is { } rect)
        {
            // The anchored position moves the element by the same amount as its local position, so the
            // placement survives the next layout pass.
            var now = new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
            rect.AnchoredPosition += local - now;
        }
        t.LocalPosition = new Vector3(local, 0);
    }

    /// <summary>
    /// Moves an element placed over a point near the edge back inside its parent's rectangle, so that a bubble
    /// beside a figure at the side of the screen is read whole.
    /// </summary>
    public static void KeepInside(SceneObject element, float margin)
    {
        var t = element.Transform;
        if (element.GetComponent<RectTransform>() is not { } rect || t.Parent?.SceneObject.GetComponent<RectTransform>() is not { } parent) return;
        var (left, bottom, width, height) = parent.Rect;
        var half = rect.Size * new Vector2(MathF.Abs(t.LocalScale.X), MathF.Abs(t.LocalScale.Y)) / 2;
        var at = new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
        var inside = new Vector2(
            Clamp(at.X, left + margin + half.X, left + width - margin - half.X),
            Clamp(at.Y, bottom + margin + half.Y, bottom + height - margin - half.Y));
        if (inside == at) return;
        rect.AnchoredPosition += inside - at;
        t.LocalPosition = new Vector3(inside, 0);
    }

    // A bubble wider than the room stays centred rather than jumping to one side.
    private static float Clamp(float value, float min, float max) => min > max ? (min + max) / 2 : Math.Clamp(value, min, max);
}
