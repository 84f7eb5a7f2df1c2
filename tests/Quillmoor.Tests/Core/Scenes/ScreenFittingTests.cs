/*
 * Checks how cameras and panels adapt to the screen shape, and how the scripted camera moves end.
 * Each test starts its own driver, registers a scene named Stage whose builder adds the
 * components, and loads it at once with LoadNow. Objects that are read later are built outside the
 * builder so that the test keeps hold of them. Timed moves are advanced a little past their end
 * before the final size and position are compared.
 */
using System.Numerics;
using Framework.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Scenes;

public sealed class ScreenFittingTests
{
    [Theory]
    [InlineData(1080, 2340, 0, 6.2f)]
    [InlineData(1080, 2340, 3, 7f)]
    [InlineData(1080, 2340, 10, 6.1f)]
    [InlineData(768, 1024, 0, 5.7f)]
    [InlineData(768, 1024, 3, 6f)]
    [InlineData(1080, 1920, 2, 6f)]
    [InlineData(1080, 2160, 3, 6.2f)]
    [InlineData(1080, 2480, 10, 6.4f)]
    [InlineData(1080, 2340, 7, 9f)]
    public void The_stage_camera_size_follows_the_screen_shape_and_the_kind(int width, int height, int type, float expected)
    {
        using var d = new GameDriver(new DriverOptions { ScreenSize = new Vector2(width, height) });
        // The camera starts at 9, the value the type 7 row expects, so that row passes when the
        // size is left alone; the other rows need a real change.
        var camera = new Camera { OrthographicSize = 9f };
        var fit = new CameraAspectRatio { type = type, Camera = camera };
        d.Run.Scenes.Register("Stage", s => s.Add(new SceneObject("Camera") { camera, fit }));
        d.Run.Scenes.LoadNow("Stage");
        fit.SetAspectRatioGamePlay();
        Assert.Equal(expected, camera.OrthographicSize, 4);
        // The component keeps its own copy of the size, which has to agree with the camera's.
        Assert.Equal(expected, fit.orthorGraphic, 4);
    }

    [Theory]
    [InlineData(1080, 2340, 1.21875f, 1f)]
    [InlineData(768, 1024, 0.75f, 0.75f)]
    public void The_stretch_follows_the_height_and_only_a_wider_screen_shrinks_the_windows(int width, int height, float stretch, float window)
    {
        // The stretch is height over width divided by 16/9: 2340/1080 gives 2.1667 / 1.7778 =
        // 1.21875, and 1024/768 gives 1.3333 / 1.7778 = 0.75. The window factor equals the stretch
        // in the second row and stops at 1 in the first.
        using var d = new GameDriver(new DriverOptions { ScreenSize = new Vector2(width, height) });
        var target = new SceneObject("Ground");
        var ui = new SceneObject("Panel") { RectTransform.At(0, 0, 400, 200) };
        d.Run.Scenes.Register("Stage", s =>
        {
            s.Add(target);
            s.Add(new SceneObject("Canvas") { new Canvas(), ui, new SceneObject("Fit") { new ScaleFollowAspectRatio { type = 2, objectScale = ui.Transform } } });
            s.Add(new SceneObject("Fit") { new ScaleFollowAspectRatio { type = 0, objectScale = target.Transform } });
        });
        d.Run.Scenes.LoadNow("Stage");
        Assert.Equal(stretch, target.Transform.LocalScale.Y, 4);
        // The width scale keeps its exact 1; the fitting touches the Y axis alone here.
        Assert.Equal(1f, target.Transform.LocalScale.X);
        Assert.Equal(window, Data.aspectRatio, 4);
        // Type 2 changes the height of the rectangle instead of the scale: 200 becomes 243.75 on
        // the tall screen and 150 on the wide one.
        Assert.Equal(new Vector2(400, 200 * stretch), ui.GetComponent<RectTransform>()!.Size);
    }

    [Theory]
    [InlineData(1440, 2960, 25f)]
    [InlineData(540, 960, 25f)]
    [InlineData(1440, 3040, 6f)]
    public void Only_an_exact_pixel_size_of_the_table_sets_the_camera(int width, int height, float expected)
    {
        using var d = new GameDriver(new DriverOptions { ScreenSize = new Vector2(width, height) });
        // The starting size of 6 doubles as the expected result for 1440x3040: only 80 pixels
        // taller than the 1440x2960 row, it has no match, so the camera stays as it was.
        var camera = new Camera { OrthographicSize = 6f };
        d.Run.Scenes.Register("Stage", s => s.Add(new SceneObject("Camera") { camera, new CameraScaler() }));
        d.Run.Scenes.LoadNow("Stage");
        Assert.Equal(expected, camera.OrthographicSize);
    }

