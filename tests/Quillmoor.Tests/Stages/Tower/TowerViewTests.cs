using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Stages.Tower;

/// <summary>The camera keeps every floor between the display's top bar and its bottom buttons as the towers change.</summary>
public sealed class TowerViewTests
{
    // The mission pill ends 300 reference pixels below the top; the skip button rises 200 above the bottom.
    private const float TopBar = 300f / 1920f;
    private const float BottomButtons = 200f / 1920f;

    [Fact]
    public void Nine_floors_stand_in_view_at_the_start_and_after_floors_have_moved_across()
    {
        using var stage = TowerStage.Of(100, [-1, -1, -1, -1, -1, -1, -1, -1, -1]);
        stage.Driver.Seconds(1.5f);
        AssertInView(stage, "at the start");
        Assert.True(UnitsAcross(stage) < 1f / 100f, "a floor is drawn too small for its number to be read");

        foreach (var floor in (int[])[4, 5, 6, 7]) stage.Take(floor);
        stage.Driver.Seconds(1.5f);
        AssertInView(stage, "after four drops");
    }

    private static void AssertInView(TowerStage stage, string when)
    {
        var camera = Camera.Main!;
        var height = Camera.PixelSize.Y;
        foreach (var floor in stage.Controller.allFloorsTower)
        {
            var centre = floor!.Transform.Position;
            var top = camera.WorldToScreenPoint(new Vector2(centre.X, centre.Y + 0.6f)).Y / height;
            var bottom = camera.WorldToScreenPoint(new Vector2(centre.X, centre.Y - 0.6f)).Y / height;
            Assert.True(top <= 1f - TopBar && bottom >= BottomButtons, $"{floor.SceneObject.Name} is out of view {when}: {bottom:0.00}..{top:0.00} of the screen's height");
        }
    }

    /// <summary>World units a screen pixel spans, at the reference screen's height.</summary>
    private static float UnitsAcross(TowerStage stage) => Camera.Main!.UnitsPerPixel * Camera.PixelSize.Y / 1920f;
}
