/*
 * Two marker transforms are resolved to way points by a circle cast around each, and each way
 * point is then added to the other's list, so the road runs both ways. OnCreate triggers the
 * search, so the way points have to be findable by physics at that moment.
 */
using System.Numerics;
using Game.Common;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>A free-standing road between two nodes: at creation it links the nodes found at its two ends.</summary>
public sealed class WaySingle : Component
{
    public SpriteRenderer? sprBG;
    public SpriteRenderer? sprLine;
    public Transform? tfLine;
    public Transform? point_1;
    public Transform? point_2;
    public WayPoint? wayPoint_1;
    public WayPoint? wayPoint_2;
    public float sizeLine = 2.4f;
    public float rotateValue;
    public float value;
    public float radius = 0.7f;

    protected override void OnCreate() => GetWay();

    public void GetWay()
    {
        wayPoint_1 = Find(point_1);
        wayPoint_2 = Find(point_2);
        // Two markers that resolve to the same way point also stop here, so a point is never
        // linked to itself.
        if (wayPoint_1 is null || wayPoint_2 is null || wayPoint_1 == wayPoint_2)
        {
            Deb.Log("Check Base Way Null");
            return;
        }
        wayPoint_1.AddWayToList(wayPoint_2);
        wayPoint_2.AddWayToList(wayPoint_1);
    }

    private WayPoint? Find(Transform? point)
    {
        if (point is null) return null;
        var p = point.Position;
        // The zero direction keeps the circle on the marker; hits without a WayPoint are passed
        // over and the first with one wins.
        foreach (var hit in Physics.CircleCastAll(new Vector2(p.X, p.Y), radius, Vector2.Zero, 0.1f))
            if (hit.SceneObject.GetComponent<WayPoint>() is { } w) return w;
        return null;
    }
}