    [Fact]
    public void The_win_zoom_stops_the_fitting_and_closes_in_on_the_hero_in_real_time()
    {
        using var d = new GameDriver();
        var camera = new Camera { OrthographicSize = 6f };
        var fit = new CameraZoomToFit();
        var hero = new SceneObject("Hero").At(2f, 3f);
        var zoom = new CameraAspectRatio { Camera = camera, posHero = hero.Transform };
        d.Run.Scenes.Register("Stage", s =>
        {
            s.Add(hero);
            s.Add(new SceneObject("Camera") { camera, fit, zoom }.At(0, 0, -10));
        });
        d.Run.Scenes.LoadNow("Stage");
        // Slowed time tells the clocks apart: in 1.05 real seconds the game clock moves only 0.63,
        // so a zoom on scaled time would still be on its way when the result is read.
        Time.TimeScale = 0.6f;
        zoom.TweenCameraWin();
        // Read before a frame passes, so the fitting has to be off by the time the call returns
        // and cannot compete with the zoom for the camera.
        Assert.False(fit.Enabled);
        d.Seconds(1.05f);
        Assert.Equal(4.2f, camera.OrthographicSize, 3);
        // X comes from the hero and Z stays at the camera's own -10, so the zoom moves within the
        // plane and keeps its distance.
        Assert.Equal(new Vector3(2f, 1.8f, -10f), camera.Transform.Position);
    }

    [Fact]
    public void Without_a_hero_the_win_zoom_only_hands_the_camera_back()
    {
        using var d = new GameDriver();
        var camera = new Camera { OrthographicSize = 6f };
        var fit = new CameraZoomToFit();
        // posHero stays null: the call must still switch the fitting off, but leave size and
        // position exactly as they were.
        var zoom = new CameraAspectRatio { Camera = camera };
        d.Run.Scenes.Register("Stage", s => s.Add(new SceneObject("Camera") { camera, fit, zoom }.At(0, 0, -10)));
        d.Run.Scenes.LoadNow("Stage");
        zoom.TweenCameraWin();
        d.Seconds(1.2f);
        Assert.False(fit.Enabled);
        Assert.Equal(6f, camera.OrthographicSize);
        Assert.Equal(new Vector3(0, 0, -10), camera.Transform.Position);
    }

    [Fact]
    public void The_closest_profile_wins_and_a_tie_goes_to_the_one_listed_first()
    {
        // The ratio is 1000/2000 = 0.5. The 0.75 entry is 0.25 away, while 0.4 and 0.6 are both
        // about 0.1 away; 0.4 stands earlier in the list, so its scale of 1 is the one expected.
        using var d = new GameDriver(new DriverOptions { ScreenSize = new Vector2(1000, 2000) });
        var target = new SceneObject("Panel");
        var profile = new TransformScaleProfile
        {
            m_transform = target.Transform,
            profiles =
            [
                new() { aspectRatio = 0.75f, localScale = new Vector3(3, 3, 1) },
                new() { aspectRatio = 0.4f, localScale = new Vector3(1, 1, 1) },
                new() { aspectRatio = 0.6f, localScale = new Vector3(2, 2, 1) },
            ],
        };
        d.Run.Scenes.Register("Stage", s => s.Add(new SceneObject("Fit") { profile, target }));
        d.Run.Scenes.LoadNow("Stage");
        d.Frames(1);
        Assert.Equal(new Vector3(1, 1, 1), target.Transform.LocalScale);
    }

    [Fact]
    public void The_puzzle_camera_shakes_on_a_hit_and_zooms_onto_a_clamped_point()
    {
        using var d = new GameDriver();
        var camera = new Camera { OrthographicSize = 7f };
        var shake = new CameraShake();
        var spot = new SceneObject("Spot").At(3f, 5f);
        d.Run.Scenes.Register("Stage", s =>
        {
            s.Add(spot);
            s.Add(new SceneObject("Camera") { camera, shake, new CameraManager() }.At(0, 0, -10));
        });
        d.Run.Scenes.LoadNow("Stage");
        var manager = CameraManager.Instance!;
        manager.ShakeHit();
        // Checked before the zoom starts, since the shake is a short effect that may be over after
        // the wait below.
        Assert.True(shake.IsShaking);
        manager.ZoomMapFindTheWay(spot.Transform);
        d.Seconds(1.05f);
        Assert.Equal(6f, camera.OrthographicSize, 3);
        // The spot lies at (3, 5), but the camera stops at (0.9, 3.5), so both axes are clamped.
        // The exact match also requires that the earlier shake has left no offset behind.
        Assert.Equal(new Vector3(0.9f, 3.5f, -10f), camera.Transform.Position);
    }
}
