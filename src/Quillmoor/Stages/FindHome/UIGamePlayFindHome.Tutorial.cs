using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The first stage's tutorial: the hero, then the first target, then a hint and the hand. After the first action
// one overlay says, in words, how far the hero still has to grow; from then on the hand goes to the next piece
// the hero can take, and to the boss once the hero is stronger, which a message says once. Each rule is said
// once, when it first matters: the reach and the stuck board on the stage where a careless path first gets stuck.
public sealed partial class UIGamePlayFindHome
{
    public const string TermHero = "tut/i2_findhome_0";
    public const string TermTarget = "tut/i2_findhome_1";
    public const string TermAttack = "tut/i2_attack_them";
    public const string TermGrow = "tut/i2_findhome_grow";
    public const string TermBoss = "tut/i2_findhome_boss";
    public const string TermReach = "tut/i2_findhome_reach";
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

    private bool grownSaid;
    private bool bossSaid;
    private bool reachSaid;
    private readonly List<EnemyFindHome> inReach = [];

    private void AfterActionTutorial()
    {
        PopupTutorialNotification.Dismiss();
        if (!grownSaid)
        {
            grownSaid = true;
            var boss = bossTemp?.hp ?? 0;
            Overlay(transHero, string.Format(CultureInfo.InvariantCulture, Localisation.Get(TermGrow), heroTower!.hp, boss), AfterActionContinue);
            PopupTutorial.Instance?.ShowTutorialAnim(true);
            return;
        }
        PointOn();
    }

    private void AfterActionContinue()
    {
        PopupTutorial.Instance?.ShowTutorialAnim(false);
        PopupTutorial.Dismiss();
        PointOn();
    }

    /// <summary>
    /// The hand goes to the boss once the hero is stronger, and the message says so the first time; until then
    /// it goes to the piece in reach that helps most: an ally, else the strongest enemy the hero beats.
    /// </summary>
    private void PointOn()
    {
        var hp = heroTower?.hp ?? 0;
        if (bossTemp is { } boss && hp > boss.hp)
        {
            if (!bossSaid)
            {
                bossSaid = true;
                PopupTutorialNotification.Show(Localisation.Get(TermBoss), low: boss.trans.Position.Y < transHero.Position.Y);
            }
            PointHandAt(boss.SceneObject);
            return;
        }
        PiecesInReach(inReach);
        EnemyFindHome? best = null;
        foreach (var piece in inReach)
        {
            if (piece == enemy30 || piece == bossTemp || piece.isSeparate) continue;
            if (piece.isUnit)
            {
                if (best is not { isUnit: true }) best = piece;
            }
            else if (piece.hp < hp && best is not { isUnit: true } && (best is null || piece.hp > best.hp))
            {
                best = piece;
            }
        }
        if (best is not null) PointHandAt(best.SceneObject);
        else tutFindHome?.HideHand();
    }

    /// <summary>Says the reach rule at the start of the stage where a path first runs out of pieces in reach.</summary>
    public void ReachRule()
    {
        reachSaid = true;
        PopupTutorialNotification.Show(Localisation.Get(TermReach), low: transHero.Position.Y > 0);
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
