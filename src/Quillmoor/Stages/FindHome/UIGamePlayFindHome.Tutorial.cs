using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The first stage's tutorial: the hero, then the first target, then a hint and the hand; after every action
// an overlay that sends the player on towards the boss.
public sealed partial class UIGamePlayFindHome
{
    public const string TermHero = "tut/i2_findhome_0";
    public const string TermTarget = "tut/i2_findhome_1";
    public const string TermAttack = "tut/i2_attack_them";
    public const float TutorialScale = 2.5f;

    /// <summary>How far above a figure's feet its tutorial bubble stands, so the bubble leaves the figure in view.</summary>
    public const float BubbleRise = 2.1f;

    /// <summary>Starts the tutorial over the board as built: the boss is list entry 0, the cell pieces follow.</summary>
    public void Tutorial()
    {
        isTut = true;
        btnSkip?.SetActive(false);
        Overlay(transHero, string.Format(CultureInfo.InvariantCulture, Localisation.Get(TermHero), heroTower!.hp), TutorialTarget);
        if (listEnemyFindHome.Count > 2) posTutorial[0] = listEnemyFindHome[2].SceneObject;
        if (listEnemyFindHome.Count > 1) enemy30 = listEnemyFindHome[1];
        posTutorial[1] = bossTemp?.SceneObject;
    }

    private void TutorialTarget()
    {
        PopupTutorial.Dismiss();
        if (posTutorial[0] is not { } target) return;
        var number = target.GetComponent<EnemyFindHome>()?.hp ?? 0;
        Overlay(target.Transform, string.Format(CultureInfo.InvariantCulture, Localisation.Get(TermTarget), number), TutorialHint);
    }

    private void TutorialHint()
    {
        PopupTutorial.Dismiss();
        if (posTutorial[0] is not { } target) return;
        // The first stage's hero starts on the top row, where the message would stand: it goes to the foot.
        PopupTutorialNotification.Show(Localisation.Get(TermAttack), low: true);
        PointHandAt(target);
    }

    private void AfterActionTutorial()
    {
        PopupTutorialNotification.Dismiss();
        if (tutPos is null) return;
        PopupTutorial.ShowTutorialHole(tutPos, TutorialBGType.Hole, false, Vector2.Zero, null, AfterActionContinue, TutorialScale);
        PopupTutorial.Instance?.ShowTutorialAnim(true);
    }

    private void AfterActionContinue()
    {
        PopupTutorial.Instance?.ShowTutorialAnim(false);
        PopupTutorial.Dismiss();
        if (posTutorial[1] is { } boss) PointHandAt(boss);
    }

    private static void Overlay(Transform target, string text, Action next)
    {
        var p = target.Position;
        PopupTutorial.ShowTutorialHole(target, TutorialBGType.Hole, false, new Vector2(p.X, BubbleY(p.Y)), text, next, TutorialScale);
    }

    /// <summary>A bubble stands above its figure, but never so high that the top of the view cuts it off.</summary>
    private static float BubbleY(float figureY)
    {
        var y = figureY + BubbleRise;
        return ViewCeiling.Below(FindHomeLayout.BubbleHeadroom) is { } top ? MathF.Min(y, top) : y;
    }

    private void PointHandAt(SceneObject target)
    {
        var p = target.Transform.Position;
        tutFindHome?.SetHandPos(p.X, p.Y);
    }
}
