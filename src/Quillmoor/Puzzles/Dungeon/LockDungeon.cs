using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// A lock: a bar closing a passage, pulled by a drag in its one direction. Dragged far enough, or tapped, it
/// flies out of the map, the stage starts playing and, once it has flown, every walking unit looks for a path
/// again; dragged only part of the way it snaps back. It takes input only while the stage waits for the player.
/// </summary>
public class LockDungeon : Component
{
    public const string PickLayer = "PickLock";

    public Transform? tfLock;
    public float distanceValue = 15f;
    public float duration = 0.5f;
    public float durationBack = 0.25f;
    public float distanceExcute = 1.5f;
    public float distanceExcute2 = 0.1f;
    public bool isClick;
    public Vector2 startPos;
    public Vector2 endPos;
    public float maxDistance;
    public Vector2 fistPos;
    public LockDungeon? currentLock;
    public LayerMask mask;

    private Action<Finger>? onDown;
    private Action<Finger>? onUp;
    private Action<Finger>? onUpdate;
    private Action? onExcute;
    private Action? onBack;

    protected override void OnCreate()
    {
        isClick = false;
        if (tfLock is not null) fistPos = Flat(tfLock.Position);
        mask = LayerMask.Of(PickLayer);
    }

    protected override void OnEnable()
    {
        onDown ??= OnFingerDown;
        onUp ??= OnFingerUp;
        onUpdate ??= FingerUpdateHandler;
        Fingers.Down += onDown;
        Fingers.Up += onUp;
        Fingers.Update += onUpdate;
    }

    protected override void OnDisable()
    {
        if (onDown is null || onUp is null || onUpdate is null) return;
        Fingers.Down -= onDown;
        Fingers.Up -= onUp;
        Fingers.Update -= onUpdate;
    }

    protected static bool Waiting => GameDungeon.Instance is { } game && game.IsState(GameDungeonState.PopLock);

    protected static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    protected static Vector2 WorldPoint(Finger finger) => Flat(finger.WorldPosition());

    /// <summary>The lock whose pick box lies under a world point, or none.</summary>
    public LockDungeon? Pick(Vector2 point)
    {
        var hit = Physics.Raycast(point, -Vector2.UnitY, 0.01f, mask);
        return hit?.Transform.Parent?.SceneObject.GetComponent<LockDungeon>();
    }

    public virtual void ButtonClick()
    {
        if (GameDungeon.Instance is { sequence: null } game) game.sequence = Tweens.Sequence();
    }

    public virtual void OnExcute()
    {
        isClick = true;
        Game.Common.Server.Get<OnRoomUnlocked>().Dispatch();
        if (GameDungeon.Instance is { } game) game.sequence = null;
    }

    /// <summary>
    /// A touch that begins on the lock while the stage waits starts a drag. A touch that begins over a window
    /// (the quit dialog, a chest's reward) is the window's, and starts nothing behind it.
    /// </summary>
    public virtual void OnFingerDown(Finger finger)
    {
        if (isClick || !Waiting || finger.IsOverUi) return;
        startPos = WorldPoint(finger);
        currentLock = null;
        if (Pick(startPos) == this) currentLock = this;
    }

    public virtual void OnFingerUp(Finger finger)
    {
        if (!Waiting || tfLock is null) return;
        var r = Vector2.Distance(fistPos, Flat(tfLock.Position));
        if (r > distanceExcute2)
        {
            endPos = WorldPoint(finger);
            if (!isClick)
            {
                isClick = true;
                OnMoveBack();
            }
            currentLock = null;
        }
        else if (currentLock == this)
        {
            currentLock = null;
            Excute();
        }
    }

    public virtual void FingerUpdateHandler(Finger finger)
    {
        endPos = WorldPoint(finger);
        if (currentLock is not null && Waiting && !isClick) PopLock();
    }

    /// <summary>Pulled: the stage starts playing at once; the bar's flight is the direction's.</summary>
    public virtual void Excute()
    {
        isClick = true;
        if (GameDungeon.Instance is { } game && !game.IsState(GameDungeonState.GameOver)) game.gameDungoenState = GameDungeonState.Playing;
        AudioController.Instance.SoundEnemySword();
    }

    public virtual void PopLock() { }

    public virtual void OnMoveBack() { }

    /// <summary>How far the drag has gone in the lock's direction; the direction forms say.</summary>
    protected virtual float Displacement => 0;

    /// <summary>The unit vector of the lock's pull.</summary>
    public virtual Vector2 Direction => Vector2.Zero;

    /// <summary>The dragging step of every direction: the bar follows the drag along its axis and is pulled past the threshold.</summary>
    protected void Drag()
    {
        if (tfLock is null) return;
        var d = Displacement;
        if (d <= 0) return;
        var at = fistPos + Direction * d;
        tfLock.Position = new Vector3(at.X, at.Y, 0);
        if (Vector2.Distance(Flat(tfLock.Position), fistPos) > distanceExcute)
        {
            currentLock = null;
            Excute();
        }
    }

    /// <summary>The flight of every direction: out along the axis, then the opened passage is announced.</summary>
    protected void Fly()
    {
        if (tfLock is null) return;
        onExcute ??= OnExcute;
        var own = Flat(Transform.Position);
        var dir = Direction;
        var tween = dir.X != 0
            ? tfLock.MoveX(own.X + dir.X * distanceValue, duration)
            : tfLock.MoveY(own.Y + dir.Y * distanceValue, duration);
        tween.SetOwner(SceneObject).OnComplete(onExcute);
    }

    /// <summary>The snap-back of every direction; the lock takes touches again when it is home.</summary>
    protected void Back()
    {
        if (tfLock is null) return;
        onBack ??= () => isClick = false;
        var tween = Direction.X != 0 ? tfLock.MoveX(fistPos.X, durationBack) : tfLock.MoveY(fistPos.Y, durationBack);
        tween.SetOwner(SceneObject).OnComplete(onBack);
    }
}
