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

    /// <summary>
    /// Lays out now if anything changed since the last time, a nested layout among the children included (it
    /// may have grown or shrunk). Says whether it laid out.
    /// </summary>
    public bool EnsureBuilt()
    {
        var nested = BuildNested();
        if (!dirty && !nested && lastChildCount == OwnerOrNull?.Transform.ChildCount) return false;
        ArrangeNow();
        return true;
    }

    public void Rebuild()
    {
        BuildNested();
        ArrangeNow();
    }

    private void ArrangeNow()
    {
        var rect = GetComponent<RectTransform>();
        if (rect is null) return;
        dirty = false;
        lastChildCount = Transform.ChildCount;
        Arrange(rect);
    }

    /// <summary>Brings the layouts of the children up to date first, so that their sizes are current.</summary>
    private bool BuildNested()
    {
        if (OwnerOrNull is null) return false;
        var any = false;
        var children = Transform;
        for (var i = 0; i < children.ChildCount; i++)
        {
            var t = children.GetChild(i);
            if (Member(t) is not null && t.SceneObject.GetComponent<LayoutGroup>() is { } inner && inner.EnsureBuilt()) any = true;
        }
        return any;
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
