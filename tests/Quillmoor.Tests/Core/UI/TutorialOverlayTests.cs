/*
 * Checks the two ways the tutorial overlay points at a target. Show raises an interface object
 * above the dark background through a canvas, while ShowTutorialHole opens a hole in the
 * background over a world object. Both work on the one popup behind PopupTutorial.Instance, so a
 * later show takes over from an earlier one without a dismiss. The tests follow what the overlay
 * borrows, such as the canvas, the pointer caster, the hand and the popups' dimmer, and check that
 * it is given back on a dismiss or a change of target.
 */
using System.Numerics;
using Game.Common;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.UI;

public sealed class TutorialOverlayTests
{
    [Fact]
    public void An_interface_target_is_lifted_above_the_overlay_and_stays_pressable_until_the_dismiss()
    {
        using var d = PopupStage.Boot();
        var target = d.Find("HudButton");
        PopupTutorial.Show(target.Transform, TutorialBGType.Default, true, new Vector2(0, 1), "Tap here", 1f);
        // Kept in a local because it is checked again after the dismiss.
        var hand = PopupTutorial.Instance!.HandTut!;
        d.Frames(1);
        // The stage builds HudButton with neither a canvas nor a caster, so both found here were
        // added by the show and have to be gone after the dismiss.
        var canvas = target.GetComponent<Canvas>()!;
        Assert.True(canvas.OverrideSorting);
        Assert.Equal(("Top", 15), (canvas.SortingLayer, canvas.SortingOrder));
        Assert.NotNull(target.GetComponent<PointerCaster>());
        Assert.Same(target.Transform, hand.Transform.Parent);
        Assert.True(hand.objHandUI!.ActiveInHierarchy);
        // The flag stays false for an interface target; a hole over a world target sets it.
        Assert.False(GameManager.Instance.popupTutorialIsActive);

        d.Tap("HudButton");
        Assert.Equal(1, PopupStage.HudClicks.Value);
        Assert.Throws<DriverException>(() => d.Tap("Unit"));                    // the rest is under the dark background

        PopupTutorial.Dismiss();
        // One frame lets the removal of the components take effect before they are looked for.
        d.Frames(1);
        Assert.Null(target.GetComponent<Canvas>());
        Assert.Null(target.GetComponent<PointerCaster>());
        // The hand was a child of the target, so it has to be moved away or it would stay on the
        // HUD.
        Assert.False(hand.Transform.IsChildOf(target.Transform));
        d.Tap("HudButton");
        Assert.Equal(2, PopupStage.HudClicks.Value);
    }

    [Fact]
    public void A_second_show_on_the_same_target_adds_nothing_and_a_new_target_takes_the_canvas_and_the_hand_until_a_world_target()
    {
        using var d = PopupStage.Boot(run => run.Scenes.Register("Two", scene => { }));
        var a = d.Find("HudButton");
        var b = new SceneObject("Second") { RectTransform.At(0, 400, 200, 100), new Image(), new UIButton() };
        SceneObject.Attach(b, d.Find("Hud").Transform);
        PopupTutorial.Show(a.Transform, TutorialBGType.Default, true, Vector2.Zero, null, 1f);
        // The repeat must find the canvas and caster already there; a second pair would fail the
        // Single checks below.
        PopupTutorial.Show(a.Transform, TutorialBGType.Default, true, Vector2.Zero, null, 1f);
        d.Frames(1);
        Assert.Single(a.GetComponents<PointerCaster>());
        Assert.Single(a.GetComponents<Canvas>());

        // No dismiss comes between, so this show itself has to strip the old target before it
        // dresses the new one.
        PopupTutorial.Show(b.Transform, TutorialBGType.Default, true, Vector2.Zero, null, 1f);
        d.Frames(1);
        Assert.Null(a.GetComponent<PointerCaster>());
        Assert.Null(a.GetComponent<Canvas>());
        Assert.NotNull(b.GetComponent<PointerCaster>());
        Assert.Same(b.Transform, PopupTutorial.Instance!.HandTut!.Transform.Parent);
        Assert.False(PopupTutorial.Instance.tutorialContent!.bg!.ActiveSelf);    // no text, no bubble

        PopupTutorial.ShowTutorialHole(d.Find("Unit").Transform, TutorialBGType.Hole, true, Vector2.Zero, null, null, 1f);
        d.Frames(1);
        Assert.Null(b.GetComponent<PointerCaster>());                            // nothing stands above the hole's dark
        Assert.Null(b.GetComponent<Canvas>());
    }

