using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// What happens on arrival: a merge, a doubling, a halving or a fight, and how an action ends.
public sealed partial class UIGamePlayFindHome
{
    public const float ClickDelay = 0.5f;
    public const float ExplosionLife = 0.75f;

    public void BattleEnemy()
    {
        if (currentEnemy is not { } enemy) return;
        var hero = heroTower!;
        hero.uiGamePlayFindHome = this;
        var e = enemy.trans.Position;
        hero.FollowDir(e);
        enemy.FollowDir(transHero.Position);
        hpEnemies = enemy.hp;
        hpHero = hero.hp;
        hero.posTargetOfPet = e;
        hero.Attack();
        enemy.Attack();
        DepthStep();
    }

    public void MergeUnit()
    {
        if (currentEnemy is not { } unit) return;
        heroTower!.Idle();
        hpEnemies = unit.hp;
        heroTower.Winner(hpEnemies, true);
        TrapCheck();
        unit.TrooperUnlocked();
        unit.SceneObject.SetActive(false);
        DepthStep();
    }

    public void BuffDouble()
    {
        if (currentEnemy is not { } unit) return;
        heroTower!.BuffDouble();
        TrapCheck();
        unit.SceneObject.SetActive(false);
        DepthStep();
    }

    public void Explode()
    {
        if (currentEnemy is not { } unit) return;
        AudioController.Instance.SoundBomb();
        heroTower!.SeparateHp();
        heroTower.Idle();
        if (Assets.Template(ExplosionPath) is { } explosion)
            SceneObject.Instantiate(explosion, transHero.Position).Destroy(ExplosionLife);
        TrapCheck();
        unit.SceneObject.SetActive(false);
        DepthStep();
    }

    /// <summary>The enemy finished its swings: the hero wins exactly when its number is the larger.</summary>
    public void ShowResult(bool isBoss)
    {
        if (currentEnemy is not { } enemy || ended) return;
        var hero = heroTower!;
        if (hpHero > hpEnemies)
        {
            hero.Battle(hpEnemies);
            hero.Run();
            if (isBoss)
            {
                Win();
                enemy.AnimLose();
                DepthStep();
                return;
            }
            enemy.Lose();
            var e = enemy.trans.Position;
            hero.FollowDirNoRun(e);
            transHero.MoveTo(new Vector3(e.X, e.Y, transHero.Position.Z), WalkSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(BackPos);
            return;
        }
        DepthStep();
        enemy.Winner(hpHero);
        Lose();
    }

    public void BackPos()
    {
        DepthStep();
        heroTower!.Idle();
        TrapCheck();
    }

    /// <summary>A guarded piece makes its angry boss strike, which ends the stage; otherwise the board opens again soon.</summary>
    private void TrapCheck()
    {
        if (currentEnemy is { isTrap: true } trapped)
        {
            trapped.AngryBossAttack();
            return;
        }
        Invoke(SetClickFalse, ClickDelay);
    }

    public void SetClickFalse()
    {
        foreach (var unit in listEnemyFindHome) unit.OpenBox();
        isClick = false;
        if (isTut) AfterActionTutorial();
    }

    public void ShowHitEnemies()
    {
        if (currentEnemy.IsAlive()) SpawnHit(currentEnemy!.trans.Position);
    }

    public void ShowHitPlayer() => SpawnHit(transHero.Position);

    private static void SpawnHit(Vector3 at) => HitEffect.Spawn(at);
}
