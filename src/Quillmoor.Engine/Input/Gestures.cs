namespace Quillmoor.Engine;

/// <summary>
/// The current run's touch gestures. Subscribe when a component is enabled and unsubscribe when it is disabled.
/// Every gesture names the world object picked where its finger went down.
/// </summary>
public static class Gestures
{
    private static GestureRecognizer Recognizer => GameRun.Current.System<InputSystem>().Gestures;

    /// <summary>When on (the default), presses that start over the interface make no gestures.</summary>
    public static bool UiCompatibility
    {
        get => Recognizer.UiCompatibility;
        set => Recognizer.UiCompatibility = value;
    }

    public static event Action<TouchGesture> TouchStart
    {
        add => Recognizer.TouchStart.Add(value);
        remove => Recognizer.TouchStart.Remove(value);
    }

    public static event Action<TouchGesture> TouchEnd
    {
        add => Recognizer.TouchEnd.Add(value);
        remove => Recognizer.TouchEnd.Remove(value);
    }

    public static event Action<TouchGesture> DragStart
    {
        add => Recognizer.DragStart.Add(value);
        remove => Recognizer.DragStart.Remove(value);
    }

    public static event Action<TouchGesture> Drag
    {
        add => Recognizer.Drag.Add(value);
        remove => Recognizer.Drag.Remove(value);
    }

    public static event Action<TouchGesture> DragEnd
    {
        add => Recognizer.DragEnd.Add(value);
        remove => Recognizer.DragEnd.Remove(value);
    }

    public static event Action<SwipeGesture> Swipe
    {
        add => Recognizer.Swipe.Add(value);
        remove => Recognizer.Swipe.Remove(value);
    }
}
