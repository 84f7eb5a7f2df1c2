/*
 * Checks when a Button clicks and what it hears when it doesn't. UiScene.Start supplies a run and
 * a canvas; the tests add boxes holding buttons, then send pointer input through run.Events() or
 * the shorter run.Tap. Clicks are counted by actions in OnClick, while LoggingButton records the
 * down and up hooks, so the two can be told apart. Presses and releases act at once, so many
 * checks need no step in between.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.UI;

public sealed class ButtonTests
{
    /// <summary>A button that writes down its own down and up hooks, as a pressable subclass would use them.</summary>
    private sealed class LoggingButton : Button
    {
        public List<string> Heard { get; } = [];

        public override void OnPointerDown(PointerArgs e)
        {
            // The base runs first because it does the button's own press handling; the state is
            // logged after that.
            base.OnPointerDown(e);
            Heard.Add(IsInteractable() ? "down" : "down (disabled)");
        }

        public override void OnPointerUp(PointerArgs e)
        {
            base.OnPointerUp(e);
            Heard.Add("up");
        }
    }

    [Fact]
    public void A_click_needs_the_release_on_the_element_the_press_began_on()
    {
        var (run, canvas) = UiScene.Start();
        // A variable from a deconstruction can't be declared with using, so a second name takes
        // over disposing the run.
        using var _ = run;
        var clicks = 0;
        // The braces add to the button's existing OnClick collection; they don't replace it.
        var a = new LoggingButton { OnClick = { () => clicks++ } };
        var first = UiScene.Box("A", -200, 0, 200, 200).With(a, UiScene.Box("Caption", 0, 0, 100, 50));
        var other = UiScene.Box("B", 200, 0, 200, 200).With(new PointerLog());
        canvas.Add(first);
        canvas.Add(other);
        var ev = run.Events();

        ev.Press(0, UiScene.ScreenOf(first));
        Assert.True(a.IsHeld);
        Assert.Equal(a.PressedTint, first.GetComponent<Image>()!.Tint);
        // The pointer is over B here, but A was pressed: A hears the up and loses its pressed
        // tint, and neither gets a click.
        ev.Release(0, UiScene.ScreenOf(other));
        Assert.Equal(0, clicks);
        Assert.Equal(["down", "up"], a.Heard);
        Assert.Empty(other.GetComponent<PointerLog>()!.Heard);   // the release belongs to the press
        Assert.Equal(Color.White, first.GetComponent<Image>()!.Tint);

        run.Tap(UiScene.Screen(-200, 0));                      // on the caption: still the button
        Assert.Equal(1, clicks);

        // Pressed and released within one frame, before any update: down, up and the click all arrive.
        ev.Press(0, UiScene.ScreenOf(first));
        ev.Release(0, UiScene.ScreenOf(first));
        run.Step();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_that_cant_be_pressed_still_hears_down_and_up_but_never_clicks()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var clicks = 0;
        var button = new LoggingButton { OnClick = { () => clicks++ }, Interactable = false };
        var obj = UiScene.Box("B", 0, 0, 200, 200).With(button);
        var group = new SceneObject("Group") { new CanvasGroup(), obj };
        canvas.Add(group);
        var image = obj.GetComponent<Image>()!;
        Assert.True(image.Grey);

        run.Tap(obj);
        Assert.Equal(0, clicks);
        Assert.Equal(["down (disabled)", "up"], button.Heard);

        button.Interactable = true;
        Assert.False(image.Grey);
        // The button's own flag is true again by now, so only the group above it blocks the click.
        // Both have to allow it, as the last tap shows.
        group.GetComponent<CanvasGroup>()!.Interactable = false;
        run.Tap(obj);
        Assert.Equal(0, clicks);

        group.GetComponent<CanvasGroup>()!.Interactable = true;
        run.Tap(obj);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_error_in_one_click_action_is_logged_and_the_others_run()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var ran = false;
        // The failing action comes first, so ran can only become true if the button goes on after
        // the error.
        var button = new Button { OnClick = { () => throw new InvalidOperationException("boom"), () => ran = true } };
        var obj = UiScene.Box("B", 0, 0, 200, 200).With(button);
        canvas.Add(obj);
        run.Tap(obj);
        Assert.True(ran);
        Assert.Single(run.Log.Errors);
        Assert.Contains("boom", run.Log.Errors[0]);
    }
}
