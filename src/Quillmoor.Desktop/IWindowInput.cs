using System.Numerics;

namespace Quillmoor.Desktop;

/// <summary>
/// Where the window's input goes, already in game-area pixels (origin bottom-left, y up). The mouse is a
/// single finger; Escape is the back key; the wheel scrolls.
/// </summary>
public interface IWindowInput
{
    void PointerDown(Vector2 position);
    void PointerMove(Vector2 position);
    void PointerUp(Vector2 position);

    /// <summary>Wheel notches at a position; positive scrolls the content up (the wheel turned away).</summary>
    void Scroll(Vector2 position, float notches);

    void Back(bool down);
}
