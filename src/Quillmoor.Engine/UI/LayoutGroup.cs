using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>Space kept clear inside a layout's rectangle, in reference pixels.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public static Padding All(float v) => new(v, v, v, v);
}

/// <summary>
/// Places the active children of its object from the top-left corner and sizes the object to hold them: the
/// content of a scrolling list. It lays out again at the end of a frame in which children were added, shown,
/// hidden or taken away, and at once when asked with <see cref="Rebuild"/>.
/// </summary>
public abstract class LayoutGroup : Component
{
    private bool dirty = true;
    private int lastChildCount = -1;

    public Padding Padding { get; set; }

    public void MarkDirty() => dirty = true;

    /// <summary>Lays out now if anything changed since the last time.</summary>
    public void EnsureBuilt()
    {
        if (dirty || lastChildCount != OwnerOrNull?.Transform.ChildCount) Rebuild();
    }

    public void Rebuild()
    {
        var rect = GetComponent<RectTransform>();
        if (rect is null) return;
        dirty = false;
        lastChildCount = Transform.ChildCount;
        Arrange(rect);
    }

    protected abstract void Arrange(RectTransform rect);

    /// <summary>Puts a child's rectangle with its top-left corner at (x, -y) from the parent's top-left.</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        var topLeft = new Vector2(0, 1);
        if (child.AnchorMin != topLeft) child.AnchorMin = topLeft;
        if (child.AnchorMax != topLeft) child.AnchorMax = topLeft;
        if (child.SizeDelta != size) child.SizeDelta = size;
        var p = new Vector2(x + child.Pivot.X * size.X, -y - (1 - child.Pivot.Y) * size.Y);
        if (child.AnchoredPosition != p) child.AnchoredPosition = p;
    }

    /// <summary>The children that take part: active, with a rectangle.</summary>
    protected static RectTransform? Member(Transform child) =>
        child.SceneObject.ActiveSelf ? child.SceneObject.GetComponent<RectTransform>() : null;

    protected internal override void OnEnable() => Rebuild();

    protected internal override void OnLateUpdate() => EnsureBuilt();
}
