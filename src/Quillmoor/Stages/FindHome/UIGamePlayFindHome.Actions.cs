using Quillmoor.Core;

namespace Quillmoor.Stages;

// How an action ends on the FindHome board: a piece that a bee guards makes the bee strike.
public sealed partial class UIGamePlayFindHome
{
    /// <summary>Set once a hostile statue strikes: the stage is as good as lost.</summary>
    private bool statueStrikes;

    /// <summary>
    /// A guarded piece makes its angry boss strike, which ends the stage; otherwise the board opens again soon,
    /// unless a hostile statue is striking: an action under way when it was tapped ends on a board that stays
    /// frozen, so nothing can be taken before the strike ends the stage.
    /// </summary>
    protected override void EndAction()
    {
        if (currentEnemy is { isTrap: true } trapped)
        {
            trapped.AngryBossAttack();
            return;
        }
        if (statueStrikes) return;
        base.EndAction();
    }

    protected override void BoardOpened()
    {
        if (isTut) AfterActionTutorial();
        else if (reachSaid)
        {
            // The reach rule stays up through the first action only.
            reachSaid = false;
            PopupTutorialNotification.Dismiss();
        }
    }

    /// <summary>A hostile statue was tapped: the board freezes until its clip ends the stage.</summary>
    public void StartLose()
    {
        statueStrikes = true;
        isClick = true;
        CloseBoard();
    }
}
