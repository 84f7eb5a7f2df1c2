/*
 * Carries the hero from an accepted tap to the next choice. MoveToTarget starts a walk whose end
 * calls Arrive, which either collects the occupant and finishes in AfterPickup, or opens a duel.
 * The duel runs on callbacks: the enemy reaching its spot starts the exchange, Win walks the hero
 * back, and BackOnNode then settles the stage. These steps share wayPoint, occupant and tweenMove,
 * which Approach sets first. Health reaching 0 during a step calls Lose through OnHealthChanged.
 */
using Game.Common;
using Quillmoor.Core;

namespace Game.Combat;

// A move: the approach to the chosen node, what happens on arrival for each kind of occupant, the duel,
// and the player's results.
public sealed partial class Player_FindTheWay
{
    public override void MoveToTarget(WayPoint node)
    {
        base.MoveToTarget(node);
        Approach(node);
        // Charged after Approach, so that if the poison kills, Lose finds the new walk in
        // tweenMove and kills it; charged earlier, the walk would start after death. With health
        // 20 and burnedValue 5, the walk begins at 15.
        if (burnedValue > 0)
        {
            ChangeHP(-burnedValue);
            Fly(-burnedValue);
        }
        Server.Get<OnEffectCircleChanged>().Dispatch(false);
    }

    private void Approach(WayPoint node)
    {
        // Closing the old node makes CanWalk refuse it from now on, so the hero cannot step back.
        if (wayPoint is { } leaving)
        {
            leaving.SetDisableWayPoint();
            leaving.HideArrow();
        }
        wayPoint = node;
        occupant = node.hero;
        States.ChangeState<MoveState>();
        Face(node.Centre.X);
        if (FinderComponent is { } finder) finder.Target = occupant;
        if (occupant?.FinderComponent is { } theirs) theirs.Target = this;
        if (occupant is Boss_FindTheWay)
        {
            CameraManager.Instance?.ZoomMapFindTheWay(occupant.Transform);
            // Twice the usual count against a boss: a ranged hero, whose maxAttack is 1, gets 2.
            countAttack = 2 * maxAttack;
        }
        tweenMove = Walk(node.Centre, speed, Arrive);
    }

    private void Arrive()
    {
        var node = wayPoint;
        switch (occupant)
        {
            case Enemy_FindTheWay enemy when node is not null:
                Duel(enemy, node);
                break;
            case Item_FindTheWay item:
                States.ChangeState<LevelUpState>();
                item.OnCollect(this);
                // No label refresh is needed: the multiplying items already showed the health
                // through ChangeHP, and a plain one leaves it alone.
                AfterPickup(label: false);
                break;
            case Trooper_FindTheWay trooper:
                States.ChangeState<LevelUpState>();
                trooper.OnCollect(this);
                AfterPickup();
                break;
            case Divide_FindTheWay divide:
                divide.OnCollect(this);
                States.ChangeState<IdleState>();
                AfterPickup();
                break;
            case King_FindTheWay king:
                States.ChangeState<LevelUpState>();
                king.OnCollect(this);
                // The king's own OnCollect asks whether the stage is won and ends it, so the
                // checks are left out.
                AfterPickup(checks: false);
                break;
            case Swich_FindTheWay swich:
                States.ChangeState<LevelUpState>();
                // Must come before AfterPickup: the arrows and the way-out check rely on CanWalk,
                // which reads the bridge lists this switch changes.
                swich.OnCollect(this);
                AfterPickup();
                break;
            case Poison_FindTheWay poison:
                poison.OnCollect(this);
                States.ChangeState<IdleState>();
                AfterPickup();
                break;
            case Swich_TNT_FindTheWay tntSwitch:
                States.ChangeState<LevelUpState>();
                tntSwitch.OnCollect(this);
                AfterPickup();
                break;
            case Sub_FindTheWay bomb:
                // Idle comes before the bomb, so the DeadState set by a fatal one is not
                // overwritten here.
                States.ChangeState<IdleState>();
                bomb.OnCollect(this);
                AfterPickup();
                break;
            default:
                // Nothing the map knows stands here: the move ends as if on an empty pickup.
                States.ChangeState<IdleState>();
                AfterPickup();
                break;
        }
    }

