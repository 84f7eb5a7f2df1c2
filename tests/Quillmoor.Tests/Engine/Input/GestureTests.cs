/*
 * Turns queued pointer events into touch, drag and swipe gestures in a small staged scene and
 * compares the journal of what was reported. Stage opens the run, places colliders that overlap in
 * depth, reserves the top of the screen for the interface and subscribes to the gestures. Each
 * test then queues pointer events in screen pixels and steps frames, because gestures are reported
 * only as frames pass.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Input;

public sealed class GestureTests
{
    /// <summary>
    /// Draws nothing; it exists to give an object a sorting order.
    /// </summary>
    private sealed class Marker : Renderer
    {
        public override void Draw(DrawContext context) { }
    }

    private sealed class TopBand : IInterfacePicker
    {
        /// <summary>
        /// Screen y grows upwards here, so everything above 1700 counts as interface.
        /// </summary>
        public SceneObject? PickAt(Vector2 screen) => screen.Y > 1700 ? new SceneObject("Bar") : null;

        public void OnPointer(in PointerEvent e) { }
    }

    /// <summary>A camera at the origin showing 12 units of height: world (x, y) is screen (540 + 160x, 960 + 160y).</summary>
    private static GameRun Stage(out List<string> journal)
    {
        // The run is handed back open, and the caller has to dispose it.
        var run = TestRun.Start();
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera() });
        // The floor reaches 2 units each way from the origin, so a touch at (3, 3) misses it.
        run.Scenes.Active.Add(new SceneObject("Floor") { new BoxCollider { Size = new Vector2(4, 4) } });
        run.Scenes.Active.Add(new SceneObject("Hero") { new CircleCollider() }.At(0, 0, -1));
        // At z = 3 the sign is behind the floor, and only its sorting order brings it to the
        // front.
        run.Scenes.Active.Add(new SceneObject("Sign") { new BoxCollider(), new Marker { SortingOrder = 5 } }.At(1.5f, 0, 3));
        run.System<InputSystem>().Interface = new TopBand();
        // A lambda can't capture an out parameter, so the handlers write through a local that
        // refers to the same list.
        var lines = journal = [];
        Gestures.TouchStart += g => lines.Add($"start {g.Picked?.Name ?? "-"}");
        Gestures.TouchEnd += g => lines.Add("end");
        Gestures.DragStart += g => lines.Add($"drag-start {g.Picked?.Name}");
        Gestures.Drag += g => lines.Add($"drag {g.ScreenDelta.X},{g.ScreenDelta.Y}");
        Gestures.DragEnd += g => lines.Add("drag-end");
        Gestures.Swipe += g => lines.Add($"swipe {g.Direction.X},{g.Direction.Y} {g.Speed}");
        return run;
    }

    /// <summary>
    /// Inverse of the camera's view: world (1.2, 0) is screen (732, 960).
    /// </summary>
    private static Vector2 OnScreen(float x, float y) => new(540 + 160 * x, 960 + 160 * y);

    [Theory]
    [InlineData(0, 0, "Hero")] // the hero stands in front of the floor (smaller z)
    [InlineData(1.2f, 0, "Sign")] // drawn with a higher sorting order, so in front though further back
    [InlineData(-1.5f, 1.5f, "Floor")]
    [InlineData(3, 3, "-")]
    public void A_touch_start_picks_the_object_drawn_in_front_under_the_finger(float x, float y, string expected)
    {
        using var run = Stage(out var journal);
        var queue = run.System<InputSystem>().Queue;
        queue.PointerDown(0, OnScreen(x, y));
        queue.PointerUp(0, OnScreen(x, y));
        // Two frames are needed, as a release queued together with its press waits for the next
        // frame.
        run.Frames(2);
        Assert.Equal([$"start {expected}", "end"], journal);
    }

    /// <summary>
    /// With the switch off the press still makes a gesture, but one that has picked nothing.
    /// </summary>
    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "start -", "end" })]
    public void A_press_on_the_interface_picks_nothing_and_with_the_switch_on_makes_no_gesture(bool switchOn, string[] expected)
    {
        using var run = Stage(out var journal);
        Gestures.UiCompatibility = switchOn;
        var queue = run.System<InputSystem>().Queue;
        queue.PointerDown(0, new Vector2(540, 1800)); // over the hero's column, but on the bar
        queue.PointerUp(0, new Vector2(540, 1800));
        run.Frames(2);
        Assert.Equal(expected, journal);
        Assert.Null(run.System<InputSystem>().PickWorld(new Vector2(540, 1800)));
        Assert.Equal("Hero", run.System<InputSystem>().PickWorld(OnScreen(0, 0))?.Name);
    }

    [Fact]
    public void A_drag_starts_past_the_threshold_reports_each_move_and_ends_on_release()
    {
        using var run = Stage(out var journal);
        var queue = run.System<InputSystem>().Queue;
        var worldMoved = Vector2.Zero;
        // Adds up all reports, so the sum must equal the whole path, including the part below the
        // threshold.
        Gestures.Drag += g => worldMoved += g.WorldDelta;
        var start = OnScreen(0, 0);
        queue.PointerDown(0, start);
        run.Step();
        queue.PointerMove(0, start + new Vector2(10, 0)); // under the threshold: still a press
        run.Step();
        // The first report is measured from the press, 50 pixels, and not from the last position,
        // which would give 40.
        queue.PointerMove(0, start + new Vector2(50, 0));
        run.Step();
        run.Frames(40); // held still: no reports
        queue.PointerMove(0, start + new Vector2(50, -30));
        run.Step();
        queue.PointerUp(0, start + new Vector2(50, -30));
        run.Step();
        Assert.Equal(["start Hero", "drag-start Hero", "drag 50,0", "drag 0,-30", "drag-end", "end"], journal);
        Assert.Equal(50 / 160f, worldMoved.X, 1e-4f);
        Assert.Equal(-30 / 160f, worldMoved.Y, 1e-4f);
    }

    [Fact]
    public void A_quick_stroke_is_a_swipe_and_a_slow_one_is_not()
    {
        using var run = Stage(out var journal);
        var queue = run.System<InputSystem>().Queue;
        // This corner lies outside all colliders, so the gesture has no picked object and its name
        // in the journal is blank or a dash.
        var start = OnScreen(-3, -3);
        queue.PointerDown(0, start);
        run.Step();
        queue.PointerMove(0, start + new Vector2(0, 150));
        run.Step();
        // The release brings the last 150 pixels with it, which are reported as a drag before the
        // drag ends.
        queue.PointerUp(0, start + new Vector2(0, 300));
        run.Step();
        // 300 pixels in two frames of 1/60 s make 9000 pixels a second. The direction has length
        // 1, whatever the distance.
        Assert.Equal(["start -", "drag-start ", "drag 0,150", "drag 0,150", "drag-end", "swipe 0,1 9000", "end"], journal);

        // Without this the swipe of the first stroke would still be found below.
        journal.Clear();
        queue.PointerDown(0, start);
        run.Step();
        queue.PointerMove(0, start + new Vector2(0, 300));
        // The same 300 pixels, but the finger stays down for 40 frames, about two thirds of a
        // second.
        run.Frames(40);
        queue.PointerUp(0, start + new Vector2(0, 300));
        run.Step();
        Assert.DoesNotContain(journal, l => l.StartsWith("swipe", StringComparison.Ordinal));
    }
}
