using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// What the input step asks of the interface. The interface system of a run sets itself as the run's picker
/// (<see cref="InputSystem.Interface"/>); it is handed every pointer event before the world hears of it.
/// </summary>
public interface IInterfacePicker
{
    /// <summary>The topmost interface element that takes the pointer at a screen point, or null over the world.</summary>
    SceneObject? PickAt(Vector2 screen);

    /// <summary>Whether a screen point is over the interface, so that the world must not take a press there.</summary>
    bool IsOverInterface(Vector2 screen) => PickAt(screen) is not null;

    /// <summary>A pointer event, handed to the interface first (buttons, scrolling lists).</summary>
    void OnPointer(in PointerEvent e);
}
