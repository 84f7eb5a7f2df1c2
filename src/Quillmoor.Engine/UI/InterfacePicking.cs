using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>The searches behind the pointer handling: hit-testing a canvas tree and finding handlers.</summary>
internal static class InterfacePicking
{
    /// <summary>
    /// The element drawn last under a world point in one canvas tree, walking it in reverse drawing order.
    /// A nested canvas that sorts by itself is skipped (it has its own caster), so are subtrees under a group
    /// that lets the pointer through, and the children of a mask where the point falls outside it.
    /// </summary>
    public static Graphic? PickIn(SceneObject obj, Vector2 world, bool isRoot)
    {
        if (!obj.ActiveSelf) return null;
        var components = obj.Components;
        RectMask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { OverrideSorting: true, Enabled: true } when !isRoot:
                case CanvasGroup { Enabled: true, BlocksPointer: false }:
                    return null;
                case RectMask { Enabled: true } m:
                    mask = m;
                    break;
            }
        }

        var clip = mask?.GetComponent<RectTransform>();
        var childrenReachable = clip is null || clip.ContainsLocal(obj.Transform.InverseTransformPoint(world));
        if (childrenReachable)
        {
            var children = obj.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var hit = PickIn(children[i].SceneObject, world, isRoot: false);
                if (hit is not null) return hit;
            }
        }

        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Graphic { Enabled: true, IsDestroyed: false, RaycastTarget: true } g) continue;
            if (g.HitTest(obj.Transform.InverseTransformPoint(world))) return g;
        }
        return null;
    }

    /// <summary>The first live, enabled component of a kind on an object or its parents.</summary>
    public static T? FindHandler<T>(SceneObject? from) where T : class
    {
        for (var t = from?.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T handler and Component { IsActiveAndEnabled: true }) return handler;
        }
        return null;
    }
}
