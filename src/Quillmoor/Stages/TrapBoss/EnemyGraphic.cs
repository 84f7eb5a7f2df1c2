/*
 * Animates the sensei and turns his attack clip's events into a sound and a hit effect on the
 * hero. AttackToSensei starts his swing and later his pose; the result waits for the hero's blows
 * to end, not for his.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The sensei on his screen: one swing when the stop is pressed, then a pose.</summary>
public sealed class EnemyGraphic : Component
{
    public SkeletonGraphic? skeletonEnemy;
    public AttackToSensei? attackToSensei;
    public int count;

    protected override void OnStart()
    {
        if (skeletonEnemy is null) return;
        skeletonEnemy.Complete += OnComplete;
        skeletonEnemy.Event += OnEvent;
    }

    public void Attack()
    {
        count = 0;
        SetAnim(AnimKeys.atk1, true, 1.5f);
    }

    public void Victory() => SetAnim(AnimKeys.victory, true, 1f);

    public void Lose() => SetAnim(AnimKeys.lose, true, 1f);

    public void Idle() => SetAnim(AnimKeys.idle, true, 1f);

    public void SetAnim(string name, bool loop, float timeScale) => SenseiFigure.Play(skeletonEnemy, name, loop, timeScale);

    private void OnComplete(TrackEntry entry)
    {
        // Attack starts atk1 looped, but Loops does not accept that clip, so its first completion
        // switches to idle and the swing plays once.
        if (!SenseiFigure.Loops(entry.Name)) Idle();
    }

    private void OnEvent(TrackEntry entry, ClipEvent e)
    {
        if (!FigureClip.IsFirstAttack(entry.Name)) return;
        AudioController.Instance.SoundHeroAttack();
        attackToSensei?.ShowHitPlayer();
    }
}
