using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// The current run's fingers and their global events. In a frame: <see cref="Down"/> for fingers that went
/// down, <see cref="Update"/> for every finger that is down (also in its first and last frame), then
/// <see cref="Up"/> for those that came up.
/// </summary>
public static class Fingers
{
    private static InputSystem Input => GameRun.Current.System<InputSystem>();

    public static IReadOnlyList<Finger> All => Input.Fingers;

    public static event Action<Finger> Down
    {
        add => Input.FingerDown.Add(value);
        remove => Input.FingerDown.Remove(value);
    }

    public static event Action<Finger> Update
    {
        add => Input.FingerUpdate.Add(value);
        remove => Input.FingerUpdate.Remove(value);
    }

    public static event Action<Finger> Up
    {
        add => Input.FingerUp.Add(value);
        remove => Input.FingerUp.Remove(value);
    }

    /// <summary>The finger's world point through a camera (the main one when none is given), at depth 0.</summary>
    public static Vector3 ScreenToWorld(Finger finger, Camera? camera = null) => finger.WorldPosition(camera);
}
