/*
 * Drives popups through shows, dismissals, taps and timed frames on the stage that PopupStage
 * boots. One pair of masks, held by PopupManager, moves between popups instead of being copied, so
 * a popup's child list shows whether it has the masks and what lies in front of its panel. Opening
 * and hiding take about 0.3 seconds, so most waits are 0.4. A modal popup asked for while another
 * is still opening is queued, which is why many tests wait between two shows.
 */
using System.Numerics;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.UI;

public sealed class PopupFrameworkTests
{
    /// <summary>
    /// Children in back-to-front order: with the masks behind the panel, its buttons can be pressed
    /// while whatever lies under the popup is blocked.
    /// </summary>
    private static readonly string[] Masked = ["MaskClose", "Mask", "Panel"];

    [Fact]
    public void The_masks_follow_the_front_modal_popup_and_come_back_when_it_closes()
    {
        using var d = PopupStage.Boot();
        var a = ModalA.Show();
        d.Seconds(0.4f);
        Assert.Equal(Masked, PopupStage.Children(a));

        var b = ModalB.Show();
        d.Seconds(0.4f);
        Assert.Equal(Masked, PopupStage.Children(b));
        Assert.Equal(["Panel"], PopupStage.Children(a));
        Assert.Throws<DriverException>(() => d.Tap("ModalA/Panel/ButtonOk"));   // under B's masks

        ModalB.Dismiss();
        // One frame into the hide, MaskClose has moved from the first child to the last, in front
        // of the panel, so the tap below is refused although B is still visible.
        d.Frames(1);
        Assert.Equal(["Mask", "Panel", "MaskClose"], PopupStage.Children(b));   // nothing in B takes a press while it shrinks
        Assert.Throws<DriverException>(() => d.Tap("ModalB/Panel/ButtonOk"));
        d.Seconds(0.4f);
        Assert.False(b.SceneObject.ActiveSelf);
        Assert.Equal(Masked, PopupStage.Children(a));
        Assert.Equal(a.Transform, a.Transform.Parent!.Children[^1]);
        d.Tap("ModalA/Panel/ButtonOk");
        Assert.Equal(1, a.oks);
        // A has the masks again, so the HUD under it has to stay out of reach until A is dismissed
        // too.
        Assert.Throws<DriverException>(() => d.Tap("HudButton"));

        ModalA.Dismiss();
        d.Seconds(0.4f);
        Assert.False(PopupManager.Instance!.maskRef!.ActiveInHierarchy);        // left under a closed popup, hidden with it
        Assert.False(PopupManager.Instance.maskCloseRef!.ActiveInHierarchy);
        Assert.Null(ModalA.Instance);
        d.Tap("HudButton");
        Assert.Equal(1, PopupStage.HudClicks.Value);
    }

    [Fact]
    public void A_panel_over_a_modal_popup_leaves_its_masks_and_the_popup_stays_usable_while_the_panel_hides()
    {
        using var d = PopupStage.Boot();
        var a = ModalA.Show();
        var p = Panel.Show();
        d.Seconds(0.4f);
        Assert.Equal(Masked, PopupStage.Children(a));
        Assert.Equal(["Panel"], PopupStage.Children(p));

        Panel.Dismiss();
        // Two frames are well inside the panel's hide, so this tap proves that a panel on its way
        // out does not block the popup beneath it.
        d.Frames(2);
        Assert.Equal(Masked, PopupStage.Children(a));
        d.Tap("ModalA/Panel/ButtonOk");
        d.Seconds(0.4f);
        Assert.False(p.SceneObject.ActiveSelf);
        Assert.Equal(Masked, PopupStage.Children(a));
        d.Tap("ModalA/Panel/ButtonOk");
        Assert.Equal(2, a.oks);
    }

    [Fact]
    public void A_show_during_the_hide_stops_it_and_the_popup_stays_open_with_its_masks()
    {
        using var d = PopupStage.Boot();
        var a = ModalA.Show();
        d.Seconds(0.4f);
        ModalA.Dismiss();
        // A tenth of a second lands in the middle of the hide, as IsHiding confirms.
        d.Seconds(0.1f);
        Assert.True(a.IsHiding);

        Assert.Same(a, ModalA.Show());
        // Waits far beyond the point where the interrupted hide would have ended; if it were still
        // running, it would switch the popup off here.
        d.Seconds(1f);
        Assert.True(a.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, a.bgScale!.LocalScale);
        Assert.Equal(Masked, PopupStage.Children(a));
        d.Tap("ModalA/Panel/ButtonOk");
        Assert.Equal(1, a.oks);
    }

