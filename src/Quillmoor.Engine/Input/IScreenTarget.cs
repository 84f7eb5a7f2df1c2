using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>Something on the screen that can be aimed at: an interface element gives the centre of its rect.</summary>
public interface IScreenTarget
{
    /// <summary>The screen point (game-area pixels, origin bottom-left) to press to reach it, if it is shown.</summary>
    bool TryGetScreenPoint(out Vector2 point);
}
