/*
 * Keeps the key state that InputSystem.Step drives: BeginFrame first, then Press, Release and Type
 * as the frame's events are applied.
 */
namespace Quillmoor.Engine;

/// <summary>Which keys are held, and which went down or up in this frame; with the text typed in it.</summary>
public sealed class KeyState
{
    /// <summary>
    /// Key values index the arrays directly, so they must run from 0 without gaps: 21 keys, slots 0
    /// to 20.
    /// </summary>
    private static readonly int Count = Enum.GetValues<Key>().Length;
    private readonly bool[] held = new bool[Count];
    private readonly bool[] pressed = new bool[Count];
    private readonly bool[] released = new bool[Count];

    public string TypedText { get; private set; } = "";

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public bool WasReleased(Key key) => released[(int)key];

    /// <summary>
    /// Leaves held alone, since a key stays down across frames until Release.
    /// </summary>
    internal void BeginFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        if (TypedText.Length > 0) TypedText = "";
    }

    internal void Press(Key key)
    {
        held[(int)key] = true;
        pressed[(int)key] = true;
    }

    internal void Release(Key key)
    {
        held[(int)key] = false;
        released[(int)key] = true;
    }

    internal void Type(string text) => TypedText += text;
}
