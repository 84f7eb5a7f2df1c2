using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// A tap on a group, the hero's walk to it and its blows on the lock.
public sealed partial class UIGamePlayRescue
{
    public const string HitBreakPath = "UIGamePlay/EffHitXich";
    public const float WalkSpeed = 2f;
    public const float StandAside = 1f;
    public const float StandBelow = 0.6f;
    public const float BreakSeconds = 1.4f;
    public const float HitBreakSeconds = 0.4f;

    /// <summary>A tap on a group's lock box: the group goes to war and nothing else can be tapped until it is resolved.</summary>
    public void On_TouchStart(TouchGesture gesture)
    {
        if (gesture.Picked is not { } picked || !picked.CompareTag(RescueTeam.Tag)) return;
        if (picked.GetComponent<RescueTeam>() is not { } team || team.isWar || Ended || EndedByDisplay) return;
        positionOld = gesture.WorldPosition(picked.Transform.Position.Z);
        currentRescue = team;
        team.War();
        CloseBoxAll();
        var goal = StandPoint(positionOld);
        var hero = heroTower!;
        var to = new Vector3(goal.X, goal.Y, hero.trans.Position.Z);
        hero.FollowDir(to);
        hero.trans.MoveTo(to, WalkSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(HeroBreakLock);
        if (isTutorial) tutorialRescue?.CloseTutorial();
    }

    /// <summary>Where the hero stands to strike: a unit to the side of the point that faces the middle, a little below.</summary>
    public static Vector3 StandPoint(Vector3 tapped) =>
        tapped + new Vector3(tapped.X > 0 ? -StandAside : StandAside, -StandBelow, 0);

    public void HeroBreakLock()
    {
        var hero = heroTower!;
        var p = hero.trans.Position;
        // Lower figures draw in front.
        hero.trans.Position = new Vector3(p.X, p.Y, p.Y);
        hero.SetPosTargetOfPet(positionOld);
        hero.FollowDir(positionOld);
        hero.Attack1();
        Invoke(AfterBreakLock, BreakSeconds);
    }

    public void AfterBreakLock() => currentRescue?.BreakLock();

    public void ShowHitBreak() => InstanceHitBreak(positionOld);

    public void InstanceHitBreak(Vector3 position)
    {
        var effect = Assets.Template(HitBreakPath);
        if (effect is null) return;
        var at = position + new Vector3(Rng.Range(-0.15f, 0.15f), Rng.Range(0.1f, 0.2f), 0);
        SceneObject.Instantiate(effect, at).Destroy(HitBreakSeconds);
    }
}
