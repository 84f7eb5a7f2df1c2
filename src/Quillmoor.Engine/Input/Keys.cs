namespace Quillmoor.Engine;

/// <summary>The current run's keys: held now, or pressed or released in this frame.</summary>
public static class Keys
{
    private static KeyState State => GameRun.Current.System<InputSystem>().Keys;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static bool WasReleased(Key key) => State.WasReleased(key);

    /// <summary>Text typed in this frame.</summary>
    public static string TypedText => State.TypedText;
}
