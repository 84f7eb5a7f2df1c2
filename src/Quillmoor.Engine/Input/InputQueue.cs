using System.Numerics;

namespace Quillmoor.Engine;

internal enum InputKind
{
    Pointer,
    KeyDown,
    KeyUp,
    Text,
}

internal readonly record struct InputEvent(InputKind Kind, PointerEvent Pointer, Key Key = default, string? Text = null);

/// <summary>
/// Raw input as the host (the window, or the test driver) hands it over, from any thread. The run takes it in,
/// in order, at the input step of its next frame.
/// </summary>
public sealed class InputQueue
{
    private readonly Lock gate = new();
    private readonly List<InputEvent> pending = [];

    public void PointerDown(int pointer, Vector2 position) => Pointer(PointerAction.Down, pointer, position);

    public void PointerMove(int pointer, Vector2 position) => Pointer(PointerAction.Move, pointer, position);

    public void PointerUp(int pointer, Vector2 position) => Pointer(PointerAction.Up, pointer, position);

    /// <summary>The wheel turned over a point; positive scrolls the content up.</summary>
    public void Wheel(Vector2 position, float amount) =>
        Add(new InputEvent(InputKind.Pointer, new PointerEvent(PointerAction.Wheel, 0, position, amount)));

    public void KeyDown(Key key) => Add(new InputEvent(InputKind.KeyDown, default, key));

    public void KeyUp(Key key) => Add(new InputEvent(InputKind.KeyUp, default, key));

    /// <summary>Text typed on the keyboard, for input fields.</summary>
    public void Text(string text) => Add(new InputEvent(InputKind.Text, default, Text: text));

    private void Pointer(PointerAction action, int pointer, Vector2 position) =>
        Add(new InputEvent(InputKind.Pointer, new PointerEvent(action, pointer, position)));

    private void Add(InputEvent e)
    {
        lock (gate)
            pending.Add(e);
    }

    internal void DrainInto(List<InputEvent> into)
    {
        lock (gate)
        {
            if (pending.Count == 0) return;
            into.AddRange(pending);
            pending.Clear();
        }
    }
}
