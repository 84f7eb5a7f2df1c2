using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// A 2D outline on an object, on the object's layer and with its tag, seen by queries and contacts. Nothing is
/// simulated: a collider only answers where it is now. It joins its run's physics as soon as it is made, so a
/// query from a creation hook already sees every collider of the tree being built, in the order declared.
/// </summary>
public abstract class Collider : Component
{
    protected Collider() => GameRun.CurrentOrNull?.System<PhysicsWorld>().Register(this);

    /// <summary>The outline's centre in the object's own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger reports contacts with the colliders it overlaps.</summary>
    public bool IsTrigger { get; set; }

    public int Layer => SceneObject.Layer;
    public string Tag => SceneObject.Tag;

    /// <summary>The world point of the outline's centre.</summary>
    public Vector2 WorldCenter => Transform.TransformPoint(Offset);

    /// <summary>Place among the run's colliders: the order in which they were declared.</summary>
    internal int Serial { get; set; } = -1;

    internal abstract Shape WorldShape();

    /// <summary>Whether a world point lies inside the outline (its edge is outside).</summary>
    public bool OverlapPoint(Vector2 point) => Overlap.Test(Shape.Point(point), WorldShape());

    protected internal override void OnCreate()
    {
        // Made outside any run (by a tool, say): join when it first wakes.
        if (Serial < 0) GameRun.Current.System<PhysicsWorld>().Register(this);
    }

    /// <summary>How far one local unit reaches in the world, along each local axis.</summary>
    private protected static Vector2 AxisLengths(in Matrix3x2 m) =>
        new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
