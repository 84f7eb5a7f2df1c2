using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// Keeps the heroes of a room's layer drawn lower-in-front: the interface paints children in order, so the
/// children are kept sorted from the highest on the floor (painted first) to the lowest. Heroes only change
/// places when they walk past one another, so a sorted layer is left as it is.
/// </summary>
public sealed class HeroLayerOrder : Component
{
    protected override void OnLateUpdate()
    {
        var children = Transform.Children;
        for (var i = 1; i < children.Count; i++)
        {
            var y = children[i].Position.Y;
            var j = i;
            while (j > 0 && children[j - 1].Position.Y < y) j--;
            if (j < i) children[i].SetSiblingIndex(j);
        }
    }
}
