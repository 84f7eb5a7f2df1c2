using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Queries against the current run's colliders. A direction of zero asks what lies at the start; a cast that
/// starts inside a collider finds it at distance 0. Casts come nearest first and, at equal distance, in the
/// order the colliders were declared. A query given no mask sees <see cref="LayerMask.Default"/>. The "All"
/// forms fill and return the given list, or a new one.
/// </summary>
public static class Physics
{
    private static PhysicsWorld World => GameRun.Current.System<PhysicsWorld>();

    public static bool QueriesHitTriggers
    {
        get => World.QueriesHitTriggers;
        set => World.QueriesHitTriggers = value;
    }

    public static RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? mask = null) =>
        World.Cast(Shape.Point(origin), direction, distance, mask ?? LayerMask.Default);

    public static List<RaycastHit> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? mask = null, List<RaycastHit>? results = null) =>
        World.CastAll(Shape.Point(origin), direction, distance, mask ?? LayerMask.Default, results ?? []);

    /// <summary>A ray from start to end.</summary>
    public static RaycastHit? Linecast(Vector2 start, Vector2 end, LayerMask? mask = null) =>
        Raycast(start, end - start, Vector2.Distance(start, end), mask);

    public static List<RaycastHit> LinecastAll(Vector2 start, Vector2 end, LayerMask? mask = null, List<RaycastHit>? results = null) =>
        RaycastAll(start, end - start, Vector2.Distance(start, end), mask, results);

    public static RaycastHit? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? mask = null) =>
        World.Cast(Shape.Circle(origin, radius), direction, distance, mask ?? LayerMask.Default);

    public static List<RaycastHit> CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? mask = null, List<RaycastHit>? results = null) =>
        World.CastAll(Shape.Circle(origin, radius), direction, distance, mask ?? LayerMask.Default, results ?? []);

    /// <summary>A box of the given size, turned by <paramref name="angle"/> degrees, moved along a direction.</summary>
    public static RaycastHit? BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? mask = null) =>
        World.Cast(Shape.Box(origin, size, angle), direction, distance, mask ?? LayerMask.Default);

    public static List<RaycastHit> BoxCastAll(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? mask = null, List<RaycastHit>? results = null) =>
        World.CastAll(Shape.Box(origin, size, angle), direction, distance, mask ?? LayerMask.Default, results ?? []);

    public static Collider? OverlapPoint(Vector2 point, LayerMask? mask = null) =>
        World.OverlapFirst(Shape.Point(point), mask ?? LayerMask.Default);

    public static List<Collider> OverlapPointAll(Vector2 point, LayerMask? mask = null, List<Collider>? results = null) =>
        World.OverlapAll(Shape.Point(point), mask ?? LayerMask.Default, results ?? []);

    public static Collider? OverlapCircle(Vector2 center, float radius, LayerMask? mask = null) =>
        World.OverlapFirst(Shape.Circle(center, radius), mask ?? LayerMask.Default);

    public static List<Collider> OverlapCircleAll(Vector2 center, float radius, LayerMask? mask = null, List<Collider>? results = null) =>
        World.OverlapAll(Shape.Circle(center, radius), mask ?? LayerMask.Default, results ?? []);

    public static Collider? OverlapBox(Vector2 center, Vector2 size, float angle = 0, LayerMask? mask = null) =>
        World.OverlapFirst(Shape.Box(center, size, angle), mask ?? LayerMask.Default);

    public static List<Collider> OverlapBoxAll(Vector2 center, Vector2 size, float angle = 0, LayerMask? mask = null, List<Collider>? results = null) =>
        World.OverlapAll(Shape.Box(center, size, angle), mask ?? LayerMask.Default, results ?? []);
}
