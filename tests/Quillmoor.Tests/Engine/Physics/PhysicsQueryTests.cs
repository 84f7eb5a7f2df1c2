/*
 * Builds small scenes in a fresh run and puts the static Physics queries to them: casts, overlaps,
 * ordering, filters and when changes become visible. Each test starts a run through TestRun.Start
 * or Fixture, adds objects to its active scene and then queries. The queries take no run or scene
 * argument, so they depend on the run started just before. Fixture is the scene shared by the
 * cast, outline and overlap tests, whose expected numbers follow from its sizes and positions.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Physics;

using Physics = Quillmoor.Engine.Physics;

public sealed class PhysicsQueryTests
{
    /// <summary>
    /// Fills the distance column of rows that expect no hit; it is not compared, because the
    /// distance check runs on a hit alone.
    /// </summary>
    private const float Miss = float.NaN;
    private const float Far = float.PositiveInfinity;

    /// <summary>A 2x2 box at the origin, the same box turned 45° at (10, 0), a circle of radius 1 at (0, 10).</summary>
    private static GameRun Fixture()
    {
        // The plain box spans -1 to 1 on both axes. The turned one reaches √2 ≈ 1.414 from its
        // centre along the axes, so its left corner lies at x ≈ 8.586. The circle covers y = 9 to
        // 11.
        var run = TestRun.Start();
        run.Scenes.Active.Add(new SceneObject("Box") { new BoxCollider { Size = new Vector2(2, 2) } });
        var turned = new SceneObject("Turned").At(10, 0);
        turned.Transform.LocalRotationZ = 45;
        turned.Add(new BoxCollider { Size = new Vector2(2, 2) });
        run.Scenes.Active.Add(turned);
        run.Scenes.Active.Add(new SceneObject("Circle").At(0, 10).Scaled(2)); // radius 0.5, scaled to 1
        // This collider joins an object already in the scene, whereas the boxes get theirs before
        // they are added, so the queries meet both orders.
        SceneObject.Find("Circle")!.AddComponent(new CircleCollider { Radius = 0.5f });
        return run;
    }

    /// <summary>
    /// Columns: kind, origin, direction, distance, size, expected name, expected distance. A circle
    /// of radius 0.5 at y = 1.3 passes the corner (-1, 1) 0.3 above it, so its centre stops √(0.25
    /// - 0.09) = 0.4 before the corner, at x = -1.4, having gone 3.6. Grazing rows use length 8 to
    /// end at x = 3; with no limit they would go on to the turned box. The point (10.9, 0.9) is
    /// inside that box's bounds but outside its outline, as 0.9 + 0.9 exceeds 1.414.
    /// </summary>
    [Theory]
    // ray: from outside, from inside, with no direction, grazing an edge, too short, at a turned box
    [InlineData("ray", -5, 0, 1, 0, Far, 0, "Box", 4)]
    [InlineData("ray", 0.2f, 0, 1, 0, Far, 0, "Box", 0)]
    [InlineData("ray", 0.5f, 0.5f, 0, 0, Far, 0, "Box", 0)]
    [InlineData("ray", 1, 0, 0, 0, Far, 0, null, Miss)]
    [InlineData("ray", -5, 1, 1, 0, 8, 0, null, Miss)]
    [InlineData("ray", -5, 0, 1, 0, 3.9f, 0, null, Miss)]
    [InlineData("ray", -5, 0, 1, 0, 4, 0, "Box", 4)]
    [InlineData("ray", 5, 0, 1, 0, Far, 0, "Turned", 3.585786f)]
    [InlineData("ray", 11.2f, 0, 0, 0, Far, 0, "Turned", 0)]
    [InlineData("ray", 10.9f, 0.9f, 0, 0, Far, 0, null, Miss)]
    [InlineData("ray", 0, 5, 0, 1, Far, 0, "Circle", 4)]
    // circle: onto a face, onto a corner, past a corner, of length 0 (overlap and touch)
    [InlineData("circle", -5, 0, 1, 0, Far, 0.5f, "Box", 3.5f)]
    [InlineData("circle", -5, 1.3f, 1, 0, Far, 0.5f, "Box", 3.6f)]
    [InlineData("circle", -5, 1.5f, 1, 0, 8, 0.5f, null, Miss)]
    [InlineData("circle", 2.6f, 0, 0, 0, 0, 1.7f, "Box", 0)]
    [InlineData("circle", 2.7f, 0, 0, 0, 0, 1.7f, null, Miss)]
    [InlineData("circle", 0, 5, 0, 1, Far, 0.5f, "Circle", 3.5f)]
    // box: onto a face, turned onto a face, onto a circle, onto a turned box's corner
    [InlineData("box", -5, 0, 1, 0, Far, 1, "Box", 3.5f)]
    [InlineData("turnedbox", -5, 0, 1, 0, Far, 1, "Box", 3.292893f)]
    [InlineData("box", 0, 5, 0, 1, Far, 1, "Circle", 3.5f)]
    [InlineData("box", 5, 0, 1, 0, Far, 1, "Turned", 3.085786f)]
    [InlineData("box", 0.5f, 1.5f, 0, 0, Far, 1, null, Miss)]
    public void Casts_meet_the_first_collider_on_their_way(string kind, float ox, float oy, float dx, float dy, float distance, float size, string? expected, float expectedDistance)
    {
        using var run = Fixture();
        var o = new Vector2(ox, oy);
        var d = new Vector2(dx, dy);
        // The size is a radius for the circle and a full side length for the boxes, so a box of
        // size 1 meets a face half a unit before its centre does. The last arm takes "turnedbox",
        // whose half diagonal of 0.707 gives 4 - 0.707 = 3.293.
        var hit = kind switch
        {
            "ray" => Physics.Raycast(o, d, distance),
            "circle" => Physics.CircleCast(o, size, d, distance),
            "box" => Physics.BoxCast(o, new Vector2(size), 0, d, distance),
            _ => Physics.BoxCast(o, new Vector2(size), 45, d, distance),
        };
        // A miss gives a null name, which matches the null in the row, so hits and misses share
        // this check.
        Assert.Equal(expected, hit?.SceneObject.Name);
        if (hit is { } h) Assert.Equal(expectedDistance, h.Distance, 0.001f);
    }

    [Fact]
    public void Hits_report_the_point_and_normal_where_the_cast_met_the_outline()
    {
        using var run = Fixture();
        // The circle's centre stops at x = -1.5, yet the point expected is the one on the box's
        // face, and the normal points back toward the circle.
        var face = Physics.CircleCast(new Vector2(-5, 0), 0.5f, Vector2.UnitX)!.Value;
        Assert.Equal(new Vector2(-1, 0), face.Point);
        Assert.Equal(new Vector2(-1, 0), face.Normal);
        // The ray runs straight into a corner, where two faces meet and either normal could be
        // argued for, so the point alone is checked.
        var corner = Physics.Raycast(new Vector2(5, 0), Vector2.UnitX)!.Value;
        Assert.Equal(10 - MathF.Sqrt(2), corner.Point.X, 0.001f);
        // At y = 0.5 the ray meets the upper left face of the turned box, whose outward normal is
        // (-0.707, 0.707).
        var slanted = Physics.Raycast(new Vector2(5, 0.5f), Vector2.UnitX)!.Value;
        Assert.Equal(-MathF.Sqrt(0.5f), slanted.Normal.X, 0.001f);
        Assert.Equal(MathF.Sqrt(0.5f), slanted.Normal.Y, 0.001f);
    }

    /// <summary>
    /// From (0, 5) both the box's top at y = 1 and the circle's bottom at y = 9 are 4 away: radius
    /// 4 only touches them, 4.01 covers both. The box 7.8 wide at x = 4.8 spans 0.9 to 8.7 and so
    /// reaches past 1 and 8.586.
    /// </summary>
    [Theory]
    [InlineData("point", 0.99f, 0.99f, 0, new[] { "Box" })]
    [InlineData("point", 1, 0, 0, new string[0])]
    [InlineData("circle", 0, 5, 4.01f, new[] { "Box", "Circle" })]
    [InlineData("circle", 0, 5, 4, new string[0])]
    [InlineData("box", 4.8f, 0, 7.8f, new[] { "Box", "Turned" })]
    [InlineData("box", 4.5f, 0, 7, new string[0])]
    public void Overlaps_find_what_they_cover_in_declared_order_and_not_what_they_only_touch(string kind, float x, float y, float size, string[] expected)
    {
        using var run = Fixture();
        var p = new Vector2(x, y);
        var found = kind switch
        {
            "point" => Physics.OverlapPointAll(p),
            "circle" => Physics.OverlapCircleAll(p, size),
            _ => Physics.OverlapBoxAll(p, new Vector2(size, 1)),
        };
        Assert.Equal(expected, found.Select(c => c.Name));
    }

    [Fact]
    public void Hits_come_by_distance_then_in_declared_order()
    {
        using var run = TestRun.Start();
        // Added with the farthest first and the nearest last, so the order of adding cannot pass
        // for the order by distance. The two at x = 3 tie, which leaves the order of adding to
        // decide between them.
        foreach (var (name, x) in new[] { ("Far", 6f), ("NearA", 3f), ("NearB", 3f), ("Under", 0f) })
            run.Scenes.Active.Add(new SceneObject(name).At(x, 0)).AddComponent<BoxCollider>();
        var hits = Physics.RaycastAll(Vector2.Zero, Vector2.UnitX);
        Assert.Equal(["Under", "NearA", "NearB", "Far"], hits.Select(h => h.SceneObject.Name));
        // The default box is one unit wide, so its near face is half a unit before its centre. The
        // ray starts inside "Under", which counts as distance 0.
        Assert.Equal([0f, 2.5f, 2.5f, 5.5f], hits.Select(h => h.Distance));
        Assert.Equal("NearA", Physics.Raycast(new Vector2(1, 0), Vector2.UnitX)!.Value.SceneObject.Name);
        Assert.Equal("NearA", Physics.Linecast(new Vector2(1, 0), new Vector2(9, 0))!.Value.SceneObject.Name);
        // The line ends at x = 2.4, just short of the faces at 2.5.
        Assert.Null(Physics.Linecast(new Vector2(1, 0), new Vector2(2.4f, 0)));
    }

    /// <summary>
    /// Queries from its creation hook, as its parent's tree is being added to the scene, for a
    /// sibling declared after it. It then moves that sibling and queries again within the same
    /// hook. A miss would leave its half of Found empty, as in ",Target".
    /// </summary>
    private sealed class FindsLaterSibling : Component
    {
        public string? Found;
        public Vector2 MovedTo;

        protected internal override void OnCreate()
        {
            Found = Physics.OverlapPoint(new Vector2(5, 0))?.Name;
            var target = Transform.Parent!.Find("Target")!;
            target.LocalPosition = new Vector3(MovedTo, 0);
            Found += "," + Physics.OverlapPoint(MovedTo)?.Name;
        }
    }

    [Fact]
    public void Queries_see_colliders_where_their_transforms_are_now_also_from_a_creation_hook()
    {
        using var run = TestRun.Start();
        var probe = new FindsLaterSibling { MovedTo = new Vector2(-7, 3) };
        var root = new SceneObject("Root")
        {
            new SceneObject("Probe") { probe },
            new SceneObject("Target") { new CircleCollider() },
        };
        // Must be set before the root is added, since the probe's hook looks for the target at (5,
        // 0) during that call.
        root.Transform.Find("Target")!.LocalPosition = new Vector3(5, 0, 0);
        run.Scenes.Active.Add(root);
        Assert.Equal("Target,Target", probe.Found);

        // Moving or turning a parent carries the child's outline with it at once.
        root.Transform.LocalPosition = new Vector3(0, 100, 0);
        Assert.Null(Physics.OverlapPoint(new Vector2(-7, 3)));
        Assert.Equal("Target", Physics.OverlapPoint(new Vector2(-7, 103))?.Name);
        root.Transform.LocalRotationZ = 90;
        // A quarter turn takes the local (-7, 3) to (-3, -7), and the parent's 100 up makes it
        // (-3, 93).
        Assert.Equal("Target", Physics.OverlapPoint(new Vector2(-3, 93))?.Name);
    }

    [Fact]
    public void Queries_skip_disabled_inactive_and_masked_colliders_and_triggers_when_asked()
    {
        using var run = TestRun.Start();
        var floors = Layers.Of("Floors");
        // Everything is placed at the origin, so one point query covers all the colliders and only
        // the filters decide what is returned.
        Collider Add(string name, int layer, bool trigger = false)
        {
            var o = run.Scenes.Active.Add(new SceneObject(name) { Layer = layer });
            return o.AddComponent(new BoxCollider { IsTrigger = trigger });
        }
        var floor = Add("Floor", floors);
        Add("Hidden", Layers.NoQuery);
        var trigger = Add("Trigger", Layers.Default, trigger: true);
        // A null mask leaves the choice to the query's default, which passes over the NoQuery
        // layer; LayerMask.Everything brings it back.
        List<string?> Names(LayerMask? mask = null) => [.. Physics.OverlapPointAll(Vector2.Zero, mask).Select(c => c.Name)];

        Assert.Equal(["Floor", "Trigger"], Names());
        Assert.Equal(["Floor", "Hidden", "Trigger"], Names(LayerMask.Everything));
        Assert.Equal(["Floor"], Names(LayerMask.Of("Floors")));
        Physics.QueriesHitTriggers = false;
        Assert.Equal(["Floor"], Names());
        // Switched back on so that the empty result below comes from disabling and deactivating,
        // not from this setting.
        Physics.QueriesHitTriggers = true;
        floor.Enabled = false;
        trigger.SceneObject.SetActive(false);
        Assert.Empty(Names());
        // Enabled again before it is destroyed, so that its later absence can be put down to the
        // destruction.
        floor.Enabled = true;
        floor.SceneObject.Destroy();
        Assert.Equal(["Floor"], Names()); // destruction takes effect at the end of the frame
        run.Step();
        Assert.Empty(Names());
    }

    [Fact]
    public void Layer_names_are_numbered_per_run()
    {
        // The first run is disposed before the second starts. "Enemy" was 4 here but gets 3 there,
        // which shows that names are not carried over.
        using (TestRun.Start())
        {
            Assert.Equal(3, Layers.Of("Floors"));
            Assert.Equal(4, Layers.Of("Enemy"));
            Assert.Equal(3, Layers.Of("Floors"));
            // Layers 3 and 4 set bits 3 and 4: 8 + 16 = 0b11000.
            Assert.Equal(new LayerMask(0b11000), LayerMask.Of("Floors", "Enemy"));
        }
        using var second = TestRun.Start();
        Assert.Equal(3, Layers.Of("Enemy"));
    }
}
