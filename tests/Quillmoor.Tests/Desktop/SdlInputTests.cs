/*
 * Feeds hand-made SDL events to SdlInput and checks what comes out as the game's own input events.
 * Wide builds an input with a fixed letterboxed layout and a Seen that reads the same queue, so a
 * test sends events into one and compares the text lines of the other. Positions go in as window
 * units from the top left and come out as game pixels from the bottom left. The layout has to be
 * set before the first event, since positions are worked out from it.
 */
using Quillmoor.Desktop;
using Quillmoor.Engine;
using SDL;

namespace Quillmoor.Tests.Desktop;

public class SdlInputTests
{
    /// <summary>What reached the queue, one short line an event.</summary>
    private sealed class Seen(InputQueue queue)
    {
        /// <summary>
        /// Each read drains the queue, so a list holds what arrived since the last read. A test
        /// should therefore compare the whole list at once.
        /// </summary>
        public List<string> Events
        {
            get
            {
                var drained = new List<InputEvent>();
                queue.DrainInto(drained);
                // The wheel arm stands before the general pointer arm because both match a wheel
                // event, and only the first tells how far it turned.
                return drained.ConvertAll(static e => e.Kind switch
                {
                    InputKind.Pointer when e.Pointer.Action == PointerAction.Wheel =>
                        $"wheel {e.Pointer.Position.X},{e.Pointer.Position.Y} {e.Pointer.Wheel}",
                    InputKind.Pointer => $"{e.Pointer.Action.ToString().ToLowerInvariant()} {e.Pointer.Position.X},{e.Pointer.Position.Y}",
                    InputKind.Text => $"text {e.Text}",
                    _ => $"{e.Key} {(e.Kind == InputKind.KeyDown ? "down" : "up")}",
                });
            }
        }
    }

