/*
 * Loads the chosen hero's skeleton, plays its blows and sets how long the exchange lasts.
 * AttackToSensei calls Attack; each completed attack loop reaches OnComplete, which counts it
 * against maxAtk and finally calls ShowResult, and that calls back into Victory or Lose here.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The hero on the sensei screen, at its last skin: it swings one more time than its row's count, then reports.</summary>
public sealed class HeroGraphic : Component
{
    public SkeletonGraphic? skeletonHero;
    public AttackToSensei? attackToSensei;
    public int count;
    public int idHero;
    public int maxAtk = 1;

    protected override void OnStart()
    {
        idHero = GameManager.Instance.idHero;
        maxAtk = DataConnector.Instance.DB_Soldier?.GetModel(idHero).maxAtkAllHero ?? maxAtk;
        if (skeletonHero is null) return;
        skeletonHero.DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, idHero);
        skeletonHero.Data = null;
        skeletonHero.InitialSkin = AnimKeys.Set_3;
        skeletonHero.Initialize(overwrite: true);
        // Unsubscribing first keeps one handler of each kind; a doubled OnComplete would count
        // each swing twice.
        skeletonHero.Complete -= OnComplete;
        skeletonHero.Event -= OnEvent;
        skeletonHero.Complete += OnComplete;
        skeletonHero.Event += OnEvent;
    }

    public void Attack()
    {
        count = 0;
        SetAnim(Rng.Range(0, 2) == 0 ? AnimKeys.atk1_A : AnimKeys.atk1_B, true, 1.5f);
    }

    public void Victory() => SetAnim(AnimKeys.victory, true, 1f);

    public void Lose() => SetAnim(AnimKeys.lose, true, 1f);

    public void Idle() => SetAnim(AnimKeys.idle, true, 1f);

    public void SetAnim(string name, bool loop, float timeScale) => SenseiFigure.Play(skeletonHero, name, loop, timeScale);

    private void OnComplete(TrackEntry entry)
    {
        var clip = entry.Name;
        if (clip is AnimKeys.atk1 or AnimKeys.atk2 or AnimKeys.atk1_A or AnimKeys.atk1_B)
        {
            // The test comes before the increment: with maxAtk 1 the first completion raises count
            // to 1 and the second ends the blows, so two swings; with 3, four.
            if (count >= maxAtk)
            {
                // Idle goes first because ShowResult sets the victory or lose pose, which a later
                // Idle would replace.
                Idle();
                attackToSensei?.ShowResult();
            }
            else count++;
            return;
        }
        if (!SenseiFigure.Loops(clip)) Idle();
    }

    private void OnEvent(TrackEntry entry, ClipEvent e)
    {
        if (!FigureClip.IsFirstAttack(entry.Name)) return;
        HeroTower.PlayAttackSound(idHero);
        attackToSensei?.ShowHitEnemies();
    }
}
