using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The angry boss: half a second after it lands it looks along its row and column and turns the nearest
/// piece on each side into a trap; when the hero finishes an action on one of them it strikes and the stage
/// is lost.
/// </summary>
public sealed class AngryBoss : Component, IAngryBoss
{
    public const string Idle = "idle";
    public const string Atk = "atk";
    public const float CheckDelay = 0.5f;
    public const float CastLength = 1.5f;

    public UIGamePlayFindHome? UIGamePlay;
    public Skeleton? skeletonAnimation;

    public void SetParam(UIGamePlayFindHome stage) => UIGamePlay = stage;

    protected override void OnStart()
    {
        Invoke(CheckRegion, CheckDelay);
        if (skeletonAnimation is not null) skeletonAnimation.Complete += OnComplete;
    }

    protected override void OnDestroy()
    {
        if (skeletonAnimation is not null) skeletonAnimation.Complete -= OnComplete;
    }

    /// <summary>Right, left, up, down: the nearest piece each way within reach of its sting becomes a trap.</summary>
    public void CheckRegion()
    {
        var p = Transform.Position;
        var from = new Vector2(p.X, p.Y);
        var mask = LayerMask.Of(UnitLayout.EnemyLayer);
        Trap(Physics.Linecast(from, from + new Vector2(CastLength, 0), mask));
        Trap(Physics.Linecast(from, from - new Vector2(CastLength, 0), mask));
        Trap(Physics.Linecast(from, from + new Vector2(0, CastLength), mask));
        Trap(Physics.Linecast(from, from - new Vector2(0, CastLength), mask));
    }

    private void Trap(RaycastHit? hit)
    {
        if (hit is { } h) h.SceneObject.GetComponent<EnemyFindHome>()?.BecomeTrap(this);
    }

    public void Attack() => FigureClip.Play(skeletonAnimation, Atk, true, 1f);

    private void OnComplete(TrackEntry entry)
    {
        if (entry.Name == Idle) return;
        if (entry.Name == Atk)
        {
            UIGamePlay.OrNull()?.Lose();
            SceneObject.SetActive(false);
        }
        FigureClip.Play(skeletonAnimation, Idle, true, 1f);
    }
}
