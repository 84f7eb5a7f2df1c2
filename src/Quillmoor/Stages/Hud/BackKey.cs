using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The back key (Escape), read as held, handed to one taker a press: whatever a press was used for (closing a
/// window, opening the exit dialog) it does nothing more until the key is let go. So holding it never closes
/// a window and then goes on to quit or to open the next dialog.
/// </summary>
public static class BackKey
{
    private static readonly RunStatic<State> state = new(() => new State());

    /// <summary>True once a press: the key is held and no one has taken this press yet.</summary>
    public static bool Take()
    {
        var s = state.Value;
        if (!Keys.IsHeld(Key.Escape))
        {
            s.taken = false;
            return false;
        }
        if (s.taken) return false;
        s.taken = true;
        return true;
    }

    private sealed class State
    {
        public bool taken;
    }
}