    [Fact]
    public void A_target_that_has_its_own_canvas_keeps_it_with_its_sorting_and_stays_pressable_after_the_tutorial()
    {
        using var d = PopupStage.Boot();
        // Unlike HudButton, this object comes with its own canvas and caster. The overlay may only
        // change the canvas's sorting and must put it back, since removing it would take the HUD's
        // canvas away.
        var hud = d.Find("Hud");
        var canvas = hud.GetComponent<Canvas>()!;
        PopupTutorial.Show(hud.Transform, TutorialBGType.Default, false, Vector2.Zero, null, 1f);
        d.Frames(1);
        Assert.Same(canvas, hud.GetComponent<Canvas>());
        Assert.Equal((true, "Top", 15), (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder));
        Assert.Single(hud.GetComponents<PointerCaster>());
        d.Tap("HudButton");

        PopupTutorial.Dismiss();
        d.Seconds(0.5f);
        Assert.Same(canvas, hud.GetComponent<Canvas>());
        // These are the values from before the tutorial: the UI layer set by the stage, order 0
        // and no override.
        Assert.Equal((false, "UI", 0), (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder));
        Assert.Single(hud.GetComponents<PointerCaster>());
        d.Tap("HudButton");
        Assert.Equal(2, PopupStage.HudClicks.Value);
    }

    [Fact]
    public void A_world_target_shows_through_a_growing_hole_with_the_world_hand_and_a_tap_to_start_button()
    {
        using var d = PopupStage.Boot();
        var unit = d.Find("Unit");
        var dimmer = new List<bool>();
        // Added before the show so that it catches the first event. The list records each change
        // in order: false when the hole opens, true when the tutorial is dismissed.
        Server.Get<OnOpacityMaskChanged>().AddListener(dimmer.Add);
        var taps = 0;
        PopupTutorial.ShowTutorialHole(unit.Transform, TutorialBGType.Hole, true, new Vector2(0, 2), "Tap the unit", () => taps++, 1.5f);
        var popup = PopupTutorial.Instance!;
        var masks = popup.maskTutorials!;
        var hole = masks.objHole!.Transform;
        Assert.True(GameManager.Instance.popupTutorialIsActive);
        Assert.Equal([false], dimmer);
        Assert.Equal(Vector3.Zero, hole.LocalScale);
        // The unit stands at (0, -1) and the hole sits above that point by the mask's own size,
        // hence -1 + size.
        Assert.Equal(new Vector2(0, -1 + masks.size), new Vector2(hole.Position.X, hole.Position.Y), new Near());
        // The hole grows from zero to the 1.5 asked for: partway at 0.25 seconds, complete by
        // 0.55.
        d.Seconds(0.25f);
        Assert.InRange(hole.LocalScale.X, 0.5f, 1.4f);
        d.Seconds(0.3f);
        Assert.Equal(1.5f, hole.LocalScale.X, 3);

        var hand = popup.HandTut!;
        Assert.Same(unit.Transform, hand.Transform.Parent);
        Assert.Equal(new Vector3(0.007f, 0.007f, 0.007f), hand.Transform.LocalScale);
        // The hand waits for the hole: still hidden at 0.55 seconds, when the hole has its full
        // size, and visible by 0.75.
        Assert.False(hand.objHandWorldSpace!.ActiveSelf);
        d.Seconds(0.2f);
        Assert.True(hand.objHandWorldSpace.ActiveInHierarchy);

        d.Tap("Unit");                                                           // the hole lets the press through
        Assert.False(popup.objButtonTapToStart!.ActiveSelf);
        // The button comes later than the hand, so it needs this wait before it can be tapped.
        d.Seconds(1.3f);
        d.Tap("PopupTutorial/ButtonTapToStart");
        Assert.Equal(1, taps);
        // The button only runs the callback; the popup stays open until someone dismisses it.
        Assert.Same(popup, PopupTutorial.Instance);

        PopupTutorial.Dismiss();
        d.Frames(1);
        Assert.False(GameManager.Instance.popupTutorialIsActive);
        Assert.Equal([false, true], dimmer);                                      // the popups' dimmer comes back
    }

