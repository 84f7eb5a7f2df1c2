using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>A number on the FindHome board: an ally, an enemy or the boss. An angry boss may guard it.</summary>
public sealed class EnemyFindHome : GridUnit
{
    public IAngryBoss? angryBoss;
    public SpriteRenderer? bgUnder;

    private Tween? flick;

    /// <summary>Guarded by an angry boss: taking this unit makes the angry boss strike. The boss is never trapped.</summary>
    public void BecomeTrap(IAngryBoss angryBoss)
    {
        if (isBoss) return;
        this.angryBoss = angryBoss;
        FlickBgUnder();
        isTrap = true;
    }

    public void AngryBossAttack()
    {
        if (angryBoss.IsSet()) angryBoss!.Attack();
    }

    protected override int NumberOf(int cellValue) => Math.Max(1, Math.Abs(cellValue));

    private void FlickBgUnder()
    {
        if (bgUnder is null) return;
        bgUnder.SceneObject.SetActive(true);
        flick?.Kill();
        flick = bgUnder.ColorTo(Color.Black, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }
}
