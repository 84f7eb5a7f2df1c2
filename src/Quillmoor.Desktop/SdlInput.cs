using System.Numerics;
using SDL;

namespace Quillmoor.Desktop;

/// <summary>
/// Turns the window's mouse and key events into game input: from window units (top-left, y down) to pixels
/// of the game area (bottom-left, y up). A press in the bars beside the game is not a touch; a finger that went
/// down in the game follows the mouse everywhere until it is lifted.
/// </summary>
public sealed class SdlInput(IWindowInput? target)
{
    private Letterbox area = new(0, 0, 1, 1);
    private float pixelsPerUnit = 1f;
    private bool fingerDown;
    private Vector2 lastPosition;
    private bool backHeld;

    public bool FingerDown => fingerDown;

    /// <summary>Tells where the game area is and how many real pixels one window unit holds (high density).</summary>
    public void SetLayout(Letterbox letterbox, float pixelDensity)
    {
        area = letterbox;
        pixelsPerUnit = pixelDensity > 0 ? pixelDensity : 1f;
    }

    public Vector2 ToGame(float windowX, float windowY) => area.ToGame(new Vector2(windowX, windowY) * pixelsPerUnit);

    public void Handle(in SDL_Event e)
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
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when e.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK:
                Key(e.key.down);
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
        target?.PointerDown(lastPosition);
    }

    public void Move(float windowX, float windowY)
    {
        if (!fingerDown) return;
        lastPosition = ToGame(windowX, windowY);
        target?.PointerMove(lastPosition);
    }

    public void Lift(float windowX, float windowY)
    {
        if (!fingerDown) return;
        fingerDown = false;
        lastPosition = ToGame(windowX, windowY);
        target?.PointerUp(lastPosition);
    }

    public void Wheel(float windowX, float windowY, float notches)
    {
        var pixel = new Vector2(windowX, windowY) * pixelsPerUnit;
        if (notches == 0 || !area.Contains(pixel)) return;
        target?.Scroll(area.ToGame(pixel), notches);
    }

    public void Key(bool down)
    {
        // Held keys repeat; the back key acts once a press.
        if (down == backHeld) return;
        backHeld = down;
        target?.Back(down);
    }

    /// <summary>
    /// Lets go of everything held, where it was: the window lost focus and will not hear the button or key
    /// come up, and a finger stuck down would drag forever.
    /// </summary>
    public void ReleaseAll()
    {
        if (fingerDown)
        {
            fingerDown = false;
            target?.PointerUp(lastPosition);
        }
        if (backHeld) Key(false);
    }
}
