using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>The movement part: per-frame steps and tweens in the plane.</summary>
public interface IMovementComponent
{
    Action? OnMoveTargetReached { get; set; }
    bool IsLocked { get; }
    bool IsMoving { get; }
    Vector3 CurrentDirection { get; }
    void MoveTo(Vector3 position);
    void MoveDirection(Vector3 direction);
    Tween MoveTweening(Vector3 position, float duration, Action? callback, bool checkingObstacle = false, Ease ease = Ease.Linear);
    Tween MoveTweening2D(Vector3 position, float duration, Action? callback, bool checkingObstacle = false, Ease ease = Ease.Linear);
    Tween MoveTweening2D_BaseSpeed(Vector3 position, float duration, Action? callback, bool checkingObstacle = false, Ease ease = Ease.Linear);
    void StopMove();
    void Lock(bool isLocked);
}

/// <summary>
/// Moves its actor: a step a frame in a direction or toward a point, or a tween to a point. Most moves keep
/// z equal to y so that a unit lower on the screen is drawn in front. Tweens ignore the lock and run to their
/// end; a speed-based tween in the plane reuses the object of the last one once it has ended, so a caller's
/// handle is for the latest move only.
/// </summary>
public class MovementComponent : BaseComponent, IMovementComponent
{
    // A squared length: any direction shorter than 0.01 counts as no direction.
    private const double ZeroTolerance = 1e-4;

    public bool isLocked;
    public float speed = 10f;
    public bool isMoving;
    public Vector3 currentDirection;
    protected Action? onMoveTargetReached;
    protected Vector3 _lastPostion;
    protected Vector3 posValue;
    protected Vector3 posValueBaseSpeed;

    // Made once: a unit that wanders tweens again and again, and each tween reuses the last one's object.
    private Func<Vector3>? readBaseSpeed;
    private Action<Vector3>? writeBaseSpeed;
    private Tween? lastBaseSpeed;

    public virtual Action? OnMoveTargetReached
    {
        get => onMoveTargetReached;
        set => onMoveTargetReached = value;
    }

    public virtual bool IsLocked => isLocked;

    public virtual bool IsMoving => isMoving;

    public virtual Vector3 CurrentDirection => currentDirection;

    private Vector3 PosValue
    {
        get => posValue;
        set
        {
            posValue = value;
            Transform.Position = new Vector3(value.X, value.Y, value.Y);
        }
    }

    private Vector3 PosValueBaseSpeed
    {
        get => posValueBaseSpeed;
        set
        {
            posValueBaseSpeed = value;
            Transform.Position = new Vector3(value.X, value.Y, value.Y);
        }
    }

    /// <summary>One step toward <paramref name="position"/> of at most speed times the frame time, z included.</summary>
    public virtual void MoveTo(Vector3 position)
    {
        if (isLocked) return;
        var here = Transform.Position;
        if (here.Compare(position, ZeroTolerance)) return;
        isMoving = true;
        _lastPostion = here;
        var toward = position - here;
        var step = speed * Time.DeltaTime;
        var length = toward.Length();
        var next = length <= step ? position : here + toward / length * step;
        currentDirection = Normalised(next - _lastPostion);
        Transform.Position = next;
    }

    /// <summary>
    /// One step along <paramref name="direction"/>: its length scales the step, the object's rotation turns it,
    /// and z then follows y.
    /// </summary>
    public virtual void MoveDirection(Vector3 direction)
    {
        if (isLocked) return;
        if (direction.Compare(Vector3.Zero, ZeroTolerance)) return;
        isMoving = true;
        currentDirection = Normalised(new Vector3(direction.X, direction.Y, 0f));
        _lastPostion = Transform.Position;
        var step = new Vector2(direction.X, direction.Y) * speed * Time.DeltaTime;
        var turned = Vector2.Transform(step, Matrix3x2.CreateRotation(Transform.RotationZ * MathF.PI / 180f));
        var moved = _lastPostion + new Vector3(turned, 0f);
        Transform.Position = new Vector3(moved.X, moved.Y, moved.Y);
    }

    public virtual Tween MoveTweening(Vector3 position, float duration, Action? callback, bool checkingObstacle = false, Ease ease = Ease.Linear)
    {
        isMoving = true;
        var tween = Transform.MoveTo(position, duration).SetEase(ease).SetOwner(SceneObject);
        return callback is null ? tween : tween.OnComplete(callback);
    }

    public virtual Tween MoveTweening2D(Vector3 position, float duration, Action? callback, bool checkingObstacle = false, Ease ease = Ease.Linear)
    {
        isMoving = true;
        posValue = Transform.Position;
        var tween = Tween.To(() => PosValue, v => PosValue = v, position, duration).SetEase(ease).SetOwner(SceneObject);
        return callback is null ? tween : tween.OnComplete(callback);
    }

    /// <summary>A tween at <paramref name="duration"/> units per second, in the plane only (start and end share the current z).</summary>
    public virtual Tween MoveTweening2D_BaseSpeed(Vector3 position, float duration, Action? callback, bool checkingObstacle = false, Ease ease = Ease.Linear)
    {
        isMoving = true;
        var here = Transform.Position;
        var target = new Vector3(position.X, position.Y, here.Z);
        posValueBaseSpeed = here;
        readBaseSpeed ??= () => PosValueBaseSpeed;
        writeBaseSpeed ??= v => PosValueBaseSpeed = v;
        var tween = lastBaseSpeed = Tween.Again(lastBaseSpeed, readBaseSpeed, writeBaseSpeed, target, duration)
            .SetSpeedBased().SetEase(ease).SetOwner(SceneObject);
        return callback is null ? tween : tween.OnComplete(callback);
    }

    /// <summary>Marks the part as still; a running tween goes on.</summary>
    public virtual void StopMove() => isMoving = false;

    /// <summary>Stops the per-frame steps; tweens ignore it.</summary>
    public virtual void Lock(bool isLocked) => this.isLocked = isLocked;

    private static Vector3 Normalised(Vector3 v)
    {
        var length = v.Length();
        return length > 0f ? v / length : Vector3.Zero;
    }
}
