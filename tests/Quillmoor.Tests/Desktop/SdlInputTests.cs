using System.Numerics;
using Quillmoor.Desktop;
using SDL;

namespace Quillmoor.Tests.Desktop;

public class SdlInputTests
{
    private sealed class Recorder : IWindowInput
    {
        public List<string> Events { get; } = [];
        public void PointerDown(Vector2 p) => Events.Add($"down {p.X},{p.Y}");
        public void PointerMove(Vector2 p) => Events.Add($"move {p.X},{p.Y}");
        public void PointerUp(Vector2 p) => Events.Add($"up {p.X},{p.Y}");
        public void Scroll(Vector2 p, float notches) => Events.Add($"scroll {p.X},{p.Y} {notches}");
        public void Back(bool down) => Events.Add(down ? "back down" : "back up");
    }

    private static (SdlInput Input, Recorder Seen) Wide(float density = 1f)
    {
        var seen = new Recorder();
        var input = new SdlInput(seen);
        // A 1280x960 window in pixels: the game is 540x960 at x 370.
        input.SetLayout(Letterbox.Fit(1280, 960), density);
        return (input, seen);
    }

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

    private static SDL_Event Escape(bool down, bool repeat = false) => new()
    {
        key = new SDL_KeyboardEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
            key = SDL_Keycode.SDLK_ESCAPE,
            down = down,
            repeat = repeat,
        },
    };

    [Fact]
    public void The_left_button_is_a_finger_in_game_pixels_with_y_up()
    {
        var (input, seen) = Wide();

        input.Handle(Motion(400, 100)); // hovering is no touch
        input.Handle(Button(true, 370, 0));
        input.Handle(Motion(640, 480));
        input.Handle(Button(false, 640, 480));

        Assert.Equal(["down 0,960", "move 270,480", "up 270,480"], seen.Events);
    }

    [Fact]
    public void A_press_in_the_bars_is_ignored_but_a_drag_may_leave_the_area()
    {
        var (input, seen) = Wide();

        input.Handle(Button(true, 100, 100)); // in the left bar
        input.Handle(Button(false, 100, 100));
        Assert.Empty(seen.Events);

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

        input.Handle(Button(true, 320, 240));

        Assert.Equal(["down 270,480"], seen.Events);
    }

    [Fact]
    public void Escape_is_the_back_key_once_a_press()
    {
        var (input, seen) = Wide();

        input.Handle(Escape(true));
        input.Handle(Escape(true, repeat: true));
        input.Handle(Escape(false));

        Assert.Equal(["back down", "back up"], seen.Events);
    }

    [Fact]
    public void The_wheel_scrolls_where_the_mouse_is_over_the_game_only()
    {
        var (input, seen) = Wide();

        input.Wheel(640, 480, 1);
        input.Wheel(100, 480, 1);
        input.Wheel(640, 480, 0);

        Assert.Equal(["scroll 270,480 1"], seen.Events);
    }

    [Fact]
    public void Losing_focus_lifts_what_is_held_where_it_was()
    {
        var (input, seen) = Wide();
        input.Handle(Button(true, 400, 100));
        input.Handle(Escape(true));

        input.ReleaseAll();
        input.ReleaseAll();
        input.Handle(Button(false, 640, 480)); // the real release arrives later, or never

        Assert.Equal(["down 30,860", "back down", "up 30,860", "back up"], seen.Events);
    }
}
