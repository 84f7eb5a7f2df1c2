/*
 * Finger events are passed on to the game mode between OnEnable and OnDisable, which add and
 * remove the same three handlers; with no gameMode set the events are dropped.
 */
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>Hands the run's finger events, while enabled, to the mode's controller unchanged.</summary>
public sealed class GameInputJoinHero : Component
{
    public GameJoinHero? gameMode;

    /// <summary>
    /// The three delegates are made once in the constructor, so switching the component on and off
    /// reuses them instead of creating new ones.
    /// </summary>
    private readonly Action<Finger> down;
    private readonly Action<Finger> update;
    private readonly Action<Finger> up;

    public GameInputJoinHero()
    {
        down = OnDown;
        update = OnUpdateFinger;
        up = OnUp;
    }

    protected override void OnEnable()
    {
        Fingers.Down += down;
        Fingers.Update += update;
        Fingers.Up += up;
    }

    protected override void OnDisable()
    {
        Fingers.Down -= down;
        Fingers.Update -= update;
        Fingers.Up -= up;
    }

    private void OnDown(Finger finger) => gameMode?.OnFingerDown(finger);

    private void OnUpdateFinger(Finger finger) => gameMode?.OnFingerUpdate(finger);

    private void OnUp(Finger finger) => gameMode?.OnFingerUp(finger);
}
