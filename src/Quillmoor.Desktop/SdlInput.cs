using System.Numerics;
using Quillmoor.Engine;
using SDL;

namespace Quillmoor.Desktop;

/// <summary>
/// Hands the window's mouse, keys and typing to the run's input queue. Positions go from window units
/// (top-left, y down) to pixels of the game area (bottom-left, y up). The left button is finger 0; a press in
/// the bars beside the game is not a touch, but a finger that went down in the game follows the mouse
/// everywhere until it is lifted.
/// </summary>
public sealed class SdlInput(InputQueue queue)
{
    private const int Mouse = 0;

    private readonly List<Key> heldKeys = [];
    private Letterbox area = new(0, 0, 1, 1);
    private float pixelsPerUnit = 1f;
    private bool fingerDown;
    private Vector2 lastPosition;

    public bool FingerDown => fingerDown;

    /// <summary>Tells where the game area is and how many real pixels one window unit holds (high density).</summary>
    public void SetLayout(Letterbox letterbox, float pixelDensity)
    {
        area = letterbox;
        pixelsPerUnit = pixelDensity > 0 ? pixelDensity : 1f;
    }

    public Vector2 ToGame(float windowX, float windowY) => area.ToGame(new Vector2(windowX, windowY) * pixelsPerUnit);

    public unsafe void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Lift(e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Wheel(e.wheel.mouse_x, e.wheel.mouse_y,
                    e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (ToKey(e.key.key) is { } key) KeyChanged(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.text is not null:
                Typed(e.text.GetText());
                break;
        }
    }

    public void Press(float windowX, float windowY)
    {
        if (fingerDown) return;
        var pixel = new Vector2(windowX, windowY) * pixelsPerUnit;
        if (!area.Contains(pixel)) return;
        fingerDown = true;
        lastPosition = area.ToGame(pixel);
        queue.PointerDown(Mouse, lastPosition);
    }

    /// <summary>Moves of the mouse, pressed or not: the interface follows a hovering pointer too.</summary>
    public void Move(float windowX, float windowY)
    {
        var position = ToGame(windowX, windowY);
        if (fingerDown) lastPosition = position;
        queue.PointerMove(Mouse, position);
    }

    public void Lift(float windowX, float windowY)
    {
        if (!fingerDown) return;
        fingerDown = false;
        lastPosition = ToGame(windowX, windowY);
        queue.PointerUp(Mouse, lastPosition);
    }

    public void Wheel(float windowX, float windowY, float notches)
    {
        var pixel = new Vector2(windowX, windowY) * pixelsPerUnit;
        if (notches == 0 || !area.Contains(pixel)) return;
        queue.Wheel(area.ToGame(pixel), notches);
    }

    public void KeyChanged(Key key, bool down)
    {
        // A held key repeats; the game hears one press.
        if (down == heldKeys.Contains(key)) return;
        if (down)
        {
            heldKeys.Add(key);
            queue.KeyDown(key);
        }
        else
        {
            heldKeys.Remove(key);
            queue.KeyUp(key);
        }
    }

    public void Typed(string? text)
    {
        if (!string.IsNullOrEmpty(text)) queue.Text(text);
    }

    /// <summary>
    /// Lets go of everything held, where it was: the window lost focus and will not hear the button or keys
    /// come up, and a finger stuck down would drag forever.
    /// </summary>
    public void ReleaseAll()
    {
        if (fingerDown)
        {
            fingerDown = false;
            queue.PointerUp(Mouse, lastPosition);
        }
        for (var i = heldKeys.Count - 1; i >= 0; i--)
            KeyChanged(heldKeys[i], false);
    }

    /// <summary>The keys the game reads; the keypad's count as the main ones. Escape and a phone's back are one key.</summary>
    public static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_MINUS or SDL_Keycode.SDLK_KP_MINUS => Key.Minus,
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => Key.D1 + (int)(code - SDL_Keycode.SDLK_KP_1),
        SDL_Keycode.SDLK_KP_0 => Key.D0,
        _ => null,
    };
}