    [Fact]
    public void Popups_animate_in_unscaled_time_while_the_game_is_stopped()
    {
        using var d = PopupStage.Boot();
        Time.TimeScale = 0;
        var a = ModalA.Show();
        // Show sets the small starting scale itself, before a frame has run, so the popup does not
        // flash at full size.
        Assert.Equal(a.customScale, a.bgScale!.LocalScale);
        // Halfway through the 0.3 second opening the scale must lie between start and end. With
        // the time scale at 0, an animation on game time would not have moved.
        d.Seconds(0.15f);
        Assert.InRange(a.bgScale.LocalScale.X, 0.5f, 0.75f);
        d.Seconds(0.15f);
        Assert.Equal(1f, a.bgScale.LocalScale.X, 3);

        ModalA.Dismiss();
        d.Seconds(0.3f);
        Assert.False(a.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_show_reuses_the_popup_only_an_open_one_stays_where_it_is_and_a_new_scene_makes_it_anew()
    {
        using var d = PopupStage.Boot();
        var a = ModalA.Show();
        d.Seconds(0.4f);
        var b = ModalB.Show();
        d.Seconds(0.4f);

        ModalA.Show();                                                           // still open: no move, the show replays
        Assert.Equal(2, a.inits);
        Assert.Equal(a.customScale, a.bgScale!.LocalScale);
        Assert.Equal(b.Transform, b.Transform.Parent!.Children[^1]);
        Assert.Equal(Masked, PopupStage.Children(b));

        // A is dismissed from behind B, so the next show has to bring it in front and take the
        // masks from a popup that is still open.
        ModalA.Dismiss();
        d.Seconds(0.4f);
        Assert.Same(a, ModalA.Show());                                          // dismissed: the same object, to the front
        Assert.Equal(a.Transform, a.Transform.Parent!.Children[^1]);
        Assert.Equal(Masked, PopupStage.Children(a));

        d.Run.Scenes.Load(PopupStage.Other);
        d.Frames(1);
        Assert.Null(ModalA.Instance);
        var again = ModalA.Show();
        Assert.NotSame(a, again);
        // The new scene has its own manager, and the new popup must hang under that one rather
        // than under the old scene's.
        Assert.Same(PopupManager.Instance!.Transform, again.Transform.Parent);
    }

    [Fact]
    public void Popups_asked_for_while_one_opens_wait_their_turns_in_order_and_a_later_one_opens_over_it()
    {
        using var d = PopupStage.Boot();
        var a = ModalA.Show();
        // Show hands back the popup even when it has to wait; until its turn it stays inactive and
        // its init has not run, as the zero counts below show.
        var b = ModalB.Show();
        var c = ModalC.Show();
        d.Seconds(0.4f);
        Assert.True(a.IsOpen);
        Assert.False(b.SceneObject.ActiveSelf);
        Assert.Equal((0, 0), (b.inits, c.inits));
        Assert.Equal(Masked, PopupStage.Children(a));
        d.Tap("ModalA/Panel/ButtonOk");                                         // the speaker stays usable
        Assert.Equal(1, a.oks);

        ModalB.Show();                                                           // asked again: keeps its place
        ModalA.Dismiss();
        d.Seconds(0.4f);
        // One more frame after A has gone gives the queue time to open the next popup.
        d.Frames(1);
        Assert.True(b.IsOpen);
        Assert.Equal(1, b.inits);
        Assert.False(c.SceneObject.ActiveSelf);
        Assert.Equal(Masked, PopupStage.Children(b));
        Assert.Equal(b.Transform, b.Transform.Parent!.Children[^1]);

        ModalC.Dismiss();                                                        // withdrawn before its turn
        Assert.Null(ModalC.Instance);
        ModalB.Dismiss();
        d.Seconds(0.5f);
        // B has closed and the queue is free, so C would be open by now if the dismissal had not
        // taken it out of the line.
        Assert.False(c.SceneObject.ActiveSelf);
        Assert.Equal(0, c.inits);

        ModalA.Show();
        d.Seconds(0.4f);
        ModalB.Show();                                                           // once A has opened, B stands over it at once
        Assert.True(b.IsOpen);
        Assert.Equal(Masked, PopupStage.Children(b));
    }

    [Fact]
    public void A_dismiss_of_a_popup_that_is_not_open_does_nothing()
    {
        using var d = PopupStage.Boot();
        // No popup has been made yet, so this covers a dismissal without an instance. Below, the
        // first dismissal comes while A is still opening and the second while it is already
        // hiding; the popup still ends up closed.
        ModalA.Dismiss();
        var a = ModalA.Show();
        ModalA.Dismiss();
        ModalA.Dismiss();
        d.Seconds(0.4f);
        Assert.False(a.SceneObject.ActiveSelf);
    }
}
