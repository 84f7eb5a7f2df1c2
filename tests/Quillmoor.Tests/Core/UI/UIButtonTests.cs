/*
 * Checks how a UIButton looks, sounds and clicks while a pointer is held on it and let go. The
 * tests queue raw pointer events instead of tapping, because the held state between down and up is
 * what they measure.
 */
using System.Numerics;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.UI;

public sealed class UIButtonTests
{
    [Theory]
    [InlineData(true, 0.95f)]
    [InlineData(false, 1f)]
    public void A_held_button_shrinks_only_when_it_can_be_pressed_and_every_release_clicks(bool interactable, float heldScale)
    {
        using var d = PopupStage.Boot();
        var clicks = 0;
        var button = Add(d, new Vector3(2, 2, 3));
        button.OnClick.Add(() => clicks++);
        button.Interactable = interactable;
        var at = d.ScreenPointOf("Other");

        d.Input.Queue.PointerDown(0, at);
        d.Seconds(0.2f);
        // A pressable button at (2, 2, 3) goes to (1.9, 1.9, 1): X and Y shrink by 0.95 and Z
        // becomes 1. A disabled one keeps all three.
        Assert.Equal(new Vector3(2 * heldScale, 2 * heldScale, interactable ? 1 : 3), button.Transform.LocalScale, new ScaleComparer());
        Assert.Equal(0, PopupStage.Sounding(d, "btnAll"));

        d.Input.Queue.PointerUp(0, at);
        d.Seconds(0.2f);
        Assert.Equal(new Vector3(2, 2, 3), button.Transform.LocalScale, new ScaleComparer());
        // The sound belongs to the release and plays even for a disabled button, whose click
        // handlers don't run.
        Assert.Equal(1, PopupStage.Sounding(d, "btnAll"));
        Assert.Equal(interactable ? 1 : 0, clicks);
    }

    [Fact]
    public void The_held_scale_runs_in_unscaled_time_and_a_hover_child_is_found()
    {
        using var d = PopupStage.Boot();
        var button = Add(d, Vector3.One);
        Assert.Same(button.Transform.Find("hover")!.SceneObject.GetComponent<Image>(), button.hover);
        // With game time stopped, the shrink can only finish on unscaled time.
        Time.TimeScale = 0;
        d.Input.Queue.PointerDown(0, d.ScreenPointOf("Other"));
        d.Seconds(0.2f);
        Assert.Equal(0.95f, button.Transform.LocalScale.X, 3);
    }

    /// <summary>A button with a "hover" child on the HUD, built at the given scale.</summary>
    private static UIButton Add(GameDriver d, Vector3 scale)
    {
        var button = new UIButton();
        var obj = new SceneObject("Other") { RectTransform.At(0, 0, 100, 100), new Image(), button, new SceneObject("hover") { RectTransform.Fill(), new Image() } };
        // Set before the attach, so the button joins the scene already at the scale it must return
        // to.
        obj.Transform.LocalScale = scale;
        SceneObject.Attach(obj, d.Find("Hud").Transform);
        return button;
    }

    private sealed class ScaleComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
