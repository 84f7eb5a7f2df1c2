using System.Collections;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// Taps on the TrapBoss board and the sensei's fight, which runs the timing game before the numbers decide it.
public sealed partial class UIGamePlayTrapBoss
{
    public const string BossEndEffectPath = "UIGamePlay/EFF_BossRed_End";
    public const float AttackDelay = 1.2f;
    public const int CoinsFlown = 10;
    public const float CoinGap = 0.1f;

    public override void On_TouchStart(TouchGesture gesture)
    {
        if (gesture.Picked is not { } picked || !picked.CompareTag(UnitLayout.EnemyTag)) return;
        if (picked.GetComponent<EnemyTrapBoss>() is { } tapped) TapPiece(tapped);
    }

    protected override void Taken(EnemyTrapBoss tapped)
    {
        if (tapped.isTrap) isTrap = true;
    }

    /// <summary>Beside the opponent: the sensei opens the timing game, any other foe is fought at once.</summary>
    public override void BattleEnemy()
    {
        if (isTrap)
        {
            var hero = heroTower!;
            hero.Idle();
            if (sensei is not null) hero.FollowDirNoRun(sensei.trans.Position);
            uiAttackSensei?.SetActive(true);
            hpHero = hero.hp;
            hpEnemies = Math.Abs(hpTrap);
        }
        else
        {
            AttackEnemy();
        }
        MoveZ();
    }

    /// <summary>
    /// The timing game is over; a timing win records its grade. The fight itself is decided by the numbers
    /// alone, whatever the timing.
    /// </summary>
    public void ShowResultSensei(bool isWinSensei, int grade)
    {
        if (isWinSensei) countGood = grade;
        ShowResult(false);
        isTrap = false;
    }

    /// <summary>The grade banner of a timing win.</summary>
    public void ShowGood(int id) => showUIWinLose?.ShowGoodJob(id);

    public void CheckWin() => Win();

    public void BackAndWin() => Win();

    /// <summary>True once it has been asked <see cref="max"/> times.</summary>
    public bool IsUpdate()
    {
        if (count >= max) return true;
        count++;
        return false;
    }

    /// <summary>
    /// Ten coins fly from the hero to <see cref="pointFlyEnd"/>, then the grade's coins are paid. Nothing starts
    /// it: the sensei's grade pays nothing; the chest pays instead.
    /// </summary>
    public IEnumerator MakeCoins()
    {
        for (var i = 0; i < CoinsFlown; i++)
        {
            if (coinFly is not null && pointFlyEnd is not null)
            {
                var coin = SceneObject.Instantiate(coinFly, transHero.Position, pointFlyEnd).Transform;
                coin.LocalScale = new Vector3(0.75f, 0.75f, 1);
                coin.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0, 360));
                var end = pointFlyEnd.Position;
                coin.SceneObject.GetComponent<ResourcesFly>()?.Fly2(new Vector2(end.X, end.Y));
            }
            yield return Helper.Wait(CoinGap);
        }
        GameManager.Instance.totalCoin += coinGood[Math.Clamp(countGood, 0, coinGood.Length - 1)];
    }

    /// <summary>The boss takes the current piece's place in a red flash and fights from there. Nothing calls it.</summary>
    public void AfterEffect()
    {
        AudioController.Instance.SoundBossEnd();
        if (currentEnemy is not { } unit || boss is null) return;
        unit.SceneObject.SetActive(false);
        var at = unit.trans.Position;
        boss.Transform.Position = at;
        currentEnemy = boss;
        if (Assets.Template(BossEndEffectPath) is { } effect) SceneObject.Instantiate(effect, at);
        Invoke(AttackEnemy, AttackDelay);
    }
}
