using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// Keeps a room's items and heroes drawn back to front: the interface paints children in order, so they are
/// kept sorted by depth, an item's fixed by its place, a hero's by where its feet are (lower is nearer). A hero
/// behind the table is drawn behind it rather than standing on it. Only a hero's walk changes the order, so a
/// sorted room is left as it is.
/// </summary>
public sealed class FloorDepthOrder : Component
{
    protected override void OnLateUpdate()
    {
        var children = Transform.Children;
        for (var i = 1; i < children.Count; i++)
        {
            var depth = Depth(children[i]);
            var j = i;
            while (j > 0 && Depth(children[j - 1]) > depth) j--;
            if (j < i) children[i].SetSiblingIndex(j);
        }
    }

    public static float Depth(Transform child) =>
        child.SceneObject.GetComponent<ItemDepth>() is { } item ? item.depth : -child.LocalPosition.Y;
}

/// <summary>Where an item stands in its room's drawing order: its feet's depth, or far back for what lies flat.</summary>
public sealed class ItemDepth : Component
{
    public float depth;
}
