/*
 * Drives the interface through the path real input takes, from the InputSystem queue or a
 * GameDriver down to buttons and fields. Queued input has no effect until the run steps, so the
 * tests queue first and then advance frames. The last test builds a busy screen, lets it come to
 * rest and measures that idle frames allocate no memory.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.UI;

/// <summary>The interface driven through the run's real input step, as the window and the driver drive it.</summary>
[Collection(AllocationCollection.Name)]
public sealed class InputPathTests
{
    [Fact]
    public void Input_from_the_queue_reaches_the_interface_and_a_press_on_it_picks_nothing_in_the_world()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var clicks = 0;
        var button = UiScene.Box("Button", 0, 0, 300, 150).With(new Button { OnClick = { () => clicks++ } });
        canvas.Add(button);
        // The crate sits in the world behind the button, so the same spot could hit either one.
        run.Scenes.Active.Add(new SceneObject("Crate") { new BoxCollider { Size = new Vector2(12, 12) } });
        var input = run.System<InputSystem>();
        Assert.Same(run.Events(), input.Interface);

        var onButton = UiScene.ScreenOf(button);
        Assert.Null(input.PickWorld(onButton));
        // 500 units up is clear of the button, which reaches only 75 above the centre, but still
        // on the crate.
        Assert.Equal("Crate", input.PickWorld(UiScene.Screen(0, 500))?.Name);

        // Down and up queued in the same frame: the click still arrives.
        input.Queue.PointerDown(0, onButton);
        input.Queue.PointerUp(0, onButton);
        run.Frames(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_driver_taps_interface_elements_and_fails_on_a_covered_one()
    {
        var clicks = 0;
        // Filled in by the scene's builder, which has run by the time the driver's constructor
        // returns; the tests below use them straight away.
        SceneObject menu = null!, popup = null!;
        using var driver = new GameDriver(new DriverOptions
        {
            Boot = run => run.Scenes.Register("Menu", scene =>
            {
                scene.Add(new SceneObject("Camera") { new Camera() });
                var canvas = scene.Add(new SceneObject("Canvas") { new Canvas(), new PointerCaster() });
                menu = UiScene.Box("Menu", 0, 0, 300, 150).With(new Button { OnClick = { () => clicks++ } });
                canvas.Add(menu);
                popup = scene.Add(new SceneObject("Popup") { new Canvas { SortingLayer = "UI" }, new PointerCaster(), UiScene.Box("Dim", 0, 0, 1080, 1920) });
            }),
            FirstScene = "Menu",
        });
        // The popup's canvas is on the "UI" layer and its Dim box covers the screen. The driver
        // throws rather than pressing what lies on top, and the final count of 1 shows that this
        // attempt didn't click.
        Assert.Throws<DriverException>(() => driver.Tap(menu));
        popup.SetActive(false);
        driver.Tap(menu);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Typed_text_and_editing_keys_reach_the_focused_field()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var field = new NumberField { Max = 999 };
        var obj = UiScene.Box("Field", 0, 0, 300, 100).With(field);
        canvas.Add(obj);
        var queue = run.System<InputSystem>().Queue;
        queue.Text("4");                        // before the field has the focus: ignored
        run.Step();
        run.Tap(obj);
        // Order in the queue matters: Backspace removes the initial "0", then the two texts join
        // to "1234". Enter commits that, and the maximum brings it down to 999.
        queue.KeyDown(Key.Backspace);
        queue.Text("12");
        queue.Text("34");
        run.Step();
        queue.KeyUp(Key.Backspace);
        queue.KeyDown(Key.Enter);
        run.Frames(2);
        Assert.False(field.IsFocused);
        Assert.Equal(999, field.Value);
    }

    [Fact]
    public void An_idle_frame_of_a_screen_with_a_list_buttons_and_a_field_allocates_nothing()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var content = new SceneObject("Content")
        {
            new RectTransform { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = Vector2.Zero },
            new GridLayout { CellSize = new(180, 180), Count = 2 },
        };
        // Thirty cells of 180 by 180 can't fit in the 400 by 800 view, so the list really has
        // something to scroll.
        for (var i = 0; i < 30; i++)
            content.Add(UiScene.Box($"Card{i}", 0, 0, 1, 1).With(new Button(), new SceneObject("Name") { RectTransform.Fill(), new Label($"{i}") }));
        var list = new ScrollList { Content = content.GetComponent<RectTransform>() };
        canvas.Add(UiScene.Box("View", 0, 0, 400, 800).With(new RectMask(), list, content));
        canvas.Add(UiScene.Box("Field", 0, 600, 300, 100).With(new NumberField()));
        // Sets the list moving first, so that what is measured is a list at rest after use and not
        // one that was never touched.
        run.Drag(UiScene.Screen(0, -200), UiScene.Screen(0, 100), steps: 3);
        run.Seconds(4);                          // the fling and the spring come to rest

        var before = AllocatedBytes.Baseline();
        run.Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A low byte count would mean little if parts of the screen had failed, so the log has to
        // be empty too.
        Assert.Empty(run.Log.Errors);
    }
}
