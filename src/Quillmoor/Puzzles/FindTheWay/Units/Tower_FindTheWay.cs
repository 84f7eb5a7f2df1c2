using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// A turret between four nodes. When its ray toward one of its four aim points finds the player it fires
/// that way once (the damage lands at once), plays that direction's clip and is ready again when the clip
/// ends; each direction fires once a stage, so it fires at most four times.
/// </summary>
public sealed class Tower_FindTheWay : Actor, IStart, IDestroy, IUpdate
{
    /// <summary>How far past its aim point a ray reaches.</summary>
    public const float Overshoot = 0.15f;

    public enum TowerDirection
    {
        Shootting = 0,
        UpLeft = 1,
        UpRight = 2,
        DownLeft = 3,
        DownRight = 4,
    }

    public float damage = 20f;
    public Vector2 pos_UpLeft;
    public Vector2 pos_UpRight;
    public Vector2 pos_DownLeft;
    public Vector2 pos_DownRight;
    public Transform? target_UpLeft;
    public Transform? target_UpRight;
    public Transform? target_DownLeft;
    public Transform? target_DownRight;
    public Transform? posBullet_UpLeft;
    public Transform? posBullet_UpRight;
    public Transform? posBullet_DownLeft;
    public Transform? posBullet_DownRight;
    public Transform? midPosTarget;
    public bool isExcute_UpLeft;
    public bool isExcute_UpRight;
    public bool isExcute_DownLeft;
    public bool isExcute_DownRight;
    public Bullet_FindTheWay? bulletPrefab;
    public Player_FindTheWay? player_FindTheWay;
    public TowerDirection towerDirection;
    public TowerDirection currentDirection;
    public string eventAttack = AnimKeys.attack;

    /// <summary>What a ray looks at: the player, and anything put on the blocking layer.</summary>
    public LayerMask rayMask;

    private readonly Action<IActor, TrackEntry> onComplete;
    private readonly Action<IActor, TrackEntry, ClipEvent> onEvent;

    public Tower_FindTheWay()
    {
        onComplete = OnComplete;
        onEvent = OnEvent;
    }

    public void StartComponent(IActor actor)
    {
        towerDirection = TowerDirection.UpLeft;
        if (AnimComponent is { } anim)
        {
            anim.OnComplete += onComplete;
            anim.OnEvent += onEvent;
        }
        isExcute_UpLeft = isExcute_UpRight = isExcute_DownLeft = isExcute_DownRight = false;
        if (rayMask.Value == 0) rayMask = LayerMask.Default;
    }

    public void DestroyComponent(IActor actor)
    {
        if (AnimComponent is not { } anim) return;
        anim.OnComplete -= onComplete;
        anim.OnEvent -= onEvent;
    }

    public void UpdateComponent(float deltaTime)
    {
        if (towerDirection == TowerDirection.Shootting) return;
        if (!isExcute_UpLeft && Try(target_UpLeft, TowerDirection.UpLeft)) isExcute_UpLeft = true;
        else if (!isExcute_UpRight && Try(target_UpRight, TowerDirection.UpRight)) isExcute_UpRight = true;
        else if (!isExcute_DownLeft && Try(target_DownLeft, TowerDirection.DownLeft)) isExcute_DownLeft = true;
        else if (!isExcute_DownRight && Try(target_DownRight, TowerDirection.DownRight)) isExcute_DownRight = true;
    }

    private bool Try(Transform? aim, TowerDirection direction)
    {
        if (aim is null || FindTarget(aim) is not { } player) return false;
        player_FindTheWay = player;
        towerDirection = direction;
        OnShoot(player, direction);
        return true;
    }

    /// <summary>The player, when the nearest thing on the ray toward the aim point is the player.</summary>
    public Player_FindTheWay? FindTarget(Transform aim)
    {
        var m = (midPosTarget ?? Transform).Position;
        var a = aim.Position;
        var from = new Vector2(m.X, m.Y);
        var to = new Vector2(a.X, a.Y);
        var distance = Vector2.Distance(from, to);
        if (distance <= 0f) return null;
        var hit = Physics.Raycast(from, (to - from) / distance, distance + Overshoot, rayMask);
        return hit is { } h && h.Collider.CompareTag(Trap_TNT_FindTheWay.PlayerTag) ? h.Collider.GetComponentInParent<Player_FindTheWay>() : null;
    }

    public void OnShoot(Player_FindTheWay player, TowerDirection direction)
    {
        currentDirection = direction;
        towerDirection = TowerDirection.Shootting;
        var machine = StateComponent?.Machine;
        switch (direction)
        {
            case TowerDirection.UpLeft: machine?.ChangeState<WinState>(); break;
            case TowerDirection.UpRight: machine?.ChangeState<LevelUpState>(); break;
            case TowerDirection.DownLeft: machine?.ChangeState<AttackState>(); break;
            default: machine?.ChangeState<DeadState>(); break;
        }
        player.OnCollectDamageFromTower(damage);
        AudioController.Instance.SoundGunHe();
    }

    public void OnSpawnBullet(TowerDirection direction) { }

    public void OnComplete(IActor actor, TrackEntry entry)
    {
        if (AnimComponent is not { } anim) return;
        var name = entry.Name;
        if (name != anim.WIN && name != anim.LEVEL_UP && name != anim.ATTACK_1 && name != anim.DEAD) return;
        towerDirection = TowerDirection.UpLeft;
        StateComponent?.Machine?.ChangeState<IdleState>();
    }

    /// <summary>The shot's hit frame: the damage has landed already, when the shot began.</summary>
    public void OnEvent(IActor actor, TrackEntry entry, ClipEvent e) { }
}
