using System.Collections;
using Quillmoor.Engine;

namespace Game.Common;

/// <summary>Small numeric checks and wait-then-run routines shared by game code.</summary>
public static class Utils
{
    /// <summary>One second of game time, shared by every routine that waits a second. A wait holds no state of its own.</summary>
    public static readonly Wait oneSecond = Wait.Seconds(1f);

    /// <summary>True when <paramref name="param"/> lies between a and b inclusive, whichever of a and b is larger.</summary>
    public static bool isBeetween(float param, float a, float b) =>
        a <= b ? param >= a && param <= b : param >= b && param <= a;

    /// <summary>A routine that runs the action once, after the delay in game time.</summary>
    public static IEnumerator DelayAction(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    /// <summary>A routine that runs the action once, after the shared second of game time.</summary>
    public static IEnumerator DelayOneSecond(Action action)
    {
        yield return oneSecond;
        action();
    }

    /// <summary>A routine that runs the action once, after the delay in real time, whatever the time scale.</summary>
    public static IEnumerator DelayActionRealTime(float delay, Action action)
    {
        yield return Wait.Realtime(delay);
        action();
    }

    /// <summary>
    /// A routine that runs the action once, after the frame's updates: a routine started from an update resumes
    /// in the same frame's routine step, after every object has had its update.
    /// </summary>
    public static IEnumerator EndOfFrame(Action action)
    {
        yield return null;
        action();
    }
}
