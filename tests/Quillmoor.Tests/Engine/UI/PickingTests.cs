/*
 * Checks which element the pointer hits when several lie on top of each other. The tests lay out
 * boxes at known places, then ask run.Events().Pick for the element at a point, without pressing
 * anything. Draw order decides first; raycast flags, groups, masks, canvas layers and image holes
 * then take elements out of the running or lift them above others.
 */
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.UI;

public sealed class PickingTests
{
    [Fact]
    public void The_last_drawn_element_that_takes_the_pointer_wins()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var back = UiScene.Box("Back", 0, 0, 800, 800);
        var child = UiScene.Box("Child", -150, 0, 200, 200);
        var front = UiScene.Box("Front", 150, 0, 200, 200);
        var glass = UiScene.Box("Glass", 150, 0, 200, 200);
        glass.GetComponent<Image>()!.RaycastTarget = false;
        var passing = UiScene.Box("Passing", 0, 200, 200, 100).With(new CanvasGroup { BlocksPointer = false }, UiScene.Box("Inner", 0, 0, 50, 50));
        // Clipped covers y from -300 to -200 and its child from -360 to -260, so the child shows
        // only between -300 and -260. The picks at -320 and -280 fall on either side of that edge.
        var clipped = UiScene.Box("Clipped", 0, -250, 200, 100).With(new RectMask(), UiScene.Box("Overflow", 0, -60, 200, 100));
        // The order given here is the draw order, so the glass lies over the front box at the same
        // place.
        canvas.Add(back.With(child, front, glass, passing, clipped));
        var ev = run.Events();

        Assert.Equal("Child", ev.Pick(UiScene.Screen(-150, 0))?.Name);      // a child is drawn over its parent
        Assert.Equal("Front", ev.Pick(UiScene.Screen(150, 0))?.Name);       // glass on top doesn't take it
        Assert.Equal("Back", ev.Pick(UiScene.Screen(0, 200))?.Name);        // nor a group that lets it through
        Assert.Equal("Back", ev.Pick(UiScene.Screen(0, -320))?.Name);       // the hidden part of a clipped child
        Assert.Equal("Overflow", ev.Pick(UiScene.Screen(0, -280))?.Name);   // its visible part
        // Back reaches only 400 to the right, so nothing lies at 450.
        Assert.Null(ev.Pick(UiScene.Screen(450, 0)));
        Assert.False(ev.IsOverInterface(UiScene.Screen(450, 0)));

        // Takes effect on the very next pick, without a step.
        child.SetActive(false);
        Assert.Equal("Back", ev.Pick(UiScene.Screen(-150, 0))?.Name);
    }

    [Fact]
    public void A_target_lifted_to_its_own_top_canvas_beats_the_popup_over_it()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var target = UiScene.Box("Target", 0, 0, 200, 200);
        canvas.Add(target);
        var popup = run.Scenes.Active.Add(new SceneObject("Popup")
        {
            new Canvas { SortingLayer = "UI", SortingOrder = 5 }, new PointerCaster(),
            UiScene.Box("Dim", 0, 0, 1080, 1920),
        });
        var ev = run.Events();
        Assert.Equal("Dim", ev.Pick(UiScene.ScreenOf(target))?.Name);

        var caster = target.AddComponent(new PointerCaster());
        // The test adds only the caster, yet a Canvas is present on the target afterwards.
        var lifted = target.GetComponent<Canvas>()!;
        // Lets this nested canvas use its own layer and order instead of those of the canvas
        // around it; "Top" then beats the popup's "UI".
        lifted.OverrideSorting = true;
        lifted.SortingLayer = "Top";
        lifted.SortingOrder = 15;
        Assert.Equal("Target", ev.Pick(UiScene.ScreenOf(target))?.Name);
        // Outside the target's 200 by 200 box the popup is still on top: only the target was
        // lifted.
        Assert.Equal("Dim", ev.Pick(UiScene.Screen(300, 300))?.Name);

        caster.Destroy();
        lifted.Destroy();
        run.Step();
        Assert.Equal("Dim", ev.Pick(UiScene.ScreenOf(target))?.Name);
        Assert.Same(popup, ev.Pick(UiScene.ScreenOf(target))?.SceneObject.Transform.Parent?.SceneObject);
    }

    [Fact]
    public void A_hole_in_an_image_lets_the_pointer_through()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var button = UiScene.Box("Button", 200, 0, 100, 100);
        // Has no image, so it can't be hit itself; it only gives the hole its place and size.
        var marker = UiScene.Box("HoleMarker", 200, 0, 160, 160, image: false);
        var dark = UiScene.Box("Dark", 0, 0, 1080, 1920);
        dark.GetComponent<Image>()!.HoleTarget = marker.Transform;
        canvas.Add(button);
        canvas.Add(marker);
        canvas.Add(dark);
        var ev = run.Events();
        Assert.Equal("Button", ev.Pick(UiScene.Screen(200, 0))?.Name);
        // The marker's ellipse reaches 80 units from its centre, so a point 90 above it is back on
        // the dark image.
        Assert.Equal("Dark", ev.Pick(UiScene.Screen(200, 90))?.Name);     // outside the ellipse
        Assert.Equal("Dark", ev.Pick(UiScene.Screen(-200, 0))?.Name);

        // At scale 0 the ellipse has no area, so the dark image takes the pointer even at the
        // hole's centre.
        marker.Transform.LocalScale = new System.Numerics.Vector3(0, 0, 1);  // a hole grown from nothing
        Assert.Equal("Dark", ev.Pick(UiScene.Screen(200, 0))?.Name);
    }
}
