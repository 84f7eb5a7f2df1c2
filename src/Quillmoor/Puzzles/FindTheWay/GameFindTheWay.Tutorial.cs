using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

// The tutorials of the first two levels: the hero and the first enemy shown through the overlay, then a hint
// and the hand; in the second level the second enemy is locked until the first accepted tap.
public sealed partial class GameFindTheWay
{
    public const string TermHero = "tut/i2_findhome_0";
    public const string TermEnemy = "tut/i2_findhome_1";
    public const string TermAttack = "tut/i2_attack_them";
    public const float TutorialScale = 2.5f;
    public const float TutorialScale_2 = 1.8f;

    /// <summary>How far above a figure its bubble stands.</summary>
    public const float BubbleRise = 2.35f;

    private void CheckTutorial()
    {
        if (!isTut || tutIsPlaying || lstEnemy_FindTheWay.Count == 0 || hero_FindTheWay is null) return;
        if (Level == 1) RunTut();
        else RunTut_2();
    }

    public void RunTut()
    {
        tutIsPlaying = true;
        var hero = PrepareTutorialHero();
        Overlay(hero.Transform, string.Format(CultureInfo.InvariantCulture, Localisation.Get(TermHero), (int)hero.CurrentHealth), TutorialEnemy);
    }

    private void TutorialEnemy()
    {
        PopupTutorial.Dismiss();
        var enemy = lstEnemy_FindTheWay[0];
        Overlay(enemy.Transform, string.Format(CultureInfo.InvariantCulture, Localisation.Get(TermEnemy), (int)enemy.CurrentHealth), TutorialHint);
    }

    private void TutorialHint()
    {
        PopupTutorial.Dismiss();
        PopupTutorialNotification.Show(Localisation.Get(TermAttack));
        PointAt(lstEnemy_FindTheWay[0]);
    }

    public void RunTut_2()
    {
        tutIsPlaying = true;
        var hero = PrepareTutorialHero();
        // A map with a single enemy has nothing to lock: the hole shows that one.
        var second = lstEnemy_FindTheWay.Count > 1 ? lstEnemy_FindTheWay[1] : lstEnemy_FindTheWay[0];
        PopupTutorial.ShowTutorialHole(second.Transform, TutorialBGType.Hole, false, Vector2.Zero, null, TutorialGo, TutorialScale_2);
        PopupTutorial.Instance?.ShowTutorialAnim(true);
        currentEnemyTut_Lv2 = lstEnemy_FindTheWay[0];
        enemyCheckTut_2 = lstEnemy_FindTheWay.Count > 1 ? second : null;
        PopupTutorial.Instance?.ShowHole_2(hero.Transform, TutorialScale_2);
    }

    private void TutorialGo()
    {
        PopupTutorial.Instance?.ShowTutorialAnim(false);
        PopupTutorial.Dismiss();
        PopupTutorialNotification.Show(Localisation.Get(TermAttack));
        PointAt(lstEnemy_FindTheWay[0]);
        isClickEnemy_1 = true;
    }

    /// <summary>During the second level's tutorial the locked enemy cannot be chosen.</summary>
    public bool CheckClickEnemyTut_2(Actor? occupant) =>
        !(occupant is Enemy_FindTheWay enemy && enemyCheckTut_2 is not null && enemy == enemyCheckTut_2);

    /// <summary>
    /// The first accepted tap of the second level lifts the lock. The hand then points at the second enemy
    /// once the player may choose again: put there at once, the same tap's handler would hide it unseen.
    /// </summary>
    public void CheckTut_2()
    {
        if (Level != 2) return;
        if (isClickEnemy_1)
        {
            enemyCheckTut_2 = null;
            isClickEnemy_1 = false;
            pointAtSecond = true;
        }
        else if (pointAtSecond && findTheWayState == FindTheWayState.SelectPoint)
        {
            pointAtSecond = false;
            if (lstEnemy_FindTheWay.Count > 1 && !lstEnemy_FindTheWay[1].IsDie) PointAt(lstEnemy_FindTheWay[1]);
        }
    }

    private bool pointAtSecond;

    public void HideHand() => tutFindTheWay?.HideHand();

    private Hero_FindTheWay PrepareTutorialHero()
    {
        var hero = hero_FindTheWay!;
        if (hero.HealthComponent is { } health)
        {
            health.MaxHealth = Hero_FindTheWay.MaxHealth;
            health.CurrentHealth = hero.HP;
        }
        return hero;
    }

    private static void Overlay(Transform target, string text, Action next)
    {
        var p = target.Position;
        PopupTutorial.ShowTutorialHole(target, TutorialBGType.Hole, false, new Vector2(p.X, p.Y + BubbleRise), text, next, TutorialScale);
    }

    private void PointAt(Component unit)
    {
        var p = unit.Transform.Position;
        tutFindTheWay?.SetHandPos(p.X, p.Y);
    }
}
