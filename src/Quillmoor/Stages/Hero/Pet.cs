/*
 * Runs the pet's attack series and turns its clip events into visible hits. The hero starts a
 * series through Attack or Attack1, which move the marker, reset the swing count and loop one
 * clip. From there the skeleton's callbacks drive it: Complete counts swings until the pet idles,
 * and Event passes blows to the stored targets.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The companion that hero 7 brings at its third skin step. It repeats the hero's attacks at a point beside
/// the target and its "attack" events show the hits; it has no number and no part in the fight's result.
/// </summary>
public sealed class Pet : Component
{
    /// <summary>Sorting order of the figure while it swings its first blow, and at rest.</summary>
    public const int AttackOrder = 6;
    public const int RestOrder = 5;

    public int count;
    public int maxAtk;
    public int maxAtkXich;
    public Skeleton? skeletonPet;
    public Transform? transTarget;
    public Skeleton? mesh;
    /// <summary>
    /// HeroTower.CheckPet fills one route only, trying floor, rescue team, FindHome, then TrapBoss;
    /// the cage breaker comes with the rescue team and may be null.
    /// </summary>
    public IHitTarget? floorsTower;
    public IRescueTeam? rescueTeam;
    public IHitTarget? uiGamePlayFindHome;
    public IHitTarget? uiGamePlayTrapBoss;
    public ICageBreaker? uiGamePlayRescue;

    protected override void OnStart()
    {
        if (skeletonPet is null) return;
        skeletonPet.Complete += OnClipComplete;
        skeletonPet.Event += OnClipEvent;
        // Sorting changes go through mesh, so a series started before this runs leaves the order
        // alone.
        mesh = skeletonPet;
    }

    /// <summary>
    /// The hero passes its own roll, and 1 means variant B for both, so their swings match.
    /// </summary>
    public void Attack(int r, Vector3 point) => StartSeries(r != 0 ? AnimKeys.atk1_B : AnimKeys.atk1_A, point);

    public void Attack1(Vector3 point) => StartSeries(AnimKeys.atk2, point);

    public void FollowDirNoRun(Vector3 point) => FigureClip.Face(skeletonPet, Transform.Position.X, point.X);

    public void SetTargetRescueTeam(IRescueTeam team, ICageBreaker? stage)
    {
        rescueTeam = team;
        uiGamePlayRescue = stage;
    }

    public void SetTargetFindHome(IHitTarget stage) => uiGamePlayFindHome = stage;

    public void SetTargetTrapBoss(IHitTarget stage) => uiGamePlayTrapBoss = stage;

    public void SetTargetFloosTower(IHitTarget floor) => floorsTower = floor;

    private void StartSeries(string clip, Vector3 point)
    {
        if (transTarget is not null) transTarget.Position = point;
        count = 0;
        FigureClip.Play(skeletonPet, clip, true, 1f);
        if (mesh is not null) mesh.SortingOrder = AttackOrder;
    }

    private void OnClipComplete(TrackEntry entry)
    {
        var clip = entry.Name;
        if (clip is AnimKeys.atk1_A or AnimKeys.atk1_B) Count(maxAtk);
        else if (clip == AnimKeys.atk2) Count(maxAtkXich);
        else if (clip is not (AnimKeys.idle or AnimKeys.run)) Idle();
        // Reached after the first loop, so later swings of a series are drawn at RestOrder.
        if (mesh is not null) mesh.SortingOrder = RestOrder;
    }

    /// <summary>
    /// Allows max + 1 swings: with max 2, the count goes 0, 1, 2 and the third completion idles.
    /// </summary>
    private void Count(int max)
    {
        if (count >= max) Idle();
        else count++;
    }

    private void Idle() => FigureClip.Play(skeletonPet, AnimKeys.idle, true, 1f);

    private void OnClipEvent(TrackEntry entry, ClipEvent e)
    {
        // Unlike the hero, which treats every event of an attack clip as a blow, the pet filters
        // by event name.
        if (e.Name != AnimKeys.attack) return;
        var clip = entry.Name;
        if (clip is AnimKeys.atk1_A or AnimKeys.atk1_B)
        {
            StageTarget.ShowHit(floorsTower, rescueTeam, uiGamePlayFindHome, uiGamePlayTrapBoss);
        }
        else if (clip == AnimKeys.atk2 && uiGamePlayRescue.IsSet())
        {
            uiGamePlayRescue!.ShowHitBreak();
        }
    }
}