    /// <summary>
    /// The side bars are (1280 - 540) / 2 = 370 pixels wide. A window point therefore maps to x *
    /// density - 370 and 960 - y * density.
    /// </summary>
    private static (SdlInput Input, Seen Seen) Wide(float density = 1f)
    {
        var queue = new InputQueue();
        var input = new SdlInput(queue);
        // A 1280x960 window in pixels: the game is 540x960 at x 370.
        input.SetLayout(Letterbox.Fit(1280, 960), density);
        return (input, new Seen(queue));
    }

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so setting it inside the button
    /// struct also sets the type of the whole event.
    /// </summary>
    private static SDL_Event Button(bool down, float x, float y, SDLButton button = SDLButton.SDL_BUTTON_LEFT) => new()
    {
        button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)button,
            down = down,
            x = x,
            y = y,
        },
    };

    private static SDL_Event Motion(float x, float y) => new()
    {
        motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = x, y = y },
    };

    private static SDL_Event KeyEvent(bool down, SDL_Keycode code = SDL_Keycode.SDLK_ESCAPE, bool repeat = false) => new()
    {
        key = new SDL_KeyboardEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
            key = code,
            down = down,
            repeat = repeat,
        },
    };

    /// <summary>
    /// Window point (400, 100) becomes 400 - 370 = 30 and 960 - 100 = 860. The top left corner of
    /// the game, (370, 0), becomes 0,960, so the edge itself still counts as inside.
    /// </summary>
    [Fact]
    public void The_left_button_is_a_finger_in_game_pixels_with_y_up()
    {
        var (input, seen) = Wide();

        input.Handle(Motion(400, 100)); // hovering: the interface follows it, but no finger goes down
        input.Handle(Button(true, 370, 0));
        input.Handle(Motion(640, 480));
        input.Handle(Button(false, 640, 480));

        Assert.Equal(["move 30,860", "down 0,960", "move 270,480", "up 270,480"], seen.Events);
    }

    /// <summary>
    /// Where the finger goes down decides whether the gesture belongs to the game. Once it does,
    /// later points are passed on unclamped: x 10 becomes 10 - 370 = -360, and the release still
    /// arrives, so nothing stays pressed.
    /// </summary>
    [Fact]
    public void A_press_in_the_bars_is_ignored_but_a_drag_may_leave_the_area()
    {
        var (input, seen) = Wide();

        input.Handle(Button(true, 100, 100)); // in the left bar
        input.Handle(Button(false, 100, 100));
        Assert.Empty(seen.Events);
        Assert.False(input.FingerDown);

        input.Handle(Button(true, 400, 100));
        input.Handle(Motion(10, 100)); // dragged out over the bar
        input.Handle(Button(false, 10, 100));
        Assert.Equal(["down 30,860", "move -360,860", "up -360,860"], seen.Events);
    }

    [Fact]
    public void Other_buttons_are_not_fingers()
    {
        var (input, seen) = Wide();

        input.Handle(Button(true, 400, 100, SDLButton.SDL_BUTTON_RIGHT));
        input.Handle(Button(false, 400, 100, SDLButton.SDL_BUTTON_RIGHT));

        Assert.Empty(seen.Events);
    }

    [Fact]
    public void On_a_high_density_window_window_units_are_scaled_to_pixels()
    {
        // The same 1280x960 pixels are a 640x480 window at two pixels a unit.
        var (input, seen) = Wide(density: 2f);

        // 320 * 2 - 370 = 270 and 960 - 240 * 2 = 480. Without the scaling, x 320 would fall in
        // the left bar and the press would be dropped.
        input.Handle(Button(true, 320, 240));

        Assert.Equal(["down 270,480"], seen.Events);
    }

    [Fact]
    public void A_held_key_is_one_press_and_unknown_keys_are_not_passed_on()
    {
        var (input, seen) = Wide();

        input.Handle(KeyEvent(true));
        // The system sends repeats while a key is held. Passing them on would look like several
        // presses with one release.
        input.Handle(KeyEvent(true, repeat: true));
        input.Handle(KeyEvent(false));
        input.Handle(KeyEvent(true, SDL_Keycode.SDLK_F5));

        Assert.Equal(["Escape down", "Escape up"], seen.Events);
    }

    /// <summary>
    /// The keypad codes run from 1 to 9 and then 0. An offset from SDLK_KP_1 gives 0 to 8 for the
    /// first nine but 9 for SDLK_KP_0, so zero cannot share their sum.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_AC_BACK, Key.Escape)] // a phone's back key
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_0, Key.D0)]
    [InlineData(SDL_Keycode.SDLK_7, Key.D7)]
    [InlineData(SDL_Keycode.SDLK_KP_0, Key.D0)] // the keypad's 0 comes after its 9
    [InlineData(SDL_Keycode.SDLK_KP_1, Key.D1)]
    [InlineData(SDL_Keycode.SDLK_KP_9, Key.D9)]
    [InlineData(SDL_Keycode.SDLK_KP_MINUS, Key.Minus)]
    public void Keys_map_to_the_games_keys(SDL_Keycode code, Key key) => Assert.Equal(key, SdlInput.ToKey(code));

    /// <summary>
    /// Of the three turns one is passed on: x 100 lies in the left bar, and a turn of 0 scrolls
    /// nothing.
    /// </summary>
    [Fact]
    public void The_wheel_scrolls_where_the_mouse_is_over_the_game_only()
    {
        var (input, seen) = Wide();

        input.Wheel(640, 480, 1);
        input.Wheel(100, 480, 1);
        input.Wheel(640, 480, 0);

        Assert.Equal(["wheel 270,480 1"], seen.Events);
    }

    /// <summary>
    /// The finger is lifted at its last known point, 30,860, and the pointer goes up before the
    /// key. The second ReleaseAll and the late button release add nothing, because by then nothing
    /// is held; otherwise the game would see a release without a press.
    /// </summary>
    [Fact]
    public void Losing_focus_lifts_what_is_held_where_it_was()
    {
        var (input, seen) = Wide();
        input.Handle(Button(true, 400, 100));
        input.Handle(KeyEvent(true));

        input.ReleaseAll();
        input.ReleaseAll();
        input.Handle(Button(false, 640, 480)); // the real release arrives later, or never

        Assert.Equal(["down 30,860", "Escape down", "up 30,860", "Escape up"], seen.Events);
    }
}
