/*
 * Tests the widgets that draw the player's eye by the scale, rotation and opacity they show at
 * chosen moments. With builds a driver whose Menu scene holds the given objects under one canvas
 * and loads it, after which each test steps time and reads the transform or image back. The
 * moments are picked shortly before and after an expected change, so altering a widget's timing
 * means moving them too.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Widgets;

public sealed class AttentionTests
{
    /// <summary>
    /// The caller builds the objects before the driver exists, and they join a scene only through
    /// the Menu builder. The caller also owns the returned driver and must dispose of it.
    /// </summary>
    private static GameDriver With(params SceneObject[] objects)
    {
        var d = new GameDriver();
        d.Run.Scenes.Register("Menu", s =>
        {
            var canvas = new SceneObject("Canvas") { new Canvas() };
            foreach (var o in objects) canvas.Add(o);
            s.Add(canvas);
        });
        d.Run.Scenes.LoadNow("Menu");
        return d;
    }

    [Fact]
    public void A_pop_in_wobbles_three_times_and_removes_its_object()
    {
        var button = new SceneObject("Button") { RectTransform.At(0, 0, 100, 100) };
        button.Add(new MotionButton { type = 4, btnMotion = button.Transform });
        using var d = With(button);
        d.Frames(1);
        Assert.True(button.Transform.LocalScale.X < 0.1f);
        d.Seconds(1f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 2);
        // This brings the total to about 1.87 seconds, with the object still there; the next 0.1
        // must see it removed.
        d.Seconds(0.85f);
        Assert.False(button.IsDestroyed);
        d.Seconds(0.1f);
        Assert.True(button.IsDestroyed);
    }

    [Theory]
    [InlineData(9, -359f)]
    [InlineData(10, 359f)]
    public void A_turning_button_goes_nearly_all_the_way_round(int type, float end)
    {
        var button = new SceneObject("Button") { RectTransform.At(0, 0, 100, 100) };
        button.Add(new MotionButton { type = type, btnMotion = button.Transform });
        using var d = With(button);
        d.Seconds(1.5f);
        // Multiplying by the sign of the end angle lets one range serve both directions. The
        // samples fit an even turn of 359 degrees in three seconds: about 180 at 1.5 seconds and
        // 353 at 2.95. The angle is expected to run on past 180 without wrapping.
        Assert.InRange(button.Transform.LocalRotationZ * MathF.Sign(end), 175f, 185f);
        d.Seconds(1.45f);
        Assert.InRange(button.Transform.LocalRotationZ * MathF.Sign(end), 340f, 359f);
    }

    [Fact]
    public void A_red_point_blinks_three_quarters_shown_and_a_quarter_gone()
    {
        var image = new Image();
        using var d = With(new SceneObject("Point") { RectTransform.At(0, 0, 40, 40), image, new PointRedController() });
        d.Frames(1);
        Assert.Equal(1f, image.Color.A);
        // Counting the first frame, the samples fall near 0.72, 0.81 and 1.06 seconds, on either
        // side of the change at 0.75 and just after a one-second cycle starts again.
        d.Seconds(0.7f);
        Assert.Equal(1f, image.Color.A);
        d.Seconds(0.09f);
        Assert.Equal(0f, image.Color.A);
        d.Seconds(0.25f);
        Assert.Equal(1f, image.Color.A);
    }

    [Fact]
    public void A_tip_grows_in_and_closing_it_shrinks_it_away()
    {
        var board = new SceneObject("Board") { RectTransform.At(0, 0, 300, 200) };
        var tip = new TipController { board = board.Transform };
        using var d = With(new SceneObject("Tip") { RectTransform.At(0, 0, 300, 200), tip, board });
        d.Frames(1);
        Assert.True(board.Transform.LocalScale.X < 0.1f);
        d.Seconds(0.5f);
        Assert.Equal(Vector3.One, board.Transform.LocalScale);
        tip.OnclickCloseTip();
        d.Seconds(0.3f);
        // Closing removes the tip's whole object, not just the board that shrinks.
        Assert.True(tip.SceneObject.IsDestroyed);
    }
}
