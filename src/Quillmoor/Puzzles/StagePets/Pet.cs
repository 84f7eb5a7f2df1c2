using System.Numerics;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// The selected pet beside a hero on screen. It follows the hero once it is a unit or more away, and
/// otherwise wanders every 2 seconds to a random point just below the hero and to its side, never closer
/// than <see cref="sideGap"/> across, so that it never stands in front of the hero's figure. It has no part in any fight.
/// </summary>
public class Pet : Actor, IUpdate, IStart
{
    public Transform? hero;
    public float currentTimeUpdateState;
    public float maxTimeUpdateState = 2f;
    public bool isCoolDown;
    public float offsetX = 0.5f;
    public float offsetY = 0.5f;
    public float speed = 1.5f;
    public float distanceMoveToHero = 1f;
    public float speedMoveToHero = 20f;
    public bool isMoveToHero;
    public bool lockMove;
    /// <summary>How far to the side of the hero the pet keeps, across: the two figures' half widths.</summary>
    public float sideGap;

    private readonly Action wanderEnded;

    public Pet() => wanderEnded = WanderEnded;

    public void Init(Transform heroTransform)
    {
        isCoolDown = true;
        hero = heroTransform;
    }

    public void LockMove(bool value) => lockMove = value;

    public void ShowPet() => AnimComponent?.SetActiveRenderer(true);

    public void HidePet() => AnimComponent?.SetActiveRenderer(false);

    public void SetSortingGroup(int order) => AnimComponent?.SetSortingRenderer(order);

    public virtual void StartComponent(IActor actor) { }

    public virtual void UpdateComponent(float deltaTime)
    {
        if (lockMove) return;
        if (Follow())
        {
            FollowStep(deltaTime);
            return;
        }
        if (!isCoolDown) return;
        currentTimeUpdateState -= deltaTime;
        if (currentTimeUpdateState > 0) return;
        isCoolDown = false;
        currentTimeUpdateState = maxTimeUpdateState;
        Wander();
    }

    /// <summary>Whether the pet should follow the hero this frame; starts and stops the following.</summary>
    private bool Follow()
    {
        if (hero is null) return false;
        var p = Transform.Position;
        var h = hero.Position;
        var d = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(h.X, h.Y));
        if (d < distanceMoveToHero)
        {
            if (isMoveToHero)
            {
                isMoveToHero = false;
                AnimComponent?.SetAnim_IDLE();
            }
            return false;
        }
        if (!isMoveToHero)
        {
            MovementComponent?.StopMove();
            AnimComponent?.SetAnim_MOVE();
            isMoveToHero = true;
        }
        return true;
    }

    private void FollowStep(float deltaTime)
    {
        var p = Transform.Position;
        var h = hero!.Position;
        AnimComponent?.FlipX(p.X > h.X);
        var diff = h - p;
        if (diff.LengthSquared() <= 0) return;
        MovementComponent?.MoveDirection(Vector3.Normalize(diff) * speedMoveToHero * deltaTime);
    }

    private void Wander()
    {
        if (hero is null) return;
        var h = hero.Position;
        // The pet keeps to the side it is on, within half the wander width beyond the gap.
        var side = Transform.Position.X < h.X ? -1f : 1f;
        var x = h.X + side * Rng.Range(sideGap, sideGap + offsetX / 2);
        var y = Rng.Range(h.Y - offsetY, h.Y - 0.01f);
        AnimComponent?.SetAnim_MOVE();
        AnimComponent?.FlipX(x < Transform.Position.X);
        if (MovementComponent is { } movement) movement.MoveTweening2D_BaseSpeed(new Vector3(x, y, y), speed, wanderEnded);
        else WanderEnded();
    }

    private void WanderEnded()
    {
        isCoolDown = true;
        AnimComponent?.SetAnim_IDLE();
        if (hero is not null) AnimComponent?.FlipX(Transform.Position.X > hero.Position.X);
    }
}

/// <summary>The dog.</summary>
public sealed class Pet_Dog : Pet;

/// <summary>The octopus.</summary>
public sealed class Pet_Octopus : Pet;

/// <summary>The flying saucer.</summary>
public sealed class Pet_UFO : Pet;
