/*
 * A released chain is carried to the fight by a run of callbacks: OnExcute sends the chained cells
 * to the merge point, MergeArrived shows the hero and grows it, Grown opens the door and starts
 * the walk, Walked heads for the second point, and Arrived dispatches the outcome. The delegates
 * are bound once in the constructor.
 */
using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

public sealed partial class GameJoinHero
{
    private readonly Action mergeArrived;
    private readonly Action grown;
    private readonly Action walked;
    private readonly Action arrived;

    /// <summary>The chained heroes fly together, the merged hero grows out of the merge point and walks out of the door.</summary>
    public void OnExcute()
    {
        chainView?.Merge();
        var target = mergePoint is null ? Vector2.Zero : new Vector2(mergePoint.Position.X, mergePoint.Position.Y);
        var n = lstNodeJoinHero.Count;
        for (var i = 0; i < n; i++) lstNodeJoinHero[i].MoveHeroToMergePoint(i, n, target, mergeArrived);
    }

    private void MergeArrived()
    {
        AudioController.Instance.SoundMerge();
        // The spent cells stand empty on their plain backgrounds.
        foreach (var node in lstNodeJoinHero) node.ShowBgNormal();
        if (hero is null) return;
        var at = mergePoint?.Position ?? Vector3.Zero;
        var t = hero.Transform;
        t.Position = new Vector3(at.X, at.Y, at.Y);
        // Scaled to nothing before it is switched on, so the hero does not flash at full size
        // before growing.
        t.LocalScale = Vector3.Zero;
        hero.SceneObject.SetActive(true);
        GameSpawner.Instance.SpawnEffectStartItem(new Vector2(t.Position.X, t.Position.Y));
        t.ScaleTo(Vector3.One, GrowTime).SetOwner(hero.SceneObject).OnComplete(grown);
    }

    private void Grown()
    {
        doorJoinHero?.SetAnimation(AnimKeys.idle_Open, true);
        hero?.AnimComponent?.SetAnim_MOVE();
        WalkTo(heroPoint, walked);
    }

    private void Walked() => WalkTo(heroPoint1, arrived);

    private void WalkTo(Transform? point, Action then)
    {
        // With no movement component or no point the walk is skipped but the callback still runs,
        // so the sequence goes on to Arrived.
        if (hero?.MovementComponent is not { } movement || point is null)
        {
            then();
            return;
        }
        var p = point.Position;
        movement.MoveTweening2D(new Vector3(p.X, p.Y, p.Y), WalkTime, then, checkingObstacle: true);
    }

    private void Arrived()
    {
        hero?.AnimComponent?.SetAnim_IDLE();
        hero?.AnimComponent?.FlipX(false);
        if (camPoint is not null) CameraManager.Instance?.ZoomMapJoinHero(camPoint);
        // A missing actor or health counts as 0, and a tie loses: 12 against 12 dispatches Lose,
        // 13 against 12 Win.
        var heroHealth = hero?.HealthComponent?.CurrentHealth ?? 0;
        var bossHealth = boss?.HealthComponent?.CurrentHealth ?? 0;
        Server.Get<OnJoinHeroSuccess>().Dispatch(heroHealth > bossHealth ? JoinHeroState.Win : JoinHeroState.Lose, this);
    }
}
