/*
 * Plays small scenes through GameDriver the way a player would, by tapping and dragging objects
 * named by path and letting frames pass. Boot builds the scene shared by the input tests, with
 * world colliders, interface panels and one object that listens to gestures. A tap goes through
 * the run's InputSystem, which hands it to the fake interface or turns it into a gesture. When a
 * target can't be reached, a wait times out or the game logs an error, the driver throws a
 * DriverException, and the tests check its wording.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Driver;

public sealed class GameDriverTests
{
    /// <summary>An interface element: a rect in screen pixels that the fake interface below answers for.</summary>
    private sealed class Panel : Component, IScreenTarget
    {
        /// <summary>
        /// Min belongs to the rect and Max does not, as the picker below compares them.
        /// </summary>
        public Vector2 Min, Max;

        public bool TryGetScreenPoint(out Vector2 point)
        {
            // The centre is the point the driver aims at: the close button, from (900, 1700) to
            // (1000, 1800), is tapped at (950, 1750).
            point = (Min + Max) / 2;
            return true;
        }
    }

    /// <summary>Picks the last-declared shown panel under a point, and keeps what it was handed.</summary>
    private sealed class FakeInterface : IInterfacePicker
    {
        public readonly List<string> Handed = [];

        /// <summary>
        /// Each later match replaces the earlier one, so the answer rests on panels being found in
        /// declared order. At (150, 1650) Dim, Under and Cover all match, and Cover is returned.
        /// </summary>
        public SceneObject? PickAt(Vector2 screen)
        {
            SceneObject? top = null;
            foreach (var p in SceneObject.FindAll<Panel>())
                if (screen.X >= p.Min.X && screen.Y >= p.Min.Y && screen.X < p.Max.X && screen.Y < p.Max.Y) top = p.SceneObject;
            return top;
        }

        public void OnPointer(in PointerEvent e)
        {
            // Moves and events that hit no panel are left out, so a tap on a panel leaves exactly
            // one Down and one Up.
            if (e.Action != PointerAction.Move && PickAt(e.Position) is { } o) Handed.Add($"{e.Action} {o.Name}");
        }
    }

    private sealed class Touchable : Component
    {
        public readonly List<string> Heard = [];

        protected internal override void OnEnable()
        {
            Gestures.TouchStart += Touched;
            Gestures.Drag += Dragged;
        }

        protected internal override void OnDisable()
        {
            Gestures.TouchStart -= Touched;
            Gestures.Drag -= Dragged;
        }

        /// <summary>
        /// Not filtered by object: the hero also hears touches on other objects, which lets one
        /// listener record them all.
        /// </summary>
        private void Touched(TouchGesture g) => Heard.Add($"touch {g.Picked?.Name}");

        private void Dragged(TouchGesture g)
        {
            // Drags are filtered, unlike touches, so that the hero follows only a finger that
            // picked it up.
            if (g.Picked == SceneObject) Transform.LocalPosition += new Vector3(g.WorldDelta, 0);
        }
    }

    /// <summary>A camera at the origin (world (x, y) is screen (540 + 160x, 960 + 160y)), a hero, a crate in
    /// front of a coin, a far-off rock, and a popup with a close button over a dim layer.</summary>
    private static GameDriver Boot(FakeInterface ui) => new(new DriverOptions
    {
        Boot = run => run.Scenes.Register("Stage", scene =>
        {
            // Set while the scene is being built, because the run is handed over only when the
            // driver boots.
            run.System<InputSystem>().Interface = ui;
            scene.Add(new SceneObject("Camera") { new Camera() });
            // Smaller z is nearer, so the crate at -1 lies over the coin at 1, whose centre it
            // covers despite the shift of 0.2. The rock is placed beyond the right edge of the
            // screen.
            scene.Add(new SceneObject("Board")
            {
                new SceneObject("Hero") { new CircleCollider(), new Touchable() }.At(-2, 0),
                new SceneObject("Coin") { new CircleCollider() }.At(2, 0, 1),
                new SceneObject("Crate") { new BoxCollider() }.At(2.2f, 0, -1),
                new SceneObject("Rock") { new BoxCollider() }.At(40, 0),
                new SceneObject("Hidden") { new BoxCollider() }.At(0, 3).Inactive(),
            });
            // The order of declaration decides what lies on top: Dim comes first and leaves the
            // close button reachable, while Cover comes after the popup and hides Under.
            scene.Add(new SceneObject("Popups")
            {
                new SceneObject("Dim") { new Panel { Min = new Vector2(0, 1500), Max = new Vector2(1080, 1920) } },
                new SceneObject("PopupReward")
                {
                    new SceneObject("ButtonClose") { new Panel { Min = new Vector2(900, 1700), Max = new Vector2(1000, 1800) } },
                    new SceneObject("Under") { new Panel { Min = new Vector2(100, 1600), Max = new Vector2(200, 1700) } },
                },
                new SceneObject("Cover") { new Panel { Min = new Vector2(50, 1550), Max = new Vector2(250, 1750) } },
            });
            // World (0, 5) is screen (540, 1760), inside the Dim panel, so the interface covers
            // this world object.
            scene.Add(new SceneObject("Sky") { new BoxCollider() }.At(0, 5));
        }),
        FirstScene = "Stage",
    });

    [Fact]
    public void Taps_reach_world_objects_and_interface_elements_through_the_real_input_path()
    {
        var ui = new FakeInterface();
        using var driver = Boot(ui);
        var hero = driver.Find("Hero").GetComponent<Touchable>()!;
        driver.Tap("Board/Hero");
        driver.Tap("Crate");
        Assert.Equal(["touch Hero", "touch Crate"], hero.Heard);
        driver.Tap("Popups/PopupReward/ButtonClose");
        Assert.Equal(["Down ButtonClose", "Up ButtonClose"], ui.Handed);
        Assert.Equal(["touch Hero", "touch Crate"], hero.Heard); // the press on the interface made no gesture
    }

    /// <summary>
    /// The path may be shortened, but the message gives the full one. The points follow from the
    /// camera's scale: the rock at x = 40 is at 540 + 160 × 40 = 6940.
    /// </summary>
    [Theory]
    [InlineData("Rock", "'Board/Rock' is off the screen at (6940, 960)")]
    [InlineData("Coin", "'Board/Coin' is covered at (860, 960) by 'Board/Crate'")]
    [InlineData("Sky", "'Sky' is covered at (540, 1760) by the interface element 'Popups/Dim'")]
    [InlineData("PopupReward/Under", "'Popups/PopupReward/Under' is covered at (150, 1650) by the interface element 'Popups/Cover'")]
    [InlineData("Hidden", "Nothing shown at 'Hidden'")]
    [InlineData("Board/Nobody", "Nothing shown at 'Board/Nobody'")]
    [InlineData("Popups", "'Popups' has neither a collider nor a screen rect")]
    public void A_tap_on_something_covered_hidden_or_off_the_screen_fails_and_says_why(string path, string message)
    {
        using var driver = Boot(new FakeInterface());
        var e = Assert.Throws<DriverException>(() => driver.Tap(path));
        Assert.StartsWith(message, e.Message, StringComparison.Ordinal);
        // The refusal comes before any finger is put down, so a failed tap leaves no press behind
        // for later steps.
        Assert.Empty(driver.Input.Fingers);
    }

    [Fact]
    public void A_drag_moves_the_finger_over_frames_and_the_dragged_object_follows()
    {
        using var driver = Boot(new FakeInterface());
        driver.Drag("Hero", new Vector2(160, -80), frames: 8);
        // At 160 pixels to a unit, (160, -80) is (1, -0.5) in the world, added to the start at
        // (-2, 0). The movement made before the drag was recognised must be included for this to
        // hold.
        Assert.Equal(new Vector3(-1, -0.5f, 0), driver.Find("Hero").Transform.Position);
        // The coin is still covered by the crate; that stops a tap on it but not a drop there.
        driver.DragTo("Hero", "Coin");
        Assert.Equal(2, driver.Find("Hero").Transform.Position.X, 1e-3f);
    }

    private sealed class Grumbler : Component
    {
        public int Frames;

        protected internal override void OnUpdate()
        {
            // The error is logged in the third update only, so steps after it can succeed again.
            if (++Frames == 3) Log.Error("the larder is empty");
        }
    }

    [Fact]
    public void Frames_pass_in_game_time_and_waiting_or_an_error_fails_the_step()
    {
        using var driver = new GameDriver(new DriverOptions
        {
            Boot = run => run.Scenes.Register("Kitchen", scene => scene.Add(new SceneObject("Cook") { new Grumbler() })),
            FirstScene = "Kitchen",
        });
        var started = driver.Run.Clock.GetUtcNow();
        // A thirtieth of a second is two frames of 1/60 s.
        driver.Seconds(1.0f / 30);
        Assert.Equal(2, driver.Run.Time.FrameCount);
        Assert.Equal(2 / 60.0, (driver.Run.Clock.GetUtcNow() - started).TotalSeconds, 1e-6);
        Assert.True(Directory.Exists(driver.DataDirectory));

        var e = Assert.Throws<DriverException>(() => driver.Frames(5));
        Assert.Contains("the larder is empty", e.Message, StringComparison.Ordinal);
        // The step stops in the frame that logged the error: two frames before it and one of the
        // five asked for.
        Assert.Equal(3, driver.Run.Time.FrameCount);

        // The error already reported does not fail this step too. The cook updates once a frame,
        // so the frame count also stands at 10 afterwards.
        driver.Until(() => driver.Find("Cook").GetComponent<Grumbler>()!.Frames == 10);
        var timeout = Assert.Throws<DriverException>(() => driver.Until(() => false, timeoutSeconds: 0.5f, what: "Dinner"));
        Assert.Equal("Dinner did not come true within 0.5 s of game time.", timeout.Message);
        // The timeout is counted in game time: 0.5 s is 30 more frames.
        Assert.Equal(10 + 30, driver.Run.Time.FrameCount);
    }
}