    /// <summary>The end of a move onto a pickup: arrows for the next choice, the label and flag, then the checks.</summary>
    private void AfterPickup(bool label = true, bool checks = true)
    {
        GameFindTheWay.Instance?.ChangeState(FindTheWayState.SelectPoint);
        if (label) ShowHP();
        ShowFlag();
        if (checks) Checks();
    }

    private static void Checks()
    {
        if (GameFindTheWay.Instance is not { } game) return;
        // Winning is asked first, so a final node that also has no way out counts as a win.
        if (game.CheckGameOver(game.hero_FindTheWay)) game.GameOver(true);
        else if (game.CheckGameOver_CheckPoint()) game.GameOver(false);
    }

    private void Duel(Enemy_FindTheWay enemy, WayPoint node)
    {
        States.ChangeState<MoveState>();
        var spotEnemy = (node.pointEnemy ?? node.Transform).Position;
        var spotHero = (node.pointHero ?? node.Transform).Position;
        enemy.AnimComponent?.FlipX(enemy.Transform.Position.X > spotEnemy.X);
        enemy.StateComponent?.Machine?.ChangeState<MoveState>();
        Face(spotHero.X);
        // No callback here: the exchange starts when the enemy's walk ends, not the hero's.
        tweenMove = Walk(spotHero, speedMax, null);
        CheckHP(enemy);
        enemy.tweenMove = enemy.MovementComponent?.MoveTweening2D_BaseSpeed(spotEnemy, speedMax, () => StartExchange(enemy), false, Quillmoor.Engine.Ease.Linear);
    }

    private void StartExchange(Enemy_FindTheWay enemy)
    {
        // Either side may have died on the way, for instance the hero from a tower shot.
        if (IsDie || enemy.IsDie) return;
        enemy.AnimComponent?.FlipX(enemy.Transform.Position.X > Transform.Position.X);
        enemy.StateComponent?.Machine?.ChangeState<AttackState>();
        Face(enemy.Transform.Position.X);
        States.ChangeState<AttackState>();
    }

    public override void OnComplete(IActor actor, Quillmoor.Engine.TrackEntry entry)
    {
        base.OnComplete(actor, entry);
        // Ends the LevelUpState that Arrive sets for pickups; other clips change nothing here.
        if (entry.Name == Anim.LEVEL_UP) States.ChangeState<IdleState>();
    }

    public override void OnAttack()
    {
        if (FinderComponent?.Target is Boss_FindTheWay) CameraManager.Instance?.ShakeHit();
    }

    public override void Win()
    {
        base.Win();
        // StartComponent already used the first skin step, so the first upgrade shows "Set_1". The
        // figure is initialised again here, hence MoveState follows.
        CheckSetSkin();
        States.ChangeState<MoveState>();
        if (wayPoint is { } node)
        {
            Face(node.Centre.X);
            tweenMove = Walk(node.Centre, speedMax, BackOnNode);
        }
        ShowFlag();
    }

    private void BackOnNode()
    {
        if (GameFindTheWay.Instance is not { } game) return;
        if (game.CheckGameOver(this))
        {
            game.GameOver(true);
            States.ChangeState<WinState>();
        }
        else if (!game.CheckGameOver_CheckPoint())
        {
            // The way is still open and the stage undecided, so the hero just waits for the next
            // tap.
            States.ChangeState<IdleState>();
        }
        else if (game.IsState(FindTheWayState.GameOver))
        {
            States.ChangeState<WinState>();
        }
        else
        {
            game.GameOver(false);
            States.ChangeState<DeadState>();
        }
        game.ChangeState(FindTheWayState.SelectPoint);
    }

    public override void Lose()
    {
        base.Lose();
        Movement.StopMove();
        // tweenMove holds the latest walk, whether to the node, to the duel spot or back, so one
        // Kill covers them all.
        tweenMove?.Kill();
        States.ChangeState<DeadState>();
        AudioController.Instance.SoundBossSmile();
    }

    public override void Equal()
    {
        base.Equal();
        States.ChangeState<DeadState>();
    }
}
