using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The reach scan, a tap, and the walks that take the hero to what it tapped.
public sealed partial class UIGamePlayFindHome
{
    public const float ReachRadius = 1.7f;
    public const float WalkSpeed = 2f;
    public const float SameLine = 0.1f;

    private readonly List<RaycastHit> reached = [];
    private LayerMask enemyLayer;
    private bool ended;

    /// <summary>
    /// Marks every piece within reach of the hero's feet. It never unmarks: a tap clears the marks, and the
    /// scan that resumes after the action marks from the hero's new place. Nothing in reach while the boss
    /// stands means the stage is stuck.
    /// </summary>
    private void ScanReach()
    {
        if (enemyLayer.Value == 0) enemyLayer = LayerMask.Of(UnitLayout.EnemyLayer);
        var p = transHero.Position;
        Physics.CircleCastAll(new Vector2(p.X, p.Y), ReachRadius, Vector2.Zero, 0, enemyLayer, reached);
        for (var i = 0; i < reached.Count; i++)
            reached[i].SceneObject.GetComponent<EnemyFindHome>()?.SetCanClick();
        if (reached.Count == 0 && bossTemp.IsAlive() && bossTemp!.SceneObject.ActiveInHierarchy) Stuck();
    }

    private void Stuck()
    {
        isClick = true;
        PopupGameStuck.Show(LoseFromStuck);
    }

    private void LoseFromStuck() => showUIWinLose?.Lose(true);

    /// <summary>
    /// A tap on the board. Only a tap on a marked piece starts an action and pauses the scan: a tap on an
    /// unmarked one changes nothing, since right after an action the marks are cleared and only the next scan
    /// sets them again; were that tap to pause the scan, no mark would ever come back.
    /// </summary>
    public void On_TouchStart(TouchGesture gesture)
    {
        if (GameManager.Instance.popupTutorialIsActive || gesture.Picked is not { } picked) return;
        if (picked.CompareTag(Statue.Tag))
        {
            picked.GetComponent<Statue>()?.OnclickStatue();
            return;
        }
        if (!picked.CompareTag(UnitLayout.EnemyTag) || picked.GetComponent<EnemyFindHome>() is not { } tapped) return;
        currentEnemy = tapped;
        if (isTut && tapped == enemy30) return;
        if (tapped.canClick && !ended)
        {
            isClick = true;
            CloseBoard();
            WalkTo(tapped);
        }
        if (isTut)
        {
            PopupTutorial.Dismiss();
            tutFindHome?.HideHand();
        }
    }

    /// <summary>Unmarks every piece and turns its collider off for the length of an action.</summary>
    private void CloseBoard()
    {
        foreach (var unit in listEnemyFindHome)
        {
            unit.CloseCanClick();
            unit.CloseBox();
        }
    }

    private void WalkTo(EnemyFindHome target)
    {
        var e = target.trans.Position;
        var h = transHero.Position;
        if (target.isUnit)
        {
            Walk(e, target.isSeparate ? Explode : target.isUnitDouble ? BuffDouble : MergeUnit);
        }
        else if (MathF.Abs(e.Y - h.Y) <= SameLine)
        {
            Walk(e + new Vector3(h.X > e.X ? distance : -distance, 0, 0), BattleEnemy);
        }
        else if (MathF.Abs(e.X - h.X) <= SameLine)
        {
            Walk(TowardsCentre(e), BattleEnemy);
        }
        else
        {
            // A diagonal: onto the enemy's cell first, then a step towards the board's centre line.
            Walk(e, AfterMoveToTarget);
        }
    }

    /// <summary>The point beside an enemy on the side of the board's centre line; on the line itself, either side.</summary>
    private Vector3 TowardsCentre(Vector3 e)
    {
        var side = e.X > 0 ? -1 : e.X < 0 ? 1 : Rng.Range(0, 2) == 1 ? 1 : -1;
        return e + new Vector3(side * distance, 0, 0);
    }

    private void Walk(Vector3 target, Action arrived)
    {
        var to = new Vector3(target.X, target.Y, transHero.Position.Z);
        heroTower!.FollowDir(to);
        transHero.MoveTo(to, WalkSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(arrived);
    }

    public void AfterMoveToTarget()
    {
        if (currentEnemy is null) return;
        Walk(TowardsCentre(currentEnemy.trans.Position), BattleEnemy);
    }
}