    /// <summary>
    /// The points lie far out to the left, to the right, above, and to the lower left, so each of
    /// the four edges has to push the bubble back at least once.
    /// </summary>
    [Theory]
    [InlineData(-40f, 0f)]
    [InlineData(40f, 0f)]
    [InlineData(0f, 40f)]
    [InlineData(-40f, -40f)]
    public void A_bubble_placed_past_an_edge_of_the_screen_is_moved_back_inside_it(float x, float y)
    {
        using var d = PopupStage.Boot();
        PopupTutorial.ShowTutorialHole(d.Find("Unit").Transform, TutorialBGType.Hole, false, new Vector2(x, y), "A long tip to read whole", null, 1f);
        var popup = PopupTutorial.Instance!;
        var bubble = popup.tutorialContent!.SceneObject;
        var root = popup.SceneObject.GetComponent<RectTransform>()!;
        // The bubble's bounds are taken in the root's space, the same space as root.Rect. Both
        // corners are checked, so the whole bubble has to be inside and not just its centre.
        var (min, max) = bubble.GetComponent<RectTransform>()!.BoundsIn(root.Transform);
        var (left, bottom, width, height) = root.Rect;
        Assert.InRange(min.X, left, left + width);
        Assert.InRange(max.X, left, left + width);
        Assert.InRange(min.Y, bottom, bottom + height);
        Assert.InRange(max.Y, bottom, bottom + height);
    }

    [Fact]
    public void A_bubble_inside_the_screen_stays_where_it_was_put()
    {
        using var d = PopupStage.Boot();
        PopupTutorial.ShowTutorialHole(d.Find("Unit").Transform, TutorialBGType.Hole, false, new Vector2(0.5f, 1f), "Tip", null, 1f);
        var at = PopupTutorial.Instance!.tutorialContent!.Transform.Position;
        // The offset is a world position, not a distance from the target: the unit is at (0, -1),
        // so a relative offset would have put the bubble at (0.5, 0).
        Assert.Equal(new Vector2(0.5f, 1f), new Vector2(at.X, at.Y), new Near());
    }

    [Fact]
    public void Without_a_callback_no_tap_to_start_button_comes()
    {
        using var d = PopupStage.Boot();
        PopupTutorial.ShowTutorialHole(d.Find("Unit").Transform, TutorialBGType.Hole, false, Vector2.Zero, "x", null, 1f);
        // Longer than the button needs to appear when there is a callback, so its absence isn't
        // just a matter of timing.
        d.Seconds(3f);
        Assert.False(PopupTutorial.Instance!.objButtonTapToStart!.ActiveSelf);
        Assert.False(PopupTutorial.Instance.HandTut!.handTut!.ActiveSelf);
    }

    [Fact]
    public void The_hole_clears_the_dimmer_of_a_modal_popup_beneath_and_a_plain_background_restores_it()
    {
        using var d = PopupStage.Boot();
        // The modal popup comes first so that there is a dimmer to clear; its colour is saved
        // before the hole opens.
        ModalA.Show();
        var mask = PopupManager.Instance!.maskRef!.GetComponent<Mask>()!;
        var image = mask.img!;
        var normal = image.Color;
        PopupTutorial.ShowTutorialHole(d.Find("Unit").Transform, TutorialBGType.Hole, false, Vector2.Zero, null, null, 1f);
        Assert.Equal(0f, image.Color.A);
        // Shown over the open hole without a dismiss, so the change of background type alone has
        // to bring the colour back.
        PopupTutorial.Show(d.Find("HudButton").Transform, TutorialBGType.Default, false, Vector2.Zero, null, 1f);
        Assert.Equal(normal, image.Color);
    }

    [Fact]
    public void The_tutorial_message_shows_its_text_and_closes()
    {
        using var d = PopupStage.Boot();
        PopupTutorialNotification.Show("Drag the hero");
        Assert.Equal("Drag the hero", PopupTutorialNotification.Instance!.txtContent!.Text);
        d.Seconds(0.4f);
        d.Tap("Unit");                                                           // it doesn't stand in the play's way
        // The panel itself takes the tap that closes the message.
        d.Tap("PopupTutorialNotification/Panel");
        Assert.Null(PopupTutorialNotification.Instance);
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Equality within a tolerance has no matching hash, so a constant keeps the rule that
        /// equal values share one.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
