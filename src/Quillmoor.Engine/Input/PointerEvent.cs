using System.Numerics;

namespace Quillmoor.Engine;

public enum PointerAction
{
    Down,
    Move,
    Up,
    Wheel,
}

/// <summary>
/// One pointer event as the interface is handed it: a finger (the mouse is finger 0) going down, moving or
/// up, or the wheel turning, at a position in game-area pixels (origin bottom-left, y up).
/// </summary>
public readonly record struct PointerEvent(PointerAction Action, int Pointer, Vector2 Position, float Wheel = 0);
