using Game.Common;
using Quillmoor.Core;

namespace Game.Combat;

/// <summary>The boss: it always counts three swings, shakes the camera with every hit, and dies or cheers when the stage ends.</summary>
public sealed class Boss_FindTheWay : Enemy_FindTheWay
{
    private readonly Action<bool> onGameOver;

    public Boss_FindTheWay() => onGameOver = OnFindTheWayGameOver;

    public override void StartComponent(IActor actor)
    {
        maxAttack = 3;
        base.StartComponent(actor);
        Server.Get<OnFindTheWayGameOver>().AddListener(onGameOver);
    }

    public override void DestroyComponent(IActor actor)
    {
        base.DestroyComponent(actor);
        Server.Get<OnFindTheWayGameOver>().RemoveListener(onGameOver);
    }

    public override void OnAttack() => CameraManager.Instance?.ShakeHit();

    /// <summary>Only the player is ever the controlled unit, so this walk is never taken.</summary>
    public override void MoveToTarget(WayPoint node)
    {
        base.MoveToTarget(node);
        States.ChangeState<MoveState>();
        tweenMove = Walk(node.Centre, speedMoveEnemy, null);
    }

    public void OnFindTheWayGameOver(bool isWin)
    {
        if (StateComponent?.Machine is null) return;
        if (isWin) States.ChangeState<DeadState>();
        else States.ChangeState<WinState>();
    }

}
