using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The encounter after the lock breaks: both sides merge at once, the leader walks up, and the fight starts when
// the hero's upgrade and the leader's walk are both done, whichever ends first.
public sealed partial class RescueTeam
{
    public void AfterBreakLock()
    {
        if (listUnit.Count == 0)
        {
            CheckCountUnit();
        }
        else
        {
            for (var i = 0; i < listUnit.Count && i < hpUnit.Length; i++) hpUnit[i] = listUnit[i].GetHp();
            var p = heroTower!.trans.Position;
            // The last ally starts first; all of them start together.
            for (var i = Math.Min(listUnit.Count, hpUnit.Length) - 1; i >= 0; i--)
                Walk(listUnit[i], p, AllyArrived(i));
        }
        if (listEnemy.Count < 2)
        {
            CheckCountEnemies();
            return;
        }
        for (var j = 1; j < listEnemy.Count && j <= hpEnemy.Length; j++) hpEnemy[j - 1] = listEnemy[j].GetHp();
        var q = listEnemy[0].trans.Position;
        for (var j = Math.Min(listEnemy.Count - 1, hpEnemy.Length); j >= 1; j--)
            Walk(listEnemy[j], q, EnemyArrived(j));
    }

    private Action AllyArrived(int i) => i switch { 0 => MergeHero1, 1 => MergeHero2, _ => MergeHero3 };

    private Action EnemyArrived(int j) => j switch { 1 => Merge1, 2 => Merge2, _ => Merge3 };

    private void Walk(EnemyRescue walker, Vector3 to, Action arrived)
    {
        var target = new Vector3(to.X, to.Y, walker.trans.Position.Z);
        walker.FollowDir(target);
        walker.trans.MoveTo(target, speed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(arrived);
    }

    public void MergeHero1() => MergeHero(1);

    public void MergeHero2() => MergeHero(2);

    public void MergeHero3() => MergeHero(3);

    private void MergeHero(int n)
    {
        heroTower!.Winner(hpUnit[n - 1], false);
        listUnit[n - 1].SceneObject.SetActive(false);
        CheckCountUnit();
    }

    public void Merge1() => Merge(1);

    public void Merge2() => Merge(2);

    public void Merge3() => Merge(3);

    private void Merge(int n)
    {
        listEnemy[0].Winner(hpEnemy[n - 1]);
        listEnemy[0].InstanceEffMerge();
        listEnemy[n].SceneObject.SetActive(false);
        CheckCountEnemies();
    }

    public void CheckCountUnit()
    {
        countUnit++;
        if (countUnit < listUnit.Count) return;
        if (listUnit.Count > 0)
        {
            heroTower!.AnimUpgrade();
        }
        else
        {
            // Without allies the hero has nothing to upgrade: its side is ready at once.
            countBattle++;
            if (countBattle >= 2) Battle();
        }
        CheckCountReady();
    }

    public void CheckCountEnemies()
    {
        countEne++;
        if (countEne >= listEnemy.Count - 1) CheckCountReady();
    }

    public void CheckCountReady()
    {
        countReady++;
        if (countReady != 2) return;
        if (listEnemy.Count == 0)
        {
            // The table refuses such a team; should one come anyway, nothing is left to fight.
            uiGamePlay?.CheckWin();
            return;
        }
        var hero = heroTower!.trans.Position;
        var leader = listEnemy[0];
        var side = leader.trans.Position.X < hero.X ? -LeaderGap : LeaderGap;
        Walk(leader, hero + new Vector3(side, 0, 0), ReadyBattle);
        heroTower.SetTargetRescueTeam(this);
    }

    public void ReadyBattle()
    {
        countBattle++;
        var leader = listEnemy[0];
        leader.Idle();
        leader.FollowDirNoRun(heroTower!.trans.Position);
        if (countBattle > 1) Battle();
    }

    /// <summary>The hero's "upgrade" clip ended.</summary>
    public void AfterMerge()
    {
        countBattle++;
        if (countBattle > 1) Battle();
    }

    /// <summary>Not called: the readiness steps start the fight themselves.</summary>
    public void CheckCountBattle()
    {
        if (countBattle > 1) Battle();
    }

    public void Battle()
    {
        var leader = listEnemy[0];
        var at = leader.trans.Position;
        heroTower!.FollowDir(at);
        heroTower.SetPosTargetOfPet(at);
        heroTower.Attack();
        leader.Attack();
        hpEnemies = leader.GetHp();
        hpHero = heroTower.GetHp();
    }

    /// <summary>The leader has swung its loops: the larger number wins, and a tie goes to the enemy.</summary>
    public void ShowResult(bool isBoss)
    {
        var leader = listEnemy[0];
        if (hpEnemies < hpHero)
        {
            leader.Lose();
            heroTower!.Battle(hpEnemies);
            uiGamePlay?.CheckWin();
            return;
        }
        leader.Winner(hpHero);
        heroTower!.Lose();
        uiGamePlay?.Lose();
    }
}
