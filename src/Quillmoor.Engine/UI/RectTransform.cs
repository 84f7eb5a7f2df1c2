using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Places an interface element in its parent's rectangle by anchors, pivot, anchored position and size delta,
/// in reference pixels. The placement is applied to the transform at once whenever a value or the parent
/// changes, so positions read right after building are already right.
/// </summary>
public sealed class RectTransform : Component, IScreenTarget
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 size = new(100, 100);

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Apply(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Apply(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Apply(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; Apply(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Apply(); } }

    /// <summary>Width and height of the element, in reference pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The element's rectangle in its own local units: (left, bottom, width, height), y up.</summary>
    public (float Left, float Bottom, float Width, float Height) Rect =>
        (-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Anchors both corners to one point of the parent: a fixed-size element.</summary>
    public static RectTransform At(float x, float y, float width, float height, float anchorX = 0.5f, float anchorY = 0.5f) => new()
    {
        anchorMin = new Vector2(anchorX, anchorY),
        anchorMax = new Vector2(anchorX, anchorY),
        anchoredPosition = new Vector2(x, y),
        sizeDelta = new Vector2(width, height),
        size = new Vector2(width, height),
    };

    /// <summary>Stretches over the whole parent, inset by a margin.</summary>
    public static RectTransform Fill(float inset = 0) => new()
    {
        anchorMin = Vector2.Zero,
        anchorMax = Vector2.One,
        sizeDelta = new Vector2(-2 * inset, -2 * inset),
    };

    /// <summary>Sets the size, keeping the anchors (for fixed anchors this is the size delta).</summary>
    public void SetSize(float width, float height)
    {
        var parent = ParentSize();
        var span = (anchorMax - anchorMin) * parent;
        SizeDelta = new Vector2(width, height) - span;
    }

    /// <summary>True when a screen point (pixels, y up) falls inside the element.</summary>
    public bool ContainsScreenPoint(Vector2 screen, Camera camera)
    {
        var world = camera.ScreenToWorldPoint(screen);
        return ContainsLocal(Transform.InverseTransformPoint(new Vector2(world.X, world.Y)));
    }

    /// <summary>True when a point in the element's own local units falls inside it.</summary>
    public bool ContainsLocal(Vector2 local)
    {
        var r = Rect;
        return local.X >= r.Left && local.X <= r.Left + r.Width && local.Y >= r.Bottom && local.Y <= r.Bottom + r.Height;
    }

    /// <summary>The smallest box, in the local units of another transform, that holds the element's rectangle.</summary>
    public (Vector2 Min, Vector2 Max) BoundsIn(Transform space)
    {
        var (l, b, w, h) = Rect;
        var m = Transform.LocalToWorld * space.WorldToLocal;
        var p = Vector2.Transform(new Vector2(l, b), m);
        var q = Vector2.Transform(new Vector2(l + w, b + h), m);
        return (Vector2.Min(p, q), Vector2.Max(p, q));
    }

    /// <summary>The element's centre in screen pixels (y up).</summary>
    public Vector2 ScreenCenter(Camera camera)
    {
        var r = Rect;
        var world = Transform.TransformPoint(new Vector2(r.Left + r.Width / 2, r.Bottom + r.Height / 2));
        return camera.WorldToScreenPoint(world);
    }

    /// <summary>The centre of the element on the screen, through the camera its canvas stands in front of.</summary>
    public bool TryGetScreenPoint(out Vector2 point)
    {
        point = default;
        if (OwnerOrNull is not { ActiveInHierarchy: true }) return false;
        var camera = GetComponentInParent<Canvas>()?.ViewCamera ?? Camera.Main;
        if (camera is null) return false;
        point = ScreenCenter(camera);
        return true;
    }

    internal override void OnParentChangedInternal()
    {
        Apply();
        NotifyLayout();
    }

    protected internal override void OnCreate() => Apply();

    // Showing or hiding an element changes the layout of the group it sits in.
    protected internal override void OnEnable() => NotifyLayout();

    protected internal override void OnDisable() => NotifyLayout();

    private void NotifyLayout() => OwnerOrNull?.Transform.Parent?.SceneObject.GetComponent<LayoutGroup>()?.MarkDirty();

    private Vector2 ParentSize() =>
        OwnerOrNull?.Transform.Parent?.SceneObject.GetComponent<RectTransform>()?.size ?? Vector2.Zero;

    /// <summary>Recomputes size and position from the parent's rectangle, then lays out the children.</summary>
    internal void Apply()
    {
        var owner = OwnerOrNull;
        if (owner is null) return;
        var parent = owner.Transform.Parent?.SceneObject.GetComponent<RectTransform>();
        if (parent is null)
        {
            size = sizeDelta;
            owner.Transform.LocalPosition = new Vector3(anchoredPosition, owner.Transform.LocalPosition.Z);
        }
        else
        {
            var (left, bottom, w, h) = parent.Rect;
            var min = new Vector2(left + w * anchorMin.X, bottom + h * anchorMin.Y);
            var max = new Vector2(left + w * anchorMax.X, bottom + h * anchorMax.Y);
            size = max - min + sizeDelta;
            // The pivot sits at the anchors' own pivot point plus the anchored position; with stretched
            // anchors the size delta grows the rectangle around that point.
            var p = min + (max - min) * pivot + anchoredPosition;
            owner.Transform.LocalPosition = new Vector3(p, owner.Transform.LocalPosition.Z);
        }
        foreach (var child in owner.Transform.Children)
            child.SceneObject.GetComponent<RectTransform>()?.Apply();
    }
}
