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
}
